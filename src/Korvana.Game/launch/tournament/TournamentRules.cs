namespace Korvana.Game.Launch;

/// <summary>One rung of the ladder: the tickets that it takes, the leader's rarity that it asks for, its line and its mode.</summary>
public sealed record Rung(int Number, int Tickets, int Rarity, int Table)
{
    public int Mode => BattleMode.FirstRung + Number;

    /// <summary>The operation of its button.</summary>
    public string Operation => Number == TournamentRules.LastRung ? "Rank09Novo" : $"Rank{Number:00}";
}

/// <summary>The tournament's enemy lines, taunts, rungs and prizes.</summary>
public static class TournamentRules
{
    public const int LastRung = 9;
    public const int TournamentTicket = 49;
    public const int ArenaTicket = 99;
    public const int CupTables = 12;

    /// <summary>The most tickets that an account keeps; more are cut back at the next visit.</summary>
    public const int MostTickets = 500;

    /// <summary>The twelve story tables, then the seven universes' lines by universe number. Some repeat an enemy on purpose.</summary>
    private static readonly Dictionary<int, int[]> StoryTables = new()
    {
        [1] = [471, 472, 473, 474, 475, 476, 477, 478, 479, 481],
        [2] = [490, 491, 492, 493, 494, 495, 496, 497, 498, 501],
        [3] = [510, 511, 512, 513, 514, 515, 516, 516, 518, 521],
        [4] = [530, 531, 532, 533, 534, 535, 536, 537, 538, 541],
        [5] = [550, 551, 552, 553, 554, 555, 556, 557, 558, 561],
        [6] = [560, 561, 562, 563, 564, 565, 566, 567, 568, 569],
        [7] = [570, 571, 572, 573, 574, 575, 576, 577, 578, 579],
        [8] = [590, 591, 592, 602, 594, 595, 596, 597, 598, 599],
        [9] = [615, 616, 617, 618, 619, 620, 621, 622, 623, 624],
        [10] = [636, 637, 638, 639, 640, 641, 642, 643, 644, 635],
        [11] = [432, 433, 434, 435, 436, 144, 469, 437, 439, 440],
        [12] = [150, 323, 151, 449, 450, 130, 206, 126, 128, 129],
    };

    private static readonly Dictionary<int, int[]> UniverseTables = new()
    {
        [2] = [654, 648, 588, 647, 96, 593, 584, 97, 98, 117],
        [3] = [649, 650, 77, 585, 565, 269, 169, 170, 174, 540],
        [4] = [645, 646, 388, 367, 390, 570, 568, 572, 579, 116],
        [6] = [431, 657, 658, 656, 653, 608, 607, 376, 589, 617],
        [9] = [605, 606, 609, 564, 528, 544, 542, 546, 548, 562],
        [10] = [651, 652, 571, 543, 485, 577, 82, 102, 94, 92],
        [11] = [638, 622, 611, 612, 581, 655, 613, 602, 600, 578],
    };

    /// <summary>Draws 1 and 15 say the same.</summary>
    private static readonly string[] Taunts =
    [
        "Let's decide which universe will be the winner! \n no Get ready for the next battle!",
        "Do you think you can defeat my warriors?",
        "My Warriors had a hard training before we got here",
        "Do not waste time attacking my warriors, they are unbeatable and will defeat you in just 1 minute.",
        "You've already lost, the Warriors of my universe are not weak like yours.",
        "May the best win. We will have no mercy!",
        "Keep in mind that your universe will be the next to disappear",
        "...",
        "My Warriors are not only strong but have used every way to win!",
        "Ivrek Sama will be happy with the result of my Universe.",
        "You'll be the next to disappear!",
        "Let's decide which universe will be the winner! \n Prepare to be destroyed along with your Universe!",
        "Warriors do not have pity on the 7th Universe!",
        "What was Hesdrom not trained enough? Do you really think you can defeat us?",
    ];

    /// <summary>The lowest and highest enemy of each place of the one-to-one line.</summary>
    private static readonly (int Least, int Most)[] OneToOneRanges =
        [(1, 44), (10, 56), (10, 78), (20, 78), (20, 98), (30, 98), (40, 109), (40, 110), (50, 121), (60, 121)];

    /// <summary>By the story rank before the win.</summary>
    private static readonly Goods[][] CupPrizes =
    [
        Prize(15_000, 200, 35),
        Prize(50_000, 350, 50),
        Prize(150_000, 500, 75),
        Prize(350_000, 700, 100),
        Prize(700_000, 850, 150),
        Prize(1_000_000, 1_000, 200),
        Prize(5_000_000, 1_500, 350),
        Prize(10_000_000, 2_500, 500),
        Prize(25_000_000, 3_000, 800),
        Prize(40_000_000, 5_000, 1_000),
        Prize(100_000_000, 5_000, 1_500),
    ];

    private static readonly Goods[][] RungPrizes =
    [
        Prize(1_000, 25, 0),
        Prize(5_000, 60, 0),
        Prize(10_000, 80, 0),
        Prize(30_000, 100, 5),
        Prize(50_000, 150, 10),
        Prize(100_000, 200, 15),
        Prize(500_000, 250, 25),
        Prize(1_000_000, 400, 40),
        Prize(5_000_000, 750, 70),
        Prize(50_000_000, 1_500, 170),
    ];

    public static IReadOnlyList<int> Christmas { get; } = [236, 124, 355, 382, 306, 620, 143, 338, 419, 144];

    /// <summary>Rung 8 takes 10 tickets and asks for rarity 9; rung 9 fights the last story table.</summary>
    public static IReadOnlyList<Rung> Ladder { get; } =
    [
        new(0, 1, 0, 1), new(1, 2, 1, 2), new(2, 3, 2, 3), new(3, 4, 3, 4), new(4, 5, 4, 5),
        new(5, 6, 5, 6), new(6, 7, 6, 7), new(7, 8, 7, 8), new(8, 10, 9, 9), new(9, 25, 10, 12),
    ];

    public static IReadOnlyList<int> torneioHistoriaRank(int table) => StoryTables[table];

    public static IReadOnlyList<int> torneioEspecialUniverso(int universe) => UniverseTables[universe];

    /// <summary>The cup's line for a story rank; none past the last table.</summary>
    public static IReadOnlyList<int>? CupTable(int storyRank) => storyRank is >= 0 and < CupTables ? StoryTables[storyRank + 1] : null;

    /// <param name="draw">From 1 to 15.</param>
    public static string Taunt(int draw) => Taunts[draw == 15 ? 0 : draw - 1];

    /// <summary>The lowest of each place, for a preview of a line that is yet to be drawn.</summary>
    public static int[] LowestOneToOne => [.. OneToOneRanges.Select(range => range.Least)];

    public static int HighestOneToOne => OneToOneRanges.Max(range => range.Most);

    public static int[] torneioOneToOne(Dice dice) => [.. OneToOneRanges.Select(range => dice.Range(range.Least, range.Most + 1))];

    /// <summary>The universe picture: the cup and the ladder are fought for universe 1.</summary>
    public static string Picture(int universe) => Paths.Universe(universe);

    /// <summary>Null where the story rank is past the cup's last prize.</summary>
    public static Goods[]? CupPrize(int storyRank) => storyRank is >= 0 and < 11 ? CupPrizes[storyRank] : null;

    public static Goods[] RungPrize(int mode) => RungPrizes[mode - BattleMode.FirstRung];

    public static Goods[] Prize(long ruvels, long silver, long gold) => [Goods.TamGold(gold), Goods.TamSilver(silver), Goods.Ruvels(ruvels)];
}
