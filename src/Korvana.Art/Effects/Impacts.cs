/*
 * Adds the building blocks of blows to Brush, for the effect classes to combine. Most take a
 * progress and draw only while it lies strictly between 0 and 1, so callers can pass a clamped
 * span without checking it. Sigil takes no progress; its caller opens and closes it through the
 * radius. Burst ends in a Spray, and Explosion wraps its clouds between a Shock beneath and a
 * Burst on top.
 */
namespace Korvana.Art.Effects;

/// <summary>How blows begin and land. Each takes its own progress and shows nothing before 0 or after 1.</summary>
internal static class Impacts
{
    private static readonly SKColor Smoke = Colours.Rgb(0x6b5a8c);
    /// <summary>
    /// Dust keeps this colour whatever the brush's palette is, while Explosion's smoke starts from
    /// the brush's main colour.
    /// </summary>
    private static readonly SKColor Sand = Colours.Rgb(0xf0dcc0);

    /// <summary>A jagged star that flickers and sheds splinters.</summary>
    public static void Burst(this Brush brush, SKPoint at, float radius, float progress, int seed)
    {
        if (!progress.Running())
        {
            return;
        }

        // Starting at .05 instead of 0 gives the star about 58% of its radius at once, so a blow
        // lands with force; at progress 1 Pop still brings it to 0.
        var size = radius * float.Lerp(.05f, 1, progress).Pop();
        // Steps through about six outlines in a burst, from a start that the seed picks; the
        // remainder keeps the index inside the list.
        var shape = (int)(progress * 6 + Scatter.At(seed, 0) * 3) % Stamps.Bursts.Count;
        brush.Glow(at, size * 1.5f, size * 1.5f, brush.Light.Opacity(.6f));
        brush.Banded(Stamps.Bursts[shape], at, size, size, Scatter.At(seed, 1) * 360);
        brush.Spray(Stamps.Needle, at, radius < 50 ? 3 : 7, radius * 1.7f, new(radius * .26f, radius * .05f), progress, seed);
    }

    public static void Shock(this Brush brush, SKPoint at, float width, float height, float progress, float degrees = 0)
    {
        // A progress that falls from 1 to 0 is valid too and makes the ring close in, as
        // Flourishes.Charge does.
        if (progress.Running())
        {
            brush.Ring(at, width * progress.Out(), height * progress.Out(), 12 * (1 - progress), brush.Light, degrees);
        }
    }

    /// <summary>Bits that fly outwards and dwindle.</summary>
    public static void Spray(this Brush brush, Stamp bit, SKPoint at, int count, float reach, SKSize size, float progress, int seed)
    {
        for (var i = 0; i < count && progress.Running(); i++)
        {
            // Each bit gets its own sector and a random place in it: with 8 bits, bit 2 flies
            // somewhere between 90 and 135 degrees. A count of 0 never reaches the division.
            var (degrees, left) = ((i + Scatter.At(seed, i)) * 360 / count, 1 - progress * progress);
            var place = at + Shapes.Polar(reach * float.Lerp(.4f, .75f + .35f * Scatter.At(seed, i + 40), progress.Out()), degrees);
            brush.Stamp(bit, place, size.Width * left, size.Height * left, degrees, i % 2 == 0 ? brush.Light : SKColors.White);
        }
    }

    /// <summary>Streaks drawn inwards while power builds.</summary>
    public static void Gather(this Brush brush, SKPoint at, float reach, float progress)
    {
        const int Streaks = 9;
        for (var i = 0; i < Streaks && progress.Running(); i++)
        {
            // The fixed seed 7 gives the same pattern of streaks in every effect. Each streak
            // starts over when its own progress passes 1.
            var own = (progress * 1.5f + Scatter.At(7, i)) % 1;
            // The first factor hides that restart, the second fades the whole in and out. The
            // loop's condition also keeps the root's argument positive.
            var (degrees, size) = (i * 360f / Streaks, own.Arch() * MathF.Sqrt(progress.Arch()));
            var place = at + Shapes.Polar(reach * (1 - own * .75f), degrees);
            brush.Stamp(Stamps.Needle, place, 22 * size, 3.5f * size, degrees + 180, brush.Light);
        }
    }

    /// <summary>The flat star that opens before a caster's palm.</summary>
    public static void Sigil(this Brush brush, Moment moment, float radius)
    {
        var at = moment.From + Shapes.Polar(14, moment.Heading);
        brush.Glow(at, radius * 1.2f, radius * 1.2f, brush.Light.Opacity(.8f));
        // Much narrower along the heading than across it, so the star seems to face the target and
        // is seen nearly from the side.
        brush.Stamp(Stamps.Sigil, at, radius * .44f, radius, moment.Heading, brush.Main, brush.Dark);
        brush.Stamp(Stamps.Disc, at, radius * .26f, radius * .6f, moment.Heading, brush.Light);
        brush.Stamp(Stamps.Spark, at, radius * .5f, radius * .56f, moment.Heading, SKColors.White);
    }

    /// <summary>A fireball that breaks up into smoke.</summary>
    public static void Explosion(this Brush brush, SKPoint at, float radius, float progress, int seed)
    {
        const int Puffs = 6;
        if (!progress.Running())
        {
            return;
        }

        // The colour has turned fully to smoke at two thirds of the progress, just when the burst
        // at the end of this method runs out.
        var (soot, heat) = (brush.Main.Mix(Smoke, MathF.Min(1, progress * 1.5f)), 1 - progress);
        brush.Shock(at, radius * 1.7f, radius * .55f, progress, -12);
        for (var i = 0; i < Puffs; i++)
        {
            var degrees = (i + Scatter.At(seed, i) * .7f) * 360 / Puffs;
            var place = at + Shapes.Polar(radius * .66f * progress.Out(), degrees) - new SKPoint(0, 36 * progress * progress);
            var size = radius * (.36f + .16f * Scatter.At(seed, i + 9)) * progress.Pop();
            brush.Stamp(Stamps.Cloud, place, size, size, degrees, soot, soot.Shade().Shade());
            // The smaller, lighter copy sits up and to the right, which leaves a shaded rim at the
            // lower left.
            var sunward = place + new SKPoint(size * .14f, -size * .16f);
            brush.Stamp(Stamps.Cloud, sunward, size * .68f, size * .68f, degrees, soot.Gleam().Tint(heat * .4f));
        }

        brush.Burst(at, radius, progress * 1.5f, seed);
    }

    /// <summary>Puffs that roll away to both sides along the ground.</summary>
    public static void Dust(this Brush brush, SKPoint feet, float reach, float progress)
    {
        for (var i = 0; i < 6 && progress.Running(); i++)
        {
            // Gives sides -1, 1, -1, 1 and so on, and ranks 0, 0, 1, 1, 2, 2: three puffs a side,
            // each farther out and smaller than the last.
            var (side, rank) = (i % 2 * 2 - 1, i / 2);
            var size = reach * (.24f - rank * .05f) * progress.Pop();
            var place = feet + new SKPoint(side * reach * (.45f + rank * .28f) * progress.Out(), -size * .5f - progress * 12);
            brush.Stamp(Stamps.Cloud, place, size, size * .8f, side * progress * 30, Sand, Sand.Shade());
        }
    }
}
