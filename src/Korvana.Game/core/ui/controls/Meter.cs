/*
 * Draws a bar as upright strips on a skewed canvas, from the back forwards: track, cream trail,
 * colour, shading and cell dividers.
 */
namespace Korvana.Game.Core;

/// <summary>The game's bar: slanted and glossy on a dark track, with cream where it just fell.</summary>
public sealed class Meter(SKColor colour, int cells = 1) : Bar
{
    private static readonly SlantSkin Track = new(Colours.Rgb(0x0e0b20));

    public SKColor Colour { get; set; } = colour;

    protected override void Draw(Painter painter)
    {
        painter.Draw(Track, Area);
        var (lean, height) = (Area.Height / 4, Area.Height);
        var length = Area.Width - lean;
        using var restore = painter.Canvas.Saved();
        using var paint = new SKPaint { IsAntialias = true };
        // The skew moves each point left by a quarter of its depth, so a bar 12 high starts at 3
        // on top and at 0 below, and stays within its width.
        painter.Canvas.Translate(lean, 0);
        painter.Canvas.Skew(-.25f, 0);
        // The cream runs from the left end too; the colour drawn next hides all but the part
        // between Shown and Trail.
        Strip(0, Trail > Shown + .002f ? length * Trail : 0, 0, height, Theme.Paper);
        Strip(0, length * Shown, 0, height, Colour);
        Strip(0, length * Shown, height * .62f, height, Colour.Mix(Colour.Shade(), .6f));
        Strip(0, length * Shown, height * .1f, height * .32f, Colour.Mix(SKColors.White, .35f));
        // Four cells get three dividers, and the default of one gets none.
        for (var cell = 1; cell < cells; cell++)
        {
            Strip(length * cell / cells - 1.5f, length * cell / cells + 1.5f, 0, height, Theme.Ink);
        }

        void Strip(float left, float right, float top, float bottom, SKColor tone)
        {
            paint.Color = tone.Opacity(painter.Opacity);
            painter.Canvas.DrawRect(new SKRect(left, top, right, bottom), paint);
        }
    }
}
