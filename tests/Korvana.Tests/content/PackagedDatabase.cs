using System.Data;
using Microsoft.Data.Sqlite;

namespace Korvana.Tests.Content;

/// <summary>A copy in memory of the main database file as it ships.</summary>
internal sealed class PackagedDatabase : IDisposable
{
    private readonly SqliteConnection connection = new("Data Source=:memory:");

    public PackagedDatabase()
    {
        using var file = new SqliteConnection($"Data Source={ContentFolder.Packaged.PathOf("korvanaOstrel.db")};Mode=ReadOnly");
        file.Open();
        connection.Open();
        file.BackupDatabase(connection);
    }

    /// <summary>Returns the number of rows written.</summary>
    public int Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteNonQuery();
    }

    /// <summary>Each row as its values with bars between them.</summary>
    public List<string> Rows(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        return [.. reader.Cast<IDataRecord>().Select(row => string.Join('|', Enumerable.Range(0, row.FieldCount).Select(row.GetValue)))];
    }

    public void Dispose() => connection.Dispose();
}
