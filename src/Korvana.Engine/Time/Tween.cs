/*
 * Hands a callback an eased progress value on each step, after an optional delay counted as
 * negative elapsed time, until the duration is reached or the tween is cancelled.
 */
namespace Korvana.Engine;

/// <summary>One running animation of a node.</summary>
public sealed class Tween
{
    private readonly double seconds;
    private readonly Action<float> apply;
    private readonly Func<float, float> ease;
    private double elapsed;
    private Action? then;

    internal Tween(double seconds, Action<float> apply, Func<float, float> ease, double delay)
    {
        (this.seconds, this.apply, this.ease, elapsed) = (seconds, apply, ease, -delay);
        if (delay <= 0)
        {
            apply(ease(0));
        }
    }

    public bool Over { get; private set; }

    public void Then(Action action) => then += action;

    /// <summary>
    /// Later steps return at once, so the value stays where it was and the Then actions do not run.
    /// </summary>
    public void Cancel() => Over = true;

    internal void Advance(double step)
    {
        elapsed += step;
        if (Over || elapsed < 0)
        {
            return;
        }

        Over = elapsed >= seconds;
        // The last step passes exactly 1 however far it overshoots, and a duration of 0 never
        // reaches the division.
        apply(ease(Over ? 1 : (float)(elapsed / seconds)));
        if (Over)
        {
            then?.Invoke();
        }
    }
}

public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>Overshoots a little, then settles.</summary>
    public static float Pop(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);
}
