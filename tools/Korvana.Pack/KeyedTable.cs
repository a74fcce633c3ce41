namespace Korvana.Pack;

/// <summary>A content table that other tables refer to by one of its columns.</summary>
public sealed class KeyedTable
{
    private readonly string file;
    private readonly Dictionary<string, ContentRow> byKey = [];

    public KeyedTable(ContentFolder content, string file, string keyColumn = "code")
    {
        this.file = file;
        Rows = content.Table(file);
        foreach (var row in Rows)
        {
            if (!byKey.TryAdd(row[keyColumn], row))
            {
                throw new ContentException(row.Place, $"{keyColumn} '{row[keyColumn]}' is also at {byKey[row[keyColumn]].Place}");
            }
        }
    }

    public IReadOnlyList<ContentRow> Rows { get; }

    /// <summary>The row that a column of <paramref name="referrer"/> names.</summary>
    public ContentRow this[ContentRow referrer, string column] => Find(referrer.Place, referrer[column]);

    /// <summary>The row of <paramref name="key"/>; a missing one is blamed on <paramref name="place"/>.</summary>
    public ContentRow Find(string place, string key) =>
        byKey.GetValueOrDefault(key) ?? throw new ContentException(place, $"there is no '{key}' in {file}");
}
