namespace Korvana.Game.Battle;

/// <summary>The drops of a win.</summary>
public static class ResultSaves
{
    /// <summary>Changes the count of an item; false, with nothing done, for an item that the account has no row for.</summary>
    public static bool TryAddItem(this SaveFile file, int item, long amount, int? account = null) => file.Execute(
        $"""
        UPDATE {file["Meus_Itens"]} SET ItensMeu_Qtde = max(0, min({int.MaxValue}, ItensMeu_Qtde + {amount}))
        WHERE Itens_Cod = {item} AND Conta_Cod = {account ?? file.Account}
        """) > 0;

    public static void AddCard(this SaveFile file, int card, int amount)
    {
        var table = file["MeusCards"];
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
