namespace Korvana.Pack;

/// <summary>Fills the table of equipment and gives the account what it holds in a new game.</summary>
public sealed class InventoryPacker(ContentFolder content, DraftDatabase database)
{
    private const int Account = 4427;

    public void Pack()
    {
        PackItems();
        PackEquipment();
    }

    /// <summary>Grants only update a row, so every item gets one, even with none in stock.</summary>
    private void PackItems()
    {
        foreach (var item in content.Table("catalogue/items.csv"))
        {
            database.Insert(item.Place, "Meus_Itens", new
            {
                Conta_Cod = Account,
                Itens_Cod = item.Int("code"),
                ItensMeu_Qtde = item.Int("stock"),
            });
        }
    }

    private void PackEquipment()
    {
        foreach (var piece in content.Table("catalogue/equipment.csv"))
        {
            var code = piece.Int("code");
            database.Insert(piece.Place, "Equipamentos", new
            {
                Equip_Cod = code,
                Equip_Nome = piece["name"],
                Equip_HP = piece.Int("hp"),
                Equip_Ki = piece.Int("ki"),
                Equip_Atk = piece.Int("attack"),
                Equip_Def = piece.Int("defence"),
            });
            for (var copy = 0; copy < piece.Int("owned"); copy++)
            {
                database.Insert(piece.Place, "Meus_Equipamentos", new { EquipMeu_Qtde = 1, Equip_Cod = code, Conta_Cod = Account });
            }
        }
    }
}
