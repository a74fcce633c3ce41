namespace Korvana.Game.Launch;

/// <summary>What story points open, and what a fight adds to them.</summary>
public static class StoryGates
{
    /// <summary>The story points that chapters 1 to 7, and their comics, ask for.</summary>
    public static IReadOnlyList<int> Chapters { get; } = [0, 10, 40, 100, 300, 700, 1300];

    public static IReadOnlyList<int> Sagas { get; } =
        [0, 15, 50, 80, 150, 400, 2000, 8000, 20_000, 37_000, 60_000, 80_000, 100_000, 135_000, 200_000];

    public static int SagasReached(int points) => Sagas.Count(least => points >= least);

    /// <summary>The comic, 1 to 7, that the marker points at, if the story points allow it.</summary>
    public static int? ComicDue(string marker, int points) => Enumerable.Range(1, Chapters.Count)
        .Where(comic => marker == StoryMarker.Dialogo(comic) && (comic == 1 || points >= Chapters[comic - 1]))
        .Cast<int?>()
        .FirstOrDefault();

    /// <summary>The stamina that comes with a fight's story point.</summary>
    public static int RollStamina(Dice dice) => dice.Range(1, 4);
}
