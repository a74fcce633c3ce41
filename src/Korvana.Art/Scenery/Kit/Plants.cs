/*
 * Paints leafy crowns and branching coral trees. Foliage and Shrub both build their crowns from
 * Clump, placed by the shared Clumps table; Foliage clips each one for its shading and may add
 * leaves, while Shrub lays two plain fills. Coral grows its limbs by recursion, gathering all of
 * them and their tips before it paints anything.
 */
using static Korvana.Art.Scenery.BrushTools;
using static Korvana.Engine.Shapes;

namespace Korvana.Art.Scenery;

internal static class Plants
{
    private const float ShowsLeavesFrom = 56;
    /// <summary>
    /// Each fork doubles the branches, so 4 rounds give 31 limbs and 16 lit tips.
    /// </summary>
    private const int CoralForks = 4;

    /// <summary>
    /// Offsets and radii as shares of the width, highest first, so that lower clumps overlap the
    /// ones above.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Clumps =
        [(-.1f, -.36f, .46f), (.42f, -.2f, .4f), (-.56f, -.1f, .4f), (.1f, -.02f, .42f), (.7f, .04f, .28f)];

    public static void Foliage(Brush brush)
    {
        var (x, y, width) = brush.Numbers;
        var (lit, dark) = brush.Colours;
        foreach (var clump in Clumps)
        {
            var (centreX, centreY, radius) = (x + clump.X * width, y + clump.Y * width, clump.Size * width);
            // Sliding the light right and up leaves the shadow at the lower left of every clump.
            brush.Canvas.Toned(Clump(brush, centreX, centreY, radius), lit, dark, radius * .16f, -radius * .36f);
            if (width > ShowsLeavesFrom)
            {
                var leaves = Steps(0, 6, 1).Select(_ => Leaf(
                    centreX + brush.Between(-.3f, .7f) * radius, centreY - brush.Between(0, .45f) * radius,
                    radius * .2f, radius * .07f, brush.Between(30, 70)));
                brush.Canvas.Fill(Shape.Merge(leaves), lit.Tint(.35f));
            }
        }
    }

    /// <summary>Foliage too far away to show leaves, painted without clipping.</summary>
    public static void Shrub(Brush brush, float x, float y, float width, SKColor lit, SKColor dark)
    {
        foreach (var clump in Clumps[..4])
        {
            var crown = Clump(brush, x + clump.X * width, y + clump.Y * width, clump.Size * width * 1.1f);
            // The dark copy lies down and to the left under the crown, and its uncovered rim
            // stands in for shading.
            brush.Canvas.Fill(crown.Move(-width * .04f, width * .14f), dark);
            brush.Canvas.Fill(crown, lit);
        }
    }

    /// <summary>An antlered tree of Murvat with a light on every tip.</summary>
    public static void Coral(Brush brush)
    {
        var (x, y, height) = brush.Numbers;
        var (lit, dark, light) = brush.Colours;
        var (limbs, tips) = (new List<Shape>(), new List<SKPoint>());
        Grow(new SKPoint(x, y), brush.Between(-96, -84), height * .32f, height * .055f, CoralForks);
        // The limbs are merged first so that light and shadow run over the whole tree without
        // breaks at the joints.
        brush.Canvas.Toned(Shape.Merge(limbs), lit, dark, height * .022f, -height * .006f);
        brush.Canvas.Fill(Shape.Merge(tips.Select(tip => Oval(tip.X, tip.Y, height * .034f))), light, .22f);
        brush.Canvas.Fill(Shape.Merge(tips.Select(tip => Oval(tip.X, tip.Y, height * .016f))), light);

        void Grow(SKPoint from, float degrees, float length, float girth, int forks)
        {
            // The second half of a limb turns .55 of the way to straight up, which is -90: a limb
            // that starts at -30 goes on at -63.
            var (elbow, rising) = (from + Polar(length * .55f, degrees), float.Lerp(degrees, -90, .55f));
            var end = elbow + Polar(length * .5f, rising);
            limbs.Add(Link(from, elbow, girth, girth * .82f) + Link(elbow, end, girth * .82f, girth * .7f));
            if (forks == 0)
            {
                tips.Add(end);
                return;
            }

            // One branch to each side, thinner and shorter; forks counts down to 0, which ends the
            // recursion.
            Grow(end, rising - brush.Between(28, 62), length * brush.Between(.62f, .86f), girth * .68f, forks - 1);
            Grow(end, rising + brush.Between(28, 62), length * brush.Between(.62f, .86f), girth * .68f, forks - 1);
        }
    }

    /// <summary>
    /// A flat oval with 15 small lumps of chance size around its rim, one every 24 degrees.
    /// </summary>
    private static Shape Clump(Brush brush, float x, float y, float radius) => Oval(x, y, radius, radius * .62f) + Shape.Merge(
        Steps(0, 360, 24).Select(degrees => Polar(radius * .92f, degrees))
            .Select(rim => Oval(x + rim.X, y + rim.Y * .62f, radius * brush.Between(.17f, .27f))));
}
