/*
 * Holds the draw settings that Of reads from the YAML file. Offers wraps the code lists in pools
 * with a bound, and a prize later draws an index below that bound. The order of a list therefore
 * counts: a code placed past the bound cannot come out.
 */
namespace Korvana.Game.Acquisition;

/// <summary>The pools and gates that a designer tunes.</summary>
public sealed class DrawContent
{
    public const string File = "screens/draws.yaml";

    public Personagem_Premium Premium { get; init; } = new();

    /// <summary>
    /// Paired by position with the six rows of Offers.MedalPrices; a seventh code gets no offer.
    /// </summary>
    public int[] Medals { get; init; } = [];

    public KrovelPool Villains { get; init; } = new();

    public KrovelPool Time { get; init; } = new();

    public KrovelPool Lanterns { get; init; } = new();

    public ItemPool Event { get; init; } = new();

    public ItemPool Road { get; init; } = new();

    public static DrawContent Of(ContentFolder content) => content.Yaml<DrawContent>(File);
}

/// <summary>The pools of the paid draws; the item trades pick among their leading entries.</summary>
public sealed class Personagem_Premium
{
    public int[] PremiumPequeno_001 { get; init; } = [];

    public int[] PremiumGrande_001 { get; init; } = [];

    public int[] PremiumPequeno_002 { get; init; } = [];

    public int[] PremiumGrande_002 { get; init; } = [];

    public int[] PremiumPequeno_003 { get; init; } = [];

    public int[] PremiumGrande_003 { get; init; } = [];

    public int[] PremiumGod_001 { get; init; } = [];

    public int[] PremiumEvent_001 { get; init; } = [];

    public int[] PremiumEvent_002 { get; init; } = [];

    public int[] ganhaPersonagemEvento { get; init; } = [];
}

public sealed class KrovelPool
{
    /// <summary>
    /// The price for Villains, but for Time and Lanterns only the balance to hold.
    /// </summary>
    public int valorQtde { get; init; }

    /// <summary>
    /// The draw's bound, which may differ from the list's length.
    /// </summary>
    public int qtdePersonagens { get; init; }

    public int[] personagensKrovel { get; init; } = [];
}

public sealed class ItemPool
{
    public int valorQtde { get; init; }

    public int[] quaisItens { get; init; } = [];
}
