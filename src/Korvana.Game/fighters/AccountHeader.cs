namespace Korvana.Game.Fighters;

/// <summary>Who is logged in, as one save file has it, but for the team's name.</summary>
/// <param name="TeamName">As the player registered it.</param>
/// <param name="VipEnd">Empty if the row holds no text there.</param>
public sealed record AccountHeader(string TeamName, int Code, int Type, string VipEnd)
{
    public string TypeName => Type switch { 2 => "Vip Premium", 4 => "ADM", 5 => "GM", _ => "Player" };

    public override string ToString() => $"{TeamName}  ·  ID {Code}\n{TypeName}{(VipEnd.Length > 0 ? "  ·  Vip until " + VipEnd : "")}";
}

public static class AccountHeaderSaves
{
    /// <summary>
    /// The account row of the file, with the team's name that the session holds since the login or the registration. The second
    /// file keeps the name that it was packaged with, as nothing copies between the two files; the file's own serves only
    /// before the session has one.
    /// </summary>
    public static AccountHeader? FindHeader(this SaveFile file, Dados dados) => file.One(
        $"SELECT * FROM {file["Conta"]} WHERE Conta_Cod = {file.Account}",
        row => new AccountHeader(
            dados._nomeEquipe is { Length: > 0 } registered ? registered : row.Text("Conta_NomeEquipe"),
            row.Int("Conta_Cod"),
            row.Int("TpConta_Cod"),
            row.Value("Conta_DataVipTermino") as string ?? ""));
}
