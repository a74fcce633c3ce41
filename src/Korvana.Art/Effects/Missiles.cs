/*
 * Paints one frame of seven attacks that share a pattern: something forms at m.From, flies along
 * Moment.Along and bursts at m.To. Each stage has its own span, and the times are tuned to meet,
 * so moving a flight's end means moving the landing that follows it. The seed fixes the number of
 * blows, cuts or shots and the choice of look, which therefore hold from frame to frame. Comet,
 * Crescent and Streaks draw the flying parts, and Impacts supplies the landings.
 */
namespace Korvana.Art.Effects;

/// <summary>Attacks of pure force and energy that fly from the hand to the target.</summary>
internal static class Missiles
{
    public static void Strike(Brush brush, Moment m)
    {
        var blows = 1 + m.Variant(3);
        for (var i = 0; i < blows; i++)
        {
            var last = i == blows - 1;
            // The last blow always lands at .55 s, straight and at full size. Any before it land
            // at .32 and .43 s, smaller, one from above the line and one from below.
            var (lands, lift, size) = last ? (.55f, 0, m.Size) : (.32f + i * .11f, i == 0 ? 48 : -44, m.Size * .62f);
            var (flight, hit) = (m.Span(lands - .3f, lands), m.Span(lands, lands + (last ? .5f : .28f)));
            if (flight.Running())
            {
                // The squared share speeds the fist up on its way; it reaches full size at flight
                // .35.
                var (share, grown) = (flight * flight, size * MathF.Min(1, .3f + flight * 2));
                Streaks(brush, m, share, lift, 56 * grown);
                // Going left, the heading is about 180 degrees, which would turn the fist upside
                // down. The extra half turn undoes that, and the negative width makes it face
                // left.
                brush.Banded(Stamps.Fist, m.Along(share, lift), 52 * grown * m.Facing, 52 * grown, m.Heading + (m.Facing < 0 ? 180 : 0));
            }

            brush.Shock(m.Along(1, lift), 56 * size, 140 * size, hit, m.Heading);
            brush.Burst(m.Along(1, lift), 86 * size, hit, m.Seed + i);
        }
    }

    public static void Slash(Brush brush, Moment m)
    {
        var cuts = 1 + m.Variant(3);
        brush.Burst(m.To, 56 * m.Size, m.Span(.5f, .95f), m.Seed);
        for (var i = 0; i < cuts; i++)
        {
            var (flight, cut) = (m.Span(.1f + i * .1f, .42f + i * .1f), m.Span(.42f + i * .1f, .9f + i * .1f));
            if (flight.Running())
            {
                var size = m.Size * (.5f + flight.Out() * .5f);
                Streaks(brush, m, flight, 0, 70 * size);
                // Fans the cuts evenly about the heading: 0 for one, -12 and 12 for two, -24, 0
                // and 24 for three.
                Crescent(brush, m.Along(flight), 78 * size, 96 * size, m.Heading + (i - (cuts - 1) / 2f) * 24);
            }

            // The gash reaches its full length in the first quarter of its span and then only
            // thins. Its length is 0 before the cut and its width 0 after, so it needs no check.
            var length = 160 * m.Size * MathF.Min(1, cut * 4).Out();
            brush.Banded(Stamps.Petal, m.To, length, 19 * m.Size * (1 - cut), (52 + i * 68) * m.Facing);
        }
    }

    public static void Blast(Brush brush, Moment m)
    {
        var (flight, lob) = (m.Span(.22f, .52f), m.Variant(3) * 45);
        brush.Gather(m.From, 100, m.Span(0, .26f));
        brush.Sigil(m, 52 * m.Size * m.Span(0, .5f).Pop());
        if (flight.Running())
        {
            // Streaks takes the height at this moment, so the arch is applied here; Comet takes
            // the whole lob and applies the arch itself.
            Streaks(brush, m, flight, lob * flight.Arch(), 44 * m.Size);
            Comet(brush, m, flight, lob, 38 * m.Size);
        }

        brush.Explosion(m.To, 108 * m.Size, m.Span(.52f, 1.2f), m.Seed);
    }

    public static void Orb(Brush brush, Moment m)
    {
        var (flight, landed) = (m.Span(.36f, .66f), m.Span(.66f, 1.2f));
        var (radius, share) = (60 * m.Size * m.Span(0, .36f).Out() * (1 + .04f * m.Sway(9)), flight * flight);
        // Variant(2) is 0 or 1, so the orb either stays on the line or is raised by 130. The last
        // factor takes the lift away, so that it still ends on the target.
        var lift = m.Variant(2) * 130 * m.Span(0, .3f).Out() * (1 - share * share);
        var at = m.Along(share, lift) + Shapes.Polar(radius * (1 - share), m.Heading);
        // Span clamps to exactly 0, so this comparison is sound. Unlike Running on the flight, it
        // also shows the orb while it charges in the hand.
        if (landed == 0)
        {
            brush.Glow(at, radius * 1.9f, radius * 1.9f, brush.Light.Opacity(.7f));
            brush.Gather(at, 150, m.Span(0, .42f));
            brush.Stamp(Stamps.Sigil, at, radius * 1.32f, radius * 1.32f, m.Seconds * 260, brush.Light);
            brush.Banded(Stamps.Disc, at, radius, radius);
            // Variant(3) is 0 to 2 and the bound is inclusive, so there are one to three rings.
            for (var i = 0; i <= m.Variant(3); i++)
            {
                brush.Ring(at, radius * 1.6f, radius * .5f, radius * .08f, SKColors.White, i * 60 - 24, m.Seconds * 900 + i * 130, 230);
            }
        }

        brush.Shock(m.To, 180 * m.Size, 180 * m.Size, landed);
        brush.Explosion(m.To, 120 * m.Size, landed, m.Seed);
    }

    public static void Volley(Brush brush, Moment m)
    {
        var shots = 5 + m.Variant(4);
        brush.Sigil(m, 44 * m.Size * m.Span(0, .7f).Pop() * (1 + .12f * m.Sway(12)));
        for (var i = 0; i < shots; i++)
        {
            // The copy changes only the target, so each shot gets its own heading and distance
            // while seed and time stay shared.
            var (leaves, aimed) = (.08f + .45f * i / shots, m with { To = m.Near(m.Spread(i) * 44, m.Spread(i + 20) * 66) });
            var flight = m.Span(leaves, leaves + .3f);
            if (flight.Running())
            {
                Comet(brush, aimed, flight, (i % 2 == 0 ? 130 : -70) * m.Chance(i + 40), 16 * m.Size);
            }

            // The cap of 49 stays below the radius of 50 at which Burst goes from 3 splinters to
            // 7, which keeps these small hits sparse at any size.
            brush.Burst(aimed.To, MathF.Min(49, 46 * m.Size), m.Span(leaves + .3f, leaves + .56f), m.Seed + i);
        }

        // Follows the last shot, which with eight of them lands at about .77 s.
        brush.Burst(m.To, 78 * m.Size, m.Span(.8f, 1.2f), m.Seed);
    }

    public static void Wave(Brush brush, Moment m)
    {
        for (var i = 0; i < 5; i++)
        {
            var flight = m.Span(.08f + i * .09f, .52f + i * .09f);
            var (at, radius) = (m.Along(flight * 1.1f), m.Size * float.Lerp(26, 122, flight));
            // A weight of 0 gives a front no thickness before it leaves and after it arrives.
            var weight = flight.Running() ? flight.Pop() : 0;
            if (m.Variant(2) == 0)
            {
                Crescent(brush, at, 60 * weight, radius, m.Heading);
                continue;
            }

            // Three strokes on one path, each thinner than the one beneath: dark rim, coloured
            // band, white core. In another order the wide ones would cover the rest.
            brush.Ring(at, radius * .34f, radius, 19 * weight, brush.Dark, m.Heading);
            brush.Ring(at, radius * .34f, radius, 14 * weight, brush.Main, m.Heading);
            brush.Ring(at, radius * .34f, radius, 5 * weight, SKColors.White, m.Heading);
        }

        brush.Sigil(m, 44 * m.Size * m.Span(0, .6f).Pop());
        brush.Burst(m.To, 74 * m.Size, m.Span(.5f, 1.15f), m.Seed);
    }

    public static void Curse(Brush brush, Moment m)
    {
        // The first comet's arrival, the hex and the burst all start from this time; the other two
        // comets follow at .49 and .53 s.
        const float Lands = .45f;
        brush.Sigil(m, 46 * m.Size * m.Span(0, .5f).Pop());
        for (var i = 0; i < 3; i++)
        {
            var flight = m.Span(.08f + i * .04f, Lands + i * .04f);
            if (flight.Running())
            {
                Comet(brush, m, flight, (1 - i) * 90 + 20, 21 * m.Size);
            }
        }

        // Rescales time so that the hex plays its whole duration between .45 and 1.2 s; until then
        // it is held at second 0.
        Blessings.Hex(brush, m with { Seconds = m.Span(Lands, 1.2f) * Blessings.Duration });
        brush.Burst(m.To, 70 * m.Size, m.Span(Lands, .95f), m.Seed);
    }

    private static void Crescent(Brush brush, SKPoint at, float width, float height, float degrees)
    {
        brush.Stamp(Stamps.Crescent, at, width, height, degrees, brush.Main, brush.Dark);
        brush.Stamp(Stamps.CrescentEdge, at, width, height, degrees, SKColors.White);
    }

    private static void Comet(Brush brush, Moment m, float flight, float lob, float radius)
    {
        // The point a little farther along the same curve gives the direction of flight, so the
        // comet tilts with its arc instead of pointing straight at the target.
        var (at, ahead) = (m.Along(flight, lob * flight.Arch()), flight + .02f);
        brush.Glow(at, radius * 2, radius * 2, brush.Light.Opacity(.6f));
        var heading = Moment.Bearing(at, m.Along(ahead, lob * ahead.Arch()));
        brush.Banded(Stamps.Comet, at, radius * MathF.Min(1, .4f + flight * 3), radius, heading);
    }

    /// <summary>Speed lines behind something that has come <paramref name="share"/> of the way.</summary>
    private static void Streaks(Brush brush, Moment m, float share, float lift, float width)
    {
        for (var i = 0; i < 5; i++)
        {
            // The five lines lie 62 to 87% of the way to the moving thing, spread from -width to
            // width about its path.
            var at = m.Along(share * (.62f + .25f * m.Chance(i)), lift + width * (i - 2) / 2);
            brush.Stamp(Stamps.Needle, at, share * m.Distance * .18f, 2.6f, m.Heading, brush.Light);
        }
    }
}
