using System.Globalization;

namespace Korvana.Tests;

/// <summary>Number cultures for a test, whatever the machine's: each is set on the test's thread and given back on disposal.</summary>
public sealed class Cultures : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    private Cultures(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>Groups with commas and writes decimals with a point, as English does.</summary>
    public static Cultures Commas() => new(Made(",", "."));

    /// <summary>Groups with points and writes decimals with a comma, as German and Brazilian Portuguese do.</summary>
    public static Cultures Points() => new(Made(".", ","));

    /// <summary>Groups with spaces, as French does.</summary>
    public static Cultures Spaces() => new(Made("\u202f", ","));

    public static Cultures Named(string name) => name switch
    {
        "commas" => Commas(),
        "points" => Points(),
        _ => Spaces(),
    };

    public void Dispose() => CultureInfo.CurrentCulture = before;

    private static CultureInfo Made(string group, string point)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberGroupSeparator, culture.NumberFormat.NumberDecimalSeparator) = (group, point);
        return culture;
    }
}
