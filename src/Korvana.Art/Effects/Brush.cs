namespace Korvana.Art.Effects;

/// <summary>Draws an effect in hard bands of one hue around a white core. It lives for one frame and uses no layer, blur or clip.</summary>
internal sealed class Brush(SKCanvas canvas, SKColor colour) : IDisposable
{
    private const float EdgeWidth = 4.5f;
    private const float Smallest = .4f;

    private static readonly SKImage Halo = BakeHalo();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Bevel };

    public SKColor Main { get; } = colour;

    public SKColor Light { get; } = colour.Tint(.65f);

    public SKColor Dark { get; } = colour.Shade().Shade();

    /// <summary>Fills a stamp, or with <paramref name="edge"/> fills and outlines it.</summary>
    public void Stamp(SKPath stamp, SKPoint at, float width, float height, float degrees, SKColor fill, SKColor? edge = null)
    {
        if (MathF.Min(MathF.Abs(width), height) < Smallest || fill.Alpha == 0)
        {
            return;
        }

        using var placed = canvas.Placed(at.X, at.Y, degrees, width, height);
        if (edge is { } line)
        {
            var thinness = MathF.Min(1, MathF.Min(MathF.Abs(width), height) / 10);
            canvas.DrawPath(stamp, Ink(line, EdgeWidth * thinness * 2 / (MathF.Abs(width) + height)));
        }

        canvas.DrawPath(stamp, Ink(fill));
    }

    /// <summary>A stamp three times over: the hue with its dark edge, a light band and the core.</summary>
    public void Banded(SKPath stamp, SKPoint at, float width, float height, float degrees = 0)
    {
        Stamp(stamp, at, width, height, degrees, Main, Dark);
        Stamp(stamp, at, width * .76f, height * .76f, degrees, Light);
        Stamp(stamp, at, width * .5f, height * .5f, degrees, SKColors.White);
    }

    public void Ring(SKPoint at, float width, float height, float thickness, SKColor ink, float degrees = 0, float from = 0, float sweep = 360)
    {
        if (thickness >= Smallest)
        {
            using var placed = canvas.Placed(at.X, at.Y, degrees);
            canvas.DrawArc(new SKRect(-width, -height, width, height), from, sweep, useCenter: false, Ink(ink, thickness));
        }
    }

    public void Glow(SKPoint at, float width, float height, SKColor light) =>
        canvas.DrawImage(Halo, new SKRect(at.X - width, at.Y - height, at.X + width, at.Y + height), Smooth, Ink(light));

    /// <summary>Fills the polygon or, given a thickness, strokes the open line through its points.</summary>
    public void Through(IEnumerable<SKPoint> points, SKColor ink, float? thickness = null)
    {
        if (thickness is not < Smallest)
        {
            using var path = Shape.Lines(points, closed: thickness is null).ToPath();
            canvas.DrawPath(path, Ink(ink, thickness));
        }
    }

    public void Dispose() => paint.Dispose();

    /// <summary>A soft spot with no colour of its own, so that it takes the paint's.</summary>
    private static SKImage BakeHalo()
    {
        const int Radius = 48;
        using var surface = SKSurface.Create(new SKImageInfo(2 * Radius, 2 * Radius, SKColorType.Alpha8));
        surface.Canvas.Glow(Radius, Radius, Radius, SKColors.White, 1);
        return surface.Snapshot();
    }

    private SKPaint Ink(SKColor ink, float? thickness = null)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (ink, thickness is null ? SKPaintStyle.Fill : SKPaintStyle.Stroke, thickness ?? 0);
        return paint;
    }
}
