namespace Korvana.Game.Launch;

/// <summary>Who turns up after enough wins, by the leader's fighting power.</summary>
/// <param name="Screen">The screen it waits on, and its key in the content file.</param>
/// <param name="Tiers">Each holds for a power up to and including its limit.</param>
/// <param name="Line">What all of its kind say; without one, each has its own.</param>
public sealed record Challenger(string Screen, int Wins, IReadOnlyList<(long UpTo, int First, int Last)> Tiers, string? Line = null)
{
    public static Challenger Hesdrom { get; } = new(Telas.Hesdrom, 50,
    [
        (1_500, 244, 244),
        (12_000, 32, 32),
        (170_000, 70, 70),
        (5_000_000, 105, 105),
        (50_000_000, 577, 577),
        (350_000_000, 648, 648),
        (1_500_000_000, 398, 398),
        (6_500_000_000, 296, 296),
        (60_000_000_000, 419, 419),
        (500_000_000_000, 432, 432),
        (long.MaxValue, 610, 610),
    ]);

    public static Challenger TimeWarden { get; } = new(Telas.TimeWarden, 100,
    [
        (1_500, 242, 242),
        (12_000, 341, 350),
        (170_000, 351, 360),
        (5_000_000, 361, 370),
        (50_000_000, 371, 380),
        (350_000_000, 381, 390),
        (1_500_000_000, 391, 400),
        (6_500_000_000, 401, 410),
        (50_000_000_000, 411, 420),
        (200_000_000_000, 421, 430),
        (long.MaxValue, 431, 437),
    ], "Eu irei eliminar todos vocês!");

    public (int First, int Last) Band(long power) => Tiers.Where(tier => power <= tier.UpTo).Select(tier => (tier.First, tier.Last)).First();

    /// <summary>Every challenger that <see cref="Draw"/> can give at the power.</summary>
    public IEnumerable<int> Drawable(long power)
    {
        var (first, last) = Band(power);
        return Enumerable.Range(first, Math.Max(1, last - first + 1));
    }

    public int Draw(long power, Dice dice) => Band(power) is var (first, last) && first < last ? dice.Range(first, last + 1) : first;

    public ChallengeGround Ground(ContentFolder content) =>
        content.Yaml<Dictionary<string, ChallengeGround>>(ChallengeGround.File)[Screen];
}

/// <summary>A challenger's screen as a designer writes it down.</summary>
public sealed record ChallengeGround
{
    public const string File = "screens/challenges.yaml";

    /// <summary>The challenger takes the place of its first enemy.</summary>
    public Fight Fight { get; init; } = new();

    public string Backdrop { get; init; } = "";

    /// <summary>The fighter who keeps the count.</summary>
    public int Host { get; init; }

    /// <summary>What the host says while nobody has come.</summary>
    public string Waiting { get; init; } = "";

    /// <summary>What the host says once somebody has.</summary>
    public string Arrived { get; init; } = "";
}
