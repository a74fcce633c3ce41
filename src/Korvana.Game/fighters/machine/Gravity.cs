/*
 * Holds the price list of the gravity machine: two tables of settings, one for each line of slots.
 * A setting's level both admits the fighter and divides its level, and the quotient multiplies the
 * drawn gains in GravityRules.Train. OfSlot picks the table, and the screens rely on its order for
 * icons, names and picker entries.
 */
namespace Korvana.Game.Fighters;

/// <summary>A stat's gain for each multiple: a factor from <c>Least</c> to <c>Most</c>, times <c>Base</c>.</summary>
public readonly record struct Draw(int Least, int Most, int Base);

/// <summary>One setting of the gravity machine.</summary>
/// <param name="Level">The level that it asks for, and that each multiple uses up.</param>
public sealed record Gravity(int Times, int Level, Goods Price, Draw Hp, Draw Ki, Draw Attack, Draw Defence, string Refusal)
{
    /// <summary>
    /// At 1000x a fighter of level 13,000 has 13,000 / 4,000 = 3 multiples. With an HP factor of 6
    /// or 7 that brings 270,000 to 315,000 HP, before any training points. The refusals repeat
    /// level and price as fixed text, so a changed number has to be changed there too.
    /// </summary>
    public static IReadOnlyList<Gravity> FirstLine { get; } =
    [
        new(2, 12_000, Goods.Free, new(2, 3, 5000), new(3, 5, 3500), new(2, 2, 2500), new(2, 2, 2000),
            "I need to have 12,000 Exp."),
        new(10, 10_000, Goods.Ruvels(10_000), new(3, 4, 6500), new(3, 5, 5500), new(2, 3, 4500), new(2, 3, 4000),
            "I need to have 10,000 level and 10k Ruvels."),
        new(100, 8000, Goods.Ruvels(1_000_000), new(3, 5, 12_000), new(3, 5, 9500), new(2, 3, 8500), new(2, 3, 7000),
            "I need to have 8,000 level and 1 million Ruvels."),
        new(500, 6500, Goods.TamSilver(350), new(4, 6, 15_000), new(3, 4, 13_500), new(2, 4, 10_500), new(2, 4, 9000),
            "I need to have 6,500 level and 350 TamSilvers."),
        new(1000, 4000, Goods.TamGold(500), new(6, 7, 15_000), new(7, 10, 13_500), new(2, 4, 12_500), new(2, 4, 10_000),
            "I need to have 4,000 level and 500 TamGold."),
    ];

    /// <summary>
    /// Levels, bases and ki draws match the first line. The HP, attack and defence ranges reach
    /// higher, and 1000x costs 100 TamGold instead of 500.
    /// </summary>
    public static IReadOnlyList<Gravity> SecondLine { get; } =
    [
        new(2, 12_000, Goods.Free, new(3, 5, 5000), new(3, 5, 3500), new(2, 5, 2500), new(2, 5, 2000),
            "I need to have 12,000 level"),
        new(10, 10_000, Goods.Ruvels(10_000), new(3, 5, 6500), new(3, 5, 5500), new(2, 5, 4500), new(2, 5, 4000),
            "I need to have 10,000 level and 10k Ruvels"),
        new(100, 8000, Goods.Ruvels(1_000_000), new(3, 7, 12_000), new(3, 5, 9500), new(2, 5, 8500), new(2, 5, 7000),
            "I need to have 8,000 level and 1 million Ruvels"),
        new(500, 6500, Goods.TamSilver(350), new(7, 10, 15_000), new(3, 4, 13_500), new(2, 5, 10_500), new(2, 5, 9000),
            "I need to have 6,500 level and 350 TamSilvers"),
        new(1000, 4000, Goods.TamGold(100), new(10, 11, 15_000), new(7, 10, 13_500), new(3, 5, 12_500), new(3, 5, 10_000),
            "I need to have 4,000 level and 100 TamGold"),
    ];

    public string Name => $"{Times}x";

    public static IReadOnlyList<Gravity> OfSlot(int slot) => Slots.IsSecondLine(slot) ? SecondLine : FirstLine;
}
