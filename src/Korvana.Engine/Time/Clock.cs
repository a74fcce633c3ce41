namespace Korvana.Engine;

/// <summary>Stepped time and the calls that wait on it. Calls run in the order of their due times, however long the step.</summary>
public sealed class Clock(Action<Action> guard)
{
    private const double Tolerance = 1e-9;

    private readonly List<Call> calls = [];
    private long frame;

    /// <summary>Seconds since the game started; inside a delayed call, the time it was due, so that chains do not drift.</summary>
    public double Now { get; private set; }

    internal void Schedule(Component owner, Wait wait, Action action)
    {
        var earliestFrame = wait.Delay > 0 ? 0 : frame + 1;
        calls.Add(new Call(owner, Now + wait.Delay, earliestFrame, wait.Condition, action));
    }

    internal void Cancel(Component owner) => calls.RemoveAll(call => call.Owner == owner);

    internal void Advance(double seconds)
    {
        var end = Now + seconds;
        frame++;
        while (NextDue(end) is { } call)
        {
            calls.Remove(call);
            Now = Math.Max(Now, call.Due);
            guard(call.Action);
        }

        Now = end;
    }

    private Call? NextDue(double end)
    {
        calls.RemoveAll(call => !call.Owner.Alive);
        return calls
            .Where(call => call.Due <= end + Tolerance && call.EarliestFrame <= frame && call.Condition?.Invoke() != false)
            .MinBy(call => call.Due);
    }

    private sealed record Call(Component Owner, double Due, long EarliestFrame, Func<bool>? Condition, Action Action);
}
