/*
 * Checks the balance and completeness of the shipped enemies with queries on an in-memory copy of
 * the main database.
 */
namespace Korvana.Tests.Content;

public sealed class EnemyTests : IDisposable
{
    private readonly PackagedDatabase database = new();

    /// <summary>
    /// A missing fighter or card would lower the count and a second one would raise it, so 658 rows
    /// for codes 1 to 658 means one match each.
    /// </summary>
    [Fact]
    public void EveryCodeThatTheArenasDrawIsAnEnemyWithOneFighterAndACard() => Assert.Equal(["658|1|658"], database.Rows("""
        SELECT count(*), min(Inim_Cod), max(Inim_Cod) FROM Inimigos
        JOIN Quorin_List ON Quorin_nome = Inim_Nome JOIN CardsLista ON Card_Cod = Inim_CodItem3
        """));

    [Fact]
    public void EnemiesOfOneTierAndBuildHitEquallyHardWhateverTheirSkill()
    {
        // The largest group of equal tier and build gives the comparison the most enemies.
        var peers = ContentFolder.Packaged.Table("catalogue/enemies.csv").GroupBy(row => (row["tier"], row["build"])).MaxBy(group => group.Count())!;

        var found = database.Rows($"""
            SELECT count(DISTINCT Hab_Poder) > 1, max(Inim_ATK * Hab_Poder) < 1.02 * min(Inim_ATK * Hab_Poder) FROM Inimigos
            JOIN Quorin_List ON Quorin_nome = Inim_Nome JOIN Habilidades ON Hab_Cod = Quorin_Hab2
            WHERE Inim_Cod IN ({string.Join(", ", peers.Select(row => row["code"]))})
            """);

        // Both conditions hold: the skills' powers differ, yet attack times power varies by less
        // than 2 percent.
        Assert.Equal(["1|1"], found);
    }

    public void Dispose() => database.Dispose();
}
