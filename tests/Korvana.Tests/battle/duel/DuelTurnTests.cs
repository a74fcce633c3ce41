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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCodeOfTheSkillAndTheSpecialHandsTheTurnBack(bool special)
    {
        var (table, button) = special ? (DuelEffects.Special, Special) : (DuelEffects.Skill, Skill);
        game.StartBattle(Strong);
        foreach (var code in table.Keys.Append(999))
        {
            (State.qtdeBuff, State.carregaEspecial, Fighter.HP, Fighter.KI) = (0, 10, 1e12m, 1e6m);
            var move = new Skill(code, $"Move {code}", "", 0, 0);
            (special ? Fighter.Specials : Fighter.Skills)[1] = move;
            game.Dice.Script(code switch { 458 => 0, 620 => 9, _ => 1 });
            game.Turn(button);
            var view = game.BattleView();
            Assert.True(view.Commands.Offered || view.SwapPanel()!.Visible || (code == 325 && view.Results.Settled), $"code {code}");
            if (view.SwapPanel()!.Visible)
            {
                game.SwapIn();
            }

            if (view.Results.Settled)
            {
                game.Go("voltarMapa");
                game.StartBattle(Strong);
            }
        }
    }

    [Fact]
    public void ADuelIsLostOnlyWhenAllSixHaveFallen()
    {
        game.StartBattle(session =>
        {
            (session.Dados._perso[5], session.Dados._perso[6]) = (50, 86);
            session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { Ataque = 1e12m };
        });
        Assert.Equal(6, State.qtdePersonagensVivos);
        var fought = new List<int>();
        var view = game.BattleView();
        while (!view.Results.Settled)
        {
            fought.Add(State.qualPersonagemEstaLutando);
            game.Dice.Script(1, 0);
            game.Turn(Guard);
            if (view.SwapPanel() is { Visible: true })
            {
                Assert.False(view.Commands.Offered);
                game.SwapIn();
                game.AwaitTurn();
            }
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], fought);
        Assert.True(view.Results.Defeat.Visible);
    }

    private static void Strong(Session session) =>
        session.Dados_Batalha._Inimigo = session.Dados_Batalha._Inimigo with { HP = 1e15m, Ataque = 10 };
}
