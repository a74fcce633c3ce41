/*
 * Loads, stores, grants and deletes owned fighters. Each slot has a table of its own, where the
 * account code finds the row; the reserve is one table with many rows per account, found by their
 * own key. Both name their fighter columns alike after a prefix, so one private Store and one
 * ReadFighter serve both. Timed training exists only on slot rows and is written apart, by
 * StoreTraining, so storing a fighter leaves it alone. The stores are plain updates: they change
 * an existing row and never create one.
 */
namespace Korvana.Game.Core;

/// <summary>Operations on the six slot tables and the reserve.</summary>
public static class FighterSaves
{
    /// <summary>
    /// Joined to a shared ending to make a column name: with "nome" this gives EquipeLuta_nome, and
    /// the reserve's prefix gives Equipe_nome.
    /// </summary>
    private const string SlotPrefix = "EquipeLuta_";
    private const string ReservePrefix = "Equipe_";

    /// <summary>
    /// The table name and the account together form the key given to file.Kept, so the same
    /// account's slots, and the same slot of two accounts, stay apart.
    /// </summary>
    public static SlotRow? FindSlot(this SaveFile file, int slot, int? account = null) => file.Kept(file.SlotTable(slot).Text, account ?? file.Account, () => file.One(
        $"SELECT * FROM {file.SlotTable(slot)} WHERE Conta_Cod = {account ?? file.Account}",
        row => new SlotRow(
            ReadFighter(row, SlotPrefix),
            new TimedTraining(row.Int("EquipeLuta_FormaEspecial"), row.Date("EquipeLuta_DataTreinoInicio"), row.Date("EquipeLuta_DataTreinoFinal")))));

    public static SlotRow LoadSlot(this SaveFile file, int slot, int? account = null) =>
        file.FindSlot(slot, account) ?? throw new Refusal($"There is no fighter in slot {slot}.");

    /// <summary>Writes a fighter into a slot; the row keeps its key and its timed training.</summary>
    public static void StoreSlot(this SaveFile file, int slot, OwnedFighter fighter, int? account = null) =>
        file.Store(file.SlotTable(slot), SlotPrefix, fighter, new SqlName("Conta_Cod"), account ?? file.Account);

    /// <summary>
    /// Touches the training columns alone, and only for the logged-in account, as it takes no
    /// other.
    /// </summary>
    public static void StoreTraining(this SaveFile file, int slot, TimedTraining training) => file.Update(
        $"""
        UPDATE {file.SlotTable(slot)} SET EquipeLuta_FormaEspecial = {training.Kind},
            EquipeLuta_DataTreinoInicio = {training.Start}, EquipeLuta_DataTreinoFinal = {training.End}
        WHERE Conta_Cod = {file.Account}
        """);

    /// <summary>The reserve, strongest first.</summary>
    public static List<OwnedFighter> LoadReserve(this SaveFile file) => file.Query(
        $"SELECT * FROM {file["Personagem_equipe"]} WHERE Conta_Cod = {file.Account} ORDER BY Equipe_poder_luta DESC, Equipe_cod",
        row => ReadFighter(row, ReservePrefix));

    public static OwnedFighter LoadReserveFighter(this SaveFile file, int key) =>
        file.One($"SELECT * FROM {file["Personagem_equipe"]} WHERE Equipe_cod = {key}", row => ReadFighter(row, ReservePrefix))
        ?? throw new Refusal("That fighter is no longer in the reserve.");

    /// <summary>
    /// The key argument picks the row, not fighter.Key, which is never written. A fighter read from
    /// a slot can therefore be stored into a reserve row, which keeps its own key.
    /// </summary>
    public static void StoreReserveFighter(this SaveFile file, int key, OwnedFighter fighter) =>
        file.Store(file["Personagem_equipe"], ReservePrefix, fighter, new SqlName("Equipe_cod"), key);

    public static void DeleteReserveFighter(this SaveFile file, int key) =>
        file.Update($"DELETE FROM {file["Personagem_equipe"]} WHERE Equipe_cod = {key}");

    public static int CountReserve(this SaveFile file) =>
        file.One($"SELECT count(*) AS total FROM {file["Personagem_equipe"]} WHERE Conta_Cod = {file.Account}", row => row.Int("total"));

    /// <summary>Adds a fighter of the catalogue to the reserve, owned already or not, and marks it as seen.</summary>
    /// <param name="stats">In place of the catalogue's starting stats.</param>
    /// <param name="equipment">The silver-medal column, which marks a special variant.</param>
    /// <param name="points">Training points to start with.</param>
    public static CatalogueFighter ganhaPersonagem(
        this SaveFile file, int code, Stats? stats = null, int? skillPoints = null, int equipment = 0, long points = 0)
    {
        // Loaded before anything is written, so an unknown code is refused with neither table
        // changed.
        var fighter = file.LoadFighter(code);
        // Stats given by the caller replace the catalogue's as a whole; the two are not added.
        var (attack, defence, hp, ki, power) = stats ?? fighter.Stats;
        file.Update($"UPDATE {file["Quorin_List"]} SET Quorin_foto_personagem = 'VISIBLE' WHERE Quorin_Cod = {code}");
        // The insert names no columns, so the values must match the table's columns in number and
        // order. Here ki comes before hp, the reverse of Stats. The leading NULL is the place of
        // the row's key.
        file.Update(
            $"""
            INSERT INTO {file["Personagem_equipe"]}
            VALUES (NULL, {fighter.Name}, {attack}, {defence}, {ki}, {hp}, {power}, 1, 1, {points}, 0, 0, 0, {equipment}, 0, NULL,
                {code}, {file.Account}, {skillPoints})
            """);
        // This is the catalogue's fighter, so its Stats are the starting ones even when others
        // were given for the new row.
        return fighter;
    }

    /// <summary>
    /// Slot 3 gives Personagem_equipeluta3. The number is not checked here.
    /// </summary>
    public static SqlName SlotTable(this SaveFile file, int slot) => file[$"Personagem_equipeluta{slot}"];

    /// <summary>The slot tables and the reserve name their columns alike, after a prefix.</summary>
    private static void Store(this SaveFile file, SqlName table, string prefix, OwnedFighter fighter, SqlName keyColumn, int key)
    {
        // Wrapped as an SqlName so that {p} forms part of a column name in the statement instead
        // of being a value.
        var (p, stats) = (new SqlName(prefix), fighter.Stats);
        // Writes the fighter columns that ReadFighter reads, except the row's own key. A new
        // property of OwnedFighter needs its column in both, or it is lost on the next load.
        file.Update(
            $"""
            UPDATE {table} SET Quorin_Cod = {fighter.Code}, {p}nome = {fighter.Name},
                {p}ataque = {stats.Attack}, {p}defesa = {stats.Defence}, {p}hp = {stats.Hp}, {p}ki = {stats.Ki}, {p}poder_luta = {stats.Power},
                {p}pontos = {fighter.Points}, {p}resets = {fighter.Resets}, {p}level = {fighter.Level},
                {p}vitoria_qtde = {fighter.Wins}, {p}derrota_qtde = {fighter.Losses},
                {p}medalha_ouro = {fighter.LeaderSkill}, {p}medalha_prata = {fighter.Equipment}, {p}medalha_bronze = {fighter.BronzeMedals},
                {p}PontosAdicionais = {fighter.ExtraSkillPoints}
            WHERE {keyColumn} = {key}
            """);
    }

    /// <summary>
    /// LeaderSkill comes from the gold-medal column and Equipment from the silver one, as Store
    /// writes them. Quorin_Cod alone has no prefix, because both kinds of table name it the same.
    /// </summary>
    private static OwnedFighter ReadFighter(SaveRow row, string p) => new(
        row.Int(p + "cod"),
        row.Int("Quorin_Cod"),
        row.Text(p + "nome"),
        new Stats(row.Long(p + "ataque"), row.Long(p + "defesa"), row.Long(p + "hp"), row.Long(p + "ki"), row.Long(p + "poder_luta")),
        row.Long(p + "pontos"),
        row.Int(p + "resets"),
        row.Int(p + "level"),
        row.Int(p + "vitoria_qtde"),
        row.Int(p + "derrota_qtde"),
        row.Int(p + "medalha_ouro"),
        row.Int(p + "medalha_prata"),
        row.Int(p + "medalha_bronze"),
        row.Int(p + "PontosAdicionais"));
}
