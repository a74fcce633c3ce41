/*
 * Builds both packaged databases and the patch from one draft in memory. Pack creates the tables,
 * has the packers and a script fill them, and saves the first file; it then cuts the same draft
 * down to SecondFileTables, runs one more script and saves the second.
 */
namespace Korvana.Pack;

public static class DatabasePacker
{
    private static readonly string[] SecondFileTables =
    [
        "Conta", "Meus_Itens", "Personagem_equipeluta4", "Personagem_equipeluta5", "Personagem_equipeluta6",
        "Quorin_List", "Habilidades", "PersonagemRank", "Inimigos", "CardsLista",
    ];

    public static void Pack(ContentFolder content, string outputFolder)
    {
        using var database = new DraftDatabase(content);
        database.RunScript("database/schema.sql");
        CopySlotTable(database);
        new RosterPacker(content, database).Pack();
        new EnemyPacker(content, database).Pack();
        new InventoryPacker(content, database).Pack();
        database.RunScript("database/fixed-rows.sql");
        database.SaveAs(Path.Combine(outputFolder, "korvanaOstrel.db"));
        // Statements runs its queries only while the lines are written, so this must come before
        // any table is dropped.
        File.WriteAllLines(Path.Combine(outputFolder, "patch.sql"), PatchScript.Statements(content, database));

        foreach (var table in database.Texts("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'").Except(SecondFileTables))
        {
            database.Execute($"DROP TABLE {table}");
        }

        database.RunScript("database/second-line.sql");
        database.SaveAs(Path.Combine(outputFolder, "korvanaNovo.db"));
    }

    private static void CopySlotTable(DraftDatabase database)
    {
        // Slots 2 to 6 reuse slot 1's CREATE statement with the name replaced, so a column added
        // to slot 1 in the schema reaches all six.
        var definition = database.Texts("SELECT sql FROM sqlite_schema WHERE name = 'Personagem_equipeluta1'").Single();
        for (var slot = 2; slot <= 6; slot++)
        {
            database.Execute(definition.Replace("Personagem_equipeluta1", $"Personagem_equipeluta{slot}"));
        }
    }
}
