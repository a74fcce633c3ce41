/*
 * Draws the logo once as a shared picture, 700 wide and 230 high, which the title and credits
 * screens both show. It paints from back to front: the burst, the dark edge of the letters, their
 * coloured bands and two sparks.
 */
namespace Korvana.Game.Core;

/// <summary>The game's name in gold, in front of a burst.</summary>
public static class Logo
{
    public static Picture Picture { get; } = new(new SKRect(-350, -125, 350, 105), canvas =>
    {
        // Held until the drawing ends, so the tilt covers the letters and sparks as well as the
        // burst.
        using var tilted = canvas.Placed(degrees: -3);
        var burst = Shapes.Star(0, 0, 100, 68, 14).Move(0, -10, 0, 3.3f, 1.04f);
        canvas.Stroke(burst, Theme.Ink, 9);
        canvas.Fade(burst, Colours.Rgb(0xff4f86), Colours.Rgb(0xb02a6e));
        canvas.Fill(burst.Move(0, -2, 0, .86f), Colours.Rgb(0x4a2468));

        var letters = new TextStyle(124, Theme.Gold, Face.Loud);
        (letters with { Edge = 22, EdgeColour = Theme.Ink }).Draw(canvas, "Korvana", -4, 34, SKTextAlign.Center);
        // Paints the same word three times, each clipped to end higher, so the order must run from
        // the lowest edge to the highest. The last box starts at -125 and is 103 high, ending at
        // -22; gold is left from there to 12, and the first colour below.
        foreach (var (bottom, colour) in new[] { (60f, Colours.Rgb(0xff8f3c)), (12f, Theme.Gold), (-22f, Theme.Gold.Tint(.6f)) })
        {
            using var band = canvas.Clipped(Shapes.Box(-350, -125, 700, bottom + 125));
            letters.In(colour).Draw(canvas, "Korvana", -4, 34, SKTextAlign.Center);
        }

        canvas.Fill(Shapes.Star(-222, -60, 24, 5, 4) + Shapes.Star(240, 22, 16, 4, 4), SKColors.White);
    });
}
