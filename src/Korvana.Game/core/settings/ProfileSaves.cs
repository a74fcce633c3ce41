/*
 * Reads and writes the profile's columns of the account table, as extension methods on a save
 * file. Reading the honours and storing an e-mail work on the row of the file's current account,
 * while registration writes to the fixed player account and sets its home planet as well.
 */
namespace Korvana.Game.Core;

/// <summary>The columns of the account row that only the profile shows.</summary>
public sealed record Honours(string VipEnd, int Bonus, int Gold, int Silver, int Bronze);

public static class ProfileSaves
{
    public static Honours? FindHonours(this SaveFile file) => file.One(
        $"SELECT * FROM {file["Conta"]} WHERE Conta_Cod = {file.Account}",
        row => new Honours(
            row.Text("Conta_DataVipTermino"),
            row.Int("Bonus"),
            row.Int("Conta_MedalhaOuro"),
            row.Int("Conta_MedalhaPrata"),
            row.Int("Conta_MedalhaBronze")));

    /// <summary>
    /// Stores the text as it comes, even an empty one, so the caller has to rule that out first, as
    /// the settings screen does.
    /// </summary>
    public static void StoreEmail(this SaveFile file, string email) =>
        file.Update($"UPDATE {file["Conta"]} SET Conta_Email = {email} WHERE Conta_Cod = {file.Account}");

    /// <param name="email">Null keeps the stored address.</param>
    public static void Register(this SaveFile file, string teamName, string playerId, string? email) => file.Update(
        $"""
        UPDATE {file["Conta"]} SET Conta_NomeEquipe = {teamName}, Conta_Nome = {playerId},
            Conta_Email = coalesce({email}, Conta_Email), Tipo_Cod = {Planets.Terra.Code}
        WHERE Conta_Cod = {Accounts.Player}
        """);
}
