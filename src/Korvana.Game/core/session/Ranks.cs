namespace Korvana.Game.Core;

/// <param name="Least">The rank points that it starts at.</param>
/// <param name="BarSpan">The points that fill its bar; 0 for a bar that does not move.</param>
public sealed record Rank(int Number, int Least, string Title, int BarSpan)
{
    public string Badge => Paths.RankBadge(Number);

    /// <summary>Null at the top.</summary>
    public Rank? Next => Ranks.All.ElementAtOrDefault(Number + 1);

    /// <summary>From 0 to 1. The first rank's bar stays empty and the last one's full.</summary>
    public float Fill(int points) => Next is null ? 1 : BarSpan == 0 ? 0 : Math.Clamp((points - (Least - 1f)) / BarSpan, 0, 1);
}

/// <summary>The account's ranks, by rank points.</summary>
public static class Ranks
{
    public static IReadOnlyList<Rank> All { get; } =
    [
        new(0, 0, "Novice Fighter", 0),
        new(1, 11, "Insect Fighter", 20),
        new(2, 31, "Beginner Fighter", 20),
        new(3, 51, "Simple Fighter", 150),
        new(4, 201, "Normal Fighter", 200),
        new(5, 401, "Strong Fighter", 300),
        new(6, 701, "Super Fighter", 800),
        new(7, 1_501, "Master Fighter", 3_000),
        new(8, 4_501, "Galactic Fighter", 4_499),
        new(9, 9_000, "Star Fighter", 11_001),
        new(10, 20_001, "Supreme Fighter", 30_000),
        new(11, 50_001, "Legendary Fighter", 50_000),
        new(12, 100_001, "God Fighter", 100_000),
        new(13, 200_001, "God Warlord", 200_000),
        new(14, 400_001, "God Emperor", 200_000),
        new(15, 700_001, "Emperor Multiverse", 0),
    ];

    public static Rank Of(int points) => All.LastOrDefault(rank => points >= rank.Least, All[0]);
}
