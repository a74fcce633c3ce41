namespace Korvana.Game.Core;

/// <summary>Holding, paying and granting currencies and items. Gates test what is stored, and nothing goes below 0.</summary>
public static class GoodsSaves
{
    /// <summary>How much of that currency or item the account has.</summary>
    public static int Held(this SaveFile file, Goods goods) => goods.Kind switch
    {
        GoodsKind.Ruvels => file.LoadAccount().Ruvels,
        GoodsKind.TamSilver => file.LoadAccount().TamSilver,
        GoodsKind.TamGold => file.LoadAccount().TamGold,
        _ => file.carregarItens(goods.ItemCode),
    };

    public static bool Has(this SaveFile file, Goods goods) => goods.Amount <= 0 || file.Held(goods) >= goods.Amount;

    /// <summary>Refuses, saying what is missing, unless the account has this much.</summary>
    public static void Require(this SaveFile file, Goods goods)
    {
        if (!file.Has(goods))
        {
            throw new Refusal($"You need {goods} and have {file.Held(goods):N0}.");
        }
    }

    public static void Pay(this SaveFile file, params IEnumerable<Goods> price)
    {
        foreach (var goods in price)
        {
            file.Require(goods);
            file.Grant(goods with { Amount = -goods.Amount });
        }
    }

    /// <summary>Adds to what the account has. A negative amount is a loss, which takes no more than there is.</summary>
    public static void Grant(this SaveFile file, params IEnumerable<Goods> prize)
    {
        foreach (var goods in prize.Where(goods => goods.Amount != 0))
        {
            switch (goods.Kind)
            {
                case GoodsKind.Ruvels: file.Add(AccountColumn.Conta_Ruvels, goods.Amount); break;
                case GoodsKind.TamSilver: file.Add(AccountColumn.Conta_TamSilver, goods.Amount); break;
                case GoodsKind.TamGold: file.Add(AccountColumn.Conta_TamGold, goods.Amount); break;
                default: file.AdicionarItem(goods.ItemCode, goods.Amount); break;
            }
        }
    }

    public static int carregarItens(this SaveFile file, int item, int? account = null) => file.One(
        $"SELECT * FROM {file["Meus_Itens"]} WHERE Itens_Cod = {item} AND Conta_Cod = {account ?? file.Account}", row => row.Int("ItensMeu_Qtde"));

    /// <summary>Changes the count of an item, which stays within 0 and the largest count.</summary>
    public static void AdicionarItem(this SaveFile file, int item, long amount, int? account = null) =>
        file.Update(AddingItem(file, item, amount, account));

    /// <summary>As <see cref="AdicionarItem"/>; false, with nothing done, for an item that the account has no row for.</summary>
    public static bool TryAddItem(this SaveFile file, int item, long amount, int? account = null) =>
        file.Execute(AddingItem(file, item, amount, account)) > 0;

    public static void diminuiItem(this SaveFile file, int item, long amount) => file.Pay(Goods.Item(item, amount));

    public static void SetItem(this SaveFile file, int item, int count, int? account = null) =>
        file.Update($"UPDATE {file["Meus_Itens"]} SET ItensMeu_Qtde = {count} WHERE Itens_Cod = {item} AND Conta_Cod = {account ?? file.Account}");

    private static FormattableString AddingItem(SaveFile file, int item, long amount, int? account) =>
        $"""
        UPDATE {file["Meus_Itens"]} SET ItensMeu_Qtde = max(0, min({int.MaxValue}, ItensMeu_Qtde + {amount}))
        WHERE Itens_Cod = {item} AND Conta_Cod = {account ?? file.Account}
        """;
}
