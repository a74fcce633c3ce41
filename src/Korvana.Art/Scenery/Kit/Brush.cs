namespace Korvana.Art.Scenery;

/// <summary>What one kit element is handed: the values of its line, and seeded chance so that a scene always comes out the same.</summary>
internal sealed class Brush(ScenePainter painter, SceneLine line, float[] numbers, SKColor[] colours, int seed, Action paintChildren)
{
    private Random? chance;

    public ScenePainter Painter { get; } = painter;

    public SKCanvas Canvas => Painter.Canvas;

    public float[] Numbers { get; } = numbers;

    public SKColor[] Colours { get; } = colours;

    public SceneLine Line { get; } = line;

    public Shape Shape => Line.Shape;

    public void PaintChildren() => paintChildren();

    public float Between(float low, float high) => float.Lerp(low, high, (chance ??= new Random(seed)).NextSingle());

    public SKColor AnyColour(int from = 0) => Colours[Math.Min((int)Between(from, Colours.Length), Colours.Length - 1)];
}

internal static class BrushTools
{
    public static void Deconstruct<T>(this T[] all, out T a, out T b) => (a, b) = (all[0], all[1]);

    public static void Deconstruct<T>(this T[] all, out T a, out T b, out T c) => (a, b, c) = (all[0], all[1], all[2]);

    public static void Deconstruct<T>(this T[] all, out T a, out T b, out T c, out T d) => (a, b, c, d) = (all[0], all[1], all[2], all[3]);

    /// <summary>Places by x, y, scale, degrees and vertical scale, all optional.</summary>
    public static CanvasScope Placed(this SKCanvas canvas, float[] at) =>
        canvas.Placed(at.Or(0, 0), at.Or(1, 0), at.Or(3, 0), at.Or(2, 1), at.Length > 4 ? at[4] : null);

    /// <summary>The scenery's shading: the shape in shadow, then again in light, slid towards the sun.</summary>
    public static void Toned(this SKCanvas canvas, Shape shape, SKColor lit, SKColor dark, float towardsX, float towardsY)
    {
        using var clip = canvas.Clipped(shape);
        canvas.DrawColor(dark, SKBlendMode.SrcOver);
        canvas.Fill(shape.Move(towardsX, towardsY), lit);
    }

    /// <summary>The values from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static IEnumerable<float> Steps(float from, float to, float stride) =>
        Enumerable.Range(0, (int)MathF.Ceiling((to - from) / stride)).Select(i => from + i * stride);
}
