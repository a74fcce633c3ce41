namespace Korvana.Game.Core;

public enum GoodsKind
{
    Ruvels,
    TamSilver,
    TamGold,
    Item,
}

/// <summary>An amount of a currency or of one item: a price, a gate or a prize.</summary>
public readonly record struct Goods(GoodsKind Kind, long Amount, int ItemCode = 0)
{
    public static Goods Free => default;

    public string Name => Kind == GoodsKind.Item ? ItemNames.GetValueOrDefault(ItemCode).Name ?? "Keepsake" : Kind.ToString();

    /// <summary>The name for any amount but one: "Tournament Tickets", "Energy", "Ruvels".</summary>
    public string Plural => Kind != GoodsKind.Item ? Name
        : ItemNames.GetValueOrDefault(ItemCode).Plural is { Length: > 0 } plural ? plural : Words.Plural(Name);

    /// <summary>The name for an amount of one.</summary>
    private string Singular => Kind == GoodsKind.Ruvels ? "Ruvel" : Name;

    public string Picture => Kind switch
    {
        GoodsKind.Ruvels => Paths.Icon("ruvels"),
        GoodsKind.TamSilver => Paths.Icon("silver"),
        GoodsKind.TamGold => Paths.Icon("gold"),
        _ => Paths.Item(ItemCode),
    };

    private static Dictionary<int, (string? Name, string Plural)> ItemNames => ContentFolder.Packaged.Once("catalogue/items.csv", () =>
        ContentFolder.Packaged.Table("catalogue/items.csv").ToDictionary(row => row.Int("code"), row => ((string?)row["name"], row["plural"])));

    public static Goods Ruvels(long amount) => new(GoodsKind.Ruvels, amount);

    public static Goods TamSilver(long amount) => new(GoodsKind.TamSilver, amount);

    public static Goods TamGold(long amount) => new(GoodsKind.TamGold, amount);

    public static Goods Item(int code, long amount = 1) => new(GoodsKind.Item, amount, code);

    public override string ToString() => Words.Count(Amount, Singular, Plural);
}
