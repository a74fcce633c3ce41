/*
 * Gives typed access to one table line by column name. Every reader goes through the indexer, and
 * a bad name or value ends in a ContentException that carries the row's place.
 */
using System.Globalization;

namespace Korvana.Engine;

/// <summary>One line of a content table. An empty cell reads as the empty text or 0.</summary>
public sealed class ContentRow(string place, IReadOnlyDictionary<string, int> columns, string[] cells)
{
    /// <summary>File and line, for messages.</summary>
    public string Place { get; } = place;

    /// <summary>
    /// A line with fewer cells than the header reads as empty in the columns it lacks; only an
    /// unknown column name throws.
    /// </summary>
    public string this[string column] => columns.TryGetValue(column, out var index)
        ? cells.ElementAtOrDefault(index) ?? ""
        : throw new ContentException(Place, $"there is no column '{column}'");

    public int Int(string column) => Parse<int>(column, this[column]);

    public long Long(string column) => Parse<long>(column, this[column]);

    public double Double(string column) => Parse<double>(column, this[column]);

    /// <summary>A cell that holds several words with blanks between them.</summary>
    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// "3 5" gives [3, 5]; an empty cell gives an empty array, not a single 0.
    /// </summary>
    public int[] Ints(string column) => [.. Words(column).Select(word => Parse<int>(column, word))];

    /// <summary>
    /// Case is ignored, but unlike a number an empty cell throws here, as it matches no name.
    /// </summary>
    public T Choice<T>(string column)
        where T : struct, Enum => Enum.TryParse<T>(this[column], ignoreCase: true, out var value)
        ? value
        : throw new ContentException(Place, $"'{this[column]}' in column '{column}' is not one of {string.Join(", ", Enum.GetNames<T>())}");

    private T Parse<T>(string column, string text)
        where T : struct, IParsable<T>
    {
        if (text.Length == 0)
        {
            return default;
        }

        return T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ContentException(Place, $"'{text}' in column '{column}' is not a number");
    }
}
