using System.Collections.Concurrent;
using System.Numerics;

namespace Korvana.Art.Effects;

/// <summary>
/// An outline that is drawn many times a frame. A convex one is cheap as it is; on a graphics card any other would be
/// rasterised anew on every draw, so it is kept as a few colourless masks, of which the one nearest to its size on screen
/// is stretched. A mask of middle size is baked ahead; the others bake in the background while the nearest one stands in.
/// A software canvas fills the outline itself.
/// </summary>
internal sealed class Stamp
{
    private const uint SmallestMask = 16;
    private const uint LargestMask = 512;
    private const int AheadMask = 128;
    private const float EdgePixels = 6;
    private const int Margin = 4;

    // Each mask is made once, however many threads ask for it at the same moment.
    private readonly ConcurrentDictionary<(int Width, int Height, bool Edged), Lazy<Task<SKImage>>> masks = new();
    private readonly Shape shape;
    private readonly SKRect bounds;

    public Stamp(Shape shape)
    {
        this.shape = shape;
        Path = shape.ToPath();
        (bounds, IsConvex) = (Path.TightBounds, Path.IsConvex);
    }

    public SKPath Path { get; }

    public bool IsConvex { get; }

    /// <summary>Bakes the masks that stand in for all others, plain and edged, on the calling thread.</summary>
    public void Prepare()
    {
        // A convex outline is filled as it is, and needs only its edged mask.
        foreach (var edged in IsConvex ? [true] : (bool[])[false, true])
        {
            _ = masks.GetOrAdd((AheadMask, AheadMask, edged), key => new(() => Task.FromResult(Bake(key)))).Value;
        }
    }

    /// <summary>The mask to show at so many pixels to the unit, and what it covers in the outline's units.</summary>
    public (SKImage Image, SKRect Area) Mask(float across, float down, bool edged)
    {
        var wanted = Key(across, down, edged);
        if (!masks.TryGetValue(wanted, out var made) || made.Value is not { IsCompletedSuccessfully: true } bake)
        {
            var standIn = Nearest(wanted);
            bake = masks.GetOrAdd(wanted, key => new(() => standIn is null ? Task.FromResult(Bake(key)) : Task.Run(() => Bake(key)))).Value;
            if (!bake.IsCompletedSuccessfully && standIn is { } nearest)
            {
                return (nearest.Image, Covered(nearest.Width, nearest.Height));
            }
        }

        return (bake.Result, Covered(wanted.Width, wanted.Height));
    }

    /// <summary>The bake of the mask that <see cref="Mask"/> shows at that size, begun if it was not; it ends once that mask is made.</summary>
    internal Task Baking(float across, float down, bool edged)
    {
        _ = Mask(across, down, edged);
        return masks[Key(across, down, edged)].Value;
    }

    /// <summary>
    /// Fills the outline itself, with its edge if asked, at so many pixels to the unit. A software canvas does this far
    /// faster than it stretches a mask.
    /// </summary>
    public void Fill(SKCanvas canvas, SKPaint paint, float across, float down, bool edged)
    {
        paint.Style = SKPaintStyle.Fill;
        if (!edged)
        {
            canvas.DrawPath(Path, paint);
            return;
        }

        // The edge is as many pixels wide on every side, however far the outline is stretched.
        using var onScreen = new SKPath();
        Path.Transform(canvas.TotalMatrix, onScreen);
        using var restore = canvas.Saved();
        canvas.ResetMatrix();
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, Edge(across * bounds.Width, down * bounds.Height));
        canvas.DrawPath(onScreen, paint);
    }

    /// <summary>The width in pixels of the edge of an outline so many pixels wide and high.</summary>
    private static float Edge(float width, float height) => MathF.Min(EdgePixels, MathF.Min(width, height) / 9f);

    /// <summary>What a mask of that size covers in the outline's units, its margin included.</summary>
    private SKRect Covered(int width, int height) => SKRect.Inflate(bounds, Margin * bounds.Width / width, Margin * bounds.Height / height);

    /// <summary>Of the masks already made with or without the edge, the one closest in size.</summary>
    private (int Width, int Height, SKImage Image)? Nearest((int Width, int Height, bool Edged) wanted) =>
        masks.Where(pair => pair.Key.Edged == wanted.Edged && pair.Value is { IsValueCreated: true, Value.IsCompletedSuccessfully: true })
            .Select(pair => ((int Width, int Height, SKImage Image)?)(pair.Key.Width, pair.Key.Height, pair.Value.Value.Result))
            .MinBy(mask => Math.Abs(Math.Log2((double)mask!.Value.Width / wanted.Width)) + Math.Abs(Math.Log2((double)mask.Value.Height / wanted.Height)));

    private (int Width, int Height, bool Edged) Key(float across, float down, bool edged) =>
        (Side(across * bounds.Width), Side(down * bounds.Height), edged);

    private static int Side(float pixels) =>
        (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(pixels * .9f)), SmallestMask, LargestMask);

    private SKImage Bake((int Width, int Height, bool Edged) mask)
    {
        var fitted = shape.Move(-bounds.Left, -bounds.Top).Move(Margin, Margin, 0, mask.Width / bounds.Width, mask.Height / bounds.Height);
        using var surface = SKSurface.Create(new SKImageInfo(mask.Width + 2 * Margin, mask.Height + 2 * Margin, SKColorType.Alpha8));
        surface.Canvas.Fill(fitted, SKColors.White);
        if (mask.Edged)
        {
            surface.Canvas.Stroke(fitted, SKColors.White, Edge(mask.Width, mask.Height));
        }

        return surface.Snapshot();
    }
}
