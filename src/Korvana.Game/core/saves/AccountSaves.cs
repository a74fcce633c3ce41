/*
 * Reads and changes rows of the account table through extension methods on SaveFile. Where a
 * method takes an account and gets null, file.Account picks the row. Full rows pass through
 * ReadAccount, which shares the private Read with Add, so an unusual coin balance counts the same
 * in both. Add reads one counter, works out the capped sum and hands it to Set, which does the
 * writing. A missing row gives null from FindAccount and a Refusal from LoadAccount.
 */
namespace Korvana.Game.Core;

/// <summary>The fixed rows of the account table.</summary>
public static class Accounts
{
    /// <summary>
    /// GravarMensagem puts this code in as the sender. It lies below the floor of 4000 in
    /// FindLogin, so nobody can log in as it.
    /// </summary>
    public const int SystemSender = 1000;
    public const int GlobalStore = 4400;
    public const int Guests = 4401;
    public const int Player = 4427;
    public const int WinCounterFlag = 4428;
    public const int Faction = 4445;
}

public sealed record Account(
    int Code,
    string TeamName,
    string Description,
    string Email,
    int Ruvels,
    int TamSilver,
    int TamGold,
    int RankPoints,
    int TournamentRank,
    string StoryMarker,
    string BossState,
    int StoryPoints,
    int Stamina,
    int HomePlanet,
    int Type);

/// <summary>The counters of an account row.</summary>
public enum AccountColumn
{
    /// <summary>
    /// Add and Set use the member names as column names in SQL, so renaming a member makes them
    /// look for another column.
    /// </summary>
    Conta_Ruvels,
    Conta_TamSilver,
    Conta_TamGold,
    Conta_PontosConta,
    /// <summary>
    /// ReadAccount gives this column out as TournamentRank, and Conta_Adicional2 as StoryPoints.
    /// </summary>
    Conta_QtdeVitoria,
    Conta_Adicional2,
    Conta_Stamina,
    Conta_Multiplicador,
}

/// <summary>Operations on the account table. They work on the logged-in account unless they are given another.</summary>
public static class AccountSaves
{
    /// <summary>What a coin balance counts as when it does not fit 32 bits.</summary>
    public const int OverflowedRuvels = 2_000_000_000;

    public static Account? FindAccount(this SaveFile file, int? account = null) =>
        file.One($"SELECT * FROM {file["Conta"]} WHERE Conta_Cod = {account ?? file.Account}", ReadAccount);

    public static Account LoadAccount(this SaveFile file, int? account = null) =>
        file.FindAccount(account) ?? throw new Refusal("The account is missing from the save file.");

    public static Account? FindLogin(this SaveFile file, string user, string password) => file.One(
        $"SELECT * FROM {file["Conta"]} WHERE Conta_Cod > 4000 AND Conta_Usuario = {user} AND Conta_Senha = {password} LIMIT 1", ReadAccount);

    /// <summary>Adds to a counter, which stays between 0 and the largest 32-bit number.</summary>
    public static void Add(this SaveFile file, AccountColumn column, long amount, int? account = null)
    {
        var stored = file.One($"SELECT * FROM {file["Conta"]} WHERE Conta_Cod = {account ?? file.Account}", row => Read(row, column));
        // The sum is made in decimal, so a large long cannot overflow it. With 50 stored, adding
        // -80 gives -30 and stores 0; with 2,000,000,000 stored, adding 500,000,000 stores
        // 2,147,483,647.
        file.Set(column, Capped.Int(Math.Max(0, (decimal)stored + amount)), account);
    }

    /// <summary>
    /// Writes the value as given; the floor of 0 is kept by Add alone.
    /// </summary>
    public static void Set(this SaveFile file, AccountColumn column, int value, int? account = null) =>
        file.Update($"UPDATE {file["Conta"]} SET {new SqlName(column.ToString())} = {value} WHERE Conta_Cod = {account ?? file.Account}");

    public static void SetStoryMarker(this SaveFile file, string marker) =>
        file.Update($"UPDATE {file["Conta"]} SET Conta_Sexo = {marker} WHERE Conta_Cod = {file.Account}");

    /// <summary>Puts an unread message from the system into the inbox.</summary>
    public static void GravarMensagem(this SaveFile file, string title, string body, int? recipient = null) => file.Update(
        $"INSERT INTO {file["MensagemRecebida"]} VALUES (NULL, {title}, {body}, NULL, NULL, {recipient ?? file.Account}, {Accounts.SystemSender}, NULL, 0)");

    /// <summary>
    /// Only the coin column gets the range test; the others go straight to row.Int. A stored
    /// 5,000,000,000, or a value that is no integer at all, reads as 2,000,000,000, so adding 100
    /// to it stores 2,000,000,100.
    /// </summary>
    private static int Read(SaveRow row, AccountColumn column) =>
        column == AccountColumn.Conta_Ruvels && row.Value("Conta_Ruvels") is not (long and >= int.MinValue and <= int.MaxValue)
            ? OverflowedRuvels
            : row.Int(column.ToString());

    /// <summary>
    /// The arguments go by position and many neighbours are ints, so two swapped lines would still
    /// compile. Column names are no guide here: StoryMarker comes from Conta_Sexo, which
    /// SetStoryMarker writes, and HomePlanet from Tipo_Cod.
    /// </summary>
    private static Account ReadAccount(SaveRow row) => new(
        row.Int("Conta_Cod"),
        row.Text("Conta_NomeEquipe"),
        row.Text("Conta_Descricao"),
        row.Text("Conta_Email"),
        Read(row, AccountColumn.Conta_Ruvels),
        row.Int("Conta_TamSilver"),
        row.Int("Conta_TamGold"),
        row.Int("Conta_PontosConta"),
        row.Int("Conta_QtdeVitoria"),
        row.Text("Conta_Sexo"),
        row.Text("Conta_Adicional1"),
        row.Int("Conta_Adicional2"),
        row.Int("Conta_Stamina"),
        row.Int("Tipo_Cod"),
        row.Int("TpConta_Cod"));
}
