namespace Korvana.Art.Effects;

/// <summary>Draws one frame of an effect in hard bands of a hue around a white core, with no layer, blur or clip.</summary>
internal sealed class Brush(SKCanvas canvas, SKColor colour) : IDisposable
{
    private const float Smallest = .4f;

    private static readonly SKImage Halo = BakeHalo();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint tint = new();
    private readonly float pixelsPerUnit = new SKPoint(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length;
    private readonly bool onGraphicsCard = canvas.Context is not null;

    public SKColor Main { get; } = colour;

    public SKColor Light { get; } = colour.Tint(.65f);

    public SKColor Dark { get; } = colour.Shade().Mix(Pen.Ink, .42f);

    /// <summary>Fills a stamp, or with <paramref name="edge"/> fills and outlines it.</summary>
    public void Stamp(Stamp stamp, SKPoint at, float width, float height, float degrees, SKColor fill, SKColor? edge = null)
    {
        if (MathF.Min(MathF.Abs(width), height) < Smallest || fill.Alpha == 0)
        {
            return;
        }

        using var placed = canvas.Placed(at.X, at.Y, degrees, width, height);
        if (edge is { } line)
        {
            Masked(stamp, MathF.Abs(width), height, line, edged: true);
        }

        if (stamp.IsConvex)
        {
            canvas.DrawPath(stamp.Path, Ink(fill));
        }
        else
        {
            Masked(stamp, MathF.Abs(width), height, fill, edged: false);
        }
    }

    /// <summary>A stamp three times over: the hue with its dark edge, a light band and the core.</summary>
    public void Banded(Stamp stamp, SKPoint at, float width, float height, float degrees = 0)
    {
        Stamp(stamp, at, width, height, degrees, Main, Dark);
        Stamp(stamp, at, width * .76f, height * .76f, degrees, Light);
        Stamp(stamp, at, width * .5f, height * .5f, degrees, SKColors.White);
    }

    public void Ring(
        SKPoint at, float width, float height, float thickness, SKColor ink, float degrees = 0, float from = 0, float sweep = 360)
    {
        if (thickness >= Smallest)
        {
            using var placed = canvas.Placed(at.X, at.Y, degrees);
            canvas.DrawArc(new SKRect(-width, -height, width, height), from, sweep, useCenter: false, Ink(ink, thickness));
        }
    }

    public void Glow(SKPoint at, float width, float height, SKColor light)
    {
        if (onGraphicsCard)
        {
            Tinted(Halo, new SKRect(at.X - width, at.Y - height, at.X + width, at.Y + height), light);
        }
        else
        {
            canvas.Glow(at.X, at.Y, width, light, 1, height);
        }
    }

    /// <summary>Fills a polygon, which should be convex to be cheap.</summary>
    public void Polygon(SKColor ink, params SKPoint[] corners)
    {
        using var path = Shapes.Poly(corners).ToPath();
        canvas.DrawPath(path, Ink(ink));
    }

    /// <summary>A line through the points, drawn piece by piece: straight pieces need no rasterising.</summary>
    public void Line(SKPoint[] points, SKColor ink, float thickness)
    {
        for (var i = 1; i < points.Length && thickness >= Smallest; i++)
        {
            var overlap = Shapes.Polar(thickness * .22f, Moment.Bearing(points[i - 1], points[i]));
            canvas.DrawLine(points[i - 1] - overlap, points[i] + overlap, Ink(ink, thickness));
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        tint.Dispose();
    }

    /// <summary>A soft spot with no colour of its own, so that it takes the paint's.</summary>
    private static SKImage BakeHalo()
    {
        const int Radius = 48;
        using var surface = SKSurface.Create(new SKImageInfo(2 * Radius, 2 * Radius, SKColorType.Alpha8));
        surface.Canvas.Glow(Radius, Radius, Radius, SKColors.White, 1);
        return surface.Snapshot();
    }

    private void Masked(Stamp stamp, float width, float height, SKColor ink, bool edged)
    {
        if (!onGraphicsCard)
        {
            stamp.Fill(canvas, Ink(ink), width * pixelsPerUnit, height * pixelsPerUnit, edged);
            return;
        }

        var (mask, area) = stamp.Mask(width * pixelsPerUnit, height * pixelsPerUnit, edged);
        Tinted(mask, area, ink);
    }

    private void Tinted(SKImage mask, SKRect area, SKColor ink)
    {
        tint.Color = ink;
        canvas.DrawImage(mask, area, Smooth, tint);
    }

    private SKPaint Ink(SKColor ink, float? thickness = null)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (ink, thickness is null ? SKPaintStyle.Fill : SKPaintStyle.Stroke, thickness ?? 0);
        return paint;
    }
}
