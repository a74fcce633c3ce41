namespace Korvana.Tests;

/// <summary>
/// Work on another thread is waited for by its own end, never by a clock, so that no machine is too busy for a test. The bound
/// only turns a hang into a failure: it is far longer than any work of a test takes.
/// </summary>
internal static class Waiting
{
    public static readonly TimeSpan Hang = TimeSpan.FromMinutes(5);

    public static void For(Task work, string what)
    {
        if (!work.Wait(Hang))
        {
            throw new TimeoutException($"{what} never ended.");
        }
    }

    public static T For<T>(Task<T> work, string what)
    {
        For((Task)work, what);
        return work.Result;
    }
}
