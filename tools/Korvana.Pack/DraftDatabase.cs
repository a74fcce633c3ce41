/*
 * Holds the draft that the packers fill, on one connection that stays open from the constructor to
 * Dispose, because an in-memory SQLite database vanishes when its connection closes. Scripts and
 * row inserts go through Blaming, which turns an SQLite error into a ContentException that names
 * the file or row being written. SaveAs writes a copy and leaves the draft open to further
 * changes.
 */
using Microsoft.Data.Sqlite;

namespace Korvana.Pack;

/// <summary>A database being put together in memory.</summary>
public sealed class DraftDatabase : IDisposable
{
    private readonly ContentFolder content;
    private readonly SqliteConnection connection = new("Data Source=:memory:");

    public DraftDatabase(ContentFolder content)
    {
        this.content = content;
        connection.Open();
    }

    public void RunScript(string file) => Blaming(file, () => Execute(content.Text(file)));

    /// <summary>Inserts a row whose columns are the properties of <paramref name="row"/>; a failure names <paramref name="place"/>.</summary>
    public void Insert(string place, string table, object row)
    {
        var columns = row.GetType().GetProperties();
        var names = columns.Select(column => column.Name).ToList();
        using var command = connection.CreateCommand();
        command.CommandText = $"INSERT INTO {table} ({string.Join(", ", names)}) VALUES (@{string.Join(", @", names)})";
        command.Parameters.AddRange(columns.Select(column => new SqliteParameter(column.Name, column.GetValue(row) ?? DBNull.Value)));
        Blaming(place, () => command.ExecuteNonQuery());
    }

    public void Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    public List<string> Texts(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        return [.. reader.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))];
    }

    public void SaveAs(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // VACUUM INTO refuses a file that already has content; File.Delete does nothing when the
        // file is missing.
        File.Delete(path);
        using var command = new SqliteCommand("VACUUM INTO @path", connection);
        command.Parameters.AddWithValue("path", path);
        command.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    private static void Blaming(string place, Action write)
    {
        try
        {
            write();
        }
        catch (SqliteException error)
        {
            throw new ContentException(place, error.Message);
        }
    }
}
