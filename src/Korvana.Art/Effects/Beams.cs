/*
 * Paints a beam and a lightning bolt, computing each frame from the moment alone. Both stack the
 * same outline from dark and wide to white and narrow, so the order of the calls makes the glowing
 * core. The beam moves its end point forward while it grows, and its stripes and ornaments measure
 * themselves against that moved end. The zigzag behind the bolt also serves the crackling auras.
 */
namespace Korvana.Art.Effects;

/// <summary>Attacks that join the hand to the target.</summary>
internal static class Beams
{
    /// <summary>
    /// The barbs' pattern repeats after each gap, so at 900 units a second it passes about twelve
    /// times a second.
    /// </summary>
    private const float BarbGap = 74;
    private const float FlowPerSecond = 900;

    /// <summary>
    /// The beam casts a variant number to this type, so a new member also needs a larger number in
    /// that call to Variant.
    /// </summary>
    private enum Dress
    {
        Barbed,
        Coiled,
        Hooped,
    }

    public static void Beam(Brush brush, Moment m)
    {
        var (reach, fading, dress) = (m.Span(.22f, .42f), m.Span(.88f, 1.1f), (Dress)m.Variant(3));
        // The square keeps the beam thick at first and closes it late: half faded, it still has
        // 75% of its width.
        var width = 31 * m.Size * (1 - fading * fading) * (1 + .07f * m.Sway(11));
        brush.Gather(m.From, 110, m.Span(0, .3f));
        if (reach > 0 && fading < 1)
        {
            var fired = m with { To = m.Along(reach) };
            var barb = dress == Dress.Barbed ? 1 : .45f;
            // The dark band is wider by a fixed 3.5, so the rim doesn't scale with the beam. At a
            // width of 31 the four bands are 34.5, 31, about 21 and about 11.
            Band(brush, fired, width + 3.5f, barb * 1.06f, brush.Dark);
            Band(brush, fired, width, barb, brush.Main);
            Band(brush, fired, width * .68f, barb, brush.Light);
            Band(brush, fired, width * .36f, barb, SKColors.White);
            Adorn(brush, fired, width, dress);
            if (reach < 1)
            {
                // The head shows only until the beam arrives. Its length stops growing at a reach
                // of one third, where 0.4 + 3 × reach comes to 1.4.
                brush.Banded(Stamps.Comet, fired.To, width * MathF.Min(1.4f, .4f + reach * 3), width * 1.4f, m.Heading);
            }
        }

        brush.Sigil(m, 62 * m.Size * m.Span(0, 1.15f).Pop());
        brush.Shock(m.To, 60 * m.Size, 150 * m.Size, m.Span(.42f, .8f), m.Heading);
        brush.Burst(m.To, 84 * m.Size, m.Span(.38f, 1.2f), m.Seed);
    }

    public static void Bolt(Brush brush, Moment m)
    {
        var (strike, flicker) = (m.Span(.28f, 1), (int)(m.Seconds * 18));
        // One variant in three strikes from high above the fighter; the others start at the hand.
        var source = m.Variant(3) == 0 ? m.Near(-70 * m.Facing, -420) : m.From;
        var spark = 40 * m.Size * m.Span(0, .9f).Pop();
        brush.Gather(m.From, 90, m.Span(0, .32f));
        if (strike.Running())
        {
            // Adding the flicker to the seed gives a new path eighteen times a second, yet the
            // same one for frames within a step.
            var (width, way) = (13 * m.Size * strike.Pop(), m with { From = source, Seed = m.Seed + flicker });
            // The path is computed once because the dark, coloured and white lines must lie
            // exactly on each other. The fainter line below negates the seed to take a way of its
            // own.
            var main = Jagged(way, 46);
            brush.Line(Jagged(way with { Seed = -way.Seed }, 80), brush.Light, width * .3f);
            brush.Line(main, brush.Dark, width * 1.5f + 4);
            brush.Line(main, brush.Main, width * 1.5f);
            brush.Line(main, SKColors.White, width * .6f);
            for (var i = 0; i < 3; i++)
            {
                var fork = way with { From = m.To, To = m.To + Shapes.Polar(140 * m.Size, i * 120 + way.Chance(i) * 100) };
                brush.Line(Jagged(fork, 18), brush.Light, width * .35f);
            }
        }

        brush.Banded(Stamps.Bursts[flicker % Stamps.Bursts.Count], m.From, spark, spark, flicker * 50);
        brush.Burst(m.To, 76 * m.Size, m.Span(.3f, 1.1f), m.Seed);
    }

    /// <summary>A line that zigzags between the moment's two points.</summary>
    public static SKPoint[] Jagged(Moment m, float swing)
    {
        // A distance of 520 gives ten steps; under 260 there are four, so even a short bolt
        // zigzags.
        var steps = Math.Max(4, (int)(m.Distance / 52));
        // The first and last points get no offset, so the line meets both ends. Between them, odd
        // points swing to one side and even ones to the other.
        return [.. Enumerable.Range(0, steps + 1).Select(i => i == 0 || i == steps
            ? m.Along((float)i / steps)
            : m.Along((i + m.Spread(i) * .4f) / steps, (i % 2 * 2 - 1) * swing * (.2f + .8f * m.Chance(i + 30))))];
    }

    /// <summary>A stripe that widens towards the target, with barbs streaming along both edges.</summary>
    private static void Band(Brush brush, Moment m, float width, float barb, SKColor ink)
    {
        // The width is measured from the middle line, so a width of 31 makes the stripe 62 across
        // at the target and 31 at the source.
        brush.Polygon(ink, m.Along(0, width * .5f), m.Along(1, width), m.Along(1, -width), m.Along(0, -width * .5f));
        var length = m.Distance;
        for (var side = -1; side <= 1; side += 2)
        {
            // One edge is shifted by 37, half a gap, so the barbs alternate. Starting at 70 keeps
            // the tip, 60 further back, on the beam, and a beam of 90 or less has no barbs. With
            // no shift, a length of 300 has them at 70, 144 and 218.
            for (var at = 70 + (m.Seconds * FlowPerSecond + (side + 1) * BarbGap / 4) % BarbGap; at < length - 20; at += BarbGap)
            {
                var body = side * width * float.Lerp(.5f, 1, at / length);
                var tip = m.Along((at - 60) / length, body * (1 + .7f * barb));
                brush.Polygon(ink, m.Along(at / length, body * .2f), tip, m.Along(MathF.Min(1, (at + 60) / length), body * .7f));
            }
        }
    }

    private static void Adorn(Brush brush, Moment m, float width, Dress dress)
    {
        if (dress == Dress.Coiled)
        {
            var shares = Enumerable.Range(0, 61).Select(i => i / 60f);
            // The phase follows the distance in units, not the share, so a longer beam gets more
            // windings instead of stretched ones.
            SKPoint[] coil = [.. shares.Select(share => m.Along(share, width * (.9f + share) * m.Sway(-5, share * m.Distance / 26)))];
            brush.Line(coil, brush.Dark, width * .32f);
            brush.Line(coil, brush.Light, width * .2f);
        }

        for (var i = 0; i < 4 && dress == Dress.Hooped; i++)
        {
            // The hoops start a quarter of the beam apart, and each returns to the source after
            // 0.625 seconds.
            var share = (m.Seconds * 1.6f + i / 4f) % 1;
            var radius = width * (1.5f + share * 1.1f);
            brush.Ring(m.Along(share), radius * .32f, radius, width * .34f, brush.Dark, m.Heading, 70, 220);
            brush.Ring(m.Along(share), radius * .32f, radius, width * .22f, brush.Light, m.Heading, 70, 220);
        }

        for (var i = 0; i < 10; i++)
        {
            var (share, side) = (m.Cycle(i, .6f), i % 2 * 2 - 1);
            // Dividing by 31, the beam's base width, makes the lengths below hold for a beam of
            // size 1 and shrink as it fades.
            var (at, size) = (m.Along(share, side * width * (1.5f + m.Chance(i) * .9f)), share.Arch() * width / 31);
            var (length, breadth, turn) = i < 3 ? (36, 2, 0) : (11, 4.5f, 40 * m.Spread(i));
            brush.Stamp(Stamps.Petal, at, length * size, breadth * size, m.Heading + turn, brush.Light);
        }
    }
}
