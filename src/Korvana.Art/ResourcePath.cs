using System.Globalization;

namespace Korvana.Art;

internal static class ResourcePath
{
    /// <summary>The number in a path of the form prefix, digits, suffix; null for any other path.</summary>
    public static int? Code(this string path, string prefix, string suffix = "") =>
        path.Length > prefix.Length + suffix.Length
        && path.StartsWith(prefix, StringComparison.Ordinal)
        && path.EndsWith(suffix, StringComparison.Ordinal)
        && int.TryParse(path.AsSpan()[prefix.Length..^suffix.Length], NumberStyles.None, CultureInfo.InvariantCulture, out var code)
            ? code
            : null;

    /// <summary>What follows the prefix; null if the path does not start with it.</summary>
    public static string? After(this string path, string prefix) =>
        path.StartsWith(prefix, StringComparison.Ordinal) ? path[prefix.Length..] : null;
}
