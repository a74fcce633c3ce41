namespace Korvana.Game.Launch;

/// <summary>
/// The tournament's fights as a designer writes them down, with the enemy lines that fill them, the taunts and the cup's and the
/// ladder's prizes. Its methods read the tables; none changes them.
/// </summary>
public sealed record Tournament
{
    public const string File = "screens/tournament.yaml";

    public Fight Cup { get; init; } = new();

    public Fight Ladder { get; init; } = new();

    /// <summary>Its line is written with it.</summary>
    public Fight Christmas { get; init; } = new();

    public Fight OneToOne { get; init; } = new();

    public UniverseArena Arena { get; init; } = new();

    /// <summary>The story tables by number, from 1: the cup at story rank n fights table n + 1, and each rung names its own.</summary>
    public Dictionary<int, int[]> StoryTables { get; init; } = [];

    /// <summary>The lines of the universe arena's opposing universes, by universe number.</summary>
    public Dictionary<int, int[]> UniverseTables { get; init; } = [];

    /// <summary>The lowest and highest enemy of each place of the one-to-one line.</summary>
    public int[][] OneToOneRanges { get; init; } = [];

    /// <summary>What the opposing universe says while a fight loads. One draw more than there are taunts says the first again.</summary>
    public string[] Taunts { get; init; } = [];

    /// <summary>The cup's prize by the story rank before the win; there are as many rounds to win as prizes.</summary>
    public PrizeRow[] CupPrizes { get; init; } = [];

    /// <summary>The ladder's prize by rung, from the first.</summary>
    public PrizeRow[] RungPrizes { get; init; } = [];

    /// <summary>Story ranks from 0 to one short of this pick a cup line; at this rank or more the cup is closed.</summary>
    public int CupTables => StoryTables.Count;

    /// <summary>The draws of <see cref="Taunt"/>, from 1.</summary>
    public int TauntDraws => Taunts.Length + 1;

    /// <summary>The lowest of each place, for a preview of a line that is yet to be drawn.</summary>
    public int[] LowestOneToOne => [.. OneToOneRanges.Select(range => range.FirstOrDefault())];

    /// <summary>Every enemy that <see cref="torneioOneToOne"/> can draw for each place.</summary>
    public int[][] OneToOneCandidates => [.. OneToOneRanges.Select(range =>
        Enumerable.Range(range.FirstOrDefault(), Math.Max(1, range.LastOrDefault() - range.FirstOrDefault() + 1)).ToArray())];

    public int HighestOneToOne => OneToOneRanges.Select(range => range.LastOrDefault()).DefaultIfEmpty().Max();

    public static Tournament Of(ContentFolder content) => content.Yaml<Tournament>(File);

    public IReadOnlyList<int> torneioHistoriaRank(int table) => StoryTables[table];

    public IReadOnlyList<int> torneioEspecialUniverso(int universe) => UniverseTables[universe];

    /// <summary>The cup's line for a story rank; none past the last table.</summary>
    public IReadOnlyList<int>? CupTable(int storyRank) => StoryTables.GetValueOrDefault(storyRank + 1);

    /// <param name="draw">From 1 to <see cref="TauntDraws"/>.</param>
    public string Taunt(int draw) => Taunts[draw == TauntDraws ? 0 : draw - 1];

    public int[] torneioOneToOne(Dice dice) =>
        [.. OneToOneRanges.Select(range => dice.Range(range.FirstOrDefault(), range.LastOrDefault() + 1))];
}

/// <summary>A prize in the three currencies, as a designer writes it down.</summary>
public sealed record PrizeRow
{
    public long Ruvels { get; init; }

    public long Silver { get; init; }

    public long Gold { get; init; }

    public Goods[] Goods => TournamentRules.Prize(Ruvels, Silver, Gold);
}

/// <summary>The universe arena's time, the stakes by an opponent's place in its universe, and the rest of its fights.</summary>
public sealed record UniverseArena
{
    public int Tempo { get; init; } = 60;

    public int[] Stakes { get; init; } = [];

    public Fight Fight { get; init; } = new();

    public int Stake(int place) => Stakes.ElementAtOrDefault(place);
}
