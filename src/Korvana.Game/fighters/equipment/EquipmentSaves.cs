namespace Korvana.Game.Fighters;

/// <param name="Percent">By how many percent it raises each stat.</param>
public sealed record Equipment(int Code, string Name, Stats Percent)
{
    /// <summary>What putting it on adds, for good. The fighting power stays as it is.</summary>
    public Stats BonusOn(Stats stats) => Stats.Of(
        Share(stats.Attack, Percent.Attack), Share(stats.Defence, Percent.Defence),
        Share(stats.Hp, Percent.Hp), Share(stats.Ki, Percent.Ki), power: 0);

    private static decimal Share(decimal stat, long percent) => stat.Times(percent) / 100;
}

/// <param name="Key">The key of its row.</param>
public sealed record OwnedEquipment(int Key, Equipment Piece);

public static class EquipmentSaves
{
    public static Equipment? FindEquipment(this SaveFile file, int code) =>
        file.One($"SELECT * FROM {file["Equipamentos"]} WHERE Equip_Cod = {code}", Read);

    public static List<OwnedEquipment> LoadOwnedEquipment(this SaveFile file) => file.Query(
        $"SELECT * FROM {file["Meus_Equipamentos"]} JOIN {file["Equipamentos"]} USING (Equip_Cod) WHERE Conta_Cod = {file.Account}",
        row => new OwnedEquipment(row.Int("EquipMeu_Cod"), Read(row)));

    /// <summary>Puts an owned piece on the leader and returns its bonus. The old piece is owned again, and its bonus stays.</summary>
    public static Stats Equip(this SaveFile file, int key)
    {
        var piece = file.LoadOwnedEquipment().Find(owned => owned.Key == key)?.Piece ?? throw new Refusal("You no longer own that piece.");
        var leader = file.LoadSlot(Slots.Leader).Fighter;
        var bonus = piece.BonusOn(leader.Stats);
        file.StoreSlot(Slots.Leader, leader with { Stats = leader.Stats + bonus, Equipment = piece.Code });
        file.Update($"DELETE FROM {file["Meus_Equipamentos"]} WHERE EquipMeu_Cod = {key}");
        if (leader.Equipment >= 1)
        {
            file.Update($"INSERT INTO {file["Meus_Equipamentos"]} VALUES (NULL, 0, {leader.Equipment}, {file.Account})");
        }

        return bonus;
    }

    private static Equipment Read(SaveRow row) => new(
        row.Int("Equip_Cod"),
        row.Text("Equip_Nome"),
        new Stats(row.Int("Equip_Atk"), row.Int("Equip_Def"), row.Int("Equip_HP"), row.Int("Equip_Ki"), 0));
}
