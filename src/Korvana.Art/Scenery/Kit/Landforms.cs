/*
 * Paints mountains, hills, rocks, ground, water and cracks from outlines worked out on the spot.
 * Most methods step along a line or a profile, shift the points by seeded chance, and fill the
 * polygon that results with a fade. Ridge, Hills and Ground close their outline through Below,
 * Ground borrows its curve from Masonry.Bow, and Peak plants its bushes with Plants.Shrub. Sizes
 * are taken upwards from a base y, so heights are subtracted.
 */
using static Korvana.Art.Scenery.BrushTools;
using static Korvana.Engine.Shapes;

namespace Korvana.Art.Scenery;

internal static class Landforms
{
    /// <summary>
    /// How far Ridge and Hills carry on below their base y.
    /// </summary>
    private const float Skirt = 70;

    /// <summary>
    /// The feet are at -1 and 1 on y 0 and the summit is at -1, so scaling by width and height
    /// gives the final size with its base on y.
    /// </summary>
    private static readonly Shape UnitPeak =
        "M-1,0 C-.7,-.2 -.74,-.4 -.6,-.56 Q-.46,-.6 -.44,-.68 C-.42,-.96 -.2,-1 0,-1 C.3,-1 .36,-.86 .42,-.7 C.5,-.6 .56,-.3 1,0Z";

    /// <summary>
    /// Steps from foot to top: a share of the height, and the half-width there as a share of the
    /// width. Close heights with a sharp change of reach, such as .42 to .46, make ledges.
    /// </summary>
    private static readonly (float Height, float Reach)[] CragProfile =
        [(0, .72f), (.2f, .52f), (.42f, .46f), (.46f, .39f), (.74f, .4f), (.79f, .33f), (.96f, .31f), (1, .22f)];

    private static readonly float[] Strata = [.22f, .44f, .52f, .76f, .88f];

    private static readonly (float X, float Height, float Size)[] Scrub =
        [(-.2f, .94f, .2f), (.06f, .97f, .22f), (.24f, .9f, .15f), (-.5f, .6f, .18f), (.44f, .56f, .17f)];

    /// <summary>A mountain range; a third colour caps it with snow.</summary>
    public static void Ridge(Brush brush)
    {
        var (y, rise, stride) = brush.Numbers;
        // Even points are dips and odd ones are summits: with a rise of 200, dips lie 20 to 80
        // above y and summits 110 to 200. The line starts and ends beyond the screen so that its
        // ends do not show.
        SKPoint[] crest = [.. Steps(-stride * 1.4f, SceneKit.Width + 2 * stride, stride).Select((x, i) => new SKPoint(
            x + stride * brush.Between(-.27f, .27f), y - rise * (i % 2 == 1 ? brush.Between(.55f, 1) : brush.Between(.1f, .4f))))];
        brush.Canvas.Fade(Below(crest, y + Skirt), brush.Colours[..2]);
        // Visits the summits only; the bound makes sure that each has a dip on its right.
        for (var i = 1; i + 1 < crest.Length; i += 2)
        {
            var (left, top, right) = (crest[i - 1], crest[i], crest[i + 1]);
            // A point on the slope, where share 0 is the summit and 1 is the foot.
            SKPoint Towards(SKPoint foot, float share) => new(float.Lerp(top.X, foot.X, share), float.Lerp(top.Y, foot.Y, share));
            if (brush.Colours.Length > 2)
            {
                var (west, east, drop) = (Towards(left, .45f), Towards(right, .45f), (y - top.Y) * .36f);
                // The notches run from right to left, on from the east point and back to the west
                // one, so the outline of the snow does not cross itself.
                SKPoint[] hem = [new(stride * .2f, drop * .7f), new(0, drop), new(-stride * .14f, drop * .66f)];
                brush.Canvas.Fill(Poly([west, top, east, .. hem.Select(notch => top + notch)]), brush.Colours[2]);
            }

            // Comes after the snow so that the tint of the right-hand slope covers the cap as
            // well.
            var face = Poly(top, right, new(right.X - 20, y + 30), Towards(new(top.X + 28, y), .5f), Towards(new(top.X - 32, y), .25f));
            brush.Canvas.Fade(face, brush.Colours[1].Opacity(.34f), brush.Colours[1].Opacity(.1f));
        }
    }

    public static void Hills(Brush brush)
    {
        var (y, rise, span) = brush.Numbers;
        var phase = brush.Between(0, 6);
        // The two waves add at most .36 and .14 to either side of .5, so the crest stays between y
        // and y - rise.
        SKPoint[] crest = [.. Steps(-16, 1310, 12).Select(x => new SKPoint(
            x, y - rise * (.5f + .36f * MathF.Sin(x / span * MathF.Tau + phase) + .14f * MathF.Sin(x / span * 14.5f + phase * 3))))];
        brush.Canvas.Fade(Below(crest, y + Skirt), brush.Colours);
        brush.Canvas.Stroke(Shape.Lines(crest, closed: false), brush.Colours[0].Tint(.2f), 2);
    }

    public static void Crag(Brush brush)
    {
        var (x, y, width, height) = brush.Numbers;
        var (lit, dark, haze) = brush.Colours;
        SKPoint[] Side(int sign) => [.. CragProfile.Select(step =>
            new SKPoint(x + sign * width * (step.Reach + brush.Between(-.05f, .05f)), y - height * step.Height))];
        // The left side runs upwards and the reversed right side downwards, which makes one closed
        // outline. The clip lasts to the end of the method, so the light, strata and haze below
        // may be drawn larger than the rock.
        using var clip = brush.Canvas.Clipped(Poly(Side(-1).Concat(Side(1).Reverse())));
        brush.Canvas.DrawColor(dark, SKBlendMode.SrcOver);
        // A ragged line from foot to top near the middle; everything to its right is lit.
        var edge = Steps(0, 7, 1).Select(step => new SKPoint(x + width * brush.Between(-.04f, .16f), y - height * step / 6));
        brush.Canvas.Fill(Poly(edge.Concat([new(x + width, y - height), new(x + width, y)])), lit);
        var strata = Strata.Select(level => Box(-width, 0, 2 * width, brush.Between(2, 9)).Move(x, y - height * level, -5));
        brush.Canvas.Fill(Shape.Merge(strata), dark, .45f);
        brush.Canvas.Fade(Box(x - width, y - height, 2 * width, height), haze.Opacity(0), haze.Opacity(.15f), haze.Opacity(.9f));
    }

    public static void Peak(Brush brush)
    {
        var (x, y, width, height) = brush.Numbers;
        var (lit, dark, haze) = brush.Colours;
        // About half of the peaks are mirrored by a negative width, so repeated ones differ.
        var rock = UnitPeak.Move(x, y, 0, brush.Between(0, 1) < .5f ? width : -width, height);
        // The light is slid right by .42 of the width, which leaves the left flank in shadow.
        brush.Canvas.Toned(rock, lit, dark, width * .42f, 0);
        var ribs = Steps(0, 7, 1).Select(_ => Leaf(
            x + width * brush.Between(-.3f, .36f), y - height * brush.Between(.1f, .55f),
            height * brush.Between(.2f, .36f), width * .035f));
        brush.Canvas.Fill(Shape.Merge(ribs), dark, .4f);
        // The upper part stays clear and the foot ends in full haze. The bushes come afterwards,
        // so the haze does not dull them.
        brush.Canvas.Fade(rock, haze.Opacity(0), haze.Opacity(0), haze.Opacity(.45f), haze);
        foreach (var bush in Scrub)
        {
            Plants.Shrub(brush, x + width * bush.X, y - height * bush.Height, width * bush.Size, brush.Colours[3], brush.Colours[4]);
        }
    }

    /// <summary>The land from a ragged brink to the bottom of the screen: the first colour lights the brink, the rest fade down.</summary>
    public static void Ground(Brush brush)
    {
        var (y, rough) = (brush.Numbers[0], brush.Numbers.Or(1, 5));
        SKPoint[] brink = [.. Steps(-40, 1360, 46).Select(x => new SKPoint(x, y + brush.Between(-rough, rough) - Masonry.Bow(x, 12)))];
        brush.Canvas.Fade(Below(brink, SceneKit.Height), brush.Colours[1..]);
        brush.Canvas.Stroke(Shape.Lines(brink, closed: false), brush.Colours[0], 3);
    }

    /// <summary>Still water with ripples in the first colour; a third number is where the light's reflection lies.</summary>
    public static void Water(Brush brush)
    {
        var (y, depth) = brush.Numbers;
        brush.Canvas.Fade(Box(0, y, SceneKit.Width, depth), brush.Colours[1..]);
        // The stride puts ripples 3.5 pixels apart whatever the depth: a depth of 70 gives steps
        // of .05 and 20 ripples.
        foreach (var near in Steps(.02f, 1, 3.5f / depth))
        {
            var ripple = Oval(brush.Between(0, SceneKit.Width), y + near * depth, brush.Between(20, 70) * (.5f + near), .8f + near);
            brush.Canvas.Fill(ripple, brush.Colours[0], .4f);
            if (brush.Numbers.Length > 2)
            {
                // Towards the viewer the reflection spreads from about 41 to 110 and its opacity
                // falls from .84 to about .35.
                var spread = 40 + near * 70;
                var x = brush.Numbers[2] + brush.Between(-.5f, .5f) * spread;
                brush.Canvas.Fill(Oval(x, y + near * depth, brush.Between(.3f, 1) * spread, 1.3f), brush.Colours[0], .85f - near * .5f);
            }
        }
    }

    public static void Cracks(Brush brush)
    {
        var (count, top, depth) = brush.Numbers;
        foreach (var near in Steps(0, 1, 1 / count))
        {
            var (start, y, size) = (brush.Between(-80, SceneKit.Width), top + near * depth, 1 + near * 1.5f);
            // Kept as an array because the points are read twice; a lazy sequence would draw new
            // chances for the second edge.
            SKPoint[] bends = [.. Steps(0, 7, 1).Select(i => new SKPoint(start + i * 17 * size, y + brush.Between(-4, 4) * size))];
            // The sine is 0 at the first and last bend and 1 at the middle one, so the crack
            // tapers to a point at both ends.
            var lip = bends.Select((bend, i) => bend + new SKPoint(0, size * 2.2f * MathF.Sin(i * MathF.PI / 6)));
            var gap = Poly(bends.Concat(lip.Reverse()));
            brush.Canvas.Stroke(gap, brush.Colours[0], 5 * size, .14f);
            brush.Canvas.Fill(gap, brush.Colours[0]);
        }
    }

    private static Shape Below(SKPoint[] line, float bottom) => Poly([.. line, new(line[^1].X, bottom), new(line[0].X, bottom)]);
}
