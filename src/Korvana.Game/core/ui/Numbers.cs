namespace Korvana.Game.Core;

/// <summary>How the game writes its large numbers.</summary>
public static class Numbers
{
    private static readonly string[] Magnitudes = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc"];

    /// <summary>A fighting power, grouped with points.</summary>
    public static string Dotted(decimal power) => $"{power:N0}".Replace(',', '.');

    /// <summary>
    /// A number short enough to stand beside a bar or in a tile: in full below <paramref name="inFullBelow"/>, else about three
    /// digits and a magnitude, never rounded up. A sliver reads as 1, never as 0.
    /// </summary>
    public static string Short(decimal value, decimal inFullBelow = 100_000)
    {
        var (rest, magnitude) = (Math.Ceiling(Math.Max(0, value)), 0);
        for (; value >= inFullBelow && rest >= 1000; magnitude++)
        {
            rest /= 1000;
        }

        return magnitude == 0 ? $"{rest:N0}" : Math.Round(rest, rest < 100 ? 1 : 0, MidpointRounding.ToZero) + Magnitudes[magnitude];
    }
}
