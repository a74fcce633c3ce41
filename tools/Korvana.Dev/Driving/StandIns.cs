/*
 * Puts chance, network time and the platform under the control of a script or test. Dice take
 * dictated draws first, then a rule, then the seeded generator. Time is computed from a given
 * start and never from the machine's clock, and the platform only notes what the game asked of it.
 */
namespace Korvana.Dev;

/// <summary>Seeded chance whose next draws can be dictated.</summary>
public sealed class ScriptedDice(int seed) : Dice(new Random(seed))
{
    private readonly Queue<int> script = [];

    /// <summary>Decides each unscripted draw from its least value and its bound.</summary>
    public Func<int, int, int>? Rule { get; set; }

    public void Script(params int[] draws) => Array.ForEach(draws, script.Enqueue);

    public void AlwaysLowest() => Rule = (least, _) => least;

    /// <summary>
    /// The bound itself is excluded, so 1 up to 7 gives 6. Math.Max keeps an empty range, such as 3
    /// up to 3, at its least value.
    /// </summary>
    public void AlwaysHighest() => Rule = (least, bound) => Math.Max(least, bound - 1);

    /// <summary>
    /// A dictated draw outside the range throws instead of being clamped, which shows that the
    /// script and the game's order of draws have parted.
    /// </summary>
    public override int Range(int least, int bound) => !script.TryDequeue(out var draw) ? Rule?.Invoke(least, bound) ?? base.Range(least, bound)
        : draw >= least && draw < bound ? draw
        : throw new DriverException($"The scripted draw {draw} is not from {least} up to {bound}.");
}

/// <summary>Network time that runs with the game's clock.</summary>
public sealed class SimulatedTime(DateTime start, Func<double> secondsPlayed) : INetworkTime
{
    private TimeSpan skipped;

    public bool Offline { get; set; }

    public DateTime Now => start + skipped + TimeSpan.FromSeconds(secondsPlayed());

    public void Skip(TimeSpan time) => skipped += time;

    public Task<DateTime?> GetNetworkTime() => Task.FromResult<DateTime?>(Offline ? null : Now);
}

public sealed class RecordingPlatform : IPlatform
{
    public List<string> OpenedUrls { get; } = [];

    public bool Quitting { get; private set; }

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    public void Quit() => Quitting = true;
}
