/*
 * Plays the screens that sell or draw fighters, items and training through a Driver, and checks
 * the save after each press. The table of cases gives each offer's button, cost and expected
 * yield; one theory opens a screen and takes its offers in turn, first refused and then granted.
 * The other tests cover navigation, the rows a grant writes, failed grants, timed draws and the
 * queue of reveals. Balances are set with Hold, and new fighters are found by counting the reserve
 * beforehand and passing that count to Newest. Scripted dice make the outcomes exact.
 */
using Korvana.Game.Acquisition;

namespace Korvana.Tests;

public sealed class OfferTests : IDisposable
{
    private static readonly DrawContent Content = DrawContent.Of(ContentFolder.Packaged);
    private static readonly Personagem_Premium Pools = Content.Premium;

    private readonly Driver game = new Driver().LoggedIn();

    /// <summary>Goods are written as r, s, g or an item code, then the gate, then the price if it differs.
    /// Card 0 is a screen of one offer. The item at the last place that a draw reaches grows by Found.</summary>
    private static readonly Case[] Cases =
    [
        new(Telas.Premium, 1, "verificaQtde01", "g:100", Pools.PremiumPequeno_002, 28),
        new(Telas.Premium, 2, "verificaQtde01", "s:500:300", Pools.PremiumPequeno_001, 69),
        new(Telas.Premium, 3, "verificaQtde02", "g:150", Pools.PremiumGrande_001, 69),
        new(Telas.Premium, 4, "verificaQtde01", "g:300", Pools.PremiumPequeno_003, 76),
        new(Telas.Premium, 5, "verificaQtde02", "g:350", Pools.PremiumGrande_002, 69),
        new(Telas.Premium, 6, "verificaQtde02", "g:650", Pools.PremiumGrande_003, 99),
        new(Telas.Premium, 7, "verificaQtdeEvento", "g:700", Pools.PremiumEvent_001, 50),
        new(Telas.Premium, 8, "verificaQtde03", "g:2000", Pools.PremiumGod_001, 99),
        new(Telas.Premium, 9, "verificaQtdeEvento02", "g:300", Pools.PremiumEvent_002, 10),
        new(Telas.Premium, 10, "verificaQtdeEventoNovo", "g:999:700", Pools.PremiumEvent_002, 10),
        new(Telas.Premium, 11, "verificaQtde01Gold", "g:300", Pools.PremiumPequeno_001, 69),
        new(Telas.GanhaPerso, 1, "verificaQtdeGratis01", "s:10 120:10", Pools.PremiumPequeno_001, 20),
        new(Telas.GanhaPerso, 2, "verificaQtdeGratis02", "s:100 130:100 77:30", Pools.PremiumPequeno_002, 26),
        new(Telas.GanhaPerso, 3, "verificaQtdeGratis03", "s:300 68:200 5:50", Pools.PremiumPequeno_003, 45),
        new(Telas.GanhaPerso, 4, "verificaQtdeGratis04", "s:500 111:300 10:100", Pools.PremiumGrande_003, 60),
        new(Telas.GanhaPerso, 5, "verificaQtdeGratis05", "s:1000 111:500 10:200", Pools.PremiumGod_001, 25),
        new(Telas.GanhaPerso, 6, "verificaQtdeGratis06", "s:700 114:400", Pools.PremiumEvent_001, 25),
        new(Telas.GanhaBattle, 1, "verificaHesdromQtde01", "g:50 11:10", Content.Medals, 1),
        new(Telas.GanhaBattle, 2, "verificaHesdromQtde02", "g:50 12:20", Content.Medals, 2),
        new(Telas.GanhaBattle, 3, "verificaHesdromQtde03", "g:100 13:30", Content.Medals, 3),
        new(Telas.GanhaBattle, 4, "verificaHesdromQtde04", "g:100 14:40", Content.Medals, 4),
        new(Telas.GanhaBattle, 5, "verificaHesdromQtde05", "g:150 15:50", Content.Medals, 5),
        new(Telas.GanhaBattle, 6, "verificaHesdromQtde06", "g:150 16:60", Content.Medals, 6),
        new(Telas.GanhaItens, 1, "verificaQtdeItem01", "r:10000 118:25 106:10 90:20", Points: 300, SkillPoints: 1),
        new(Telas.GanhaItens, 2, "verificaQtdeItem02", "r:100000 93:20 94:20 72:30", Points: 2_000, SkillPoints: 2),
        new(Telas.GanhaItens, 3, "verificaQtdeItem03", "r:5000000 6:30 128:30 72:50", Points: 50_000, SkillPoints: 4),
        new(Telas.GanhaItens, 4, "verificaQtdeItem04", "r:100000000 100:50 7:50 72:80", Points: 200_000, SkillPoints: 6),
        new(Telas.GanhaItens, 5, "verificaQtdeItem05", "r:1000000000 8:100 125:100 72:150", Points: 5_000_000, SkillPoints: 10),
        Krovel(1, "ChamarVerificacao", $"9:{Content.Villains.valorQtde}", Content.Villains),
        Krovel(2, "ChamarVerificacaoTime", $"76:{Content.Time.valorQtde}:1", Content.Time),
        Krovel(3, "ChamarVerificacaoEvent", $"56:{Content.Lanterns.valorQtde}:100", Content.Lanterns),
        new(Telas.Loja_002, 1, "verificaQtde01", "r:777", [ShopFighter], 1),
        new(Telas.Loja_002, 5, "verificaQtdeTamSilver", "s:777", [ShopFighter], 1),
        new(Telas.Loja_002, 11, "verificaQtdeTamgold", "g:777", [ShopFighter], 1),
        new(Telas.Evento, 0, "ChamarVerificacao", $"95:{Content.Event.valorQtde}:10", Bound: 11, Items: Content.Event.quaisItens, Found: 10),
        new(Telas.Caminho_Serpente, 0, "ChamarVerificacao", $"39:{Content.Road.valorQtde}:5", Bound: 30, Items: Content.Road.quaisItens, Found: 5),
    ];

    /// <summary>
    /// The fighter that the theory puts into the shop's listings, and so the whole pool of the
    /// three hire offers.
    /// </summary>
    private static int ShopFighter => 86;

    private SaveFile Main => game.Saves.Main;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Telas.Premium, 110, 0, 0)]
    [InlineData(Telas.GanhaPerso, 60, 0, 0)]
    [InlineData(Telas.GanhaBattle, 60, 0, 0)]
    [InlineData(Telas.GanhaItens, 0, 0, 0)]
    [InlineData(Telas.Krovel, 0, 12, 0)]
    [InlineData(Telas.Loja_002, 0, 0, 0)]
    [InlineData(Telas.Evento, 0, 0, 0)]
    [InlineData(Telas.Caminho_Serpente, 0, 0, 25)]
    public void Each_offer_is_refused_just_below_its_gate_and_taken_at_it(string screen, int collector, int villains, int road)
    {
        game.Arrange(saves =>
        {
            // Gives the listings from 62 on one price and one fighter, so the hire cases can state
            // a fixed cost of 777.
            saves.Main.Execute($"UPDATE LojaVip SET Vip_Valor = 777, Vip_QtdeEstoque = {ShopFighter} WHERE Vip_Cod >= 62");
            // Leaves NULL here instead of a number, and the offers that add skill points must
            // still raise the slots by the full amount.
            saves.Main.Execute($"UPDATE Personagem_equipeluta2 SET EquipeLuta_PontosAdicionais = NULL");
        }).Open(screen);
        // Each draw now takes the last place it can reach, so the fighter or item granted proves
        // the bound: a bound of 28 must give the pool's element 27.
        game.Dice.AlwaysHighest();

        foreach (var offer in Cases.Where(offer => offer.Screen == screen))
        {
            // Taken before any press, as the base for the comparisons below. The item is null for
            // offers without a list of items.
            var (terms, reserve, slots, found) = (offer.Terms(), Main.CountReserve(), SlotPoints(), offer.Items?[offer.Bound - 1]);
            var had = found is { } item ? Main.carregarItens(item) : 0;
            if (offer.Card > 0)
            {
                game.Press($"escolher#{offer.Card}");
            }

            foreach (var lacking in terms)
            {
                // One term at a time is held one below its gate while the others sit exactly at
                // theirs, so the refusal must name this one.
                terms.ForEach(term => Hold(term.Gate, term == lacking ? -1 : 0));
                // Clears the last offer's sounds too, so neither Failure below nor the later wait
                // for Success can be met by an old one.
                game.Heard.Clear();
                game.Press(offer.Operation);
                game.Expect($"You need {lacking.Gate}");
                // The refusal on Evento is expected to make no failure sound; on the other screens
                // it must.
                Assert.Equal(screen != Telas.Evento, game.Heard.Contains(Sounds.Failure));
                Assert.All(terms, term => Assert.Equal(term.Gate.Amount - (term == lacking ? 1 : 0), Main.Held(term.Gate)));
            }

            // With the balances exactly at their gates the same press must succeed, which fixes
            // the limit as at least, not more than.
            terms.ForEach(term => Hold(term.Gate));
            game.Press(offer.Operation);
            game.WaitUntil(() => game.Heard.Contains(Sounds.Success), offer.Operation);

            // The price can be lower than the gate: s:500:300 needs 500, takes 300 and must leave
            // 200.
            Assert.All(terms, term => Assert.Equal(term.Gate.Amount - term.Price, Main.Held(term.Gate)));
            // Exactly one new fighter for an offer with a pool, and none for the others.
            Assert.Equal(offer.Pool is null ? [] : [offer.Pool[offer.Bound - 1]], Newest(reserve).Select(fighter => fighter.Code));
            // Only the first three slots gain training and skill points; the rest must stay as
            // they were.
            var raised = slots.Select((had, index) => index < 3 ? (had.Training + offer.Points, had.Skill + offer.SkillPoints) : had);
            Assert.Equal(raised, SlotPoints());
            Assert.Equal(had + offer.Found, found is { } drawn ? Main.carregarItens(drawn) : 0);
            if (screen == Telas.Caminho_Serpente)
            {
                continue;
            }

            // The result is cleared before the next card is chosen, and a drawn fighter needs a
            // press of Fechar as well.
            game.Key(Key.Escape);
            if (offer.Pool is not null)
            {
                game.Press("Fechar");
            }
        }

        // Progress is summed over the screen's offers: eleven Premium draws make 110 and six on
        // GanhaPerso make 60, with nothing added by the refusals.
        Assert.Equal(collector, game.Game.Services.Progress(Achievement.Collector));
        Assert.Equal(villains, game.Game.Services.Progress(Achievement.Villains));
        Assert.Equal(road, game.Game.Services.Progress(Achievement.SnakeRoad));
    }

    [Theory]
    [InlineData(Telas.Premium, "abrirSorteios", "EntrarLojaPremium")]
    [InlineData(Telas.GanhaPerso, "abrirSorteios", "entrarGanhaPerso")]
    [InlineData(Telas.GanhaItens, "abrirSorteios", "entrarGanhaItens")]
    [InlineData(Telas.GanhaBattle, "abrirSorteios", "entrarGanhaBattle")]
    [InlineData(Telas.Krovel, "abrirSorteios", "EntrarKrovel")]
    [InlineData(Telas.Evento, "abrirSorteios", "entrarEvento")]
    [InlineData(Telas.Caminho_Serpente, "abrirSorteios", "EntrarCaminhoSerpente")]
    [InlineData(Telas.Loja_002, "EntrarLojaPersonagemRuvels", null)]
    public void Each_screen_of_offers_is_two_presses_from_the_hub(string screen, string first, string? second)
    {
        Assert.Equal(Telas.Principal, game.Screen);
        game.Press(first);
        // Loja_002 has no second button, since a single press from the hub opens it.
        if (second is not null)
        {
            game.Press(second);
        }

        game.Settle();
        Assert.Equal(screen, game.Screen);
    }

    [Fact]
    public void Each_grant_adds_a_fresh_row_with_the_catalogues_stats_and_marks_the_fighter_seen()
    {
        string[] columns =
        [
            "Equipe_nome", "Equipe_ataque", "Equipe_defesa", "Equipe_ki", "Equipe_hp", "Equipe_poder_luta", "Equipe_resets", "Equipe_level",
            "Equipe_pontos", "Equipe_vitoria_qtde", "Equipe_derrota_qtde", "Equipe_medalha_ouro", "Equipe_medalha_prata",
            "Equipe_medalha_bronze", "Raca_Cod", "Quorin_Cod", "Conta_Cod", "Equipe_PontosAdicionais",
        ];
        const int Code = 147;
        // The mark is cleared first, so VISIBLE at the end can come only from the grant.
        game.Arrange(saves => saves.Main.Execute($"UPDATE Quorin_List SET Quorin_foto_personagem = '' WHERE Quorin_Cod = {Code}"));
        // The highest key so far separates old rows from new ones; DefaultIfEmpty keeps Max from
        // throwing on an empty reserve.
        var (fighter, known) = (Main.LoadFighter(Code), Main.LoadReserve().Select(owned => owned.Key).DefaultIfEmpty().Max());

        // The same fighter is granted twice, and two equal rows must appear instead of one merged
        // or skipped.
        game.Arrange(saves => Enumerable.Repeat(Code, 2).ToList().ForEach(code => saves.Main.ganhaPersonagem(code)));

        var rows = Main.Query(
            $"SELECT * FROM Personagem_equipe WHERE Equipe_cod > {known} ORDER BY Equipe_cod",
            row => string.Join(' ', columns.Select(column => row.Value(column) is DBNull ? "null" : $"{row.Value(column)}")));
        var (attack, defence, hp, ki, power) = fighter.Stats;
        // Follows the order of the columns above, where ki stands before hp although Stats yields
        // hp first. Resets and level start at 1, and points, wins, losses and the three medals at
        // 0.
        var expected = $"{fighter.Name} {attack} {defence} {ki} {hp} {power} 1 1 0 0 0 0 0 0 null {Code} {Main.Account} null";
        Assert.Equal([expected, expected], rows);
        Assert.Equal("VISIBLE", Main.One($"SELECT Quorin_foto_personagem FROM Quorin_List WHERE Quorin_Cod = {Code}", row => row.Text("Quorin_foto_personagem")));
    }

    [Fact]
    public void A_new_account_draws_a_fighter_stronger_than_its_leader_and_meets_it()
    {
        var reserve = Main.CountReserve();
        game.Open(Telas.Premium);
        game.Press("Draw");
        // The button must be off as soon as the draw starts, so a second press cannot pay again
        // before the reveal.
        Assert.False(game.Sight.CanPress("Draw"));
        game.Wait(4);

        var fighter = Assert.Single(Newest(reserve));
        // The dice are left alone here, so this has to hold for whatever fighter the draw gives.
        Assert.True(fighter.Stats.Power > Main.LoadSlot(Slots.Leader).Fighter.Stats.Power);
        Assert.Contains(Paths.Voice(fighter.Code), game.Heard);
        game.Expect($"{fighter.Name} waits in your reserve.");
        game.Expect(Main.SkillOrBlank(Main.LoadFighter(fighter.Code).Specials[0]).Name);
    }

    [Theory]
    [InlineData(Telas.Premium, "DELETE FROM Quorin_List", "Draw", "missing from the save")]
    [InlineData(Telas.GanhaItens, "DELETE FROM Personagem_equipeluta3", "Brew", "no fighter in slot 3")]
    [InlineData(Telas.Loja_002, "DELETE FROM LojaVip WHERE Vip_Cod = 62", "Hire", "Nobody is for hire")]
    public void An_offer_that_cannot_be_granted_changes_nothing(string screen, string damage, string button, string reason)
    {
        // Each case removes something its offer needs: the catalogue, the fighter in slot 3 or the
        // shop's listing. SqlName carries the statement into the command as SQL text.
        game.Arrange(TestAccounts.MidGame).Arrange(saves => saves.Main.Execute($"{new SqlName(damage)}")).Open(screen);
        // Covers what a half-finished grant could touch: the balances, the reserve, slot 1 and
        // item 118, which is part of the first GanhaItens cost.
        var before = (Main.LoadAccount(), Main.CountReserve(), Main.LoadSlot(1), Main.carregarItens(118));

        game.Press(button);

        game.Expect("Not this time");
        game.Expect(reason);
        Assert.Equal(before, (Main.LoadAccount(), Main.CountReserve(), Main.LoadSlot(1), Main.carregarItens(118)));
        Assert.DoesNotContain(Sounds.Success, game.Heard);
    }

    [Fact]
    public void The_lantern_draw_blocks_the_screen_for_three_seconds_and_pays_its_bonus()
    {
        Hold(Goods.Item(56, 1000));
        // Item 4 is read from two stores, the account's own and the global one, because the bonus
        // must reach only the second.
        var (tickets, towerTickets, points) = (Main.carregarItens(74), Main.carregarItens(4), Main.carregarItens(4, Accounts.GlobalStore));
        game.Open(Telas.Krovel);
        game.Press("escolher#3");
        game.Press("ChamarVerificacaoEvent");
        // Escape must neither leave the screen nor shorten the wait, as the next assertion shows.
        game.Key(Key.Escape);
        game.Wait(2.8);
        // At 2.8 seconds the button is still off and nothing has been paid, so the cost falls at
        // the end of the draw.
        Assert.Equal((Telas.Krovel, false, 1000), (game.Screen, game.Sight.CanPress("ChamarVerificacaoEvent"), Main.carregarItens(56)));

        // Brings the total to 3.1 seconds, just past the end. The draw then takes 100 of item 56
        // and adds 2 of item 74 and 5 of item 4 in the global store.
        game.Wait(.3);
        Assert.Equal(
            (900, tickets + 2, towerTickets, points + 5),
            (Main.carregarItens(56), Main.carregarItens(74), Main.carregarItens(4), Main.carregarItens(4, Accounts.GlobalStore)));
    }

    /// <summary>
    /// The rows are the lowest and highest rolls. In both, power is 2.2 times one rolled stat: 20
    /// billion gives 44 billion and 29 billion gives 63.8 billion.
    /// </summary>
    [Theory]
    [InlineData(false, 20_000_000_000, 44_000_000_000, 10)]
    [InlineData(true, 29_000_000_000, 63_800_000_000, 99)]
    public void An_event_gift_costs_five_thousand_gold_and_rolls_its_stats(bool highest, long each, long power, int skillPoints)
    {
        // Holds 5007, so a price of 5000 must leave exactly 7.
        Hold(Goods.TamGold(5000), 7);
        var (reserve, account) = (Main.CountReserve(), Main.LoadAccount());
        // Loads the screen with a pool of one fighter, so the extreme dice can change only the
        // stats and not who is drawn.
        game.Stage.Load(Telas.Premium, AcquisitionScreens.Premium(game.Game, new Personagem_Premium { ganhaPersonagemEvento = [86] }));
        game.Settle();
        // The bound is exclusive, so the highest roll is one below it.
        game.Dice.Rule = (least, bound) => highest ? bound - 1 : least;

        game.Press("Event Gift");
        game.Press("ganhaPersonagemEvento");
        game.Press("revelar");

        var fighter = Assert.Single(Newest(reserve));
        Assert.Equal((new Stats(each, each, each, 1_000_000_000, power), skillPoints), (fighter.Stats, fighter.ExtraSkillPoints));
        // The whole account is compared, so the gift may change no other field than the gold.
        Assert.Equal(account with { TamGold = 7 }, Main.LoadAccount());
        game.Expect($"{each}");
    }

    [Fact]
    public void A_walk_spends_five_energy_at_its_chest_and_finds_five_items()
    {
        var (gate, first, last) = (Content.Road.valorQtde, Content.Road.quaisItens[0], Content.Road.quaisItens[29]);
        var had = (First: Main.carregarItens(first), Last: Main.carregarItens(last));
        game.Open(Telas.Caminho_Serpente);
        // One below the gate, so the first press must fail and start no walk.
        Hold(Goods.Item(39, gate), -1);
        game.Press("ChamarVerificacao");
        Assert.Contains(Sounds.Failure, game.Heard);

        Hold(Goods.Item(39, gate));
        // Five rolls for five items: place 0 comes three times and place 29 twice, which gives the
        // gains of 3 and 2 below.
        game.Dice.Script(0, 29, 0, 0, 29);
        game.Press("ChamarVerificacao");
        game.Wait(10.9);
        // At 10.9 seconds the walk has not reached its chest, so the energy is still untouched.
        Assert.Equal(gate, Main.carregarItens(39));

        game.Wait(2);
        // By 12.9 seconds the chest has been opened: the cost is 5, although the gate asks for
        // more to be held.
        Assert.Equal(gate - 5, Main.carregarItens(39));
        Assert.Equal((had.First + 3, had.Last + 2), (Main.carregarItens(first), Main.carregarItens(last)));
        Assert.Equal(25, game.Game.Services.Progress(Achievement.SnakeRoad));
        // The button stays off for a moment after the payment and is back at 13.2 seconds.
        Assert.False(game.Sight.CanPress("ChamarVerificacao"));

        game.Wait(.3);
        Assert.True(game.Sight.CanPress("ChamarVerificacao"));
        game.Expect(Goods.Item(last).Name);
    }

    [Fact]
    public void Fighters_revealed_together_wait_their_turn()
    {
        var (reveal, closed) = (new FighterReveal(), 0);
        reveal.Closed += () => closed++;
        game.Stage.Load("Reveal", new Screen(new Node { reveal }));
        game.Settle();
        CatalogueFighter[] fighters = [Main.LoadFighter(86), Main.LoadFighter(147)];
        // Both are shown before either is closed, so the second has to queue and not replace the
        // first.
        Array.ForEach(fighters, fighter => reveal.Show(Main, fighter));

        // The first is welcomed aboard by its button, the second by Return.
        foreach (var (fighter, byKey) in fighters.Zip([false, true]))
        {
            game.Press("revelar");
            game.Wait(4);
            game.Expect(fighter.Name);
            // Exactly one voice for this fighter, so a reveal neither skips it nor repeats it.
            Assert.Single(game.Heard, Paths.Voice(fighter.Code));
            // Closed must not fire between the two fighters, only once after the last has been
            // dismissed.
            Assert.Equal(0, closed);
            if (byKey)
            {
                game.Key(Key.Return);
            }
            else
            {
                game.Press("Fechar");
            }
        }

        Assert.Equal((1, false), (closed, reveal.Visible));
    }

    private static Case Krovel(int card, string operation, string goods, KrovelPool pool) =>
        new(Telas.Krovel, card, operation, goods, pool.personagensKrovel, pool.qtdePersonagens);

    /// <summary>
    /// Grants the difference to what is held, which may be negative, so the balance ends at the
    /// amount plus the extra. With 800 held, a gate of 500 and an extra of -1, it grants -301 and
    /// leaves 499.
    /// </summary>
    private void Hold(Goods goods, int more = 0) =>
        game.Arrange(saves => saves.Main.Grant(goods with { Amount = goods.Amount + more - saves.Main.Held(goods) }));

    /// <summary>
    /// Skips as many of the lowest keys as there were fighters before, which works only while new
    /// rows get higher keys and no old fighter leaves the reserve.
    /// </summary>
    private IEnumerable<OwnedFighter> Newest(int known) => Main.LoadReserve().OrderBy(fighter => fighter.Key).Skip(known);

    /// <summary>
    /// Reads each slot from the save file that OfSlot gives for it, in the order of Slots.All, so
    /// two readings can be compared by position.
    /// </summary>
    private List<(long Training, int Skill)> SlotPoints() => [.. Slots.All
        .Select(slot => game.Saves.OfSlot(slot).LoadSlot(slot).Fighter)
        .Select(fighter => (fighter.Points, fighter.ExtraSkillPoints))];

    /// <summary>
    /// Bound is how many places of Pool or Items a draw can reach, so the highest roll gives the
    /// element at Bound - 1. An offer without a pool or items leaves these at null and 0.
    /// </summary>
    private sealed record Case(
        string Screen,
        int Card,
        string Operation,
        string Cost,
        int[]? Pool = null,
        int Bound = 0,
        int Points = 0,
        int SkillPoints = 0,
        int[]? Items = null,
        int Found = 0)
    {
        /// <summary>
        /// Splits the cost at spaces into terms and each term at colons: "s:10 120:10" is 10
        /// TamSilver and 10 of item 120.
        /// </summary>
        public List<(Goods Gate, long Price)> Terms() => [.. Cost.Split(' ').Select(term => term.Split(':')).Select(Term)];

        /// <summary>
        /// The price is the last piece, so a term of two pieces costs its whole gate, while
        /// g:999:700 asks for 999 and takes 700. A first piece other than r, s or g must be a
        /// number, or the parse throws.
        /// </summary>
        private static (Goods, long) Term(string[] term) => (term[0] switch
        {
            "r" => Goods.Ruvels(long.Parse(term[1])),
            "s" => Goods.TamSilver(long.Parse(term[1])),
            "g" => Goods.TamGold(long.Parse(term[1])),
            var item => Goods.Item(int.Parse(item), long.Parse(term[1])),
        }, long.Parse(term[^1]));
    }
}
