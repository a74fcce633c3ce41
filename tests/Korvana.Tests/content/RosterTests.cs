/*
 * Runs SQL against the packaged database to check its fighters and moves and the state that a new
 * game starts from. A query of NoFighterHas selects the rows at fault, so a case passes when
 * nothing comes back and otherwise prints what it found. The queries share the column lists Skills
 * and Moves, so a column added there changes several cases at once.
 */
namespace Korvana.Tests.Content;

public sealed class RosterTests : IDisposable
{
    private const string Skills = "Quorin_Hab2, Quorin_Hab3, Quorin_Forma2, Quorin_Forma3";
    private const string Moves = $"{Skills}, Quorin_Hab4, Quorin_FormaInicial, Quorin_Forma5";
    private const string SpecialOnlyEffects = "19, 124, 253, 458, 620, 3250";

    private readonly PackagedDatabase database = new();

    /// <summary>
    /// The count is 8 because Moves names seven columns and Quorin_Hab1 is the eighth. It counts
    /// rows of Habilidades, not columns, so two columns that share one code fall short of 8 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("a move or normal attack that is missing", $"""
        SELECT Quorin_nome FROM Quorin_List WHERE (SELECT count(*) FROM Habilidades WHERE Hab_Cod IN (Quorin_Hab1, {Moves})) <> 8
        """)]
    [InlineData("a move that the new fighter cannot afford", $"""
        SELECT Quorin_nome, Hab_Nome FROM Quorin_List JOIN Habilidades ON Hab_Cod IN ({Moves}) WHERE Hab_ConsumoKi > Quorin_ki_ini
        """)]
    [InlineData("a special's effect used as a skill", $"""
        SELECT Quorin_nome FROM Quorin_List JOIN Habilidades ON Hab_Cod IN ({Skills}) WHERE Hab_Cod IN ({SpecialOnlyEffects})
        """)]
    [InlineData("a move with a KI cost that says it uses no KI",
        "SELECT Hab_Nome FROM Habilidades WHERE Hab_ConsumoKi > 0 AND Hab_Descricao LIKE '%Uses no KI%'")]
    [InlineData("a power too low to strike that is not an effect's 0", "SELECT Hab_Nome FROM Habilidades WHERE Hab_Poder BETWEEN 1 AND 30")]
    [InlineData("a leader skill that is missing", """
        SELECT Quorin_nome FROM Quorin_List WHERE Quorin_Forma4 NOT IN (SELECT Vip_Cod FROM LojaVip WHERE Vip_QtdeEstoque = 0)
        """)]
    [InlineData("a transformation that is no gain or is out of reach", """
        SELECT lower.Quorin_nome FROM Quorin_List lower JOIN Quorin_List higher ON higher.Quorin_Cod = lower.Quorin_Forma1
        WHERE higher.Rank_Cod <= lower.Rank_Cod OR lower.Quorin_Forma2 NOT BETWEEN 2 AND 99
        """)]
    public void NoFighterHas(string fault, string query)
    {
        var found = database.Rows(query);
        Assert.True(found.Count == 0, $"{fault}: {string.Join(", ", found)}");
    }

    [Fact]
    public void ANewGameStartsWithSixFightersAndTheOpeningTeam()
    {
        // Descending order puts account 4427 before 4400, so "46 50" means fighter 46 for 4427 and
        // 50 for 4400.
        var slots = Enumerable.Range(1, 6).Select(slot => string.Join(' ', database.Rows(
            $"SELECT Quorin_Cod FROM Personagem_equipeluta{slot} WHERE Conta_Cod IN (4427, 4400) ORDER BY Conta_Cod DESC"))).ToList();

        Assert.Equal(["46 50", "425 86", "411 147"], slots.Take(3));
        // A slot with no row for either account joins to an empty string, which is how a missing
        // fighter shows here.
        Assert.DoesNotContain("", slots);
    }

    public void Dispose() => database.Dispose();
}
