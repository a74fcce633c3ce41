using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Korvana.Game.Core;

/// <summary>
/// One save file. Its named operations are extension methods in the <c>…Saves</c> classes, and only they write SQL.
/// Every hole in a statement is bound as a parameter, except for a <see cref="SqlName"/>.
/// </summary>
public sealed class SaveFile(SaveFiles files, string schema, string name)
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    private readonly Dictionary<(string Table, int Code), object?> kept = [];
    private long keptSince;

    /// <summary>The code of the logged-in account.</summary>
    public int Account => files.Account;

    /// <summary>A table of this file. A table written without it is the main file's.</summary>
    public SqlName this[string table] => new($"{schema}.{table}");

    public List<T> Query<T>(FormattableString sql, Func<SaveRow, T> read) => Run(sql, command =>
    {
        using var reader = command.ExecuteReader();
        var (row, rows) = (new SaveRow(reader), new List<T>());
        while (reader.Read())
        {
            rows.Add(read(row));
        }

        return rows;
    });

    /// <summary>The last row that matches, or the default if none does.</summary>
    public T? One<T>(FormattableString sql, Func<SaveRow, T> read) => Query(sql, read).LastOrDefault();

    /// <summary>
    /// A row, or null for none, read once and then kept until the next write to either file or their closing: for the rows
    /// that a screen which previews many fights asks for over and over, its team's and the skills and opponents they meet.
    /// </summary>
    public T? Kept<T>(string table, int code, Func<T?> read)
        where T : class
    {
        if (keptSince != files.Changes)
        {
            keptSince = files.Changes;
            kept.Clear();
        }

        if (!kept.TryGetValue((table, code), out var row))
        {
            kept[(table, code)] = row = read();
        }

        return (T?)row;
    }

    /// <summary>Runs a write and returns the number of rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        if (!files.InTransaction)
        {
            throw new InvalidOperationException("A write needs a transaction.");
        }

        files.Changed();
        return Run(sql, command => command.ExecuteNonQuery());
    }

    /// <summary>Runs a write that must hit a row.</summary>
    public void Update(FormattableString sql)
    {
        if (Execute(sql) == 0)
        {
            throw SaveException.MissingRow(name);
        }
    }

    /// <summary>Runs a packaged script of several statements.</summary>
    public void RunScript(ContentFolder content, string file) =>
        Execute(System.Runtime.CompilerServices.FormattableStringFactory.Create("{0}", new SqlName(content.Text(file))));

    private T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        try
        {
            using var command = files.Command();
            var holes = sql.GetArguments().Select((value, index) => value is SqlName part ? part.Text : Bind(command, $"@p{index}", value));
            command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, [.. holes]);
            return run(command);
        }
        catch (SqliteException error)
        {
            throw new SaveException(name, error);
        }
    }

    private static string Bind(SqliteCommand command, string parameter, object? value) => command.Parameters.AddWithValue(parameter, value switch
    {
        DateTime time => time.ToString(DateFormat, CultureInfo.InvariantCulture),
        decimal number => Capped.Long(number),
        _ => value ?? DBNull.Value,
    }).ParameterName;
}

/// <summary>The name of a table or column, chosen by the code and never by input.</summary>
public readonly record struct SqlName(string Text);
