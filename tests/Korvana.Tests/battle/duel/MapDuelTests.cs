/*
 * Moves the leader into the grass of an open map and follows the duels that result, from the draw
 * of the enemy to the return to walking. StepInto carries out each entry and reads start, so a
 * test must store the leader's position after opening the map and before the first step. The dice
 * are scripted ahead of the step that draws from them. The duel's view lies over the map, and
 * BattleView throws while there is none.
 */
using Korvana.Game.Battle;
using Korvana.Game.Story;
using SkiaSharp;

namespace Korvana.Tests;

/// <summary>Duels that the tall grass of a map brings out, in a fresh process.</summary>
public sealed class MapDuelTests : IDisposable
{
    private readonly Driver game = new Driver().LoggedIn();

    private SKPoint start;

    private MapView Map => (MapView)game.Stage.ScreenView!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGrassBringsOutADuelThatIsWonLostAndWalkedAwayFrom()
    {
        game.Restart();
        game.Open(Telas.Planeta_Humano_01);
        start = Map.Leader.Position;

        // With these rolls an enemy is drawn but no duel opens, as the throw below shows.
        game.Dice.Script(50, 0, 6);
        StepInto(0);
        Assert.Equal(Map.World.Random.codInimigo[5], game.Session.Dados_Batalha._Inimigo.Cod);
        Assert.Throws<DriverException>(() => game.BattleView());

        game.Dice.Script(0, 0, 10);
        StepInto(1);
        Assert.Equal(Map.World.Random.codInimigo[0], game.Session.Dados_Batalha._Inimigo.Cod);
        game.FightDuel();
        Assert.True(game.BattleView().Results.Victory.Visible);
        Assert.False(game.Sight.CanPress("BotaoContinuar"));

        var enemy = game.Session.Dados_Batalha._Inimigo;
        StepInto(0);
        // A finished duel still on screen keeps the grass from drawing: the enemy is the same
        // object as before the step.
        Assert.Same(enemy, game.Session.Dados_Batalha._Inimigo);
        game.Press("sairBattle");
        Assert.Throws<DriverException>(() => game.BattleView());

        game.Dice.Script(0, 0, 10);
        StepInto(1);
        game.Session.Dados_Batalha._Inimigo = game.Session.Dados_Batalha._Inimigo with { HP = 1e15m, Ataque = 1e15m };
        game.FightDuel("Defend");
        Assert.True(game.BattleView().Results.Defeat.Visible);
        game.Press("sairBattle");

        // Holding a key for half a second proves that closing the lost duel gives control of the
        // leader back.
        game.Stage.Input.KeyDown(Key.Up);
        var before = Map.Leader.Position;
        game.Wait(.5);
        game.Stage.Input.KeyUp(Key.Up);
        Assert.NotEqual(before, Map.Leader.Position);
        Assert.Equal(Telas.Planeta_Humano_01, game.Screen);
    }

    [Fact]
    public void ADuelWonOnTheMapIsFoughtAgainWhereItStandsForTheTicketOfTheLastLaunch()
    {
        game.Restart();
        game.Arrange(saves => saves.Main.Grant(fugir.TirsenTicket));
        game.Open(Telas.Planeta_Humano_01);
        start = Map.Leader.Position;
        game.Session.Vitoria.tipoMoeda = ContinueCurrency.TirsenTicket;
        // Counted after the grant, so the repeat must bring it down by exactly one.
        var tickets = game.Saves.Main.carregarItens(fugir.TirsenTicket.ItemCode);

        game.Dice.Script(0, 0, 10);
        StepInto(1);
        var first = game.BattleView();
        game.FightDuel();
        // The backup is read because the beaten enemy's own HP is spent.
        var full = game.Session.Inicio_Batalha._InimigoBackup_HP;
        game.Press("repetirTirsen");
        game.Wait(1);

        Assert.Equal((Telas.Planeta_Humano_01, tickets - 1), (game.Screen, game.Saves.Main.carregarItens(fugir.TirsenTicket.ItemCode)));
        Assert.NotSame(first, game.BattleView());
        Assert.False(game.BattleView().Results.Victory.Visible);
        Assert.Equal(full, game.Session.Dados_Batalha._Inimigo.HP);
        game.FightDuel();
        game.Press("sairBattle");
        Assert.Throws<DriverException>(() => game.BattleView());
    }

    private void StepInto(int area)
    {
        // Back to the start first, with a moment to register it, so that the next move is a fresh
        // entry even into the same area.
        Map.Leader.Position = start;
        game.Wait(.1);
        var grass = Map.World.Encounters[area];
        // The middle of the area: a left edge of 100 and a width of 40 give 120.
        Map.Leader.Position = new SKPoint(grass[0] + grass[2] / 2, grass[1] + grass[3] / 2);
        game.Wait(.2);
    }
}
