/*
 * Turns the designer's pools into offers, each with an operation, a name, a prize and a price. Of
 * joins the groups built from DrawContent, while Botao_Comprar_Perso makes a shop offer from one
 * row of the save. Nothing is rolled or charged here: the pools and bounds travel inside the
 * prizes until Roll is called, and Offer.Needs combines price and gate.
 */
using static Korvana.Game.Core.Goods;

namespace Korvana.Game.Acquisition;

/// <summary>Every offer, by screen and in the order shown. A draw's bound is its own, whatever the length of its pool.</summary>
public static class Offers
{
    public const int RoadEnergy = 39;
    public const int FestivalLantern = 56;
    public const int CaptureBall = ItemCodes.CaptureBall;

    private const int VillainEnergy = ItemCodes.VillainEnergy;
    private const int TimeEnergy = 76;

    private static readonly OfferLog GoldLog = new("Não Possui tamgolds!", "DNA ATUALIZADO: ");
    private static readonly OfferLog KrovelLog = new("Não Possui DNA!", "Item ATUALIZADO: ");
    /// <summary>
    /// Done is named because the second place is Charged, the line that the price follows.
    /// </summary>
    private static readonly OfferLog ItemLog = new("Não Possui DNA!", Done: "Ganhou o Item");

    private static readonly (int Gold, int Medal, int Count)[] MedalPrices =
        [(50, 11, 10), (50, 12, 20), (100, 13, 30), (100, 14, 40), (150, 15, 50), (150, 16, 60)];

    /// <summary>All but the shop's, which are rows of the save.</summary>
    public static Offer[] Of(DrawContent content) =>
    [
        .. Premium(content.Premium), .. GanhaPerso(content.Premium), .. GanhaItens(), .. GanhaBattle(content.Medals), .. Krovel(content),
        GanhaItemPadrao(content.Event), Walk(content.Road),
    ];

    /// <summary>
    /// A gate raises the need, not the charge: Midwinter refuses a balance of 800 although it takes
    /// 700, and a balance of 999 leaves 299. Event Gift gives one offer for each code in its list,
    /// so an empty list adds none.
    /// </summary>
    public static Offer[] Premium(Personagem_Premium pools) =>
    [
        new("verificaQtde01", "First Light", Draw(pools.PremiumPequeno_002, 28), TamGold(100)) { Log = GoldLog },
        new("verificaQtde01", "Silver Moon", Draw(pools.PremiumPequeno_001, 69), TamSilver(300)) { Gate = TamSilver(500) },
        new("verificaQtde02", "Wayfarers", Draw(pools.PremiumGrande_001, 69), TamGold(150)),
        new("verificaQtde01", "Champions", Draw(pools.PremiumPequeno_003, 76), TamGold(300)) { Log = GoldLog },
        new("verificaQtde02", "Warlords", Draw(pools.PremiumGrande_002, 69), TamGold(350)) { Log = GoldLog },
        new("verificaQtde02", "Heroes", Draw(pools.PremiumGrande_003, 99), TamGold(650)) { Log = GoldLog },
        new("verificaQtdeEvento", "Festival", Draw(pools.PremiumEvent_001, 50), TamGold(700)) { Log = GoldLog },
        new("verificaQtde03", "Celestials", Draw(pools.PremiumGod_001, 99), TamGold(2000)) { Log = GoldLog },
        new("verificaQtdeEvento02", "Winter", Draw(pools.PremiumEvent_002, 10), TamGold(300)) { Log = GoldLog },
        new("verificaQtdeEventoNovo", "Midwinter", Draw(pools.PremiumEvent_002, 10), TamGold(700)) { Gate = TamGold(999), Log = GoldLog },
        new("verificaQtde01Gold", "Gilded Moon", Draw(pools.PremiumPequeno_001, 69), TamGold(300)),
        .. pools.ganhaPersonagemEvento.Select(code => new Offer("ganhaPersonagemEvento", "Event Gift", new EventFighter(code), TamGold(5000))),
    ];

    /// <summary>
    /// These bounds are lower than those of the paid draws on the same pools, so the order of a
    /// pool decides what a trade can reach. Comet draws from the first 25 codes of PremiumGod_001;
    /// those at index 25 to 98 come only from Celestials.
    /// </summary>
    public static Offer[] GanhaPerso(Personagem_Premium pools) =>
    [
        new("verificaQtdeGratis01", "Ribbon", Draw(pools.PremiumPequeno_001, 20), TamSilver(10), Item(120, 10)),
        new("verificaQtdeGratis02", "Amber", Draw(pools.PremiumPequeno_002, 26), TamSilver(100), Item(130, 100), Item(77, 30)),
        new("verificaQtdeGratis03", "Ember", Draw(pools.PremiumPequeno_003, 45), TamSilver(300), Item(68, 200), Item(5, 50)),
        new("verificaQtdeGratis04", "Sigil", Draw(pools.PremiumGrande_003, 60), TamSilver(500), Item(111, 300), Item(10, 100)),
        new("verificaQtdeGratis05", "Comet", Draw(pools.PremiumGod_001, 25), TamSilver(1000), Item(111, 500), Item(10, 200)),
        new("verificaQtdeGratis06", "Mask", Draw(pools.PremiumEvent_001, 25), TamSilver(700), Item(114, 400)),
    ];

    /// <summary>
    /// These prizes are fixed, with no dice. Balances are compared as int, so a price above
    /// 2,147,483,647 could never be met; Star Elixir asks for 1,000,000,000.
    /// </summary>
    public static Offer[] GanhaItens() =>
    [
        new("verificaQtdeItem01", "Herb Tea", new Boost(300, 1), Ruvels(10_000), Item(118, 25), Item(106, 10), Item(90, 20)),
        new("verificaQtdeItem02", "Cave Broth", new Boost(2_000, 2), Ruvels(100_000), Item(93, 20), Item(94, 20), Item(72, 30)),
        new("verificaQtdeItem03", "Iron Tonic", new Boost(50_000, 4), Ruvels(5_000_000), Item(6, 30), Item(128, 30), Item(72, 50)),
        new("verificaQtdeItem04", "Frost Brew", new Boost(200_000, 6), Ruvels(100_000_000), Item(100, 50), Item(7, 50), Item(72, 80)),
        new("verificaQtdeItem05", "Star Elixir", new Boost(5_000_000, 10), Ruvels(1_000_000_000),
            Item(8, 100), Item(125, 100), Item(72, 150)),
    ];

    /// <summary>
    /// Zip stops at the shorter side, so a short list gives fewer offers and an empty one gives
    /// none. The third code, for example, becomes verificaHesdromQtde03 at 100 TamGold and 30 of
    /// item 13.
    /// </summary>
    public static Offer[] GanhaBattle(int[] fighters) =>
    [
        .. MedalPrices.Zip(fighters).Select((pair, index) => new Offer(
            $"verificaHesdromQtde{index + 1:00}",
            Item(pair.First.Medal).Name,
            new FixedFighter(pair.Second),
            TamGold(pair.First.Gold),
            Item(pair.First.Medal, pair.First.Count))),
    ];

    /// <summary>
    /// Villains takes the whole valorQtde, while the other two take a fixed 1 or 100 and use
    /// valorQtde as a gate. A gate below the price changes nothing, since Needs keeps the larger:
    /// Lantern Night asks for 100 even if valorQtde is 40.
    /// </summary>
    public static Offer[] Krovel(DrawContent content) =>
    [
        new("ChamarVerificacao", "Villains", new VillainDraw(PoolOf(content.Villains)), Item(VillainEnergy, content.Villains.valorQtde))
        {
            Log = KrovelLog,
        },
        new("ChamarVerificacaoTime", "Lost in Time", new VillainDraw(PoolOf(content.Time)), Item(TimeEnergy, 1))
        {
            Gate = Item(TimeEnergy, content.Time.valorQtde),
            Log = KrovelLog,
        },
        new("ChamarVerificacaoEvent", "Lantern Night", new LanternDraw(PoolOf(content.Lanterns)), Item(FestivalLantern, 100))
        {
            Gate = Item(FestivalLantern, content.Lanterns.valorQtde),
            Log = KrovelLog,
        },
    ];

    /// <summary>
    /// One draw among the first 11 codes decides the item, and all 10 pieces are of that item.
    /// </summary>
    public static Offer GanhaItemPadrao(ItemPool pool) =>
        new("ChamarVerificacao", "Lucky Bundle", new ItemDraw(new Pool(pool.quaisItens, 11), Amount: 10), Item(CaptureBall, 10))
        {
            Gate = Item(CaptureBall, pool.valorQtde),
            Log = ItemLog,
        };

    /// <summary>
    /// The price follows RoadChest.Items, one energy for each find, so changing that count changes
    /// both. The five draws are independent and can repeat an item. With only 24 codes under the
    /// bound of 30, each draw would have a 6 in 30 chance of ending the roll in a Refusal.
    /// </summary>
    public static Offer Walk(ItemPool pool) =>
        new("ChamarVerificacao", "The Chest", new RoadChest(new Pool(pool.quaisItens, 30)), Item(RoadEnergy, RoadChest.Items))
        {
            Gate = Item(RoadEnergy, pool.valorQtde),
            Log = ItemLog,
        };

    /// <summary>An offer of the fighter shop; the button tests and charges the same currency.</summary>
    public static Offer Botao_Comprar_Perso(VipRow? row, ShopCurrency tipoDinheiro)
    {
        const string Charged = "Atualizar meu Dinheiro: ";
        var premium = new OfferLog("Não Possui ruvelis!", Charged, "PErsonagem comprado");
        // The zero amounts only name the currency; the row's price replaces them below.
        var (operation, price, log) = tipoDinheiro switch
        {
            ShopCurrency.Ruvels => ("verificaQtde01", Ruvels(0), new OfferLog("Não Possui ruvels!", Charged, "Personagem comprado")),
            ShopCurrency.Silver => ("verificaQtdeTamSilver", TamSilver(0), premium with { Tested = "VALOR SILVER: " }),
            _ => ("verificaQtdeTamgold", TamGold(0), premium),
        };
        // Without a row there is no price, so Shortage finds nothing missing and the refusal comes
        // from SoldOut.Roll.
        return row is null
            ? new Offer(operation, "Sold out", new SoldOut())
            : new Offer(operation, row.Name, new ShopFighter(row.Fighter), price with { Amount = row.Price }) { Log = log };
    }

    /// <summary>
    /// The bound is not compared with the pool's length here; an index past the end is refused in
    /// Pool.Draw.
    /// </summary>
    private static FighterDraw Draw(int[] pool, int bound) => new(new Pool(pool, bound));

    private static Pool PoolOf(KrovelPool pool) => new(pool.personagensKrovel, pool.qtdePersonagens);
}

public enum ShopCurrency
{
    /// <summary>
    /// Counting starts at 1, so a default value of 0 matches no name and takes the last arm of the
    /// shop's switch, as Gold does.
    /// </summary>
    Ruvels = 1,
    Silver,
    Gold,
}
