/*
 * Reads the gains a panel shows before a fight, wins that fight and compares them with what is
 * saved or listed afterwards. Each test first fixes the drops and the session's factors, because
 * the promise is worked out from them, then reads the labels, launches and fights. An amount is
 * found as the label right after the one that names it, so the order of labels matters. Where the
 * opponent or the commands are still open, the panel shows a range and the win is compared with
 * its ends.
 */
using System.Globalization;
using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

/// <summary>What a fight's panel says that a win pays is what the win then saves.</summary>
public class PromiseTests
{
    /// <summary>
    /// The text names the case when an assertion fails. The first row is the baseline, and the rows
    /// after it change one or more values from it.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, int[]> Cases => new()
    {
        // Account type, coin event, the coin factor of the last fight's leader (which ends with that fight), the leader's skill,
        // the training talent (which also makes the fight hard), and the line.
        { "nothing", 1, 1, 1, 0, 0, [1] },
        { "a premium account in a coin event", 2, 2, 1, 0, 0, [1] },
        { "the last fight's double coins", 1, 1, 2, 0, 0, [1] },
        { "double coins from the leader", 1, 1, 1, 38, 0, [1] },
        { "no coins from the leader", 1, 1, 1, 41, 0, [1] },
        { "silver from the leader", 1, 1, 1, 46, 0, [1] },
        { "the training talent on a hard fight", 1, 1, 1, 0, 3, [1] },
        { "the leader's double share on a vip account", 3, 1, 1, 1, 0, [1] },
        { "a line of three after a fight without coins", 3, 1, 0, 44, 2, [1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APanelPromisesWhatTheWinPays(string what, int account, int coins, int earlier, int leader, int talent, int[] line)
    {
        using var game = LaunchRig.Start();
        // One HP lets the first blow win. Enemy n pays 68 + n coins, so the line of three holds
        // 69, 70 and 71, and a sum that counted one enemy three times would show.
        game.Arrange(saves => saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1, Inim_ATK = 1, Inim_DEF = 0, Inim_CodItem1 = 68 + Inim_Cod"));
        // Silver is set to coins - 1, which gives 0 without the coin event and 1 with it.
        var session = game.Session;
        (session.Selecao.tipoContaVerifica, session.Dados._dadosRuvels, session.Dados._dadosTamSilver) = (account, coins, coins - 1);
        (session.Inicio_Batalha.getMoney, session.Dados_Personagem[Slots.Leader]._medalha_ouro) = (earlier, leader);
        session.Talents.meuLvlPONTOTREINO = talent;
        // A case with the training talent is also fought at difficulty 3, so the promise has to
        // combine both.
        session.verificaQtdePontos.dificuldade = talent > 0 ? 3 : 1;
        var order = new FightOrder(Loader.Generic, LaunchRig.Duel with { codInimigo = line });
        var panel = new OpponentPanel();
        panel.Show(game.Game.Preview(order) ?? throw new InvalidOperationException(what));
        var shown = panel.VisibleNodes().OfType<Label>().Select(label => label.Text).ToList();
        // The account and fighters are read before the launch, since the win overwrites them and
        // the test needs the differences.
        var (before, leads, slot) = (game.Stored(), game.Saves.Main.LoadSlot(1).Fighter, game.Saves.Main.LoadSlot(2).Fighter);

        Assert.True(game.Game.StartFight(order), what);
        // The account comes back as the battle left it, before the return to the map could change
        // it.
        var after = game.FightAndReturn();

        var (led, won) = (game.Saves.Main.LoadSlot(1).Fighter, game.Saves.Main.LoadSlot(2).Fighter);
        // Slot 2 stands for the team's share and slot 1 for the leader's own. The levels are also
        // taken from slot 2.
        Assert.Equal(
            (won.Points - slot.Points, led.Points - leads.Points, (long)(won.Level - slot.Level), after.Ruvels - before.Ruvels,
                after.TamSilver - before.TamSilver),
            (Shown("Training"), Shown("Leader's training"), Shown("Levels"), Shown("Ruvels"), Shown("TamSilver")));

        // A gain without a label counts as 0, which is how a panel shows that nothing is paid.
        // Otherwise the next label is parsed without its plus sign, so "+1,200" gives 1200 where
        // the comma groups thousands.
        long Shown(string gain) => shown.IndexOf(gain) is var at and >= 0
            ? long.Parse(shown[at + 1].TrimStart('+'), NumberStyles.AllowThousands, CultureInfo.CurrentCulture)
            : 0;
    }

    /// <summary>The leader's skill that would give it four shares in a team battle does nothing in a duel.</summary>
    [Fact]
    public void ADuelPromisesTheRangeOfItsCommandsAndItsSkillPaysTheTop()
    {
        using var game = new Driver(new DriverOptions { Duels = true }).LoggedIn(saves =>
        {
            saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1, Inim_ATK = 1, Inim_DEF = 0, Inim_PontosTreino = 1000");
            // The second save has its own name for the enemy table and needs the same weak
            // enemies. Its training points are left as they are.
            saves.Second.Execute($"UPDATE {saves.Second["Inimigos"]} SET Inim_HP = 1, Inim_ATK = 1, Inim_DEF = 0");
        });
        game.Session.Talents.meuLvlPONTOTREINO = 10;
        game.Session.Dados_Personagem[Slots.Leader]._medalha_ouro = 61;
        var order = new FightOrder(Loader.Generic, LaunchRig.Duel with { codInimigo = [1, 2] });
        var panel = new OpponentPanel();
        panel.Show(game.Game.Preview(order)!);
        var shown = panel.VisibleNodes().OfType<Label>().Select(label => label.Text).ToList();
        var (leader, slot) = (game.Saves.Main.LoadSlot(1).Fighter, game.Saves.Main.LoadSlot(2).Fighter);

        Assert.True(game.Game.StartFight(order));
        game.FightAndReturn();

        var (led, won) = (game.Saves.Main.LoadSlot(1).Fighter.Points - leader.Points, game.Saves.Main.LoadSlot(2).Fighter.Points - slot.Points);
        var (range, share) = (Range("Training"), Range("Leader's training"));
        // Element 1 is the top of each range, and the win must pay just that.
        Assert.Equal((won, led), (range[1], share[1]));
        // The lower end has to be above zero and below the payment; otherwise a panel showing the
        // same amount twice would pass.
        Assert.InRange(range[0], 1, won - 1);
        Assert.InRange(share[0], 1, led - 1);

        // A label such as "+100 to 250" becomes [100, 250]. A single amount would give one
        // element, and reading the top would then fail the test.
        long[] Range(string gain) => [.. shown[shown.IndexOf(gain) + 1].TrimStart('+').Split(" to ")
            .Select(amount => long.Parse(amount, NumberStyles.AllowThousands, CultureInfo.CurrentCulture))];
    }

    /// <summary>Screens whose loaders build the enemy and its drops themselves, each promising on its own panel or card.</summary>
    [Theory]
    [InlineData(false, Telas.Principal, "btBossBattle", "Fight")]
    [InlineData(false, Telas.Battle_Arena, "", "TipoTamgold")]
    [InlineData(false, Telas.Torneio, "Arenas;Tournament Arena", "EntrarTorneioArena")]
    [InlineData(false, Telas.Torneio, "Arenas;God Arena", "EntrarGodArena")]
    [InlineData(false, Telas.Treino_Tirsen, "Warm-up", "TreinoTirsen")]
    public void EachKindOfFightPromisesWhatItsVictoryPanelThenLists(bool duels, string screen, string choices, string fight)
    {
        using var game = new Driver(new DriverOptions { Duels = duels }).LoggedIn(saves =>
        {
            TestAccounts.MidGame(saves);
            saves.Main.SetItem(TournamentRules.ArenaTicket, 5);
        });
        var session = game.Session;
        (session.Selecao.tipoContaVerifica, session.Dados._dadosRuvels, session.Dados._dadosPontosTreino) = (2, 2, 3);
        session.Talents.meuLvlPONTOTREINO = 4;
        game.Open(screen);
        // The choices are pressed in order, so "Arenas;God Arena" is two presses. An empty text
        // yields no entries and presses nothing.
        Array.ForEach(choices.Split(';', StringSplitOptions.RemoveEmptyEntries), game.Press);
        // A screen can show several arena cards, so a card counts only if it holds the button that
        // starts this fight. Of all the matches the last visible one is taken.
        var promise = game.Stage.Root.VisibleNodes().OfType<Node>()
            .Last(node => node is OpponentPanel || (node is ArenaCard && node.VisibleNodes().OfType<Control>().Any(button => button.Name == fight)));
        var promised = Texts(promise);

        game.Press(fight);
        // These loaders build their own enemies, so weakening the table would not be enough and
        // the live enemy is weakened at the steps instead. Math.Min leaves a fallen enemy at 0 HP
        // where a plain 1 would revive it.
        game.Stepped = () =>
        {
            var enemy = session.Dados_Batalha._Inimigo;
            (enemy.HP, enemy.Ataque, enemy.Defesa) = (Math.Min(1, enemy.HP), 0, 0);
        };
        game.Fight();

        var listed = Texts(game.BattleView().Results.Victory);
        // A card is compared on its training points and, further down, the leader's share; a panel
        // is compared on all five gains.
        var gains = promise is ArenaCard ? [("Training points", "TRAINING POINTS")] : new[]
        {
            ("Training points", "Training"), ("Leader's training", "Leader's training"), ("Levels", "Levels"), ("Ruvels", "Ruvels"),
            ("TamSilver", "TamSilver"),
        };
        Assert.Equal(gains.Select(gain => After(listed, gain.Item1)), gains.Select(gain => After(promised, gain.Item2)));
        // After returns an empty text for a missing label, so two missing gains would count as
        // equal. This makes sure that there was an amount to compare.
        Assert.NotEqual("", After(listed, "Training points"));

        // The card writes the leader's share under the team's.
        var leader = promise is ArenaCard ? promised.Find(text => text.StartsWith("Leader +", StringComparison.Ordinal))?["Leader +".Length..] : null;
        Assert.Equal(After(listed, "Leader's training"), leader ?? After(promised, "Leader's training"));
        Assert.NotEqual("", After(listed, "Leader's training"));
    }

    [Fact]
    public void TheCupsPanelPromisesWhatItsVictoryPanelThenLists()
    {
        using var game = new Driver().LoggedIn(saves =>
        {
            saves.Main.Set(AccountColumn.Conta_QtdeVitoria, 9);
            saves.Main.Execute($"UPDATE Inimigos SET Inim_HP = 1, Inim_DEF = 0");
        });
        (game.Session.Selecao.tipoContaVerifica, game.Session.Dados._dadosRuvels) = (3, 2);
        game.Open(Telas.Torneio);
        game.Press("Cups");
        game.Press("Story Cup");
        var promised = Texts(game.Stage.Root.VisibleNodes().OfType<OpponentPanel>().Single());

        game.Press("chamarLutaTorneio01");
        game.Fight();

        var listed = Texts(game.BattleView().Results.Victory);
        Assert.Equal(
            [After(listed, "Training points"), After(listed, "Leader's training"), After(listed, "Levels"), After(listed, "Ruvels"),
                After(listed, "TamSilver")],
            [After(promised, "Training"), After(promised, "Leader's training"), After(promised, "Levels"), After(promised, "Ruvels"),
                After(promised, "TamSilver")]);
        // The comparison above also holds when both panels leave a gain out, so at least the coins
        // must be listed.
        Assert.NotEqual("", After(listed, "Ruvels"));

    }

    /// <summary>Every enemy drops its own mix, so that the least and most of each gain come from different draws.</summary>
    private static void MixDrops(SaveFiles saves) => saves.Main.Execute(
        $"UPDATE Inimigos SET Inim_HP = 1, Inim_ATK = 1, Inim_DEF = 0, Inim_PontosTreino = 100 + (Inim_Cod * 37) % 101, Inim_CodItem1 = (Inim_Cod * 53) % 97, Inim_CodIEquip2 = 1 + (Inim_Cod * 7) % 11");

    [Fact]
    public void ALineDrawnPlaceByPlaceSpansTheLeastAndMostOfEveryLineItCanMake()
    {
        using var game = LaunchRig.Start();
        // Under this mix enemy 1 has 137 training points, 53 coins and 8 levels, and enemy 2 has
        // 174, 9 and 4. More points do not mean more coins, so one line cannot stand for both
        // extremes.
        game.Arrange(MixDrops);
        game.Session.Selecao.tipoContaVerifica = 2;
        int[][] places = [[1, 2, 3, 4], [5, 6, 7], [8, 9, 10, 11, 12]];
        FightOrder Order(int[] line) => new(Loader.Generic, LaunchRig.Duel with { codInimigo = line });
        // Builds all 4 * 3 * 5 = 60 lines and previews each one, as the plain answer that the
        // range is checked against.
        var every = places[0].SelectMany(first => places[1].SelectMany(second => places[2].Select(third => new[] { first, second, third })))
            .Select(line => game.Game.Preview(Order(line))!.Pays!).ToList();

        var range = WinPromise.OverPlaces(game.Game, Order, places)!;

        // Each least and most is sought separately over the 60 previews, since they may come from
        // different lines.
        Assert.Equal(
            (every.Min(pay => pay.Least.Points), every.Max(pay => pay.Most.Points), every.Min(pay => pay.Least.Ruvels),
                every.Max(pay => pay.Most.Ruvels), every.Min(pay => pay.Least.Levels), every.Max(pay => pay.Most.Levels)),
            (range.Least.Points, range.Most.Points, range.Least.Ruvels, range.Most.Ruvels, range.Least.Levels, range.Most.Levels));
        // Ends that coincide would prove little, so coins and points must really vary.
        Assert.True(range.Least.Ruvels < range.Most.Ruvels && range.Least.Points < range.Most.Points);
    }

    /// <summary>
    /// A panel whose opponent is drawn at the press shows the range over every opponent that the draw can give, and a win on a
    /// seeded draw pays inside it.
    /// </summary>
    [Theory]
    [InlineData(Telas.Torneio, "Cups;One to One", "", "one_To_One", false)]
    [InlineData(Telas.Torneio, "Cups;One to One", "", "one_To_One", true)]
    [InlineData(Telas.Raid, "", "usarPorItem", "chamarLutaRaid", false)]
    [InlineData(Telas.TimeWarden, "", "", "chamarLuta", true)]
    [InlineData(Telas.Battle_Arena, "", "", "TipoTamSilver", false)]
    public void ADrawnOpponentsPanelPromisesTheRangeThatItsWinPaysIn(string screen, string choices, string draw, string fight, bool highest)
    {
        // The items, silver and story points are plentiful, so that entry costs and gates do not
        // stop any of these screens.
        using var game = LaunchRig.Start(file =>
        {
            file.SetItem(RaidRules.Energy, 5000);
            file.Set(AccountColumn.Conta_TamSilver, 5000);
            file.Set(AccountColumn.Conta_Adicional2, 5000);
            file.Set(AccountColumn.Conta_QtdeVitoria, 9);
        });
        game.Arrange(MixDrops);
        var session = game.Session;
        (session.Selecao.tipoContaVerifica, session.Dados._dadosRuvels, session.Dados._pontosConta) = (2, 3, 40);
        // One win short of the warden's hundred, so that its screen still has no drawn enemy and
        // shows the range over all it could draw.
        session.Mode.somandoWarden = 99;
        game.Open(screen);
        Array.ForEach(choices.Split(';', StringSplitOptions.RemoveEmptyEntries), game.Press);
        var promised = Texts(game.Stage.Root.VisibleNodes().OfType<OpponentPanel>().Single());

        // The dice are fixed only after the promise has been read, so the draw that follows lands
        // at one end of what the panel had to cover.
        if (highest)
        {
            game.Dice.AlwaysHighest();
        }
        else
        {
            game.Dice.AlwaysLowest();
        }

        // With the hundredth win counted, opening the screen again makes the warden's draw. The
        // other screens go through the same second visit, and the choices have to be pressed anew.
        session.Mode.somandoWarden = 100;
        game.Open(screen);
        Array.ForEach(choices.Split(';', StringSplitOptions.RemoveEmptyEntries), game.Press);
        if (draw.Length > 0)
        {
            // Only the raid has a separate button for its draw; the other cases leave this text
            // empty.
            game.Press(draw);
        }

        game.Press(fight);
        game.Stepped = () =>
        {
            var enemy = session.Dados_Batalha._Inimigo;
            (enemy.HP, enemy.Ataque) = (Math.Min(1, enemy.HP), 0);
        };
        game.Fight();

        var listed = Texts(game.BattleView().Results.Victory);
        foreach (var (won, shown) in new[]
        {
            ("Training points", "Training"), ("Leader's training", "Leader's training"), ("Levels", "Levels"), ("Ruvels", "Ruvels"),
        })
        {
            // A single amount splits into one element, which is then both ends of the range. A
            // gain missing from the panel gives 0 to 0, so the win must not list it either, unless
            // as 0.
            var range = After(promised, shown).Split(" to ").Select(Parsed).ToList();
            Assert.InRange(Parsed(After(listed, won)), range[0], range[^1]);
        }

        // A gain that a panel leaves out is none.
        static long Parsed(string text) => text.Length == 0 ? 0 : long.Parse(text, NumberStyles.AllowThousands, CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// The labels keep the order in which the nodes are visited, which After relies on to find an
    /// amount behind its name.
    /// </summary>
    private static List<string> Texts(Node node) => [.. node.VisibleNodes().OfType<Label>().Select(label => label.Text)];

    /// <summary>
    /// Takes the first label equal to the name and returns its successor without the plus sign, or
    /// an empty text if there is none. The name must not be the last label.
    /// </summary>
    private static string After(List<string> texts, string name) => texts.IndexOf(name) is var at and >= 0 ? texts[at + 1].TrimStart('+') : "";
}
