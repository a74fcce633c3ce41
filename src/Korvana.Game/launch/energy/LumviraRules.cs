namespace Korvana.Game.Launch;

/// <summary>A wish as a designer writes it down: its prize and its price in energy.</summary>
public sealed record Wish
{
    public int tipoPedido { get; init; }

    public int valorEnergia { get; init; }

    public Goods Price => Goods.Item(LumviraRules.Energy, valorEnergia);
}

public sealed record Wishes
{
    public const string File = "screens/lumvira.yaml";

    public Wish[] wishes { get; init; } = [];

    public static Wishes Of(ContentFolder content) => content.Yaml<Wishes>(File);
}

/// <summary>The energy ball: how big it grows with the energy, and what each wish grants.</summary>
public static class LumviraRules
{
    public const int Energy = ItemCodes.Energy;

    /// <summary>What a negative count is mended to.</summary>
    public const int Mended = 5000;

    /// <summary>The fighter that the seventh wish grants, with its own fixed stats.</summary>
    public const int WishedFighter = 10;

    public static readonly Stats WishedStats = new(20_000_000, 20_000_000, 50_000_000, 50_000_000, 50_000_000);
    public const long WishedPoints = 100_000;

    /// <summary>The least energy of each size, from the smallest.</summary>
    private static readonly (int From, float Scale)[] Sizes =
        [(1, .5f), (21, 1), (101, 2), (501, 3), (1001, 4), (5001, 5), (10_001, 6), (50_001, 7)];

    public static float Scale(int energy) => Sizes.LastOrDefault(size => energy >= size.From).Scale;

    /// <summary>The currency of a wish of coins, silver or gold; null for the fighter, or for a prize that does not exist.</summary>
    public static Goods? Prize(int tipoPedido) => tipoPedido switch
    {
        1 => Goods.Ruvels(5000),
        2 => Goods.TamSilver(50),
        3 => Goods.TamSilver(300),
        4 => Goods.TamSilver(1000),
        5 => Goods.TamGold(100),
        6 => Goods.TamGold(500),
        _ => null,
    };

    public static string ganho(int tipoPedido, string fighterName) => tipoPedido switch
    {
        1 => "Você Ganhou 5000 Ruvels",
        2 => "Você Ganhou 50 TamSilvers",
        3 => "Você Ganhou 300 TamSilvers",
        4 => "Você Ganhou 1000 TamSilvers",
        5 => "Você Ganhou 100 TamGolds",
        6 => "Você Ganhou 500 TamGolds",
        7 => "Você Ganhou " + fighterName,
        _ => "",
    };
}
