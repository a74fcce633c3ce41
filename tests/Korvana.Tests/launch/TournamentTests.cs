/*
 * Checks the tournament screen: who may enter a fight, what it costs, and what a result pays.
 * Session.Mode.tipoResultadoBattle carries the result to the screen, which pays when it opens and
 * then sets the mode back to None, so a second opening pays nothing. Some tests win a real fight
 * against enemies weakened by Start; others write the mode themselves before opening the screen.
 * Most compare the whole stored account with an earlier copy, so a change to any other column
 * fails the test too.
 */
using Korvana.Game.Launch;
using Korvana.Tests.Content;

namespace Korvana.Tests.Launch;

public class TournamentTests
{
    /// <summary>A fighter of rarity 3, the rarity that rung 4 asks for.</summary>
    private const int PromisingFighter = 46;

    /// <summary>Every enemy falls to one blow, unless the test makes it strike first.</summary>
    private static Driver Start(Action<SaveFile>? arrange = null)
    {
        // The caller's arrangement goes in first, then the update, which has no WHERE clause and
        // so weakens every row of Inimigos, whatever the arrangement wrote there.
        var game = LaunchRig.Start(arrange);
        game.Arrange(saves => saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1, Inim_DEF = 0"));
        return game;
    }

    /// <summary>
    /// Call this after Start, which would otherwise set the HP back to 1. Defence is left at the 0
    /// Start wrote; the enemy wins by its attack and by outlasting the team.
    /// </summary>
    private static void Unbeatable(Driver game) =>
        game.Arrange(saves => saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1000000000, Inim_ATK = 1000000000"));

    /// <summary>
    /// The cast fails if another kind of screen is showing, so use this only while the tournament
    /// is open.
    /// </summary>
    private static TournamentView View(Driver game) => (TournamentView)game.Stage.ScreenView!;

    [Fact]
    public void A_cup_round_fights_the_line_of_the_story_rank_and_pays_its_prize_once()
    {
        // Conta_QtdeVitoria holds the cup rounds won and comes back as TournamentRank: starting
        // from 0, one win must store 1.
        using var game = Start(file => file.Set(AccountColumn.Conta_QtdeVitoria, 0));
        game.Open(Telas.Torneio);
        game.Press("Cups");
        game.Press("Story Cup");
        game.Press("chamarLutaTorneio01");

        Assert.True(View(game).Taunt.Visible);
        Assert.Equal("Menus/Uni_001", View(game).Taunt.Picture);
        var battle = game.Session.Dados_Batalha;
        Assert.Equal((471, 481, 10), (game.Foe().Cod, battle._Inimigo_Cod[10], game.Session.Inicio_Batalha.qtdeInimigosVivos));
        // A cup fight starts with the mode at None, unlike a rung, which sets its own mode at
        // launch.
        Assert.Equal((BattleMode.None, Telas.Torneio), (game.Session.Mode.tipoResultadoBattle, game.Session.Selecao.linkMapa));

        // The returned account is the base the prize is added to: the fight's own gains are
        // already in it, so the sums below hold the prize alone.
        var before = game.FightAndReturn();
        game.Expect("Cup round 1 won!");
        var expected = before with { Ruvels = before.Ruvels + 15_000, TamSilver = before.TamSilver + 200, TamGold = before.TamGold + 35 };
        Assert.Equal(expected with { TournamentRank = 1 }, game.Stored());
        Assert.Equal(BattleMode.None, game.Session.Mode.tipoResultadoBattle);

        // Opening the screen again must not pay again, since the mode went back to None with the
        // first payment.
        game.Open(Telas.Torneio);
        Assert.Equal(expected with { TournamentRank = 1 }, game.Stored());
        Assert.True(game.Sight.CanPress("chamarLutaTorneio01"));
    }

    [Fact]
    public void A_rung_takes_its_tickets_and_a_leader_of_its_rarity_and_pays_once()
    {
        using var game = Start(file =>
        {
            // The leader is swapped for one of rarity 3, and 3 tickets are one short of what rung
            // 4 takes. A rung wants its own rarity, so this leader is turned away from rung 1.
            file.StoreSlot(1, file.LoadSlot(1).Fighter with { Code = PromisingFighter });
            file.SetItem(TournamentRules.TournamentTicket, 3);
        });
        game.Open(Telas.Torneio);
        game.Press("Rung 1");
        Assert.False(game.Sight.CanPress("Rank00"));
        game.Expect("Needs a leader of rarity Stray");

        game.Press("Rung 4");
        // Button names count from 0, so Rank03 is rung 4 and its mode is FirstRung + 3. It can be
        // pressed without enough tickets, but then it only reports the shortage and takes none.
        game.Press("Rank03");
        game.Expect("You need 4 Tournament Tickets and have 3.");
        game.Press("OK");
        Assert.Equal(3, game.Saves.Main.carregarItens(TournamentRules.TournamentTicket));

        game.Arrange(saves => saves.Main.SetItem(TournamentRules.TournamentTicket, 4));
        game.Press("Rank03");
        Assert.Equal((530, BattleMode.FirstRung + 3), (game.Foe().Cod, game.Session.Mode.tipoResultadoBattle));
        // The tickets go at launch, before the fight is decided.
        Assert.Equal(0, game.Saves.Main.carregarItens(TournamentRules.TournamentTicket));

        var before = game.FightAndReturn();
        game.Expect("Rung 4 cleared!");
        // A rung pays currency but leaves TournamentRank as it was; only the cup moves that.
        var expected = before with { Ruvels = before.Ruvels + 30_000, TamSilver = before.TamSilver + 100, TamGold = before.TamGold + 5 };
        Assert.Equal(expected, game.Stored());
        game.Open(Telas.Torneio);
        Assert.Equal(expected, game.Stored());
    }

    [Fact]
    public void A_lost_cup_round_shows_the_defeat_and_pays_nothing()
    {
        using var game = Start();
        Unbeatable(game);
        game.Open(Telas.Torneio);
        game.Press("Cups");
        game.Press("chamarLutaTorneio01");
        var before = game.FightAndReturn();

        game.Expect("Your team was beaten");
        // The lost fight must leave the account equal to the base in every column, with no mode
        // left that a later opening could pay.
        Assert.Equal((before, BattleMode.None), (game.Stored(), game.Session.Mode.tipoResultadoBattle));
    }

    /// <summary>
    /// Each row gives the mode, the scripted draw, the three currencies, then the item and its
    /// count. The draw picks the item: 0 and 1 give five of item 9, and 2 gives one of item 74. The
    /// last row, a rung, expects no item.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.OneToOne, 0, 5_000, 20, 0, 9, 5)]
    [InlineData(BattleMode.OneToOne, 2, 5_000, 20, 0, 74, 1)]
    [InlineData(BattleMode.TournamentArena, 1, 9_999_999, 300, 50, 9, 5)]
    [InlineData(BattleMode.GodArena, 2, 99_999_999, 1_000, 200, 74, 1)]
    [InlineData(BattleMode.FirstRung + 9, 0, 50_000_000, 1_500, 170, 0, 0)]
    public void Each_mode_pays_its_line_of_the_table_once(int mode, int draw, int ruvels, int silver, int gold, int item, int items)
    {
        // Ruvels start at 0 because the expected value is the bare prize; silver and gold are
        // compared as increases.
        using var game = Start(file => file.Set(AccountColumn.Conta_Ruvels, 0));
        var (before, held) = (game.Stored(), game.Saves.Main.carregarItens(item));
        // The mode stands in for a finished fight and must be set before the first Open, which
        // pays it. The second Open shows that it pays once.
        game.Session.Mode.tipoResultadoBattle = mode;
        game.Dice.Script(draw);
        game.Open(Telas.Torneio);
        game.Open(Telas.Torneio);

        Assert.Equal(before with { Ruvels = ruvels, TamSilver = before.TamSilver + silver, TamGold = before.TamGold + gold }, game.Stored());
        Assert.Equal((held + items, BattleMode.None), (game.Saves.Main.carregarItens(item), game.Session.Mode.tipoResultadoBattle));
    }

    [Fact]
    public void The_christmas_fight_asks_for_a_christmas_leader_and_counts_its_wins()
    {
        using var game = Start();
        game.Open(Telas.Torneio);
        game.Press("Cups");
        game.Press("Christmas Fight");
        Assert.False(game.Sight.CanPress("lutaNatal"));
        game.Expect("Needs a leader named Claus or Noel");

        // The name passes because it contains "Claus"; it need not be the whole name.
        game.Arrange(saves => saves.Main.StoreSlot(1, saves.Main.LoadSlot(1).Fighter with { Name = "Old Santa Claus" }));
        game.Open(Telas.Torneio);
        game.Press("Cups");
        game.Press("Christmas Fight");
        game.Press("lutaNatal");
        Assert.Equal((236, 144), (game.Foe().Cod, game.Session.Dados_Batalha._Inimigo_Cod[10]));
        // The wins are read after the launch and before the fight, so the count must rise on the
        // victory and not on entering.
        var wins = game.Saves.Main.ChristmasWins();
        game.Dice.Script(1, 2);
        game.FightAndReturn();

        Assert.Equal((wins + 1, 1), (game.Saves.Main.ChristmasWins(), game.Saves.Main.carregarItens(TournamentPrizes.ChristmasReward)));
    }

    /// <summary>
    /// The test is for a case-sensitive part of the name: "Noelle" passes through "Noel", while the
    /// lower-case line fails although it holds both words.
    /// </summary>
    [Theory]
    [InlineData("Old Santa Claus", true)]
    [InlineData("Noelle", true)]
    [InlineData("santa claus and noel", false)]
    [InlineData("", false)]
    public void Only_a_leader_named_claus_or_noel_as_written_leads_the_christmas_fight(string name, bool passes) =>
        Assert.Equal(passes, Escolha_Luta_Torneio.IsChristmasFighter(name));

    [Fact]
    public void A_hoard_of_tickets_is_cut_back_to_the_most_and_shown_so()
    {
        using var game = Start(file => file.SetItem(TournamentRules.TournamentTicket, 501));
        game.Open(Telas.Torneio);
        // Both the saved count and the session's copy must be cut, or the screen would show
        // tickets the save no longer has.
        Assert.Equal((500, 500), (game.Saves.Main.carregarItens(TournamentRules.TournamentTicket), game.Session.VerificaTorneio.qtdeItemTorneio));
    }

    /// <summary>The two masters' towers cut a hoard back as the tournament does; the muscle tower keeps all.</summary>
    [Theory]
    [InlineData(Telas.Treino_Tirsen, 74, 500)]
    [InlineData(Telas.Treino_Nimbrel, 71, 500)]
    [InlineData(Telas.Treino_Torre, 4, 501)]
    public void A_towers_hoard_is_cut_back_only_where_the_tower_is_capped(string screen, int ticket, int kept)
    {
        // 501 is the smallest count above the cap of 500, so a limit that is off by one shows up
        // here.
        using var game = Start(file => file.SetItem(ticket, 501));
        game.Open(screen);
        Assert.Equal(kept, game.Saves.Main.carregarItens(ticket));
    }

    [Fact]
    public void The_story_cup_has_no_prize_past_rank_eleven_and_closes_at_twelve()
    {
        // Eleven rounds won is one past the last prize, yet the cup itself still opens; it closes
        // at twelve.
        using var game = Start(file => file.Set(AccountColumn.Conta_QtdeVitoria, 11));
        game.Session.Mode.tipoResultadoBattle = BattleMode.CupWon;
        var before = game.Stored();
        game.Open(Telas.Torneio);
        game.Press("Cups");
        // With no prize to pay, the mode is not cleared: it stays at CupWon, unlike after a
        // payment.
        Assert.Equal((before, BattleMode.CupWon), (game.Stored(), game.Session.Mode.tipoResultadoBattle));
        Assert.True(game.Sight.CanPress("Story Cup"));

        game.Arrange(saves => saves.Main.Set(AccountColumn.Conta_QtdeVitoria, 12));
        game.Open(Telas.Torneio);
        game.Press("Cups");
        Assert.False(game.Sight.CanPress("Story Cup"));
    }

    [Fact]
    public void The_last_cup_prize_reports_the_achievement_and_the_cup_stays_open()
    {
        // Ten rounds won makes this the eleventh, which has the last prize in the table.
        using var game = Start(file => file.Set(AccountColumn.Conta_QtdeVitoria, 10));
        game.Session.Mode.tipoResultadoBattle = BattleMode.CupWon;
        var before = game.Stored();
        game.Open(Telas.Torneio);
        // The prize message has to be closed before the menu behind it can be used.
        game.Press("OK");
        game.Press("Cups");

        Assert.Equal(before with { Ruvels = before.Ruvels + 100_000_000, TamSilver = before.TamSilver + 5_000, TamGold = before.TamGold + 1_500, TournamentRank = 11 },
            game.Stored());
        Assert.Equal(Achievement.StoryCup.Steps, game.Game.Services.Progress(Achievement.StoryCup));
        Assert.True(game.Sight.CanPress("Story Cup"));
    }

    [Fact]
    public void The_menu_promises_what_the_prize_table_pays_and_counts_the_cup_rounds_by_it()
    {
        // Declared before the driver, the copied content is disposed after it, so the folder
        // outlives the game that reads it.
        using var content = new ContentCopy();
        // The edits change rung 4's prize, drop the eleventh cup prize and alter the tenth. The
        // odd sums prove that the menu text and the payment both come from the table and that the
        // number of rounds is the number of its cup rows.
        content.Edit(Tournament.File, "ruvels: 30000, silver: 100, gold: 5", "ruvels: 31000, silver: 101, gold: 6");
        content.Edit(Tournament.File, @"^  - \{ ruvels: 100000000, .*\n", "");
        content.Edit(Tournament.File, "ruvels: 40000000, silver: 5000, gold: 1000", "ruvels: 41000000, silver: 5001, gold: 1001");
        // The driver is built here and not by Start because it needs the edited folder, so the
        // enemies have to be weakened by hand.
        using var game = new Driver(new DriverOptions { Content = content.Folder }).LoggedIn(saves =>
        {
            // Nine rounds won puts the next fight at round 10, the last one in the shortened
            // table.
            saves.Main.Set(AccountColumn.Conta_QtdeVitoria, 9);
            saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1, Inim_DEF = 0");
        });
        game.Open(Telas.Torneio);
        game.Press("Rung 4");
        game.Expect("Beside the fight's own gains, a win pays 31,000 Ruvels, 101 TamSilver, 6 TamGold.");

        game.Press("Cups");
        game.Expect("Cup rounds won: 9 of 10");
        game.Press("Story Cup");
        game.Expect("Beside the fight's own gains, a win pays 41,000,000 Ruvels, 5,001 TamSilver, 1,001 TamGold.");
        game.Press("chamarLutaTorneio01");
        var before = game.FightAndReturn();
        game.Expect("Cup round 10 won!");
        var paid = (before.Ruvels + 41_000_000, before.TamSilver + 5_001, before.TamGold + 1_001);
        Assert.Equal(before with { Ruvels = paid.Item1, TamSilver = paid.Item2, TamGold = paid.Item3, TournamentRank = 10 }, game.Stored());

        game.Press("OK");
        game.Expect("Cup rounds won: 10 of 10");
        game.Expect("No prize is left: every round is won.");
    }

    /// <summary>
    /// Each of the ten places has its own range, and the two rows are the ends: the first place
    /// runs from 1 to 44, the last from 60 to 121. Neighbouring ranges overlap, so a line may
    /// repeat an enemy, as 10 and 10 do.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 10, 10, 20, 20, 30, 40, 40, 50, 60 })]
    [InlineData(false, new[] { 44, 56, 78, 78, 98, 98, 109, 110, 121, 121 })]
    public void The_one_to_one_line_is_drawn_place_by_place_within_its_ranges(bool lowest, int[] line)
    {
        var dice = new ScriptedDice(0);
        if (lowest)
        {
            dice.AlwaysLowest();
        }
        else
        {
            dice.AlwaysHighest();
        }

        Assert.Equal(line, Tournament.Of(ContentFolder.Packaged).torneioOneToOne(dice));
    }

    /// <summary>
    /// Numbers up to 6 are the player's own slots. From 7 on, the fighter is in slot 1 of a
    /// borrowed account, 4400 + (number - 6): 7 gives 4401 and 10 gives 4404.
    /// </summary>
    [Theory]
    [InlineData(3, 3, null)]
    [InlineData(7, 1, 4401)]
    [InlineData(10, 1, 4404)]
    public void An_arena_fighter_takes_the_head_of_the_team_from_its_own_row(int number, int slot, int? account)
    {
        using var game = Start();
        game.Open(Telas.Torneio);
        var launcher = new Escolha_Luta_Torneio(game.Game, new TauntPanel(), new ShortagePanel());
        // The launcher is made by hand, so it is attached to the open screen before it is asked
        // for a fighter.
        game.Stage.Attach(game.Stage.ScreenView!, launcher);
        launcher.verificaQualPerso(number);

        // OfSlot picks the save that holds the slot, so the expected row is read from the
        // fighter's own place and not from the leader's.
        var row = game.Saves.OfSlot(slot).LoadSlot(slot, account).Fighter;
        Assert.Equal((row.Key, row.Code), (game.Session.Dados_Batalha._perso[1].Cod, game.Session.Dados._perso[1]));
    }
}
