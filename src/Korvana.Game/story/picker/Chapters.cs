using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>One episode of a chapter, as the designer lists it.</summary>
public sealed record Episode
{
    /// <summary>Below <see cref="ChapterRules.FirstWithoutFight"/>, the enemy of a fight; from it on, an episode without one.</summary>
    public int Code { get; init; }

    public string Name { get; init; } = "";

    /// <summary>The name of a battle picture under "Mapa/".</summary>
    public string Backdrop { get; init; } = "Batalha_001";

    public bool IsFight => Code < ChapterRules.FirstWithoutFight;

    /// <summary>Every episode without a fight has the same picture.</summary>
    public string Picture => Paths.Episode(IsFight ? Code : ChapterRules.PictureWithoutFight);
}

public sealed record Chapter
{
    public string Title { get; init; } = "";

    /// <summary>Where it is told.</summary>
    public string Place { get; init; } = "";

    public Episode[] Episodes { get; init; } = [];
}

public sealed record StoryBook
{
    public const string File = "story/chapters.yaml";

    public Chapter[] Chapters { get; init; } = [];

    public static StoryBook Of(ContentFolder content) => content.Yaml<StoryBook>(File);
}

/// <summary>What a chapter gives; the story points that it asks for are <see cref="StoryGates.Chapters"/>. Ranges include their ends.</summary>
/// <param name="Cap">The rank cap of its story episodes.</param>
/// <param name="Pay">The training points of a story episode without a fight.</param>
public sealed record ChapterTerms(int Cap, (int First, int Last) Index, (int Least, int Most) Pay, int TrainingCap,
    (int First, int Last) TrainingIndex);

public static class ChapterRules
{
    public const int FirstWithoutFight = 1000;
    public const int PictureWithoutFight = 9999;

    /// <summary>A story fight adds this much stamina with its story point; an episode without a fight adds less.</summary>
    public const int FightStamina = 2;
    public const int QuietStamina = 1;

    /// <summary>Chapters 1 to 7. The ranges are uneven on purpose: chapter 4 reaches further, and its training less far.</summary>
    public static IReadOnlyList<ChapterTerms> Terms { get; } =
    [
        new(50, (0, 9), (1, 4), 50, (0, 10)),
        new(100, (0, 9), (3, 7), 100, (0, 11)),
        new(320, (0, 9), (8, 19), 320, (0, 11)),
        new(700, (0, 12), (50, 79), 700, (0, 10)),
        new(2500, (0, 9), (100, 249), 2500, (0, 10)),
        new(5000, (0, 9), (200, 449), 5000, (0, 10)),
        new(15000, (0, 9), (500, 999), 9000, (0, 10)),
    ];

    /// <summary>The chapter, 1 to 7, of an entry of the chapter list; null for the first entry or one beyond.</summary>
    public static ChapterTerms? Of(int chapter) => chapter is >= 1 and <= 7 ? Terms[chapter - 1] : null;

    /// <summary>The most entries that a chapter's draws reach.</summary>
    public static int Reach(int chapter) => Math.Max(Terms[chapter - 1].Index.Last, Terms[chapter - 1].TrainingIndex.Last) + 1;
}
