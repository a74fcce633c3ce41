namespace Korvana.Game.Launch;

/// <summary>The raid as a designer writes it down.</summary>
public sealed record Raid
{
    public const string File = "screens/raid.yaml";

    /// <summary>The enemies of the sixteen boss slots.</summary>
    public int[] Bosses { get; init; } = [];

    /// <summary>The raid fight; the drawn boss takes the place of its first enemy.</summary>
    public Fight Fight { get; init; } = new();

    /// <summary>A line of bosses behind a story-point gate.</summary>
    public Fight Line { get; init; } = new();

    public static Raid Of(ContentFolder content) => content.Yaml<Raid>(File);
}

/// <summary>What a raid costs and which boss comes.</summary>
public static class RaidRules
{
    public const int Energy = ItemCodes.Energy;
    public const int CaptureBall = ItemCodes.CaptureBall;
    public const int FirstRareSlot = 11;
    public const int Slots = 16;

    /// <summary>Captured bosses are five times as strong as the catalogue's, but for their KI.</summary>
    public const int CaptureStrength = 5;

    /// <summary>One capture in this many is the special variant.</summary>
    public const int VariantOdds = 2000;
    public const int VariantDraw = 999;

    public static Goods EnergyPrice { get; } = Goods.Item(Energy, 1000);

    public static Goods GoldPrice { get; } = Goods.TamGold(1000);

    public static Goods Ball { get; } = Goods.Item(CaptureBall);

    /// <summary>
    /// Slot 0 comes 11 times in 110 and slots 1 to 8 ten times each, slot 9 nine times; the last ten draws go to a second draw
    /// of eleven for the rare slots 10 to 15.
    /// </summary>
    public static int Draw(Dice dice)
    {
        var first = dice.Range(0, 110);
        if (first < 100)
        {
            return first <= 10 ? 0 : Math.Min(9, 1 + (first - 11) / 10);
        }

        return dice.Range(0, 11) switch
        {
            <= 1 => 10,
            var second and <= 5 => second + 9,
            _ => 15,
        };
    }

    public static bool IsRare(int slot) => slot >= FirstRareSlot;

    /// <summary>What a capture grants: five times the catalogue's stats, with its KI as it is.</summary>
    public static Stats Captured(Stats catalogue) => new(
        catalogue.Attack * CaptureStrength, catalogue.Defence * CaptureStrength, catalogue.Hp * CaptureStrength, catalogue.Ki,
        catalogue.Power * CaptureStrength);
}
