/*
 * Checks the player's tables in both save files by letting SQLite look for broken values. RulesOf
 * turns each table's columns into one CASE expression that names the first broken column of a row,
 * or is NULL if the row holds. Check builds these rules once, on its first run, and runs them
 * again only when rows have changed since.
 */
namespace Korvana.Dev;

/// <summary>What must hold of the save files after any action: whole numbers in range, dates that can be read, fighters that exist.</summary>
public sealed class SaveAudit(SaveFiles saves)
{
    /// <summary>
    /// Beginnings of table names, matched with StartsWith; the columns below are matched by their
    /// endings.
    /// </summary>
    private static readonly string[] PlayerTables = ["Conta", "Meus_", "MeusCards", "Personagem_equipe", "Recompensa"];
    private static readonly string[] WideColumns = ["_ataque", "_defesa", "_ki", "_hp", "_poder_luta", "_pontos"];

    /// <summary>
    /// total_changes() is never negative, so -1 makes the first Check run in full.
    /// </summary>
    private long changesSeen = -1;
    private List<(SaveFile File, string Table, string Fault)>? rules;

    public void Check()
    {
        // SQLite counts the rows changed since the connection was opened, so an equal count means
        // there is nothing new to audit.
        var changes = saves.Main.One($"SELECT total_changes() AS changes", row => row.Long("changes"));
        if (changes == changesSeen)
        {
            return;
        }

        changesSeen = changes;
        foreach (var (file, table, fault) in rules ??= [.. RulesOf(saves.Main), .. RulesOf(saves.Second)])
        {
            var found = file.One($"SELECT {new SqlName(fault)} AS fault FROM {file[table]} WHERE fault IS NOT NULL", row => row.Text("fault"));
            if (found is not null)
            {
                throw new DriverException($"{file[table].Text} holds {found}");
            }
        }
    }

    private static IEnumerable<(SaveFile, string, string)> RulesOf(SaveFile file)
    {
        var tables = file.Query($"SELECT name FROM {file["sqlite_schema"]} WHERE type = 'table'", row => row.Text("name"));
        foreach (var table in tables.Where(table => PlayerTables.Any(table.StartsWith)))
        {
            var columns = file.Query($"SELECT * FROM pragma_table_info({table})", row => (Name: row.Text("name"), Type: row.Text("type")));
            // A column Wins of type INTEGER becomes WHEN typeof(Wins) NOT IN ('integer', 'null')
            // OR Wins NOT BETWEEN 0 AND 2147483647 THEN 'Wins = ' || Wins.
            var cases = columns.Select(column => $"WHEN {Broken(column.Name, column.Type)} THEN '{column.Name} = ' || {column.Name}");
            yield return (file, table, $"CASE {string.Join(' ', cases)} END");
        }
    }

    /// <summary>
    /// The order of the cases matters: Quorin_Cod is looked up whatever its type, and dates are
    /// caught before the rule for text. A date must equal what datetime() makes of it, so it has to
    /// be readable and in the form 2030-06-12 12:00:00. NULL passes in all of them.
    /// </summary>
    private static string Broken(string column, string type) => (column, type) switch
    {
        ("Quorin_Cod", _) => "Quorin_Cod NOT IN (SELECT F.Quorin_Cod FROM main.Quorin_List F)",
        (_, "INTEGER") => $"typeof({column}) NOT IN ('integer', 'null') OR {column} NOT BETWEEN 0 AND {Largest(column)}",
        _ when column.Contains("_DataTreino") || column.StartsWith("Rec_Data") => $"datetime({column}) IS NOT {column}",
        _ => $"typeof({column}) NOT IN ('text', 'null')",
    };

    /// <summary>
    /// SQLite's INTEGER holds 64 bits whatever the game reads it into, so the narrower limit has to
    /// be set here by the column's ending.
    /// </summary>
    private static long Largest(string column) => WideColumns.Any(column.EndsWith) ? long.MaxValue : int.MaxValue;
}
