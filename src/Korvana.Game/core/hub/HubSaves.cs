namespace Korvana.Game.Core;

/// <summary>The event values of the server row.</summary>
/// <param name="Items">How many of its item an enemy drops.</param>
/// <param name="Drops">The item and count of event drops 1 to 4.</param>
public sealed record EventValues(
    int Event, int Ruvels, int TamSilver, int Items, int Level, int Training, IReadOnlyList<(int Item, int Count)> Drops);

public static class HubSaves
{
    private const int WinCounterReady = 99;
    private const int NewsRow = 0;

    public static EventValues? FindEventValues(this SaveFile file) => file.One(
        $"SELECT * FROM {file["Servidor"]} WHERE Serv_Cod = 0",
        row => new EventValues(
            row.Int("Serv_Eventos"),
            row.Int("Serv_Ruvels"),
            row.Int("Serv_TamSilver"),
            row.Int("Serv_TamGold"),
            row.Int("Serv_Level"),
            row.Int("Serv_Treino"),
            [.. Enumerable.Range(1, 4).Select(drop => (row.Int($"Serv_ItemCod0{drop}"), row.Int($"Serv_QtdeItemCod0{drop}")))]));

    /// <summary>Weekdays and weekends have the same values; only the banner differs.</summary>
    public static void StoreEventOfTheDay(this SaveFile file) => file.Update(
        $"""
        UPDATE {file["Servidor"]} SET Serv_ItemCod01 = 56, Serv_QtdeItemCod01 = 1, Serv_ItemCod02 = 0, Serv_QtdeItemCod02 = 0,
            Serv_Ruvels = 2, Serv_Treino = 1, Serv_TamSilver = 1, Serv_Level = 1
        WHERE Serv_Cod = 0
        """);

    /// <summary>Clears the player's tournament points, once in the life of a save file.</summary>
    public static void SetUpWinCounter(this SaveFile file)
    {
        if (file.FindAccount(Accounts.WinCounterFlag) is null or { TournamentRank: 0 })
        {
            file.Set(AccountColumn.Conta_QtdeVitoria, 0, Accounts.Player);
            file.Execute($"UPDATE {file["Conta"]} SET Conta_QtdeVitoria = {WinCounterReady} WHERE Conta_Cod = {Accounts.WinCounterFlag}");
        }
    }

    public static int TalentLevel(this SaveFile file, int talent) => file.One(
        $"SELECT * FROM {file["Minhasmissoes"]} WHERE Conta_Cod = {Accounts.GlobalStore} AND Mis_Cod = {talent}",
        row => row.Int("MissM_QtdePossui"));

    public static (string Title, string Body) News(this SaveFile file) => file.GlobalText(NewsRow);
}
