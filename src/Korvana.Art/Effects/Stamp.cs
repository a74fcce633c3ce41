using System.Collections.Concurrent;
using System.Numerics;

namespace Korvana.Art.Effects;

/// <summary>
/// An outline that is drawn many times a frame. A convex one is cheap as it is; any other would be rasterised anew
/// on every draw, so it is kept as a few colourless masks, of which the one nearest to its size on screen is stretched.
/// </summary>
internal sealed class Stamp
{
    private const uint SmallestMask = 16;
    private const uint LargestMask = 512;
    private const float EdgePixels = 6;
    private const int Margin = 4;

    private readonly ConcurrentDictionary<(int Width, int Height, bool Edged), SKImage> masks = new();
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

    /// <summary>The mask to show at so many pixels to the unit, and what it covers in the outline's units.</summary>
    public (SKImage Image, SKRect Area) Mask(float across, float down, bool edged)
    {
        var (width, height) = (Side(across * bounds.Width), Side(down * bounds.Height));
        var area = SKRect.Inflate(bounds, Margin * bounds.Width / width, Margin * bounds.Height / height);
        return (masks.GetOrAdd((width, height, edged), Bake), area);
    }

    private static int Side(float pixels) =>
        (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(pixels * .9f)), SmallestMask, LargestMask);

    private SKImage Bake((int Width, int Height, bool Edged) mask)
    {
        var fitted = shape.Move(-bounds.Left, -bounds.Top).Move(Margin, Margin, 0, mask.Width / bounds.Width, mask.Height / bounds.Height);
        using var surface = SKSurface.Create(new SKImageInfo(mask.Width + 2 * Margin, mask.Height + 2 * Margin, SKColorType.Alpha8));
        surface.Canvas.Fill(fitted, SKColors.White);
        if (mask.Edged)
        {
            surface.Canvas.Stroke(fitted, SKColors.White, MathF.Min(EdgePixels, Math.Min(mask.Width, mask.Height) / 9f));
        }

        return surface.Snapshot();
    }
}
