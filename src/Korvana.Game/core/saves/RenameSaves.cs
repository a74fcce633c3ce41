namespace Korvana.Game.Core;

/// <summary>
/// Names that the game has changed since an earlier build wrote them into a save, as text that the catalogue's patch
/// does not reach: the names of owned fighters and the words of the inbox's rank-up messages.
/// </summary>
public static class RenameSaves
{
    /// <summary>Fighters that were called otherwise.</summary>
    public static IReadOnlyList<(string Earlier, string Now)> Fighters { get; } = [("Patrol Snapper", "Sentry Snapper")];

    /// <summary>Ranks that were called otherwise, as a rank-up message names them.</summary>
    public static IReadOnlyList<(string Earlier, string Now)> RankWords { get; } =
        [("Over 9000", "Star Fighter"), ("God Destruction", "God Warlord")];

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

        foreach (var (earlier, now) in RankWords.Select(words => ($"nível {words.Earlier}.", $"nível {words.Now}.")))
        {
            main.Execute(
                $"UPDATE {main["MensagemRecebida"]} SET MsgE_Descricao = replace(MsgE_Descricao, {earlier}, {now}) WHERE instr(MsgE_Descricao, {earlier}) > 0");
        }
    }
}
