/*
 * Adds dropped cards to the account's collection by raising the count it already holds, or by
 * inserting a row when the update finds none.
 */
namespace Korvana.Game.Battle;

/// <summary>The cards that a win drops.</summary>
public static class ResultSaves
{
    public static void AddCard(this SaveFile file, int card, int amount)
    {
        var table = file["MeusCards"];
        // The sum stops at int.MaxValue: 2,147,483,640 held plus 10 is stored as 2,147,483,647.
        var owned = file.Execute(
            $"""
            UPDATE {table} SET CardM_Qtde = min({int.MaxValue}, CardM_Qtde + {amount})
            WHERE Card_Cod = {card} AND Conta_Cod = {file.Account}
            """);
        if (owned == 0)
        {
            file.Update($"INSERT INTO {table} (CardM_Qtde, Card_Cod, Conta_Cod) VALUES ({amount}, {card}, {file.Account})");
        }
    }
}
