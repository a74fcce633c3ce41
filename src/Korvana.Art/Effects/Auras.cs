/*
 * Paints a fan of flames that grows from the fighter's feet, with an optional turning wheel and
 * lightning. A lasting aura is a delegate that holds its options and opens in the first 0.3
 * seconds, while a flare takes its openness from the length of a blessing. Both hand that openness
 * to the same fan, which scales its parts by it, so nothing is kept between frames.
 */
namespace Korvana.Art.Effects;

/// <summary>Fans of flame petals that open behind a fighter.</summary>
internal static class Auras
{
    /// <summary>
    /// The tallest tier comes first because later ones are painted over it. Heat mixes from the hue
    /// at 0 to the core at 1. No angle may be 0: its sign would make the flame's width 0, and the
    /// brush would skip it.
    /// </summary>
    private static readonly (float Height, float Width, float Heat, float[] Degrees)[] Tiers =
    [
        (290, 50, 0, [-36, 36, -13, 13]),
        (215, 38, .55f, [-54, 54, -26, 26]),
        (135, 26, 1, [-74, 74, -44, 44]),
    ];

    /// <summary>An aura that stays, in the brush's hue at the tips and <paramref name="core"/> at the heart.</summary>
    public static Action<Brush, Moment> Steady(SKColor core, bool wheel = false, bool crackle = false) =>
        (brush, m) => Fan(brush, m, core, m.Span(0, .3f).Out(), wheel, crackle);

    /// <summary>An aura that opens and closes again.</summary>
    public static void Flare(Brush brush, Moment m)
    {
        brush.Shock(m.Feet, 220, 44, m.Span(0, .6f));
        Fan(brush, m, brush.Main.Gleam().Tint(), m.Span(0, Blessings.Duration).Pop(), m.Variant(3) == 1, m.Variant(3) == 2);
    }

    private static void Fan(Brush brush, Moment m, SKColor core, float open, bool wheel, bool crackle)
    {
        var size = m.Size * open;
        brush.Glow(m.Near(0, -20), 190 * size, 200 * size, brush.Main.Opacity(.7f));
        if (wheel)
        {
            Wheel(brush, m, core, 128 * size);
        }

        foreach (var (height, width, heat, angles) in Tiers)
        {
            var colour = brush.Main.Mix(core, heat);
            foreach (var angle in angles)
            {
                // A negative width mirrors the flame, so the two sides match: in the first tier at
                // size 1, -36 degrees gives a width of 50 and 36 gives -50.
                var (tall, wide) = (height * size * (1 + .07f * m.Sway(3, angle)), width * size * -MathF.Sign(angle));
                var lean = angle * open + 2.5f * m.Sway(2, angle * 2);
                brush.Stamp(Stamps.Flame, m.Feet, wide, tall, lean, colour.Tint(.55f));
                brush.Stamp(Stamps.Flame, m.Feet, wide * .9f, tall * .96f, lean, colour);
            }
        }

        for (var i = 0; i < 7; i++)
        {
            var rise = m.Cycle(i, .9f);
            var twinkle = 11 * rise.Arch() * open;
            brush.Stamp(Stamps.Spark, m.Near(m.Spread(i) * 160 * size, 60 - 270 * rise), twinkle, twinkle * 1.4f, 0, core.Tint(.7f));
        }

        for (var side = -1; side <= 1 && crackle; side += 2)
        {
            // The seed changes twelve times a second, which makes the lightning jump; at 0.5
            // seconds the sides have seeds -6 and 6. It must be set before the next line, whose
            // spreads draw on it.
            var arc = m with { Seed = (int)(m.Seconds * 12) * side };
            arc = arc with { From = m.Near(side * 70, arc.Spread(1) * 70), To = m.Near(side * 180 * size, -60 + arc.Spread(2) * 120) };
            brush.Line(Beams.Jagged(arc, 20), SKColors.White, 4 * open);
        }
    }

    private static void Wheel(Brush brush, Moment m, SKColor colour, float radius)
    {
        const int Spokes = 12;
        var hub = m.Near(0, -66);
        brush.Ring(hub, radius, radius, radius / 36, colour);
        for (var i = 0; i < Spokes; i++)
        {
            var degrees = i * 360f / Spokes + m.Seconds * 30;
            brush.Stamp(Stamps.Petal, hub + Shapes.Polar(radius * 1.17f, degrees), radius * .11f, radius * .04f, degrees, colour);
        }
    }
}
