namespace Korvana.Dev;

/// <summary>Where items come from and where they go: whatever a screen spends must have a source.</summary>
internal static class ItemClaims
{
    private const int Energy = 34;
    private const int FestivalLantern = 56;

    /// <summary>Places that nobody visits, or whose fights put drops of their own in place of the enemy's.</summary>
    private static readonly string[] PlacesWithoutDrops = ["spare", "tutorial", "challenger", "warden", "boss", "arena", "infinity"];

    public static void Sources(Audit audit)
    {
        audit.Grants("any win", Energy, FestivalLantern);
        foreach (var enemy in audit.Rows(CatalogueFile.Enemies))
        {
            if (enemy.Words("place").Any(place => !PlacesWithoutDrops.Contains(place.Split('-')[0])))
            {
                audit.Grants(enemy.Place, enemy.Ints("drops"));
            }
        }
    }

    public static void Costs(Audit audit)
    {
        audit.Spends("the training room", 0, 1, 2, 3);
        audit.Spends("the special trainings", 32, 33, 75, 82, 86);
        audit.Spends("the tournament", 49, 99);
        audit.Spends("the towers", 4, 71, 74);
        audit.Spends("the raid", Energy, 95);
        audit.Spends("the duel's healing", 69);
    }
}
