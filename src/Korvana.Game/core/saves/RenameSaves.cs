namespace Korvana.Game.Core;

/// <summary>
/// Texts that the game has changed since an earlier build wrote them into a save, where the catalogue's patch does not
/// reach: the names of owned fighters, the words of the inbox's rank-up messages, and the second file's own copy of the
/// catalogue, which the patch leaves as it was packed. Each is written anew from today's content, found by its code.
/// </summary>
public static class RenameSaves
{
    /// <summary>The catalogue codes of the fighters that were renamed.</summary>
    public static IReadOnlyList<int> RenamedFighters { get; } = [405];

    /// <summary>The codes of the enemies whose lines were reworded.</summary>
    public static IReadOnlyList<int> RewordedLines { get; } = [125, 259, 260, 263, 264, 267];

    /// <summary>The ranks that were renamed, whose rank-up messages name them otherwise.</summary>
    public static IReadOnlyList<int> RenamedRanks { get; } = [9, 13];

    /// <summary>
    /// Puts today's texts where an earlier build left others, reading them from the main file, which the patch has brought
    /// up to date. Changes nothing in a save of this build.
    /// </summary>
    public static void RenameEarlierNames(this SaveFiles saves)
    {
        var (main, second) = (saves.Main, saves.Second);
        foreach (var (code, fighter) in main.FindFighters(RenamedFighters))
        {
            var name = fighter.Name;
            main.Execute($"UPDATE {main["Personagem_equipe"]} SET Equipe_nome = {name} WHERE Quorin_Cod = {code} AND Equipe_nome <> {name}");
            foreach (var slot in Slots.All)
            {
                var file = saves.OfSlot(slot);
                file.Execute(
                    $"UPDATE {file.SlotTable(slot)} SET EquipeLuta_nome = {name} WHERE Quorin_Cod = {code} AND EquipeLuta_nome <> {name}");
            }

            second.Execute($"UPDATE {second["Quorin_List"]} SET Quorin_nome = {name} WHERE Quorin_Cod = {code} AND Quorin_nome <> {name}");
        }

        foreach (var enemy in RewordedLines.Select(main.FindEnemy).OfType<Enemy>())
        {
            second.Execute(
                $"""
                UPDATE {second["Inimigos"]} SET Inim_FotoCampo = {enemy.BattleLine}, Inim_FotoInimigo = {enemy.ChallengeLine}
                WHERE Inim_Cod = {enemy.Code} AND (Inim_FotoCampo <> {enemy.BattleLine} OR Inim_FotoInimigo <> {enemy.ChallengeLine})
                """);
        }

        RewordRankLetters(main);
    }

    /// <summary>
    /// A rank-up message that names no rank of today's reports one of the renamed ranks; the words after the rank's name tell
    /// which. One whose words fit none, or more than one, is left as it is.
    /// </summary>
    private static void RewordRankLetters(SaveFile main)
    {
        var today = RankGift.All.Select(gift => gift.Letter).ToHashSet();
        var renamed = RankGift.All.Where(gift => RenamedRanks.Contains(gift.Number)).ToList();
        var letters = main.Query(
            $"SELECT MsgE_Cod, MsgE_Descricao FROM {main["MensagemRecebida"]} WHERE MsgE_Titulo = {RankGift.LetterTitle}",
            row => (Code: row.Int("MsgE_Cod"), Text: row.Text("MsgE_Descricao")));
        foreach (var (code, text) in letters.Where(letter => letter.Text.StartsWith(RankGift.LetterOpening, StringComparison.Ordinal)))
        {
            if (!today.Contains(text)
                && renamed.Where(gift => text.EndsWith(". " + gift.LetterEnd, StringComparison.Ordinal)).ToList() is [var gift])
            {
                main.Execute($"UPDATE {main["MensagemRecebida"]} SET MsgE_Descricao = {gift.Letter} WHERE MsgE_Cod = {code}");
            }
        }
    }
}
