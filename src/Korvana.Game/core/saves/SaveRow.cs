using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Korvana.Game.Core;

/// <summary>The row being read. Columns go by name in any case; NULL reads as 0 or the empty text, and too large a number is capped.</summary>
public sealed class SaveRow(SqliteDataReader reader)
{
    private readonly Dictionary<string, int> columns = Enumerable.Range(0, reader.FieldCount)
        .DistinctBy(reader.GetName, StringComparer.OrdinalIgnoreCase)
        .ToDictionary(reader.GetName, StringComparer.OrdinalIgnoreCase);

    public object Value(string column) => reader.GetValue(Ordinal(column));

    public int Int(string column) => int.CreateSaturating(Long(column));

    public long Long(string column) => Value(column) is DBNull ? 0 : reader.GetInt64(Ordinal(column));

    public string Text(string column) => Value(column) is DBNull ? "" : reader.GetString(Ordinal(column));

    /// <summary>A date that cannot be read counts as long past.</summary>
    public DateTime Date(string column) =>
        DateTime.TryParseExact(Text(column), SaveFile.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : default;

    private int Ordinal(string column) => columns.TryGetValue(column, out var ordinal) ? ordinal : throw new SqliteException($"no column {column}", 1);
}
