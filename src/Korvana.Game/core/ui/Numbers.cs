using System.Globalization;

namespace Korvana.Game.Core;

/// <summary>
/// How the game writes a number: whole and grouped as the player's culture groups it, and shortened only where it would not
/// fit its box: 12.5K, 368K, 9.2Qi.
/// </summary>
public static class Numbers
{
    private static readonly string[] Magnitudes = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc"];

    /// <summary>A whole number in full, rounded and grouped by the player's culture: 1,234,567 or 1.234.567.</summary>
    public static string Grouped(decimal value) => value.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>The battle's first reading of a fighting power, and the enemy's at every redraw: grouped, with points for commas.</summary>
    public static string Dotted(decimal power) => Grouped(power).Replace(',', '.');

    /// <summary>In full with grouping below <paramref name="inFullBelow"/>, else about three digits and a magnitude.</summary>
    /// <remarks>Rounds up to whole numbers first, so that a sliver of HP reads as 1, never as 0; a negative number reads as 0.</remarks>
    public static string Short(decimal value, decimal inFullBelow = 100_000) => Short(value, inFullBelow, 0);

    /// <summary>
    /// One number, or two as "least to most", by default short enough for a tile. Where the two would read alike when short, they
    /// keep as many more digits as tell them apart, up to all.
    /// </summary>
    /// <param name="inFullBelow">Where two numbers start to show short; one alone shows in full up to ten million at least.</param>
    public static string Range(decimal least, decimal most, decimal inFullBelow = 100_000)
    {
        if (least == most)
        {
            return Short(least, Math.Max(inFullBelow, 10_000_000));
        }

        var (low, high) = (Short(least, inFullBelow), Short(most, inFullBelow));
        for (var more = 1; low == high && more <= 2; more++)
        {
            (low, high) = (Short(least, inFullBelow, more), Short(most, inFullBelow, more));
        }

        return low == high ? $"{Grouped(least)} to {Grouped(most)}" : $"{low} to {high}";
    }

    /// <param name="moreDigits">Decimals beyond the usual, for telling two close numbers apart.</param>
    private static string Short(decimal value, decimal inFullBelow, int moreDigits)
    {
        var (rest, magnitude) = (Math.Ceiling(Math.Max(0, value)), 0);
        for (; rest >= inFullBelow && rest >= 1000 && magnitude < Magnitudes.Length - 1; magnitude++)
        {
            rest /= 1000;
            inFullBelow = 0;
        }

        var decimals = (rest < 100 ? 1 : 0) + moreDigits;
        return magnitude == 0 ? Grouped(rest)
            : Math.Round(rest, decimals, MidpointRounding.ToZero).ToString("0." + new string('#', decimals), CultureInfo.CurrentCulture)
                + Magnitudes[magnitude];
    }

    /// <summary>In full if that stays readable in <paramref name="width"/> at <paramref name="smallest"/>, else short.</summary>
    public static string Fitting(decimal value, TextStyle style, float width, float smallest = 13, string format = "N0") =>
        value.ToString(format, CultureInfo.CurrentCulture) is var full && style.Sized(Math.Min(smallest, style.Size)).Measure(full) <= width ? full : Short(value, 0);
}
