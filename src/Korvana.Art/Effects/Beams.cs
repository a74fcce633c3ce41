namespace Korvana.Art.Effects;

/// <summary>Attacks that join the hand to the target.</summary>
internal static class Beams
{
    private const float BarbGap = 74;
    private const float FlowPerSecond = 900;

    private enum Dress
    {
        Barbed,
        Coiled,
        Hooped,
    }

    public static void Beam(Brush brush, Moment m)
    {
        var (reach, fading, dress) = (m.Span(.22f, .42f), m.Span(.88f, 1.1f), (Dress)m.Variant(3));
        var width = 31 * m.Size * (1 - fading * fading) * (1 + .07f * m.Sway(11));
        brush.Gather(m.From, 110, m.Span(0, .3f));
        if (reach > 0 && fading < 1)
        {
            var fired = m with { To = m.Along(reach) };
            var barb = dress == Dress.Barbed ? 1 : .3f;
            brush.Through(Band(fired, width * 1.4f, barb), brush.Light.Opacity(.3f));
            brush.Through(Band(fired, width + 3, barb), brush.Dark);
            brush.Through(Band(fired, width, barb), brush.Main);
            brush.Through(Band(fired, width * .68f, barb), brush.Light);
            brush.Through(Band(fired, width * .36f, barb), SKColors.White);
            Adorn(brush, fired, width, dress);
            if (reach < 1)
            {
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
        var source = m.Variant(3) == 0 ? m.Near(-70 * m.Facing, -420) : m.From;
        var spark = 40 * m.Size * m.Span(0, .9f).Pop();
        brush.Gather(m.From, 90, m.Span(0, .32f));
        if (strike.Running())
        {
            var (width, way) = (13 * m.Size * strike.Pop(), m with { From = source, Seed = m.Seed + flicker });
            var main = Jagged(way, 46);
            brush.Through(Jagged(way with { Seed = -way.Seed }, 80), brush.Light, width * .3f);
            brush.Through(main, brush.Dark, width * 1.5f + 4);
            brush.Through(main, brush.Main, width * 1.5f);
            brush.Through(main, SKColors.White, width * .6f);
            for (var i = 0; i < 3; i++)
            {
                var fork = way with { From = m.To, To = m.To + Shapes.Polar(140 * m.Size, i * 120 + way.Chance(i) * 100) };
                brush.Through(Jagged(fork, 18), brush.Light, width * .35f);
            }
        }

        brush.Banded(Stamps.Bursts[flicker % Stamps.Bursts.Count], m.From, spark, spark, flicker * 50);
        brush.Burst(m.To, 76 * m.Size, m.Span(.3f, 1.1f), m.Seed);
    }

    /// <summary>A line that zigzags between the moment's two points.</summary>
    public static SKPoint[] Jagged(Moment m, float swing)
    {
        var steps = Math.Max(4, (int)(m.Distance / 52));
        return [.. Enumerable.Range(0, steps + 1).Select(i => i == 0 || i == steps
            ? m.Along((float)i / steps)
            : m.Along((i + m.Spread(i) * .4f) / steps, (i % 2 * 2 - 1) * swing * (.2f + .8f * m.Chance(i + 30))))];
    }

    /// <summary>A stripe that widens towards the target, with barbs streaming along both edges.</summary>
    private static IEnumerable<SKPoint> Band(Moment m, float width, float barb)
    {
        var length = MathF.Max(1, m.Distance);
        return Edge(1).Concat(Edge(-1).Reverse());

        IEnumerable<SKPoint> Edge(int side)
        {
            yield return m.Along(0, side * width * .3f);
            for (var at = 50 + (m.Seconds * FlowPerSecond + (side + 1) * BarbGap / 4) % BarbGap; at < length - 10; at += BarbGap)
            {
                var body = side * width * float.Lerp(.55f, 1, at / length);
                yield return m.Along(at / length, body);
                yield return m.Along((at - 34 * barb) / length, body * (1 + .55f * barb));
            }

            yield return m.Along(1, side * width);
        }
    }

    private static void Adorn(Brush brush, Moment m, float width, Dress dress)
    {
        if (dress == Dress.Coiled)
        {
            SKPoint[] coil = [.. Enumerable.Range(0, 61).Select(i => m.Along(i / 60f, width * (.9f + i / 60f) * m.Sway(-5, i * m.Distance / 1400)))];
            brush.Through(coil, brush.Dark, width * .32f);
            brush.Through(coil, brush.Light, width * .2f);
        }

        for (var i = 0; i < 4 && dress == Dress.Hooped; i++)
        {
            var share = (m.Seconds * 1.6f + i / 4f) % 1;
            var radius = width * (1.5f + share * 1.1f);
            brush.Ring(m.Along(share), radius * .32f, radius, width * .34f, brush.Dark, m.Heading, 70, 220);
            brush.Ring(m.Along(share), radius * .32f, radius, width * .22f, brush.Light, m.Heading, 70, 220);
        }

        for (var i = 0; i < 10; i++)
        {
            var (share, side) = (m.Cycle(i, .6f), i % 2 * 2 - 1);
            var (at, size) = (m.Along(share, side * width * (1.5f + m.Chance(i) * .9f)), share.Arch() * width / 31);
            brush.Stamp(Stamps.Petal, at, (i < 3 ? 36 : 11) * size, (i < 3 ? 2 : 4.5f) * size, m.Heading + (i < 3 ? 0 : 40 * m.Spread(i)), brush.Light);
        }
    }
}
