/*
 * Checks how the arenas and the boss battle set up a fight and settle it: entry price or ticket,
 * the foe's numbers and drops, the prize, and the mode left after a defeat. LaunchRig starts a
 * game on a prepared save, a press or a direct call enters the fight, and the foe is compared with
 * the save. ModeState carries the kind of battle from the entry to the screen that pays, so its
 * value decides whether a prize is due.
 */
using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

public class ArenaTests
{
    [Theory]
    [InlineData("TipoTamSilver", GoodsKind.TamSilver, 500, 2, 50, 2)]
    [InlineData("TipoTamgold", GoodsKind.TamGold, 300, 3, 150, 2)]
    [InlineData("TipoRuvels", GoodsKind.Ruvels, 100_000_000, 5, 125, 2)]
    public void A_paid_ring_takes_its_price_and_multiplies_the_team_without_talents(
        string entry, GoodsKind kind, int price, int times, int points, int levels)
    {
        var goods = new Goods(kind, price);
        // Leaves the purse one short of the price whatever a new save holds; the later grant of 1
        // makes it exact, so a paid entry ends at 0.
        using var game = LaunchRig.Start(file => file.Grant(goods with { Amount = price - 1 - file.Held(goods) }));
        game.Open(Telas.Battle_Arena);
        (game.Session.Dados._pontosConta, game.Session.Talents.meuLvlATK) = (10, 5);
        game.Session.Mode.tipoResultadoBattle = BattleMode.TournamentArena;
        game.Press(entry);
        game.Expect($"You need {goods}");
        game.Press("OK");

        game.Arrange(saves => saves.Main.Grant(goods with { Amount = 1 }));
        // The first draw becomes the foe's code, and 1, 2, 3 and 6 come back as items 41, 42, 43
        // and 46.
        game.Dice.Script(658, 0, 1, 2, 3, 6);
        game.Press(entry);

        Assert.Equal([600 * times, 60 * times, 6000 * times, 3660 * times], game.Foe().Numbers());
        Assert.Equal((658, points, levels, 0),
            (game.Foe().Cod, game.Foe().DropPontosTreino, game.Foe().DropLevel, game.Saves.Main.Held(goods)));
        Assert.Equal([41, 42, 43, 46], game.Foe().DropItemCods);
    }

    [Fact]
    public void The_infinity_battle_starts_weak_and_pays_its_prize_once()
    {
        using var game = LaunchRig.Start(file => file.Set(AccountColumn.Conta_TamGold, 300));
        var (mode, before, tickets) = (game.Session.Mode, game.Stored(), game.Saves.Main.carregarItens(74));
        game.Open(Telas.Infinity_Battle);
        game.Press("TipoInfinityBattle");
        Assert.Equal([120, 12, 600, 332], game.Foe().Numbers());
        Assert.Equal((400, BattleMode.Infinity), (game.Session.Inicio_Batalha.qtdeInimigosVivos, mode.tipoResultadoBattle));

        game.Settle();
        (mode.ganhouBattleInfinity, mode.aumentaForca) = (true, 37);
        // This visit pays 50 silver and 1,000,000 Ruvels for each of the 37 and sets the mode to
        // None, so the next visit finds nothing to pay and the score is posted once.
        game.Open(Telas.Infinity_Battle);
        game.Expect("+37,000,000");
        game.Open(Telas.Infinity_Battle);

        Assert.Equal(before with { TamGold = 370, TamSilver = before.TamSilver + 1850, Ruvels = before.Ruvels + 37_000_000 },
            game.Stored());
        Assert.Equal((tickets + 37, BattleMode.None), (game.Saves.Main.carregarItens(74), mode.tipoResultadoBattle));
        Assert.Equal([37], game.Game.Services.Scores(Leaderboard.Arena));
    }

    [Fact]
    public void The_boss_mirrors_the_team_and_closes_for_the_day()
    {
        using var game = LaunchRig.Start(file => file.Set(AccountColumn.Conta_PontosConta, 101));

        game.Press("btBossBattle");
        game.Press("TipoBoss");

        // No turn has been played, yet BossState is already closed: the try is spent on entering,
        // not on winning.
        Assert.Equal([600, 60, 3000, 1260], game.Foe().Numbers());
        Assert.Equal((152, 30_000, 47, "FECHADO"),
            (game.Foe().Cod, game.Foe().DropPontosTreino, game.Foe().DropItemCod, game.Stored().BossState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offline_the_boss_panel_says_before_the_fight_that_a_spent_try_waits_for_network_time(bool offline)
    {
        using var game = LaunchRig.Start();
        game.Time.Offline = offline;
        game.Press("btBossBattle");
        game.Wait(.1);

        game.Expect("You have one try until you collect your next daily reward.");
        // Being offline adds a warning but does not lock the boss.
        Assert.Equal(offline, game.Sight.Shows("You are offline. The daily reward needs network time"));
        Assert.True(game.Sight.CanPress("TipoBoss"));
    }

    [Fact]
    public void The_god_arena_takes_a_ticket_and_fields_its_ten_as_their_rows_have_them()
    {
        using var game = LaunchRig.Start(file => file.SetItem(99, 1));
        var session = game.Session;
        // With account points set, any scaling by them would show in the foe's numbers below.
        session.Dados._pontosConta = 10;

        new Escolha_LutaBattleArena(game.Game).EntrarGodArena();

        Assert.Equal([1000, 500, 10_000, 3500], game.Foe().Numbers());
        Assert.Equal((149, 107, 30, 0),
            (game.Foe().Cod, game.Foe().DropPontosTreino, game.Foe().DropLevel, game.Saves.Main.carregarItens(99)));
        Assert.Equal((BattleMode.GodArena, 129), (session.Mode.tipoResultadoBattle, session.Dados_Batalha._Inimigo_Cod[10]));
    }
}

/// <summary>
/// Lost changes ModeState alone, so no game is started. On the arena screen the mode falls to None,
/// in the tournament it becomes TournamentLost whichever battle was on, and on a story map an
/// infinity run keeps its mode.
/// </summary>
public class ArenaEndTests
{
    [Theory]
    [InlineData(Telas.Battle_Arena, BattleMode.GodArena, BattleMode.None)]
    [InlineData(Telas.Battle_Arena, BattleMode.TournamentArena, BattleMode.None)]
    [InlineData(Telas.Torneio, BattleMode.GodArena, BattleMode.TournamentLost)]
    [InlineData(Telas.Torneio, BattleMode.FirstRung + 3, BattleMode.TournamentLost)]
    [InlineData(Telas.Historia_Humano, BattleMode.Infinity, BattleMode.Infinity)]
    public void A_defeat_or_a_flight_leaves_no_arena_prize_waiting(string linkMapa, int before, int after)
    {
        var mode = new ModeState { tipoResultadoBattle = before };
        mode.Lost(linkMapa);
        Assert.Equal(after, mode.tipoResultadoBattle);
    }
}
