/*
 * Checks the masks that a Stamp bakes from an outline: that one size is baked once even when many
 * threads ask, and that filling the outline directly covers nearly the same pixels. Mask answers
 * at once, perhaps with a mask of another size, so tests that need the exact one first wait on
 * Baking.
 */
using Korvana.Art.Effects;
using SkiaSharp;

namespace Korvana.Tests.Art;

public sealed class StampTests
{
    [Fact]
    public void A_mask_is_made_once_however_many_ask_and_the_nearest_stands_in_meanwhile()
    {
        var stamp = new Stamp(Shapes.Star(0, 0, 1, .3f, 5));
        stamp.Prepare();

        var first = new SKImage[16];
        Parallel.For(0, first.Length, i => first[i] = stamp.Mask(400, 400, edged: false).Image);
        // Timing decides which comes back: the 520-wide mask made for this size, or the 136-wide
        // one that stands in until it is ready.
        Assert.All(first, image => Assert.Contains(image.Width, new[] { 136, 520 }));

        Waiting.For(stamp.Baking(400, 400, edged: false), "The mask's bake");
        var made = stamp.Mask(400, 400, edged: false).Image;
        Assert.Equal(520, made.Width);
        Assert.Same(made, stamp.Mask(400, 400, edged: false).Image);
        // Callers that already got the full size must hold this very object; a second bake would
        // have given them another.
        Assert.All(first.Where(image => image.Width == 520), image => Assert.Same(made, image));
    }

    /// <summary>A software canvas fills the outline where a graphics card stretches its mask: the two must cover the same.</summary>
    [Theory]
    [InlineData(50, 250, true)]
    [InlineData(250, 50, true)]
    [InlineData(120, 120, false)]
    public void An_outline_filled_directly_covers_what_its_mask_does(float width, float height, bool edged)
    {
        // A star of radius 1 covers WIDTH by HEIGHT pixels.
        var (stamp, across, down) = (new Stamp(Shapes.Star(0, 0, 1, .45f, 6)), width / 2, height / 2);
        Waiting.For(stamp.Baking(across, down, edged), "The mask's bake");
        var mask = stamp.Mask(across, down, edged);

        var byMask = Covered(canvas =>
        {
            using var tint = new SKPaint { Color = SKColors.White };
            canvas.DrawImage(mask.Image, mask.Area, new SKSamplingOptions(SKFilterMode.Linear), tint);
        });
        var direct = Covered(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            stamp.Fill(canvas, paint, across, down, edged);
        });

        // The totals alone would also match for a shifted shape, so the pixels that differ are
        // counted too. For a mask of 10,000 pixels the limits are 600 and 800.
        Assert.InRange(direct.Count(pixel => pixel) - byMask.Count(pixel => pixel), -.06 * byMask.Count(pixel => pixel), .06 * byMask.Count(pixel => pixel));
        Assert.True(direct.Zip(byMask).Count(pair => pair.First != pair.Second) < .08 * byMask.Count(pixel => pixel));

        bool[] Covered(Action<SKCanvas> draw)
        {
            using var surface = SKSurface.Create(new SKImageInfo(400, 400));
            surface.Canvas.Translate(200, 200);
            surface.Canvas.Scale(across, down);
            draw(surface.Canvas);
            using var bitmap = SKBitmap.FromImage(surface.Snapshot());
            // A pixel counts from about half coverage, which evens out differences in edge
            // smoothing.
            return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 127)];
        }
    }
}
