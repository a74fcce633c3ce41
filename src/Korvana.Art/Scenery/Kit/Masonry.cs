/*
 * Builds daises, paving, towers, stands, bookshelves and garlands from a few numbers each. The
 * methods work out points with small local functions or with Steps, and paint from back to front
 * so that later parts hide the edges of earlier ones. Bow gives Skyline, Stands and the ground in
 * Landforms their upward curve towards the sides of the screen, and Shadow is shared with the
 * fighters in Basics. Seeded chance from the brush varies sizes and colours.
 */
using static Korvana.Art.Scenery.BrushTools;
using static Korvana.Engine.Shapes;

namespace Korvana.Art.Scenery;

/// <summary>Built things that need arithmetic; the others are props in the scene files.</summary>
internal static class Masonry
{
    public static readonly SKColor Shadow = Colours.Rgb(0x1b1430);

    private const float Middle = SceneKit.Width / 2;
    private static readonly SKColor[] Skins = [.. new uint[] { 0xf6c49a, 0xa8694a, 0xd9b8f0, 0xe0705c }.Select(Colours.Rgb)];

    /// <summary>How far a line that bends up by <paramref name="rise"/> at the screen's edges has risen at x.</summary>
    public static float Bow(float x, float rise) => rise * (x - Middle) * (x - Middle) / (Middle * Middle);

    /// <summary>
    /// The numbers are the centre of the top, its half-width and half-depth, and optionally its
    /// thickness. The order is shadow, side, joints, top and seams, so the top covers the back of
    /// the side wall.
    /// </summary>
    public static void Dais(Brush brush)
    {
        var (x, y, wide, deep) = brush.Numbers;
        var (top, side, seam) = brush.Colours;
        var (canvas, thick) = (brush.Canvas, brush.Numbers.Or(4, 20));
        SKPoint On(float share, float degrees) => new(x + Polar(wide * share, degrees).X, y + Polar(deep * share, degrees).Y);
        // One line every 20 degrees, 18 in all. The inner ring starts at 10 degrees, which
        // staggers its joints against the outer ones.
        Shape Spokes(float from, float to, float start) =>
            Shape.Merge(Steps(start, 360, 20).Select(degrees => Shape.Lines([On(from, degrees), On(to, degrees)], closed: false)));
        canvas.Fill(Oval(x - 10, y + thick + 8, wide + 14, deep + 2), Shadow, .2f);
        canvas.Fill(Oval(x, y + thick, wide, deep) + Box(x - wide, y, 2 * wide, thick), side);
        // Degrees run clockwise from the right because y points down, so 20 to 160 is the front of
        // the rim, where the wall shows.
        var joints = Steps(20, 180, 20).Select(degrees => On(1, degrees)).Select(at => Line(at.X, at.Y, at.X, at.Y + thick));
        canvas.Stroke(Shape.Merge(joints), side.Shade(), 3);
        canvas.Fade(Oval(x, y, wide, deep), top.Mix(side, .25f), top);
        canvas.Stroke(Oval(x, y, wide - 2, deep - 1), top.Tint(.6f), 3);
        canvas.Stroke(Oval(x, y, wide * .75f, deep * .75f), seam, 6, .8f);
        canvas.Stroke(Spokes(.78f, 1, 0) + Spokes(.46f, .72f, 10) + Oval(x, y, wide * .46f, deep * .46f), seam, 2, .6f);
    }

    /// <summary>Paving in perspective from y down, towards a vanishing x: a seam colour and a colour for the odd slab.</summary>
    public static void Tiles(Brush brush)
    {
        const float EyeHeight = 130;
        var (top, vanish, size) = brush.Numbers;
        var growth = brush.Numbers.Or(3, 1.17f);
        // Scale 1 lies on the top edge, and scale 0 would lie 130 above it, where all columns
        // meet. With a growth of 1.17 the first row is 22.1 high and the next about 25.9.
        SKPoint At(float column, float scale) => new(vanish + column * size * scale, top + EyeHeight * (scale - 1));
        var (seams, slabs) = (new List<Shape>(), new List<Shape>());
        // Growth must be above 1, since only the growing scale brings the rows to the bottom and
        // ends the loop.
        for (var (scale, row) = (1f, 0); At(0, scale).Y < SceneKit.Height; scale *= growth, row++)
        {
            // Enough columns to reach the farther side of the screen: vanish 640 and size 80 need
            // 9 each way in the first row, and fewer as the scale grows.
            var (next, reach) = (scale * growth, MathF.Ceiling(Math.Max(vanish, SceneKit.Width - vanish) / size / scale) + 1);
            seams.Add(Line(0, At(0, scale).Y, SceneKit.Width, At(0, scale).Y));
            foreach (var column in Steps(-reach, reach, 1))
            {
                seams.Add(Shape.Lines([At(column, scale), At(column, next)], closed: false));
                // Left of the vanishing line an odd sum gives -1 rather than 1, so the test
                // compares with 0.
                if (((int)column + row) % 2 == 0)
                {
                    slabs.Add(Poly(At(column, scale), At(column + 1, scale), At(column + 1, next), At(column, next)));
                }
            }
        }

        // The slabs wait in a list so that the seams can be drawn over them in a single stroke.
        slabs.ForEach(slab => brush.Canvas.Fill(slab, brush.Colours[1], brush.Between(.5f, 1)));
        brush.Canvas.Stroke(Shape.Merge(seams), brush.Colours[0], 1);
    }

    /// <summary>A row of towers with lit windows, taller towards the sides; the fourth number is the height of their spires.</summary>
    public static void Skyline(Brush brush)
    {
        var (y, rise, stride, spire) = brush.Numbers;
        var (wall, foot, light) = brush.Colours;
        foreach (var x in Steps(-stride / 2, SceneKit.Width, stride))
        {
            // With a rise of 200 a tower is at most 110 high in mid-screen and 210 at the edge,
            // before chance cuts it to between .45 and all of that.
            var (width, top) = (stride * brush.Between(.7f, 1.1f), y - (rise * .55f + Bow(x, rise * .5f)) * brush.Between(.45f, 1));
            var tower = Box(x, top, width, y - top + 20) + Box(x + width * .2f, top - 10, width * .6f, 11)
                + Poly((x + width * .3f, top - 9), (x + width / 2, top - 10 - spire * brush.Between(.2f, 1)), (x + width * .7f, top - 9));
            brush.Canvas.Fade(tower, wall, wall.Mix(foot, .3f), foot);
            brush.Canvas.Fill(SKRect.Create(x + width * .74f, top, width * .26f, y - top), foot, .25f);
            foreach (var floor in Steps(top + 10, y - 8, stride * .24f))
            {
                // Gives three places a floor, at .14, .34 and .54 of the width, each lit with a
                // chance of .45. The last ends at .65, clear of the darker side that starts at
                // .74.
                foreach (var across in Steps(.14f, .7f, .2f).Where(_ => brush.Between(0, 1) < .45f))
                {
                    brush.Canvas.Fill(SKRect.Create(x + width * across, floor, width * .11f, stride * .1f), light, brush.Between(.4f, 1));
                }
            }
        }
    }

    /// <summary>Curved rows of spectators: the colours are the benches, then the clothes.</summary>
    public static void Stands(Brush brush)
    {
        const float RowHeight = 22;
        var (top, rows, rise) = brush.Numbers;
        var (canvas, bench) = (brush.Canvas, brush.Colours[0]);
        // Steps leaves out its end, so the + 1 is needed for the point at 1280.
        SKPoint[] curve = [.. Steps(0, SceneKit.Width + 1, 40).Select(x => new SKPoint(x, -Bow(x, rise)))];
        // The band is 2 taller than a row, so neighbouring benches overlap without a gap.
        var band = Poly(curve.Concat(curve.Reverse().Select(point => point + new SKPoint(0, RowHeight + 2))));
        using var paint = new SKPaint { IsAntialias = true };
        // The loop runs once more than there are rows, and that last bench has no spectators. Each
        // new bench hides the lower half of the people behind it, so rows must go from top to
        // bottom.
        for (var row = 0; row <= rows; row++)
        {
            var y = top + row * RowHeight;
            canvas.Fill(band.Move(y: y), row % 2 == 0 ? bench : bench.Mix(bench.Shade(), .4f));
            // The remainder keeps seats out of 24-pixel aisles every 200 pixels; the first starts
            // at x 120.
            foreach (var seat in Steps(0, row < rows ? SceneKit.Width : 0, 15).Where(x => (x + 80) % 200 > 24))
            {
                var (x, waist) = (seat + brush.Between(-3, 3), y + RowHeight - Bow(seat, rise) + brush.Between(-2, 2));
                paint.Color = brush.AnyColour(from: 1).Mix(bench, .35f);
                canvas.DrawOval(x, waist, 6.5f, 9, paint);
                // Taking .01 off keeps the cast from reaching Skins.Length if the interpolation
                // rounds up.
                paint.Color = Skins[(int)brush.Between(0, Skins.Length - .01f)].Mix(bench, .45f);
                canvas.DrawCircle(x, waist - 12, 4.5f, paint);
            }
        }
    }

    public static void Books(Brush brush)
    {
        var (left, shelf, length, height) = brush.Numbers;
        // Stops when the widest book, .3 of the height, might no longer fit, so none sticks out
        // past the shelf.
        for (var x = left; x < left + length - height * .3f;)
        {
            var (width, tall, colour) = (height * brush.Between(.14f, .3f), height * brush.Between(.65f, 1), brush.AnyColour());
            brush.Canvas.Fill(SKRect.Create(x, shelf - tall, width - 1, tall), colour);
            brush.Canvas.Fill(SKRect.Create(x, shelf - tall * .82f, width - 1, height * .07f), colour.Tint(.5f));
            x += width * (brush.Between(0, 1) < .08f ? 2.4f : 1);
        }
    }

    /// <summary>A sagging cord between two points with its children hung along it.</summary>
    public static void Garland(Brush brush)
    {
        var (fromX, fromY, toX, toY) = brush.Numbers;
        var (sag, count) = brush.Numbers[4..];
        // The factor 4 * along * (1 - along) is 0 at both ends and 1 halfway, so sag is the drop
        // in the middle.
        SKPoint At(float along) => new(float.Lerp(fromX, toX, along), float.Lerp(fromY, toY, along) + sag * 4 * along * (1 - along));
        brush.Canvas.Stroke(Shape.Lines(Steps(0, 1.01f, .04f).Select(At), closed: false), brush.Colours[0], brush.Numbers.Or(6, 2));
        // Hooks sit at half steps, away from the ends: a count of 4 puts them at .125, .375, .625
        // and .875.
        foreach (var hook in Steps(.5f, count, 1).Select(step => At(step / count)))
        {
            using var placed = brush.Canvas.Placed(hook.X, hook.Y);
            brush.PaintChildren();
        }
    }
}
