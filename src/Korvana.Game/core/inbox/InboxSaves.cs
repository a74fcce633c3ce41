namespace Korvana.Game.Core;

public sealed record Message(string Title, string Sender, string Body, bool Unread);

/// <summary>In the message table, <c>Item_Cod</c> is the recipient and <c>Conta_Cod</c> the sender.</summary>
public static class InboxSaves
{
    /// <summary>Newest first, without those whose sender has no account row.</summary>
    public static List<Message> LoadMessages(this SaveFile file) => file.Query(
        $"""
        SELECT M.*, Conta_NomeEquipe FROM {file["MensagemRecebida"]} M JOIN {file["Conta"]} USING (Conta_Cod)
        WHERE Item_Cod = {file.Account} ORDER BY MsgE_Cod DESC
        """,
        row => new Message(row.Text("MsgE_Titulo"), row.Text("Conta_NomeEquipe"), row.Text("MsgE_Descricao"), row.Int("MsgE_Lida") == 0));

    public static int CountUnread(this SaveFile file) => file.One(
        $"SELECT count(*) AS total FROM {file["MensagemRecebida"]} WHERE MsgE_Lida = 0 AND Item_Cod = {file.Account}",
        row => row.Int("total"));

    public static void MarkMessagesRead(this SaveFile file) =>
        file.Execute($"UPDATE {file["MensagemRecebida"]} SET MsgE_Lida = 1 WHERE Item_Cod = {file.Account}");
}
