/*
 * Follows a Universe Arena run from its entry to its settlement. Entry takes a ticket and copies
 * four reserves into borrowed accounts, which join the player's six slots as a team of ten. Each
 * fight then moves the time and points held in Session.InimigosTorneio, and a loss passes the turn
 * to the next fighter. When the time is up, opening the arena pays or charges by the points and
 * closes the run. The last tests check the rules for prize, winner and clock without a game.
 */
using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

public class UniverseArenaTests
{
    /// <summary>Universe 2's last fighter, whose place has a stake of 6.</summary>
    private const string Last = "0117";

    /// <summary>
    /// Gives one ticket and five new fighters, enough for the four that entry borrows. Their last
    /// stat falls from 1000 to 996, so no two are alike.
    /// </summary>
    private static Driver Start() => LaunchRig.Start(file =>
    {
        file.SetItem(TournamentRules.ArenaTicket, 1);
        foreach (var (index, code) in new[] { 20, 30, 40, 50, 60 }.Index())
        {
            file.ganhaPersonagem(code, new Stats(1, 1, 1, 1, 1000 - index));
        }
    }).Arrange(saves => saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1, Inim_DEF = 0"));

    /// <summary>
    /// Closes the message a previous fight may have left open, since the next cell is behind it. It
    /// returns the account as it was before the arena settled the fight, for the caller to add the
    /// stake to.
    /// </summary>
    private static Account Fight(Driver game, string cell, bool flee)
    {
        if (game.Sight.CanPress("OK"))
        {
            game.Press("OK");
        }

        game.Press(cell);
        game.Press("TorneioEspecial");
        var before = game.FightAndReturn(flee);
        Assert.Equal(Telas.Torneio_Arena, game.Screen);
        return before;
    }

    [Fact]
    public void A_whole_run_moves_time_and_points_by_the_stakes_and_pays_its_end_once()
    {
        using var game = Start();
        var run = game.Session.InimigosTorneio;
        // Read before entry, to compare with the copies: the first four reserves must land in
        // accounts 4401 to 4404 and in places 6 to 9 of the team.
        var reserve = game.Saves.Main.LoadReserve().Take(4).Select(fighter => fighter.Code).ToList();
        game.Open(Telas.Torneio);
        game.Press("Arenas");
        game.Press("Universe Arena");
        game.Go("EntrarTorneioArena");

        Assert.Equal(Telas.Torneio_Arena, game.Screen);
        Assert.Equal(0, game.Saves.Main.carregarItens(TournamentRules.ArenaTicket));
        Assert.Equal(reserve, Enumerable.Range(4401, 4).Select(account => game.Saves.Main.LoadSlot(1, account).Fighter.Code));
        Assert.Equal(reserve, run.InimigosUniversoMeu[6..]);
        game.Expect("Time: 00:60");
        game.Expect("Stake 1: a win earns 3 points, 1,000 Ruvels, 5 TamSilver and 1 TamGold, and takes 1 second; a loss costs 2 points and 2 seconds.");

        var before = Fight(game, Last, flee: false);
        Assert.Equal(before with { Ruvels = before.Ruvels + 1000, TamSilver = before.TamSilver + 5, TamGold = before.TamGold + 1 }, game.Stored());
        // Starting from 60, the stake of 6 takes 6 seconds and leaves 54, and the win earns 8
        // points. Morte[2][9] is the tenth place of universe 2.
        Assert.Equal((8, 54, 1, 117), (run.pontos, run.tempo, run.qtdeInimigosDerrotados, run.InimigosDestruit[0]));
        Assert.True(run.Morte[2][9]);
        Assert.False(game.Sight.CanPress(Last));

        for (var loss = 1; loss <= 5; loss++)
        {
            Fight(game, "0098", flee: true);
        }

        // Each loss here costs 6 points and 10 seconds, so five leave -22 points and 4 seconds,
        // with the sixth fighter next.
        Assert.Equal((8 - 5 * 6, 54 - 5 * 10, 6), (run.pontos, run.tempo, game.Session.Mode.qtdeMeusPerso));
        Assert.Equal([true, true, true, true, true, false], run.InimigosUniversoMeuMorte[..6]);

        // The sixth loss takes the time below zero, which ends the run at -28 points. It counts as
        // lost, as the enemy universes have more fighters standing.
        before = Fight(game, "0098", flee: true);
        game.Expect("Your universe is out");
        // A lost run charges 3 silver a point, 28 * 3 = 84, and a third of a gold, 28 / 3 = 9. The
        // Ruvels owed are more than the account has, so they stop at 0.
        var after = before with { Ruvels = 0, TamSilver = before.TamSilver - 84, TamGold = Math.Max(0, before.TamGold - 9) };
        Assert.Equal(after, game.Stored());
        game.Open(Telas.Torneio_Arena);
        Assert.Equal((after, false), (game.Stored(), run.Running));
        Assert.False(run.Running);
    }

    /// <summary>
    /// Places 2 and 5 are the player's own slots; 8 is the second borrowed fighter, in account
    /// 4402. Place 1 is left out, because the leader must come out unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 2, null)]
    [InlineData(5, 5, null)]
    [InlineData(8, 1, 4402)]
    public void The_arena_fighter_whose_turn_it_is_leads_the_fight_and_keeps_its_gains(int number, int slot, int? account)
    {
        using var game = Start();
        game.Open(Telas.Torneio);
        game.Press("Arenas");
        game.Press("Universe Arena");
        game.Go("EntrarTorneioArena");
        // Setting the turn after entry skips the losses that would otherwise bring this fighter
        // up.
        game.Session.Mode.qtdeMeusPerso = number;
        var (rows, leader) = (game.Saves.OfSlot(slot), game.Saves.Main.LoadSlot(1).Fighter);
        var own = rows.LoadSlot(slot, account).Fighter;

        game.Press(Last);
        game.Press("TorneioEspecial");
        Assert.Equal((own.Key, own.Code), (game.Session.Dados_Batalha._perso[1].Cod, game.Session.Dados._perso[1]));
        game.FightAndReturn();

        // The gains must be written to the row the fighter came from, while the story leader, who
        // did not fight, keeps the same stats.
        Assert.True(rows.LoadSlot(slot, account).Fighter.Stats.Attack > own.Stats.Attack);
        Assert.Equal(leader, game.Saves.Main.LoadSlot(1).Fighter);
    }

    [Fact]
    public void A_run_whose_time_is_up_pays_by_its_score_and_a_debt_stops_at_nothing()
    {
        using var game = Start();
        var run = game.Session.InimigosTorneio;
        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_TamGold, 5));
        run.Begin(60, new int[10]);
        (run.pontos, run.tempo) = (-27, 0);
        var before = game.Stored();
        game.Open(Telas.Torneio_Arena);
        // The second opening must charge nothing, as the first one cleared the points and ended
        // the run.
        game.Open(Telas.Torneio_Arena);

        Assert.Equal(before with { TamGold = 0, TamSilver = before.TamSilver - 135, Ruvels = 0 }, game.Stored());
        Assert.Equal((0, false), (run.pontos, run.Running));
    }

    [Fact]
    public void The_entry_takes_a_ticket_and_four_reserves()
    {
        using var game = LaunchRig.Start(file =>
        {
            // Empties the player's reserve so that the three fighters added later are all there
            // is, one short of four.
            file.Execute($"DELETE FROM Personagem_equipe WHERE Conta_Cod = {Accounts.Player}");
            file.SetItem(TournamentRules.ArenaTicket, 0);
        });
        game.Open(Telas.Torneio);
        game.Press("Arenas");
        game.Press("EntrarTorneioArena");
        game.Expect("takes an arena ticket");
        game.Press("OK");

        game.Arrange(saves =>
        {
            saves.Main.SetItem(TournamentRules.ArenaTicket, 1);
            Enumerable.Range(20, 3).ToList().ForEach(code => saves.Main.ganhaPersonagem(code));
        });
        game.Press("EntrarTorneioArena");
        game.Expect("borrows four fighters");
        // The reserve is checked before the ticket is taken, so a refused entry costs nothing.
        Assert.Equal((1, Telas.Torneio), (game.Saves.Main.carregarItens(TournamentRules.ArenaTicket), game.Screen));
    }

    /// <summary>
    /// A won run pays 50,000 Ruvels, 5 silver and half a gold a point; a lost one 25,000, 3 and a
    /// third. Gold is cut towards zero: 41 / 2 = 20 and -7 / 3 = -2.
    /// </summary>
    [Theory]
    [InlineData(41, true, 20, 205, 2_050_000)]
    [InlineData(41, false, 13, 123, 1_025_000)]
    [InlineData(-7, false, -2, -21, -175_000)]
    public void A_run_pays_by_its_points(int points, bool won, int gold, int silver, int ruvels) =>
        Assert.Equal(TournamentRules.Prize(ruvels, silver, gold), ArenaBoardRules.RunPrize(points, won));

    /// <summary>
    /// A tie is a win: with 3 of ten fallen, 7 stand against 7, while 9 against 10 loses.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(1, 10, false)]
    [InlineData(3, 7, true)]
    public void Time_up_is_a_win_unless_an_enemy_universe_kept_more(int ownFallen, int mostStanding, bool won)
    {
        var run = new ArenaRun();
        run.Begin(60, new int[10]);
        Enumerable.Range(0, ownFallen).ToList().ForEach(place => run.InimigosUniversoMeuMorte[place] = true);
        foreach (var fallen in run.Morte.Values)
        {
            // Marks fighters as fallen from the front until mostStanding are left, the same in
            // every enemy universe.
            Array.Fill(fallen, true, 0, ArenaRun.Fighters - mostStanding);
        }

        Assert.Equal(won, ArenaBoardRules.verQuemGanha(run));
    }

    /// <summary>
    /// A time below ten gets a 0 put before its text, which is why -3 reads "0-3". The minutes stay
    /// at 00, so a full run starts at "00:60".
    /// </summary>
    [Theory]
    [InlineData(5, "Time: 00:05")]
    [InlineData(12, "Time: 00:12")]
    [InlineData(-3, "Time: 00:0-3")]
    public void The_timer_reads_as_a_clock(int time, string label) => Assert.Equal(label, ArenaBoardRules.TimeLabel(time));
}
