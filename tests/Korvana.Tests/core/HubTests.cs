/*
 * Plays the game through Driver to test the hub screen and what hangs on it: login repairs,
 * banners and buttons, travel, ranks, letters and the pause menu. A test usually prepares the save
 * in the callback of LoggedIn or Arrange, opens a screen by button or method, and then reads the
 * session, the save or the visible texts. The order matters, because values written after a screen
 * has opened may not reach it. A few tests need no play and check the rank and planet tables
 * directly.
 */
namespace Korvana.Tests;

public sealed class HubTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no game or save is shared between tests.
    /// </summary>
    private readonly Driver game = new();

    /// <summary>
    /// Looked up at each use, so that after Restart it reads the saves that the driver holds then.
    /// </summary>
    private SaveFile Main => game.Saves.Main;

    /// <summary>
    /// The cast fails if another screen is showing, so reading a control through it also asserts
    /// that the hub is up.
    /// </summary>
    private HubView View => (HubView)game.Stage.ScreenView!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hub_loads_what_battles_need_and_repairs_an_overflowed_purse()
    {
        game.LoggedIn(saves =>
        {
            // 3,000,000,000 is more than an int can hold (2,147,483,647). The login must bring the
            // purse down to 2,000,000,000 in the save itself.
            saves.Main.Execute($"UPDATE Conta SET TpConta_Cod = 3, Tipo_Cod = 2, Conta_Ruvels = 3000000000 WHERE Conta_Cod = 4427");
            // Gives each mission a different amount, so a level read from the wrong row would show
            // the wrong number below.
            saves.Main.Execute($"UPDATE Minhasmissoes SET MissM_QtdePossui = Mis_Cod + 10");
            saves.Main.Execute($"UPDATE Servidor SET Serv_Ruvels = 9, Serv_TamGold = 4, Serv_QtdeItemCod01 = 5, Serv_ItemCod03 = 34");
            saves.Main.SetItem(0, 60_000, Accounts.GlobalStore);
            saves.Main.SetItem(6, 101, Accounts.GlobalStore);
            saves.Main.StoreSlot(4, saves.Main.LoadSlot(4).Fighter with { Code = 7 });
        });

        var (dados, hub, t) = (game.Session.Dados, game.Session.Selecao, game.Session.Talents);
        Assert.Equal([10, 11, 12, 13, 14, 15], [t.meuLvlHP, t.meuLvlKI, t.meuLvlATK, t.meuLvlDEF, t.meuLvlPONTOTREINO, t.meuLvlCRITICO]);
        Assert.Equal(
            (60_000, 101, 3, 2, 7), (t.qtdeNivelVippoints, t.codCoisaBuscar, hub.tipoContaVerifica, hub.planetaVerifica, dados._perso[4]));
        Assert.Equal((2, 4, 5), (dados._dadosRuvels, dados._dadosItens, dados._dadosEventoQtdeDropItem[1]));
        // The 34 set as Serv_ItemCod03 has to land in the third place.
        Assert.Equal([56, 0, 34, 0], dados._dadosEventoDropItem);
        // Read as a long, so that a purse left unrepaired would be reported with its real amount.
        Assert.Equal(2_000_000_000, Main.One($"SELECT * FROM Conta WHERE Conta_Cod = 4427", row => row.Long("Conta_Ruvels")));
        game.Expect("VIP PLUS");
    }

    [Fact]
    public void The_patch_runs_once_a_run_and_the_win_counter_is_cleared_once_a_save()
    {
        game.LoggedIn(saves =>
        {
            saves.Main.Set(AccountColumn.Conta_QtdeVitoria, 0, Accounts.WinCounterFlag);
            Spoil(saves);
        });
        // The first login does both jobs: the wins go from 8 to 0 and the power from 1 to 999.
        Assert.Equal((0, 999), State());

        // Spoiled again within the same run, the hub must leave both values alone, which gives (8,
        // 1).
        game.Arrange(Spoil).Open(Telas.Principal);
        Assert.Equal((8, 1), State());

        // A new run patches the power again, but the wins stay at 8, because that clearing is
        // remembered in the save.
        game.Restart();
        game.Go("Logar");
        Assert.Equal((8, 999), State());

        (int, int) State() => (Main.LoadAccount().TournamentRank, Main.SkillOrBlank(307).Power);

        // Puts both values back to what the hub would repair, so that each later look shows
        // whether it did.
        static void Spoil(SaveFiles saves)
        {
            saves.Main.Set(AccountColumn.Conta_QtdeVitoria, 8);
            saves.Main.Execute($"UPDATE Habilidades SET Hab_Poder = 1 WHERE Hab_Cod = 307");
        }
    }

    /// <summary>
    /// The test clock starts on a Wednesday, so 1 is Thursday and 2 and 4 are Friday and Sunday.
    /// The case of 3 is a Saturday without network time, when the banner must stay away.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(4, false, true)]
    [InlineData(3, true, false)]
    public void The_festival_banner_shows_from_Friday_to_Sunday_by_network_time(int daysAfterWednesday, bool offline, bool festival)
    {
        // The clock has to be set before the login, which opens the hub.
        game.Time.Skip(TimeSpan.FromDays(daysAfterWednesday));
        game.Time.Offline = offline;
        game.LoggedIn().Wait(.2);

        Assert.Equal(festival, game.Sight.Shows("WEEKEND FESTIVAL"));
    }

    /// <summary>
    /// The challenger appears from 50 wins on, and 49 is the last count without him. The boss shows
    /// for "LIVRE" and for "0" and is gone for "FECHADO".
    /// </summary>
    [Theory]
    [InlineData("LIVRE", 49, true, false)]
    [InlineData("0", 50, true, true)]
    [InlineData("FECHADO", 50, false, true)]
    public void The_boss_and_the_challenger_have_a_button_only_while_they_wait(string boss, int wins, bool bossShown, bool challengerShown)
    {
        game.Arrange(saves => saves.Main.Execute($"UPDATE Conta SET Conta_Adicional1 = {boss}"));
        // Set in the session before the hub opens, so that its buttons are built from this count.
        game.Session.Dados.contaBattle = wins;
        game.Open(Telas.Principal);

        Assert.Equal((bossShown, challengerShown), (View.btBossBattle.Visible, View.btDesafio.Visible));
        Assert.Equal((true, false), (View.caixaDialogo.Visible, View.ativarNoticia.Visible));
    }

    [Fact]
    public void Closed_news_give_way_to_the_faction_hint_and_the_last_faction_chosen_holds()
    {
        game.LoggedIn(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, 77));
        game.Go("FecharNoticia");
        game.Open(Telas.Principal);
        Assert.Equal((false, true), (View.ativarNoticia.Visible, View.Menu.FactionHint.Visible));

        // Two choices in a row: the second must replace the first, both in the save and in the
        // journey that opens.
        game.Press("abrirDesafios");
        game.Press("escolherTime#1");
        game.Press("escolherTime#2");
        game.Game.Entrar_Site.EntrarViagemParalela();

        // The faction is kept in the points column of a separate account, so the player's own 77
        // points must come through untouched.
        Assert.Equal((2, 77), (Main.LoadAccount(Accounts.Faction).RankPoints, Main.LoadAccount().RankPoints));
        Assert.Equal((Telas.Viagem_Renegade, false), (game.Stage.Loading?.Name, View.Menu.FactionHint.Visible));
    }

    [Theory]
    [InlineData(Factions.Warden, "TIME WARDEN", Telas.Personagem_01_Warden, "Você tem 950 warden(s) point(s)")]
    [InlineData(Factions.Renegade, "TIME RENEGADE", Telas.Personagem_01_Renegade, "Você tem 950 renegade(s) point(s)")]
    public void A_faction_shows_its_name_on_the_hub_and_its_points_on_its_training(int faction, string title, string training, string points)
    {
        // Under Accounts.Faction this column holds the number of the faction and not a score.
        game.LoggedIn(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, faction, Accounts.Faction));
        game.Open(Telas.Principal);
        game.Expect(title);

        game.Open(training);
        game.Expect(points);
    }

    [Fact]
    public void Every_card_of_the_menus_leads_to_the_screen_that_it_stands_for()
    {
        game.LoggedIn(TestAccounts.MidGame);
        var all = new Destinations(game.Game);
        foreach (var place in new[] { all.Map, all.TimeTravel, all.Arena, all.Tournament, all.Raid, all.Team, all.Training, all.Draws }
            .SelectMany(menu => menu))
        {
            place.Open();
            Assert.Equal(place.Screen, game.Stage.Loading?.Name);
            // Replaces the screen with an empty one, so that a card that loads nothing is not
            // passed on the screen of the card before.
            game.Stage.Load("Nowhere", new Screen([]));
            game.Settle();
        }
    }

    /// <summary>
    /// The rank depends on the pair and not on the direction: 3 to 2 needs 11 points just as 0 to 1
    /// does. The points are the least that reach the rank.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 11, "Rank Insect Fighter")]
    [InlineData(3, 2, 11, "Rank Insect Fighter")]
    [InlineData(2, 0, 31, "Rank Beginner Fighter")]
    [InlineData(7, 1, 31, "Rank Beginner Fighter")]
    [InlineData(0, 3, 201, "Rank Normal Fighter")]
    [InlineData(1, 2, 201, "Rank Normal Fighter")]
    public void A_journey_needs_the_rank_of_its_pair_of_planets(int from, int to, int points, string rank)
    {
        var (dados, go) = (game.Session.Dados, game.Game.Entrar_Site);
        // Picks the button by the planet's number, so the order of this array must follow the
        // numbering of Planets.All.
        var travel = new[] { go.viajarTerra, go.viajarMurvat, go.viajarDremmar, go.viajarBravok }[to];
        (dados._meuPlaneta, dados._pontosConta) = (from, points - 1);
        // One point short: the needed rank is named, the planet stays the same and no screen
        // loads.
        travel();
        game.Expect(rank);
        Assert.Equal((from, null), (dados._meuPlaneta, game.Stage.Loading));

        dados._pontosConta = points;
        travel();
        Assert.Equal((to, Planets.All[to].Map), (dados._meuPlaneta, game.Stage.Loading?.Name));
    }

    [Fact]
    public void Each_world_is_called_in_travel_and_on_its_map_by_the_name_that_the_founding_screen_gives_it()
    {
        // Earth's people live on Terra: the one world that keeps its own word after the founding.
        foreach (var (race, _) in new RegistrationPanel().Races.Where(pair => pair.Race.Home != Planets.Terra))
        {
            Assert.Contains(race.Name, race.Home.Name, StringComparison.Ordinal);
            Assert.StartsWith(race.Home.Name + " · ", Game.Story.MapPlace.Of(ContentFolder.Packaged, race.Home.Map).Title, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The first point of a rank already fills a step: 11 is the first of the twenty points from 11
    /// to 30 and gives 1/20 = .05. Points of zero or less give an empty bar, and the highest title
    /// stays full up to the largest int.
    /// </summary>
    [Theory]
    [InlineData(-5, "Novice Fighter", 0)]
    [InlineData(0, "Novice Fighter", 0)]
    [InlineData(1, "Novice Fighter", .1)]
    [InlineData(10, "Novice Fighter", 1)]
    [InlineData(11, "Insect Fighter", .05)]
    [InlineData(8_999, "Galactic Fighter", 1)]
    [InlineData(9_000, "Star Fighter", 1 / 11_001.0)]
    [InlineData(550_000, "God Emperor", .5)]
    [InlineData(650_000, "God Emperor", 250_000 / 300_000.0)]
    [InlineData(int.MaxValue, "Emperor Multiverse", 1)]
    public void Rank_points_give_a_title_and_a_bar(int points, string title, double fill)
    {
        Assert.Equal(title, Ranks.Of(points).Title);
        Assert.Equal(fill, Ranks.Of(points).Fill(points), precision: 6);
    }

    [Fact]
    public void Every_ranks_bar_fills_across_its_own_points_and_is_full_only_at_its_last()
    {
        // Leaves out rank number 0 and the last rank, which has no next one to measure its end by.
        foreach (var rank in Ranks.All.Where(rank => rank.Number > 0 && rank.Next is not null))
        {
            // A rank ends one point before the next begins: Insect Fighter, with Beginner at 31,
            // ends at 30.
            var last = rank.Next!.Least - 1;
            // The bound leaves room for the shortest starts, such as Insect Fighter's .05.
            Assert.True(rank.Fill(rank.Least) is > 0 and < .06f, $"{rank.Title} starts at {rank.Fill(rank.Least)}");
            Assert.True(rank.Fill(last - 1) < 1, $"{rank.Title} is full before its last point");
            Assert.Equal(1, rank.Fill(last));
        }
    }

    [Fact]
    public void The_inbox_lists_the_players_letters_newest_first_and_clears_the_marker()
    {
        game.LoggedIn(saves =>
        {
            saves.Main.GravarMensagem("Old", "");
            saves.Main.GravarMensagem("Another's", "", Accounts.Guests);
            saves.Main.GravarMensagem("Fresh", "");
            saves.Main.Execute($"INSERT INTO MensagemRecebida VALUES (NULL, 'No sender', '', NULL, NULL, 4427, 5, NULL, 0)");
        });
        // The marker stands at 3 although the inbox below lists two titles.
        Assert.Equal(3, game.Session.Dados._TotalMensagensNovas);

        game.Go("MinhasMensagens");
        // The texts are compared in the order shown, so this checks the sorting as well as the
        // choice of letters.
        Assert.Equal([" TÍTULO:  Fresh", " TÍTULO:  Old"], game.Sight.Texts.Where(text => text.Contains("TÍTULO")));
        game.Go("entrarInicio");
        Assert.Equal(0, game.Session.Dados._TotalMensagensNovas);
    }

    [Fact]
    public void An_earlier_save_reads_todays_names_lines_and_rank_words_where_their_codes_tell_them()
    {
        var (star, warlord, emperor) = (RankGift.All[8], RankGift.All[12], RankGift.All[13]);
        // Three letters carry an outdated rank word and the fourth is left as it is today.
        var stale = new[]
        {
            star.Letter.Replace(star.Word, "Stale Rank"),
            warlord.Letter.Replace(warlord.Word, "Stale Rank"),
            emperor.Letter.Replace(emperor.Word, "Stale Rank"),
            RankGift.All[2].Letter,
        };
        game.LoggedIn(saves =>
        {
            Array.ForEach(stale, letter => saves.Main.GravarMensagem(RankGift.LetterTitle, letter));
            saves.Main.ganhaPersonagem(405);
            saves.Main.ganhaPersonagem(16);
            // Makes both reserve fighters stale, but just 405 is expected to get its name back; 16
            // keeps "Stale Name".
            saves.Main.Execute($"UPDATE Personagem_equipe SET Equipe_nome = 'Stale Name'");
            saves.Second.StoreSlot(4, saves.Second.LoadSlot(4).Fighter with { Code = 405, Name = "Stale Name" });
            saves.Second.Execute($"UPDATE Quorin_List SET Quorin_nome = 'Stale Name' WHERE Quorin_Cod = 405");
            saves.Second.Execute($"UPDATE Inimigos SET Inim_FotoCampo = 'A stale line.' WHERE Inim_Cod = 125");
            saves.Second.Execute($"UPDATE Inimigos SET Inim_FotoInimigo = 'A stale line.' WHERE Inim_Cod = 263");
        });

        var second = game.Saves.Second;
        // The main save's own record of 405 was not touched above, so it serves as the measure for
        // the other places.
        var name = Main.LoadFighter(405).Name;
        Assert.Equal([(16, "Stale Name"), (405, name)], Main.LoadReserve().Select(fighter => (fighter.Code, fighter.Name)).Order());
        Assert.Equal(name, second.LoadSlot(4).Fighter.Name);
        Assert.Equal(name, second.One($"SELECT Quorin_nome FROM Quorin_List WHERE Quorin_Cod = 405", row => row.Text("Quorin_nome")));
        foreach (var code in new[] { 125, 263 })
        {
            // The two enemies had different lines spoiled, so both lines are compared for both.
            var (today, kept) = (Main.LoadEnemy(code), second.LoadEnemy(code));
            Assert.Equal((today.BattleLine, today.ChallengeLine), (kept.BattleLine, kept.ChallengeLine));
        }

        game.Go("MinhasMensagens");
        var letters = game.Sight.Texts.Where(text => text.Contains("atingiu")).ToList();
        Assert.Equal(4, letters.Count);
        // The star and warlord letters come back with today's words, while the emperor's is
        // expected to keep "Stale Rank". Single also rules out a letter shown twice.
        Assert.All(new[] { star.Letter, warlord.Letter, stale[2], stale[3] }, letter => Assert.Single(letters, text => text.Contains(letter)));
    }

    [Theory]
    [InlineData(5, "Tela_Esferas_Super")]
    [InlineData(4, Telas.Torneio)]
    [InlineData(6, Telas.Torneio)]
    public void Leaving_a_won_arena_now_and_then_lands_on_the_orbs(int roll, string screen)
    {
        // The roll is scripted before leaving, since the exit itself throws the dice. Of the three
        // rolls tried, 5 leads to the orbs.
        game.LoggedIn(TestAccounts.MidGame).Dice.Script(roll);
        game.Game.Entrar_Site.SairTorneioArenaWin();
        Assert.Equal(screen, game.Stage.Loading?.Name);
    }

    [Fact]
    public void A_mistyped_screen_shows_the_closed_place_and_is_logged_and_failed_but_one_left_out_on_purpose_is_not()
    {
        game.LoggedIn();
        // A screen left out on purpose shows the closed place, and Settle must not throw for it.
        game.Game.Entrar_Site.EntrarSuperEsferas();
        game.Settle();
        game.Expect("This place is closed");

        // Back to the hub first, so that the same text further down cannot be left over from this
        // visit.
        game.Game.Entrar_Site.entrarInicio();
        game.Settle();
        var fault = Assert.Throws<DriverException>(() =>
        {
            game.Game.Screens.StartLevel("Tela_Torneo");
            game.Settle();
        });
        Assert.IsType<UnknownScreenException>(fault.InnerException);
        // The exception interrupted the driver and not the game, so settling once more must bring
        // up the closed place.
        game.Settle();
        game.Expect("This place is closed");
        Assert.Contains(game.LogLines, line => line.Contains("There is no screen named 'Tela_Torneo'.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Key.LeftAlt)]
    [InlineData(Key.RightAlt)]
    [InlineData(Key.F4)]
    public void The_window_does_not_close_while_Alt_or_F4_is_held(Key key)
    {
        game.LoggedIn();
        game.Stage.Input.KeyDown(key);
        Assert.False(game.Game.MayClose());

        // Letting go of the key must lift the block, so this is checked on the same game and not
        // on a fresh one.
        game.Stage.Input.KeyUp(key);
        Assert.True(game.Game.MayClose());
    }

    [Fact]
    public void Escape_toggles_the_pause_menu_which_holds_the_digit_keys_back()
    {
        game.LoggedIn().Key(Key.Escape);
        game.Key(Key.Keypad4);
        // Had the digit opened its screen, the cast in View would fail here.
        Assert.True(View.Pause.Visible);

        // Once the menu is closed, the same key has to work again, which shows that the pause was
        // what held it back.
        game.Key(Key.Escape);
        game.Key(Key.Keypad4);
        Assert.Equal(Telas.Personagem(4), game.Screen);
    }
}
