/*
 * Paints the skills that a fighter uses on the spot, each frame from the moment alone. Most take
 * one openness from the shared duration and multiply their sizes by it, so the whole picture
 * swells and closes together. Smaller parts start one after another within that time. What is
 * painted later covers what came before, so glows and wide shapes generally precede bright cores.
 */
namespace Korvana.Art.Effects;

/// <summary>Skills that play around one fighter and strike nobody.</summary>
internal static class Blessings
{
    /// <summary>
    /// It is both the time over which the pictures open and close and the lifetime that the effect
    /// source gives them, so the two stay in step. The flaring aura uses it too.
    /// </summary>
    public const float Duration = 1.4f;

    public static void Heal(Brush brush, Moment m)
    {
        var open = m.Span(0, Duration).Pop();
        brush.Glow(m.Near(0, 10), 110 * open, 170 * open, brush.Light.Opacity(.45f));
        Circle(brush, m, open);
        for (var i = 0; i < 12; i++)
        {
            // Each sign starts 0.055 seconds after the one before; the last runs from 0.605 to
            // 1.355, just inside the duration. It climbs from 100 below the fighter's point to 150
            // above.
            var rise = m.Span(i * .055f, .75f + i * .055f);
            var at = m.Near((i % 2 * 2 - 1) * (44 + 56 * m.Chance(i)), 100 - 250 * rise);
            var size = rise.Pop() * (13 + 8 * m.Chance(i + 20));
            // Signs 2, 5, 8 and 11 are plain sparks; the other eight are crosses with a dark edge
            // and a white middle.
            if (i % 3 == 2)
            {
                brush.Stamp(Stamps.Spark, at, size, size * 1.3f, 0, SKColors.White);
                continue;
            }

            brush.Stamp(Stamps.Cross, at, size, size, 0, brush.Main, brush.Dark);
            brush.Stamp(Stamps.Cross, at, size * .55f, size * .55f, 0, SKColors.White);
        }
    }

    public static void Shield(Brush brush, Moment m)
    {
        var open = m.Span(0, Duration).Pop();
        var (centre, radius) = (m.Near(0, -14), 148 * open);
        brush.Stamp(Stamps.Disc, centre, radius, radius, 0, brush.Main.Opacity(.2f));
        brush.Ring(centre, radius, radius, 10 * open, brush.Main);
        brush.Ring(centre, radius, radius, 3 * open, SKColors.White);
        // Angles run clockwise from the right, so this arc from 205 to 245 degrees is a gleam at
        // the upper left.
        brush.Ring(centre, radius * .84f, radius * .84f, 8 * open, SKColors.White.Opacity(.7f), from: 205, sweep: 40);
        for (var i = 0; i < 6; i++)
        {
            // The hexagons sit 60 degrees apart on the rim and grow in turn, the last starting at
            // 0.25 seconds.
            var (degrees, size) = (i * 60 + m.Seconds * 50, 25 * m.Span(i * .05f, Duration).Pop());
            brush.Banded(Stamps.Hexagon, centre + Shapes.Polar(radius, degrees), size, size, degrees);
        }
    }

    public static void Hex(Brush brush, Moment m)
    {
        var open = m.Span(0, Duration).Pop();
        // The lid has a shorter span than the openness, so the eye opens after its surroundings
        // and shuts before them.
        var (eye, lid) = (m.Near(0, -178), m.Span(.15f, 1.3f).Pop());
        brush.Glow(m.To, 150 * open, 170 * open, brush.Dark.Opacity(.45f));
        Circle(brush, m, open);
        for (var i = 0; i < 5; i++)
        {
            var turn = m.Seconds * 230 + i * 72;
            var orbit = Shapes.Polar(120 * open, turn);
            // Flames low on the orbit count as near and are larger: fully open, the size runs from
            // 0.7 at the top to 1.3 at the bottom. The next line flattens the circle to 0.3 of its
            // height, so it looks tilted.
            var size = open * (1 + orbit.Y / 400);
            var at = m.Near(orbit.X, 50 + orbit.Y * .3f);
            brush.Stamp(Stamps.Flame, at, 17 * size, 58 * size, orbit.Y * .2f, brush.Main, brush.Dark);
            brush.Stamp(Stamps.Flame, at, 9 * size, 32 * size, orbit.Y * .2f, brush.Light);
        }

        brush.Stamp(Stamps.Sigil, eye, 72 * open, 50 * lid, 0, brush.Main, brush.Dark);
        brush.Stamp(Stamps.Petal, eye, 48 * open, 26 * lid, 0, SKColors.White, brush.Dark);
        brush.Stamp(Stamps.Disc, eye, 18 * lid, 18 * lid, 0, brush.Main);
        // The quarter turn stands the petal upright, which makes a slit pupil.
        brush.Stamp(Stamps.Petal, eye, 17 * lid, 7 * lid, 90, Pen.Ink);
    }

    public static void Flash(Brush brush, Moment m)
    {
        // Keep it even: long light rays and short coloured ones alternate, and with an odd number
        // two long ones would meet where the circle closes.
        const int Rays = 12;
        var (at, glare) = (m.Near(0, -50), m.Span(.25f, 1.2f).Pop());
        brush.Gather(at, 150, m.Span(0, .32f));
        for (var i = 0; i < Rays; i++)
        {
            var (length, colour) = i % 2 == 0 ? (150 * glare, brush.Light) : (100 * glare, brush.Main);
            var degrees = i * 360f / Rays + m.Seconds * 24;
            brush.Stamp(Stamps.Needle, at + Shapes.Polar(length * 1.1f, degrees), length, 15 * glare, degrees + 180, colour);
        }

        brush.Glow(at, 260 * glare, 260 * glare, SKColors.White);
        brush.Shock(at, 300, 300, m.Span(.25f, .9f));
        brush.Stamp(Stamps.Spark, at, 190 * glare, 190 * glare, 0, SKColors.White);
    }

    public static void Clone(Brush brush, Moment m)
    {
        var (apart, solid) = (m.Span(.05f, .55f).Out(), m.Span(0, Duration).Pop());
        // The outer pair comes first so that the nearer, larger and more solid pair overlaps it.
        // There is no rank 0, as that is the fighter's own place.
        foreach (var rank in (ReadOnlySpan<int>)[-2, 2, -1, 1])
        {
            var (at, near) = (m.Near(rank * 88 * apart, Moment.ChestHeight), Math.Abs(rank) == 1);
            var (size, opacity) = (near ? 1 : .88f, solid * (near ? .85f : .5f));
            brush.Stamp(Stamps.Phantom, at, 56 * size, 228 * size, 0, brush.Main.Opacity(opacity), brush.Light.Opacity(opacity));
            for (var side = -1; side <= 1; side += 2)
            {
                // The eyes lie at -11 and 27, so the face is set 8 to the right of the middle.
                var eye = at + new SKPoint(8 + side * 19, -180 * size);
                brush.Stamp(Stamps.Petal, eye, 12, 6, side * -18, SKColors.White.Opacity(opacity));
            }
        }

        brush.Dust(m.Feet, 190, m.Span(0, .8f));
    }

    /// <summary>Rings of force that leave the fighter: a roar, a pose, a surge of will.</summary>
    public static void Surge(Brush brush, Moment m)
    {
        Circle(brush, m, m.Span(0, Duration).Pop());
        for (var i = 0; i < 3; i++)
        {
            // The rings start at 0, 0.22 and 0.44 seconds and take 0.7 each, so the last ends at
            // 1.14, before the effect does.
            brush.Shock(m.To, 210, 210, m.Span(i * .22f, .7f + i * .22f));
        }

        for (var i = 0; i < 6; i++)
        {
            var rise = m.Span(i * .1f, .8f + i * .1f);
            var at = m.Near((i % 2 * 2 - 1) * (72 + 30 * m.Chance(i)), 90 - 240 * rise);
            brush.Banded(Stamps.Chevron, at, 22 * rise.Pop(), 22 * rise.Pop(), -90);
        }
    }

    /// <summary>The lit ring on the ground; its far side is left open, since the fighter stands before it.</summary>
    private static void Circle(Brush brush, Moment m, float open)
    {
        brush.Glow(m.Feet, 150 * open, 36 * open, brush.Main);
        // The arc runs from -55 to 235 degrees, which leaves 70 degrees open around the top, the
        // far side of the ring.
        brush.Ring(m.Feet, 112 * open, 22 * open, 9 * open, brush.Main, from: -55, sweep: 290);
        brush.Ring(m.Feet, 112 * open, 22 * open, 3 * open, SKColors.White, from: -55, sweep: 290);
    }
}
