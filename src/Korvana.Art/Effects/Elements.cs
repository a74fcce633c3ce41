/*
 * Paints one frame of four attacks that run from m.From to m.To. Nothing is remembered between
 * frames: progress comes from Moment.Span, while counts and scatter come from the seed, so the
 * same moment gives the same picture. Shapes are painted back to front, so the order of calls
 * decides what covers what. Flame first collects its shapes from Jet and Pyre and then paints them
 * in layers.
 */
namespace Korvana.Art.Effects;

/// <summary>Attacks of fire, ice, air and stone.</summary>
internal static class Elements
{
    private static readonly SKColor Ember = Colours.Rgb(0xffe066);
    private static readonly SKColor Stone = Colours.Rgb(0x9a8090);

    public static void Flame(Brush brush, Moment m)
    {
        // blaze is 0 until .46 s, full about .15 s later and 0 again at 1.2 s. The glow and the
        // pyre both scale with it, so they rise and die together.
        var (heart, blaze) = (brush.Light.Mix(Ember, .5f), m.Span(.46f, 1.2f).Pop() * m.Size);
        brush.Sigil(m, 40 * m.Size * m.Span(0, .65f).Pop());
        brush.Glow(m.Near(0, 30), 170 * blaze, 170 * blaze, heart.Opacity(.5f));

        // Band by band over all the tongues, so that they merge into one fire.
        var tongues = Jet(m).Concat(Pyre(m, blaze)).ToList();
        // The dark pass covers the whole list before any colour goes on; done tongue by tongue,
        // each dark edge would cut across the neighbour painted before it.
        tongues.ForEach(t => brush.Stamp(Stamps.Flame, t.At, t.Width, t.Height, t.Degrees, brush.Dark, brush.Dark));
        foreach (var (share, colour) in new[] { (1, brush.Main), (.68f, heart), (.38f, SKColors.White) })
        {
            tongues.ForEach(t => brush.Stamp(Stamps.Flame, t.At, t.Width * share, t.Height * share, t.Degrees, colour));
        }

        brush.Spray(Stamps.Petal, m.Near(0, -60 * m.Span(.5f, 1.2f)), 7, 170, new(11, 5), m.Span(.5f, 1.2f), m.Seed);
    }

    public static void Frost(Brush brush, Moment m)
    {
        // Variant(3) gives 0 to 2, so there are three to five shards, and the number holds for the
        // whole effect because only the seed decides it.
        var shards = 3 + m.Variant(3);
        var flake = 46 * m.Size * m.Span(0, .55f).Pop();
        brush.Banded(Stamps.Snowflake, m.From, flake, flake, m.Seconds * 120);
        for (var i = 0; i < shards; i++)
        {
            var flight = m.Span(.12f + i * .05f, .42f + i * .05f);
            if (flight.Running())
            {
                brush.Banded(Stamps.Needle, m.Along(flight, m.Spread(i) * 70 * flight.Out()), 52 * m.Size, 12 * m.Size, m.Heading);
            }
        }

        // Goes from the middle outwards, so the shorter outer crystals are painted over the tall
        // one. Before the random part, heights are 190, 152, 114 and 76 for ranks 0 to 3, and each
        // rank starts .03 s after the one inside it.
        foreach (var rank in (ReadOnlySpan<int>)[0, -1, 1, -2, 2, -3, 3])
        {
            var grown = m.Span(.44f + Math.Abs(rank) * .03f, 1.2f).Pop() * m.Size;
            var (at, height) = (m.Near(rank * 22, Moment.ChestHeight + 6), (190 - Math.Abs(rank) * 38 + m.Spread(rank) * 18) * grown);
            brush.Stamp(Stamps.Crystal, at, 24 * grown, height, rank * 17, brush.Main, brush.Dark);
            brush.Stamp(Stamps.Crystal, at + new SKPoint(6, 0), 11 * grown, height * .93f, rank * 17, brush.Light);
        }

        brush.Spray(Stamps.Snowflake, m.To, 8, 180 * m.Size, new(16, 16), m.Span(.46f, 1.2f), m.Seed);
    }

    public static void Wind(Brush brush, Moment m)
    {
        const int Coils = 8;
        var size = m.Size * m.Span(0, 1.2f).Pop() * (.55f + .45f * m.Span(.2f, .6f));
        var foot = m.Along(m.Span(.1f, .55f)) + new SKPoint(0, Moment.ChestHeight);
        for (var i = 0; i < Coils; i++)
        {
            // Coils are stacked from the ground up: at size 1 the lowest lies 12 above the foot
            // with radius 24, the highest 229 above it with radius 108.
            var (at, radius) = (foot + new SKPoint(m.Sway(2.5f, i * .8f) * (4 + i * 2), -(12 + i * 31) * size), (24 + i * 12) * size);
            var (turn, tilt) = (m.Seconds * 1100 + i * 137, m.Sway(2, i) * 7);
            brush.Stamp(Stamps.Disc, at, radius, radius * .3f, tilt, brush.Main.Opacity(.4f));
            brush.Ring(at, radius, radius * .3f, 15 * size, brush.Main, tilt, turn, 260);
            // Starts 40 degrees into the coloured arc and ends at 230 of its 260, so the white
            // line stays within it.
            brush.Ring(at, radius, radius * .3f, 5 * size, SKColors.White, tilt, turn + 40, 190);
            var leaf = at + new SKPoint(m.Sway(2.2f, i * 2.4f) * radius * 1.6f, m.Spread(i) * 20);
            brush.Stamp(Stamps.Petal, leaf, 13 * size, 6 * size, turn * .5f, brush.Light);
        }

        brush.Dust(m.Feet, 130, m.Span(.52f, 1.15f));
    }

    public static void Quake(Brush brush, Moment m)
    {
        var (rock, steps, thrown) = (brush.Main.Mix(Stone, .5f), 5 + m.Variant(3), m.Span(.52f, 1.2f));
        for (var i = 1; i <= steps; i++)
        {
            // Counting from 1 leaves the caster's feet free and puts the last rock, at share 1,
            // below the target.
            var share = (float)i / steps;
            var at = m.Along(share) + new SKPoint(0, Moment.ChestHeight + 6);
            var risen = m.Span(.05f + share * .45f, .6f + share * .6f).Pop();
            var height = (i == steps ? 210 : 40 + 100 * share) * m.Size * risen;
            // The square root lets width run ahead of height while the rock rises. The lean is 0
            // to 12 degrees, with the sign of Facing.
            var (width, lean) = ((16 + height * .26f) * MathF.Sqrt(risen), m.Facing * 6 + m.Spread(i) * 6);
            brush.Glow(at, width * 2, width * .7f, brush.Light);
            brush.Stamp(Stamps.Crag, at, width, height, lean, rock.Shade(), rock.Mix(Pen.Ink, .75f));
            brush.Stamp(Stamps.Crag, at + new SKPoint(width * .22f, 0), width * .6f, height * .86f, lean, rock.Tint(.25f));
        }

        for (var i = 0; i < 6 && thrown.Running(); i++)
        {
            var at = m.Feet + new SKPoint((i - 2.5f) * 70 * thrown, -(120 + 150 * m.Chance(i)) * thrown.Arch());
            brush.Stamp(Stamps.Pebble, at, 13 * thrown.Pop(), 13 * thrown.Pop(), thrown * 400 + i * 60, rock, rock.Mix(Pen.Ink, .75f));
        }

        brush.Dust(m.Feet, 150 * m.Size, thrown);
    }

    private static IEnumerable<Tongue> Jet(Moment m)
    {
        var count = m.Variant(2) == 0 ? 12 : 7;
        for (var i = 0; i < count; i++)
        {
            var flight = m.Span(.08f + .42f * i / count, .46f + .42f * i / count);
            if (flight.Running())
            {
                var (size, side) = (m.Size * float.Lerp(.35f, 1.1f, flight), i % 2 * 2 - 1);
                // A tongue is never longer than the way it has come plus 10. At size 1, distance
                // 400 and flight .1, the limit of 50 beats the 64 that its size would allow.
                var length = MathF.Min(150 * size, flight * m.Distance + 10);
                yield return new(m.Along(flight, m.Spread(i) * 24 * flight), side * 38 * size, length, m.Heading - 90 + 14 * m.Sway(6, i));
            }
        }
    }

    /// <summary>
    /// Unlike Jet, this yields its five tongues even while size is 0; they then have no extent.
    /// </summary>
    private static IEnumerable<Tongue> Pyre(Moment m, float size) =>
        from rank in Enumerable.Range(-2, 5)
        let height = (175 - Math.Abs(rank) * 36) * size * (1 + .12f * m.Sway(5, rank * 2))
        select new Tongue(m.Near(rank * 26 * size, Moment.ChestHeight + 6), (rank < 0 ? 1 : -1) * height * .26f, height, rank * 11);

    /// <summary>
    /// Width is signed: Jet alternates the sign from tongue to tongue, and Pyre makes it negative
    /// from the middle rank on.
    /// </summary>
    private readonly record struct Tongue(SKPoint At, float Width, float Height, float Degrees);
}
