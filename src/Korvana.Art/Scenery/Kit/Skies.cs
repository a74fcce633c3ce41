/*
 * Draws the large backdrop elements of a scene: sky, clouds, banks of cloud, rays, aurora and
 * spiral arms. Each drawing method takes its measures from the brush's Numbers and its paints from
 * Colours, and draws straight onto the brush's Canvas. Sky also sets the painter's Air, which the
 * painter reads for each later element, so hazed lines belong after the sky. The random parts come
 * from brush.Between.
 */
using static Korvana.Art.Scenery.BrushTools;
using static Korvana.Engine.Shapes;

namespace Korvana.Art.Scenery;

internal static class Skies
{
    private static readonly (float X, float Y, float Radius)[] Puffs =
        [(-146, 12, 18), (-116, 4, 26), (-78, -8, 36), (-26, -30, 48), (20, -16, 42), (62, -8, 32), (98, 2, 26), (130, 12, 18)];

    private static readonly Shape CloudBody = Shape.Merge(Puffs.Select(puff => Oval(puff.X, puff.Y, puff.Radius, puff.Radius * .85f)))
        + Box(-186, 8, 360, 10, 5) + Box(-100, -4, 200, 20);

    /// <summary>
    /// The same puffs moved right and up and slightly flattened, so that, cut to CloudBody, they
    /// leave a dark rim at the lower left. The puff at (-26, -30) with radius 48 gets its light at
    /// (-16.4, -47.28).
    /// </summary>
    private static readonly Shape CloudLight =
        Shape.Merge(Puffs.Select(puff => Oval(puff.X + puff.Radius * .2f, puff.Y - puff.Radius * .36f, puff.Radius, puff.Radius * .8f)));

    /// <summary>The gradient down to the horizon. Its last colour fills the rest and is the air that haze mixes in.</summary>
    public static void Sky(Brush brush)
    {
        var horizon = brush.Numbers[0];
        brush.Painter.Air = brush.Colours[^1];
        brush.Canvas.Fill(new SKRect(0, 0, SceneKit.Width, SceneKit.Height), brush.Colours[^1]);
        brush.Canvas.Fade(Box(0, 0, SceneKit.Width, horizon), brush.Colours);
    }

    public static void Cloud(Brush brush)
    {
        using var placed = brush.Canvas.Placed(brush.Numbers);
        // Cuts the cloud flat at y = 18. The outer puffs would otherwise hang to 12 + 18 * .85 =
        // 27.3, below the base box.
        brush.Canvas.ClipRect(new SKRect(-200, -100, 200, 18));
        using var clip = brush.Canvas.Clipped(CloudBody);
        brush.Canvas.DrawColor(brush.Colours[1], SKBlendMode.SrcOver);
        brush.Canvas.Fill(CloudLight, brush.Colours[0]);
    }

    /// <summary>A sea of billows across the screen that climbs at both sides.</summary>
    public static void Cloudbank(Brush brush)
    {
        var (y, size) = brush.Numbers;
        var (lit, dark) = brush.Colours;
        var rise = brush.Numbers.Or(2, 0);
        var shadow = lit.Mix(dark, .45f);
        // Centres lie 1.05 radii apart and the half-widths are at least .65 radii, so neighbours
        // overlap across. The row starts and ends beyond the screen to leave no bare edge.
        Shape Billows(float level, float radius) => Shape.Merge(Steps(-radius, SceneKit.Width + radius, radius * 1.05f).Select(x =>
        {
            var swell = radius * brush.Between(.65f, 1.3f);
            return Oval(x, level + radius * brush.Between(0, .4f) - Masonry.Bow(x, rise), swell, swell * .72f);
        }));
        // The solid body under the billows follows the same bow, so no gap opens between them
        // where the bank climbs.
        Shape Mass(float level) => Poly(Steps(-80, 1400, 80).Select(x => new SKPoint(x, level - Masonry.Bow(x, rise)))
            .Concat([new(1400, y + size * 4), new(-80, y + size * 4)]));
        brush.Canvas.Fade(Billows(y, size) + Mass(y + size * .3f), lit, shadow, dark);
        brush.Canvas.Fade(Billows(y + size * .45f, size * .6f) + Mass(y + size * .6f), shadow, dark, dark);
    }

    public static void Rays(Brush brush)
    {
        var (x, y, radius, count) = brush.Numbers;
        // With 5 rays a wedge starts every 72 degrees and is 18 to 40 degrees wide, so dark gaps
        // remain between them.
        var wedges = Shape.Merge(Steps(0, 360, 360 / count).Select(degrees =>
            Poly(default, Polar(radius, degrees), Polar(radius, degrees + brush.Between(90, 200) / count)).Move(x, y)));
        var light = brush.Colours[0];
        using var fade = SKShader.CreateRadialGradient(new(x, y), radius, [light, light.Opacity(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        using var path = wedges.ToPath();
        brush.Canvas.DrawPath(path, paint);
    }

    public static void Aurora(Brush brush)
    {
        const float Strand = 8;
        var (y, height, sway) = brush.Numbers;
        var (hem, crown) = brush.Colours;
        var phase = brush.Between(0, 6);
        // Both waves share one phase, so the hem is one smooth curve that stays within 1.35 * sway
        // of y.
        float Hem(float x) => y + sway * (MathF.Sin(x / 210 + phase) + .35f * MathF.Sin(x / 71 + phase));
        foreach (var x in Steps(0, SceneKit.Width, Strand))
        {
            var top = Hem(x) - height * brush.Between(.75f, 1);
            // The lower right corner is the next strand's lower left one, which keeps the hem
            // unbroken while the tops jump at random.
            brush.Canvas.Fade(Poly((x, top), (x + Strand, top), (x + Strand, Hem(x + Strand)), (x, Hem(x))), crown.Opacity(0), crown, hem);
        }
    }

    /// <summary>Spiral arms around a point, taking the colours in turn.</summary>
    public static void Swirl(Brush brush)
    {
        var (x, y, radius, arms) = brush.Numbers;
        for (var arm = 0; arm < arms; arm++)
        {
            var (start, reach) = (arm * 360 / arms, radius * brush.Between(.8f, 1));
            // The distance grows with the square of along, and the swell is zero at both ends, so
            // the two edges meet in points. With reach 100 and 3 arms, halfway along they lie at
            // 25 and 37.5.
            IEnumerable<SKPoint> Edge(float swell) => Steps(0, 1.01f, .02f).Select(along =>
                Polar(reach * along * along * (1 + swell * MathF.Sin(along * MathF.PI)), start + along * 400));
            brush.Canvas.Fill(Poly(Edge(0).Concat(Edge(1.5f / arms).Reverse())).Move(x, y), brush.Colours[arm % brush.Colours.Length]);
        }
    }
}
