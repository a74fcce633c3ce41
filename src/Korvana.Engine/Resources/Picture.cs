namespace Korvana.Engine;

/// <summary>A vector drawing that stays inside its bounds. It is baked to an image at the size it is shown, on any thread.</summary>
public sealed class Picture(SKRect bounds, Action<SKCanvas> paint)
{
    public Picture(float width, float height, Action<SKCanvas> paint)
        : this(new SKRect(0, 0, width, height), paint)
    {
    }

    public SKRect Bounds { get; } = bounds;

    /// <summary>Paints in the picture's own units.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var restore = canvas.Saved();
        canvas.ClipRect(Bounds);
        paint(canvas);
    }

    /// <summary>Paints stretched over <paramref name="target"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect target)
    {
        using var restore = canvas.Saved();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Bounds.Width, target.Height / Bounds.Height);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        Paint(canvas);
    }

    public SKImage Bake(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Paint(surface.Canvas, new SKRect(0, 0, width, height));
        return surface.Snapshot();
    }
}
