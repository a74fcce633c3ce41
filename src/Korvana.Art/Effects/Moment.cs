namespace Korvana.Art.Effects;

/// <summary>Randomness without memory, so that an effect stays a pure function of time.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 up to 1, always the same for the same arguments.</summary>
    public static float At(int seed, int index)
    {
        var bits = (uint)seed * 0x9e3779b1 + (uint)index * 0x85ebca6b + 0x27d4eb2f;
        bits = (bits ^ (bits >> 15)) * 0x2c1b3c6d;
        bits = (bits ^ (bits >> 12)) * 0x297a2d39;
        return (bits >> 8) / (float)(1 << 24);
    }
}

/// <summary>Curves over a progress from 0 to 1.</summary>
internal static class Curves
{
    public static float Out(this float progress) => 1 - MathF.Pow(1 - progress, 3);

    /// <summary>Up to 1 and down again.</summary>
    public static float Arch(this float progress) => 4 * progress * (1 - progress);

    /// <summary>Springs up to 1, stays, and shrinks away at the end.</summary>
    public static float Pop(this float progress) => MathF.Min(1, progress * 5).Out() * (1 - MathF.Pow(progress, 4));

    public static bool Running(this float progress) => progress is > 0 and < 1;
}

/// <summary>One frame of one effect: when, where, how large, and which of its family's variations.</summary>
internal readonly record struct Moment(float Seconds, SKPoint From, SKPoint To, float Size, int Seed)
{
    /// <summary>How far the ground lies below a figure's chest.</summary>
    public const float ChestHeight = 110;

    public float Distance => SKPoint.Distance(From, To);

    public float Heading => Bearing(From, To);

    /// <summary>1 if the effect goes to the right, -1 if to the left.</summary>
    public int Facing => To.X >= From.X ? 1 : -1;

    public SKPoint Feet => Near(0, ChestHeight);

    public static float Bearing(SKPoint from, SKPoint to) => float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    /// <summary>Progress through a stretch of time: 0 before it, 1 after it.</summary>
    public float Span(float start, float end) => Math.Clamp((Seconds - start) / (end - start), 0, 1);

    /// <summary>Progress of one of many things that each start over every <paramref name="period"/> seconds.</summary>
    public float Cycle(int index, float period) => (Seconds / period + Chance(index + 500)) % 1;

    public float Sway(float perSecond, float phase = 0) => MathF.Sin(Seconds * perSecond * MathF.Tau + phase);

    public int Variant(int count) => (int)(Chance(-count) * count);

    public float Chance(int index) => Scatter.At(Seed, index);

    /// <summary>A fixed number from -1 to 1.</summary>
    public float Spread(int index) => Chance(index) * 2 - 1;

    public SKPoint Near(float x, float y) => To + new SKPoint(x, y);

    /// <summary>A point on the way to the target, <paramref name="lift"/> above the straight line.</summary>
    public SKPoint Along(float share, float lift = 0) =>
        new SKPoint(float.Lerp(From.X, To.X, share), float.Lerp(From.Y, To.Y, share)) + Shapes.Polar(lift, Heading - 90 * Facing);
}
