/*
 * Runs patch.sql against an in-memory copy of the shipped main database. On a fresh copy it must
 * leave the catalogue as it is, and on a row that was spoilt first it must bring the current
 * values back. The last test reads the script as text instead and looks for the statements that
 * the second file's renaming relies on. xUnit makes a new instance for each case, so no case sees
 * another's changes.
 */
namespace Korvana.Tests.Content;

public sealed class PatchTests : IDisposable
{
    private readonly PackagedDatabase database = new();
    private readonly string patch = ContentFolder.Packaged.Text("patch.sql");

    [Fact]
    public void ThePatchRewritesItsRowsAndChangesNothingInANewGame()
    {
        string[] tables = ["Habilidades", "Inimigos", "Quorin_List", "CardsLista"];
        // A local function, so the tables are read anew at each call: once before the patch and
        // once after it.
        List<string> Catalogue() => [.. tables.SelectMany(table => database.Rows($"SELECT * FROM {table}"))];
        var shipped = Catalogue();

        // SQLite counts a row that an UPDATE matches even if its values stay the same, so the
        // number holds on a fresh copy. A row added to the patch changes it.
        Assert.Equal(241, database.Execute(patch));
        Assert.Equal(shipped, Catalogue());
    }

    [Theory]
    [InlineData("Habilidades", "Hab_Cod = 307", "Hab_Nome, Hab_Poder, Hab_ConsumoKi", "Supreme Blaster Cannnon|999|3500")]
    [InlineData("Habilidades", "Hab_Cod = 316", "Hab_Nome, Hab_Poder, Hab_ConsumoKi", "Sorrevat|200|60")]
    [InlineData("Habilidades", "Hab_Cod = 367", "Hab_Nome, Hab_Descricao", "Furious Mode|Triples attack. Uses 30% of KI.")]
    [InlineData("Habilidades", "Hab_Cod = 367", "Hab_Poder, Hab_ConsumoKi", "0|700")]
    [InlineData("Inimigos", "Inim_Cod = 326", "Inim_FotoCampo, Inim_Ki, Inim_PontosTreino, Inim_CodItem1", "Mery Christmas|317|200000|0")]
    [InlineData("Inimigos", "Inim_Cod = 203", "Inim_Nome, Inim_PontosTreino, Inim_CodItem3", "Hesdrom|10000000|4")]
    [InlineData("Inimigos", "Inim_Cod = 74", "Inim_Nome, Inim_ATK, Inim_CodIEquip2", "Sir Gaspar|421|40")]
    [InlineData("Inimigos", "Inim_Cod = 651", "Inim_Nome, Inim_ATK, Inim_HP", "Usurper Snivel|2540|2080")]
    [InlineData("Inimigos", "Inim_Cod = 259", "Inim_FotoCampo, Inim_FotoInimigo", "Time Watch! Step away from that century.|Time Watch! Step away from that century.")]
    [InlineData("Quorin_List", "Quorin_Cod = 405", "Quorin_nome", "Sentry Snapper")]
    [InlineData("Quorin_List", "Quorin_Cod = 278", "Quorin_nome, Quorin_Forma1, Quorin_Hab2", "Berrin|357|341")]
    [InlineData("Quorin_List", "Quorin_Cod = 223", "Quorin_ki_ini, Quorin_Hab1, Quorin_Hab2, Quorin_Hab4", "8000|293|367|368")]
    [InlineData("Quorin_List", "Quorin_Cod = 25", "Quorin_Hab2, Quorin_Hab4, Quorin_Forma4", "397|398|19")]
    [InlineData("Quorin_List", "Quorin_Cod = 495", "Quorin_nome, Quorin_Hab2, Quorin_Hab4, Quorin_hp_ini", "Kid Ebbo|190|191|-1")]
    [InlineData("CardsLista", "Card_Cod = 67", "Card_Nome, Card_Especial, Card_Valor", "Santa Claus|367|7000")]
    public void AnOlderSaveGetsTheCurrentValues(string table, string row, string columns, string expected)
    {
        // Turns the column list into assignments: "Hab_Nome, Hab_Poder" becomes "Hab_Nome = -1,
        // Hab_Poder = -1". The column in the WHERE clause must not be listed, or the row could not
        // be found again.
        database.Execute($"UPDATE {table} SET {columns.Replace(",", " = -1,")} = -1 WHERE {row}");

        database.Execute(patch);

        Assert.Equal([expected], database.Rows($"SELECT {columns} FROM {table} WHERE {row}"));
    }

    /// <summary>The second file takes today's names and lines from the main file, so the patch must have rewritten them there.</summary>
    [Fact]
    public void ThePatchRewritesEveryNameAndLineThatTheSecondFileTakesFromTheMainFile()
    {
        // Statements are compared as whole lines, so each of these updates must stand on one line
        // of the script and end with its semicolon.
        var rows = patch.Split('\n').ToHashSet();
        var (lines, names) = (RenameSaves.RewordedLines, RenameSaves.RenamedFighters);
        // Both line columns must be set in the same statement. The space before WHERE and the
        // closing semicolon pin the code exactly, so 5 matches neither 15 nor 55.
        Assert.All(lines, code => Assert.Contains(rows, row => row.StartsWith("UPDATE Inimigos SET Inim_FotoCampo = ", StringComparison.Ordinal)
            && row.Contains(", Inim_FotoInimigo = ", StringComparison.Ordinal) && row.EndsWith($" WHERE Inim_Cod = {code};", StringComparison.Ordinal)));
        Assert.All(names, code => Assert.Contains(rows, row => row.StartsWith("UPDATE Quorin_List SET Quorin_nome = ", StringComparison.Ordinal)
            && row.EndsWith($" WHERE Quorin_Cod = {code};", StringComparison.Ordinal)));
    }

    public void Dispose() => database.Dispose();
}
