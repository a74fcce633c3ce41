/*
 * Turns rows of the catalogue tables into fighters, skills, enemies, cards and shop rows, and
 * looks up global texts. Fighters, skills and enemies are fetched through file.Kept under their
 * table's name and code, while cards, shop rows and texts are queried directly. A single fighter
 * takes the same path as a batch: FindFighter asks FindFighters for one code, and ReadFighter
 * builds the record. Many columns hold something other than their names suggest, so the mappings
 * in the readers are the place to check before using a column.
 */
namespace Korvana.Game.Core;

/// <summary>Reading the catalogue. <c>Find</c> gives null for a missing row; <c>Load</c> refuses the action.</summary>
public static class CatalogueSaves
{
    /// <summary>
    /// A code without a row is absent from the dictionary, and GetValueOrDefault turns that into
    /// null.
    /// </summary>
    public static CatalogueFighter? FindFighter(this SaveFile file, int code) => file.Kept("Quorin_List", code, () => file.FindFighters([code]).GetValueOrDefault(code));

    /// <summary>The catalogue's fighters of those codes, read at once; a code without a row is left out.</summary>
    public static Dictionary<int, CatalogueFighter> FindFighters(this SaveFile file, IEnumerable<int> codes)
    {
        var found = new Dictionary<int, CatalogueFighter>();
        // The codes travel as one JSON text that json_each unpacks, so a single statement serves
        // any number of them. Codes 5, 9 and 5 give "[5,9]"; no codes give "[]", which matches no
        // row and leaves the dictionary empty.
        var list = $"[{string.Join(",", codes.Distinct())}]";
        // The join is an inner one, so a fighter whose Rank_Cod has no row in PersonagemRank is
        // left out too. Rows come in no set order, so callers should look fighters up by code.
        foreach (var fighter in file.Query(
            $"SELECT * FROM {file["Quorin_List"]} JOIN {file["PersonagemRank"]} USING (Rank_Cod) WHERE Quorin_Cod IN (SELECT value FROM json_each({list}))",
            ReadFighter))
        {
            found[fighter.Code] = fighter;
        }

        return found;
    }

    public static CatalogueFighter LoadFighter(this SaveFile file, int code) =>
        file.FindFighter(code) ?? throw new Refusal("That fighter is missing from the save file.");

    public static Skill? FindSkill(this SaveFile file, int code) => file.Kept("Habilidades", code, () => file.One(
        $"SELECT * FROM {file["Habilidades"]} WHERE Hab_Cod = {code}",
        row => new Skill(code, row.Text("Hab_Nome"), row.Text("Hab_Descricao"), row.Int("Hab_Poder"), row.Int("Hab_ConsumoKi"))));

    /// <summary>A skill without a row has no name, no power and no cost.</summary>
    public static Skill SkillOrBlank(this SaveFile file, int code) => file.FindSkill(code) ?? new Skill(code, "", "", 0, 0);

    /// <summary>
    /// The left join keeps an enemy whose name matches no catalogue fighter. The item columns are
    /// spread out: Inim_CodItem1 is the Ruvels, Inim_CodItem2 the drop for home planet 0, and
    /// Inim_CodItem3 the card. The drops for planets 1 to 3 follow in the order of the list.
    /// </summary>
    public static Enemy? FindEnemy(this SaveFile file, int code) => file.Kept("Inimigos", code, () => file.One(
        $"SELECT E.*, F.Quorin_Cod FROM {file["Inimigos"]} E LEFT JOIN {file["Quorin_List"]} F ON Quorin_nome = Inim_Nome WHERE Inim_Cod = {code}",
        row => new Enemy(
            code,
            row.Text("Inim_Nome"),
            row.Int("Quorin_Cod"),
            row.Text("Inim_FotoCampo"),
            row.Text("Inim_FotoInimigo"),
            row.Long("Inim_ATK"),
            row.Long("Inim_DEF"),
            row.Long("Inim_HP"),
            row.Long("Inim_PoderLuta"),
            row.Int("Inim_Ki"),
            row.Int("Inim_CodEspecial"),
            row.Int("Inim_PontosTreino"),
            row.Int("Inim_CodItem1"),
            row.Int("Inim_CodIEquip2"),
            [row.Int("Inim_CodItem2"), row.Int("Inimigo_DropItemMurvat"), row.Int("Inimigo_DropItemDremmar"), row.Int("Inimigo_DropItemBravok")],
            row.Int("Inim_CodItem3"))));

    public static Enemy LoadEnemy(this SaveFile file, int code) =>
        file.FindEnemy(code) ?? throw new Refusal("That opponent is missing from the save file.");

    /// <summary>
    /// PictureNumber skips the 13 characters of "~/Cards/Card_" and parses the next four, so
    /// "~/Cards/Card_0067.jpg" gives 67. A path shorter than 17 characters, or without a number
    /// there, gives 0.
    /// </summary>
    public static Card? FindCard(this SaveFile file, int code) => file.One(
        $"SELECT * FROM {file["CardsLista"]} WHERE Card_Cod = {code}",
        row => new Card(code, row.Text("Card_Nome"), PictureNumber(row.Text("Card_Foto"))));

    /// <summary>
    /// The fighter on offer is read from Vip_QtdeEstoque, and 0 there means no fighter only as far
    /// as the caller treats it so.
    /// </summary>
    public static VipRow? FindVipRow(this SaveFile file, int code) => file.One(
        $"SELECT * FROM {file["LojaVip"]} WHERE Vip_Cod = {code}",
        row => new VipRow(code, row.Text("Vip_Nome"), row.Text("Vip_Descricao"), row.Long("Vip_Valor"), row.Int("Vip_QtdeEstoque")));

    /// <summary>A row of the global texts; both are empty if it is missing.</summary>
    public static (string Title, string Body) GlobalText(this SaveFile file, int code) => file
        .Query($"SELECT * FROM {file["ConversaGlobal"]} WHERE Glob_Cod = {code}", row => (row.Text("Glob_Nome"), row.Text("Glob_Descricao")))
        .LastOrDefault(("", ""));

    /// <summary>
    /// Skills and specials are gathered from both Hab and Forma columns, and their order matters:
    /// Quorin_Forma2 must stay third in Skills, because ResetsToTransform reads Skills[2].
    /// Quorin_Forma1 is the next form and Quorin_Forma4 the leader skill.
    /// </summary>
    private static CatalogueFighter ReadFighter(SaveRow row) => new(
        row.Int("Quorin_Cod"),
        row.Text("Quorin_nome"),
        row.Int("Rank_Cod"),
        row.Text("Rank_Nome"),
        new Stats(
            row.Long("Quorin_ataque_ini"), row.Long("Quorin_defesa_ini"), row.Long("Quorin_hp_ini"),
            row.Long("Quorin_ki_ini"), row.Long("Quorin_poder_luta_ini")),
        row.Int("Quorin_Hab1"),
        [row.Int("Quorin_Hab2"), row.Int("Quorin_Hab3"), row.Int("Quorin_Forma2"), row.Int("Quorin_Forma3")],
        [row.Int("Quorin_Hab4"), row.Int("Quorin_FormaInicial"), row.Int("Quorin_Forma5")],
        row.Int("Quorin_Forma1"),
        row.Int("Quorin_Forma4"));

    /// <summary>The four digits in a path like "~/Cards/Card_0067.jpg".</summary>
    private static int PictureNumber(string path) => path.Length >= 17 && int.TryParse(path.AsSpan(13, 4), out var number) ? number : 0;
}
