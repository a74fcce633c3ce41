using Korvana.Game.Battle;

namespace Korvana.Tests;

/// <summary>Duels on the battle screen, with round numbers (<see cref="TestBattles.StartBattle"/>).</summary>
public sealed class DuelTurnTests : IDisposable
{
    private const string Skill = "Skill";
    private const string Special = "Special";
    private const string Guard = "Defend";

    private readonly Driver game = new Driver(new DriverOptions { Duels = true }).LoggedIn();

    private Inicio_Batalha State => game.Session.Inicio_Batalha;

    private EnemyBlock Enemy => game.Session.Dados_Batalha._Inimigo;

    private LiveFighter Fighter => State._persoPrincipal[Slots.Leader];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADuelIsWonWithTheSkill()
    {
        game.StartBattle();
        Assert.Equal(1, State.qualPersonagemEstaLutando);
        game.FightDuel();
        Assert.True(game.BattleView().Results.Victory.Visible);
    }
}
