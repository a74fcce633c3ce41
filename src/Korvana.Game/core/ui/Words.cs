namespace Korvana.Game.Core;

/// <summary>How the game puts a count before a noun, and several things in a row, in English.</summary>
public static class Words
{
    /// <summary>A count, grouped, and its noun: "1 letter", "4 letters", "1,200 Pieces of Meat".</summary>
    /// <param name="many">The plural, where <see cref="Plural"/> does not make it.</param>
    public static string Count(decimal count, string one, string? many = null) => $"{Numbers.Grouped(count)} {Noun(count, one, many)}";

    /// <summary>The noun as a count wants it: singular for exactly one, plural for anything else, none and halves among them.</summary>
    public static string Noun(decimal count, string one, string? many = null) => count == 1 ? one : many ?? Plural(one);

    /// <summary>
    /// The regular plural of a noun or a name: "ticket" to "tickets", "enemy" to "enemies", "Mending Peach" to "Mending Peaches",
    /// and of "Piece of Meat" the head: "Pieces of Meat". Nouns that have no plural of this kind say theirs.
    /// </summary>
    public static string Plural(string noun)
    {
        var of = noun.IndexOf(" of ", StringComparison.Ordinal);
        if (of > 0)
        {
            return Plural(noun[..of]) + noun[of..];
        }

        return noun switch
        {
            "" => "",
            _ when noun.EndsWith('y') && noun.Length > 1 && !"aeiou".Contains(char.ToLowerInvariant(noun[^2])) => noun[..^1] + "ies",
            _ when noun.EndsWith('s') || noun.EndsWith('x') || noun.EndsWith('z') || noun.EndsWith("ch", StringComparison.Ordinal)
                || noun.EndsWith("sh", StringComparison.Ordinal) => noun + "es",
            _ => noun + "s",
        };
    }

    /// <summary>Things in a row, the last after "and": "1,000 Ruvels, 5 TamSilver and 1 TamGold".</summary>
    public static string And(IEnumerable<string> things) => things.ToList() switch
    {
        [] => "",
        [var only] => only,
        [.. var first, var last] => $"{string.Join(", ", first)} and {last}",
    };
}
