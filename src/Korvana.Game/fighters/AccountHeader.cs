namespace Korvana.Game.Fighters;

/// <summary>Who is logged in, as one save file has it.</summary>
/// <param name="VipEnd">Empty if the row holds no text there.</param>
public sealed record AccountHeader(string TeamName, int Code, int Type, string VipEnd)
{
    public string TypeName => Type switch { 2 => "Vip Premium", 4 => "ADM", 5 => "GM", _ => "Player" };

    public override string ToString() => $"{TeamName}  ·  ID {Code}\n{TypeName}{(VipEnd.Length > 0 ? "  ·  VIP until " + VipEnd : "")}";
}

public static class AccountHeaderSaves
{
    public static AccountHeader? FindHeader(this SaveFile file) => file.One(
        $"SELECT * FROM {file["Conta"]} WHERE Conta_Cod = {file.Account}",
        row => new AccountHeader(
            row.Text("Conta_NomeEquipe"),
            row.Int("Conta_Cod"),
            row.Int("TpConta_Cod"),
            row.Value("Conta_DataVipTermino") as string ?? ""));
}
