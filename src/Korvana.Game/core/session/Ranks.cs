namespace Korvana.Game.Core;

/// <param name="Least">The rank points that it starts at.</param>
public sealed record Rank(int Number, int Least, string Title)
{
    public string Badge => Paths.RankBadge(Number);

    /// <summary>Null at the top.</summary>
    public Rank? Next => Ranks.All.ElementAtOrDefault(Number + 1);

    /// <summary>
    /// From 0 to 1: a rank's bar gains a step for each of its points and is full at its last one, the point before the next
    /// rank. The first rank's bar is empty at 0 points, so that each of its points shows; the top one's is full.
    /// </summary>
    public float Fill(int points) =>
        Next is not { } next ? 1
        : Math.Clamp(Number == 0 ? points / (next.Least - 1f) : (points - (Least - 1f)) / (next.Least - Least), 0, 1);
}

/// <summary>The account's ranks, by rank points.</summary>
public static class Ranks
{
    public static IReadOnlyList<Rank> All { get; } =
    [
        new(0, 0, "Novice Fighter"),
        new(1, 11, "Insect Fighter"),
        new(2, 31, "Beginner Fighter"),
        new(3, 51, "Simple Fighter"),
        new(4, 201, "Normal Fighter"),
        new(5, 401, "Strong Fighter"),
        new(6, 701, "Super Fighter"),
        new(7, 1_501, "Master Fighter"),
        new(8, 4_501, "Galactic Fighter"),
        new(9, 9_000, "Star Fighter"),
        new(10, 20_001, "Supreme Fighter"),
        new(11, 50_001, "Legendary Fighter"),
        new(12, 100_001, "God Fighter"),
        new(13, 200_001, "God Warlord"),
        new(14, 400_001, "God Emperor"),
        new(15, 700_001, "Emperor Multiverse"),
    ];

    public static Rank Of(int points) => All.LastOrDefault(rank => points >= rank.Least, All[0]);
}
