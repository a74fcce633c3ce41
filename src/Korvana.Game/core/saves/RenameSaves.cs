namespace Korvana.Game.Core;

/// <summary>
/// Names that the game has changed since an earlier build wrote them into a save, as text that the catalogue's patch
/// does not reach: the names of owned fighters, the words of the inbox's rank-up messages, and the second file's own copy
/// of the catalogue, which the patch leaves as it was packed.
/// </summary>
public static class RenameSaves
{
    /// <summary>Fighters that were called otherwise.</summary>
    public static IReadOnlyList<(string Earlier, string Now)> Fighters { get; } = [("Patrol Snapper", "Sentry Snapper")];

    /// <summary>Ranks that were called otherwise, as a rank-up message names them.</summary>
    public static IReadOnlyList<(string Earlier, string Now)> RankWords { get; } =
        [("Over 9000", "Star Fighter"), ("God Destruction", "God Warlord")];

    /// <summary>Lines of enemies that named the first faction otherwise.</summary>
    public static IReadOnlyList<(string Earlier, string Now)> Lines { get; } = [("Time Patrol!", "Time Watch!")];

    /// <summary>Puts the current names where an earlier build left the old ones. Changes nothing in a save of this build.</summary>
    public static void RenameEarlierNames(this SaveFiles saves)
    {
        var main = saves.Main;
        foreach (var (earlier, now) in Fighters)
        {
            main.Execute($"UPDATE {main["Personagem_equipe"]} SET Equipe_nome = {now} WHERE Equipe_nome = {earlier}");
            foreach (var slot in Slots.All)
            {
                var file = saves.OfSlot(slot);
                file.Execute($"UPDATE {file.SlotTable(slot)} SET EquipeLuta_nome = {now} WHERE EquipeLuta_nome = {earlier}");
            }
        }

        var second = saves.Second;
        foreach (var (earlier, now) in Fighters)
        {
            second.Execute($"UPDATE {second["Quorin_List"]} SET Quorin_nome = {now} WHERE Quorin_nome = {earlier}");
        }

        foreach (var (earlier, now) in Lines)
        {
            second.Execute(
                $"UPDATE {second["Inimigos"]} SET Inim_FotoCampo = replace(Inim_FotoCampo, {earlier}, {now}), Inim_FotoInimigo = replace(Inim_FotoInimigo, {earlier}, {now}) WHERE instr(Inim_FotoCampo, {earlier}) > 0 OR instr(Inim_FotoInimigo, {earlier}) > 0");
        }

        foreach (var (earlier, now) in RankWords.Select(words => ($"nível {words.Earlier}.", $"nível {words.Now}.")))
        {
            main.Execute(
                $"UPDATE {main["MensagemRecebida"]} SET MsgE_Descricao = replace(MsgE_Descricao, {earlier}, {now}) WHERE instr(MsgE_Descricao, {earlier}) > 0");
        }
    }
}
