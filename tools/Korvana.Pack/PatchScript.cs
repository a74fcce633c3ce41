namespace Korvana.Pack;

/// <summary>
/// The statements that bring a saved game's catalogue up to date. Their values are read from the packed tables,
/// so that the patch and a new game cannot disagree.
/// </summary>
public static class PatchScript
{
    public static IEnumerable<string> Statements(ContentFolder content, DraftDatabase database) =>
        from row in content.Table("database/patch.csv")
        from code in row.Words("codes").SelectMany(word => Codes(row, word))
        select Update(database, row, code);

    private static string Update(DraftDatabase database, ContentRow row, int code)
    {
        var condition = $"WHERE {row["key"]} = {code}";
        var assignments = string.Join(" || ', ' || ", row.Words("columns").Select(column => $"'{column} = ' || quote({column})"));
        return database.Texts($"SELECT {assignments} FROM {row["table"]} {condition}") is [var values]
            ? $"UPDATE {row["table"]} SET {values} {condition};"
            : throw new ContentException(row.Place, $"{row["table"]} has no row {code}");
    }

    /// <summary>One code, or a range such as 198-203.</summary>
    private static IEnumerable<int> Codes(ContentRow row, string word)
    {
        var ends = word.Split('-');
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : throw new ContentException(row.Place, $"'{word}' is neither a code nor a range");
    }
}
