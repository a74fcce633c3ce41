/*
 * Puts a known enemy in place, swaps in the next one through DuelEnemies.TrocaInimigo and checks
 * the numbers for a plain line, an endless line and the arena. Next builds the old enemy and makes
 * the swap, so the mode, the team and the dice must be set before it is called.
 */
using Korvana.Game.Battle;

namespace Korvana.Tests;

/// <summary>The enemies who follow in a duel's line.</summary>
public sealed class DuelEnemyTests : IDisposable
{
    private readonly Driver game = new Driver().LoggedIn();

    private Session Session => game.Session;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALineAddsEachEnemysDropsAndAMissingOneLeavesTheLastOneStandingAgain()
    {
        var row = game.Saves.Second.LoadEnemy(2);
        var next = Next(2, DuelKind.Magic);
        var points = row.TrainingPoints;
        // The old enemy's 1000 grows by the row's points, plus a fifth, less a half: a row with
        // 100 points would give 1000 + 100 + 20 - 50 = 1070.
        Assert.Equal((1000 + points + points / 5 - points / 2, 100 + row.Ruvels), (next.DropPontosTreino, next.DropRuvels));
        Assert.Equal(row.Hp, next.HP);

        var again = Next(0, DuelKind.Magic);
        // The HP of 1000 is the backup that Next sets, so the old enemy stands up with its full
        // HP.
        Assert.Equal((1000m, "Before"), (again.HP, again.Nome));
    }

    [Theory]
    [InlineData("Ataque_Magia", 2000, 400)]
    [InlineData("Ataque_Especial", 1000, 500)]
    public void AnEndlessLineGrowsByItsFactor(string controller, int hp, int power)
    {
        Session.Mode.tipoResultadoBattle = BattleMode.Infinity;
        var next = Next(2, controller == "Ataque_Magia" ? DuelKind.Magic : DuelKind.Special);
        Assert.Equal(2, Session.Mode.aumentaForca);
        // The factor rises to 2 for both kinds, but only magic applies it here: attack 300 becomes
        // 600, defence 100 becomes 200 and HP 1000 becomes 2000.
        var (attack, defence) = controller == "Ataque_Magia" ? (600m, 200m) : (300m, 100m);
        Assert.Equal((hp, power + attack + defence, 40_000_000_000, 0), (next.HP, next.PoderLuta, next.DropPontosTreino, next.DropRuvels));
        Assert.Equal(attack, next.Ataque);
        Assert.Equal(100m, next.DefesaBackup);
    }

    [Fact]
    public void TheArenaMirrorsTheTeam()
    {
        (Session.Mode.tipoResultadoBattle, Session.Dados._pontosConta) = (BattleMode.TournamentArena, 10);
        foreach (var block in Session.Dados_Batalha._perso)
        {
            (block.Ataque, block.Defesa, block.HP) = (300, 30, 1000);
        }

        game.Dice.Script(2);
        var next = Next(2, DuelKind.Magic);
        Assert.Equal((1400m, 140m, 6000m, 50L), (next.Ataque, next.Defesa, next.HP, next.DropPontosTreino));
        Assert.Equal(2 + game.Saves.Second.LoadEnemy(2).Levels, next.DropLevel);
    }

    private EnemyBlock Next(int code, DuelKind kind)
    {
        Session.Dados_Batalha._Inimigo = new EnemyBlock { Nome = "Before", DropPontosTreino = 1000, DropRuvels = 100 }.WithStats(300, 100, 500, 0);
        (Session.Inicio_Batalha._InimigoBackup_HP, Session.Inicio_Batalha._InimigoBackup_Ataque) = (1000, 300);
        // Growth is counted from 1, so one swap in an endless line brings the factor to 2.
        Session.Mode.aumentaForca = 1;
        return DuelEnemies.TrocaInimigo(Session, game.Saves.Second.FindNextEnemy(code), kind, game.Dice);
    }
}
