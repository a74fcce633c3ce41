/*
 * Decides which values of a slot's row are damaged and writes replacements for them. FindRepairs
 * reads the row and returns an ordered list without changing anything; the caller then passes each
 * entry to Apply, which updates one column.
 */
namespace Korvana.Game.Fighters;

/// <summary>A value that a damaged slot row is given.</summary>
public sealed record Repair(string Column, long Value)
{
    /// <summary>
    /// Just below the largest long, 9,223,372,036,854,775,807.
    /// </summary>
    private const long Huge = 9_200_000_000_000_000_000;
    private const long Restored = 100_000_000_000_000_000;
    private const int MostSkillPoints = 24_999;

    public static Repair UnreadableHp { get; } = new("EquipeLuta_hp", Huge);

    public static Repair UnreadableKi { get; } = new("EquipeLuta_ki", Huge);

    public static Repair UnreadablePower { get; } = new("EquipeLuta_poder_luta", Huge);

    public static Repair UnreadableLevel { get; } = new("EquipeLuta_level", 2_000_000_000);

    /// <summary>
    /// Copies UnreadableHp, which must stay declared above: static initialisers run in the order of
    /// the text.
    /// </summary>
    public static Repair NegativeHp { get; } = UnreadableHp with { Value = Restored };

    public static Repair TooManySkillPoints { get; } = new("EquipeLuta_PontosAdicionais", MostSkillPoints);

    /// <summary>What a row needs, in the order to apply it. Of the second line only the level is repaired.</summary>
    public static List<Repair> Needed(SaveRow row, bool secondLine)
    {
        // Good only if it is read as a long and also fits an int; 3,000,000,000 is replaced as
        // well.
        List<Repair> repairs = row.Value(UnreadableLevel.Column) is long and >= int.MinValue and <= int.MaxValue ? [] : [UnreadableLevel];
        if (secondLine)
        {
            return repairs;
        }

        // A negative HP resets ki and power too, whatever they hold.
        if (row.Value(NegativeHp.Column) is long and < 0)
        {
            repairs.AddRange(NegativeHp, UnreadableKi with { Value = Restored }, UnreadablePower with { Value = 130_000_000_000_000_000 });
        }

        // A negative HP is still a long, so its own repair is not overridden here. An unreadable
        // ki in such a row is listed twice, and the later, larger value wins.
        repairs.AddRange(new[] { UnreadableHp, UnreadableKi, UnreadablePower }.Where(repair => row.Value(repair.Column) is not long));
        // Exactly 24,999 is left alone.
        if (row.Long(TooManySkillPoints.Column) > MostSkillPoints)
        {
            repairs.Add(TooManySkillPoints);
        }

        return repairs;
    }
}

public static class RepairSaves
{
    /// <summary>
    /// No row for the account gives an empty list.
    /// </summary>
    public static List<Repair> FindRepairs(this SaveFile file, int slot) => file.One(
        $"SELECT * FROM {file.SlotTable(slot)} WHERE Conta_Cod = {file.Account}",
        row => Repair.Needed(row, Slots.IsSecondLine(slot))) ?? [];

    public static void Apply(this SaveFile file, int slot, Repair repair) =>
        file.Update($"UPDATE {file.SlotTable(slot)} SET {new SqlName(repair.Column)} = {repair.Value} WHERE Conta_Cod = {file.Account}");
}
