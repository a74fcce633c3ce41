namespace Korvana.Game.Core;

/// <summary>
/// A fighter with a form takes it in two ways, each with its own count of resets: in battle, for the rest of that fight, once
/// its special gauge is full; and on the gravity machine, for good, when a run brings its resets to the machine's mark.
/// Every screen that names either count reads it here.
/// </summary>
public static class Transformations
{
    /// <summary>The resets that a fighter needs to transform, or to go to full power, in battle.</summary>
    public const int InBattle = 50;

    /// <summary>The first line's machine, by the run's gravity: the heaviest transform sooner.</summary>
    private static readonly IReadOnlyDictionary<int, int> FirstLineMarks = new Dictionary<int, int>
    {
        [2] = 100,
        [10] = 100,
        [100] = 100,
        [500] = 90,
        [1000] = 80,
    };

    /// <summary>The least and the most resets that the first line's machine asks for, over its gravities.</summary>
    public static (int Least, int Most) FirstLineMachine { get; } = (FirstLineMarks.Values.Min(), FirstLineMarks.Values.Max());

    /// <summary>
    /// The resets at which a run of the gravity machine transforms a fighter: on the first line the run's gravity decides, on
    /// the second the fighter's own catalogue row.
    /// </summary>
    /// <param name="gravity">The run's gravity: 2 for 2x, up to 1000.</param>
    public static int OnMachine(int gravity, bool secondLine, CatalogueFighter? kind) =>
        secondLine ? OnSecondLineMachine(kind) : FirstLineMarks[gravity];

    /// <summary>The second line's machine asks for the count of the fighter's catalogue row, whatever the gravity.</summary>
    public static int OnSecondLineMachine(CatalogueFighter? kind) => kind?.ResetsToTransform ?? 0;

    /// <summary>What the first line's machine asks for, in words: "80 to 100 resets".</summary>
    public static string FirstLineMachineWords =>
        FirstLineMachine.Least == FirstLineMachine.Most ? $"{FirstLineMachine.Most} resets"
        : $"{FirstLineMachine.Least} to {FirstLineMachine.Most} resets";
}
