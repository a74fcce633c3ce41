/*
 * Paints one frame of effects that hang on a single point, m.To, or fill the screen. Most run once
 * on spans that start at or near 0 s and shrink to nothing by themselves. Reveal opens and then
 * stays, while Blind, Gravity, Petals and Embers repeat without end, so the caller decides when
 * those stop. Larger pieces such as bursts, shocks and sprays come from the extension methods in
 * Impacts, and all scatter comes from the moment's seed.
 */
namespace Korvana.Art.Effects;

/// <summary>The effects that belong to no skill: blows, celebrations, conditions and weather.</summary>
internal static class Flourishes
{
    /// <summary>
    /// Petals and Embers place things by this size, in absolute coordinates, and ignore From and
    /// To.
    /// </summary>
    private const float ScreenWidth = 1280;
    private const float ScreenHeight = 720;

    /// <summary>
    /// Confetti takes these in turn by remainder, so its 48 pieces use each of the six colours
    /// eight times, and the list may change length freely.
    /// </summary>
    private static readonly SKColor[] Festive =
        [.. new uint[] { 0xffc23c, 0xff4f86, 0x4fdc8c, 0x45b8ff, 0xc795ff, 0xfff6e3 }.Select(Colours.Rgb)];

    /// <summary>
    /// Draws nothing at 0 s exactly or from .32 s on, because Burst wants a progress strictly
    /// between 0 and 1.
    /// </summary>
    public static void Hit(Brush brush, Moment m) => brush.Burst(m.To, 62, m.Span(0, .32f), m.Seed);

    public static void HeavyHit(Brush brush, Moment m)
    {
        brush.Shock(m.To, 160, 160, m.Span(0, .5f));
        brush.Burst(m.To, 104, m.Span(0, .5f), m.Seed);
        // Needs no check for its end: Arch is 0 at both ends of the span, with the full 220 by 90
        // reached at .11 s.
        brush.Stamp(Stamps.Spark, m.To, 220 * m.Span(0, .22f).Arch(), 90 * m.Span(0, .22f).Arch(), -18, SKColors.White);
    }

    public static void Block(Brush brush, Moment m)
    {
        var progress = m.Span(0, .45f);
        // Springs to full size within .09 s and is back at 0 at .45 s; the three stamps below
        // share it and so vanish together.
        var size = 74 * progress.Pop();
        brush.Stamp(Stamps.Hexagon, m.To, size * 1.2f, size * 1.2f, 0, brush.Light.Opacity(.4f));
        brush.Stamp(Stamps.Hexagon, m.To, size, size, 0, brush.Main.Opacity(.6f), SKColors.White);
        brush.Stamp(Stamps.Spark, m.To, size * .8f, size * .8f, progress * 45, SKColors.White);
        brush.Spray(Stamps.Needle, m.To, 8, 140, new(18, 4), progress, m.Seed);
    }

    public static void Explosion(Brush brush, Moment m) => brush.Explosion(m.To, 135, m.Span(0, .8f), m.Seed);

    public static void Dust(Brush brush, Moment m) => brush.Dust(m.Feet, 120, m.Span(0, .6f));

    public static void Charge(Brush brush, Moment m)
    {
        var progress = m.Span(0, .9f);
        // The extra factor makes the core swell slowly instead of springing open. It peaks at
        // about 23.5, near .6 s, and never reaches 44.
        var core = 44 * progress * progress.Pop();
        brush.Glow(m.To, 130 * progress.Pop(), 130 * progress.Pop(), brush.Light.Opacity(.55f));
        brush.Gather(m.To, 190, progress);
        // Progress runs backwards here, so the rings close in on the target and thicken as they
        // do. The second sets out at .3 s, before the first has arrived at .55 s.
        brush.Shock(m.To, 170, 170, 1 - m.Span(0, .55f));
        brush.Shock(m.To, 170, 170, 1 - m.Span(.3f, .85f));
        brush.Banded(Stamps.Sigil, m.To, core, core, m.Seconds * 300);
    }

    /// <summary>A pillar of light that hides the fighter from 0.4 to 0.9 seconds and scatters as petals.</summary>
    public static void Transform(Brush brush, Moment m)
    {
        // The pillar is full by .43 s and gone at 1.15 s. The scattering starts at .85 s, while
        // the pillar still stands, so no gap shows between them. Moving these times also moves the
        // window in which the fighter is hidden.
        var (pillar, after) = (m.Span(.25f, 1.15f).Pop(), m.Span(.85f, 1.5f));
        brush.Gather(m.To, 220, m.Span(0, .45f));
        brush.Shock(m.Feet, 280, 54, m.Span(.25f, 1));
        brush.Glow(m.To, 240 * pillar, 280 * pillar, brush.Light.Opacity(.7f));
        for (var side = -1; side <= 1; side += 2)
        {
            brush.Banded(Stamps.Flame, m.Feet, -side * 50 * pillar, 250 * pillar, side * (42 + 4 * m.Sway(4)));
        }

        // With the square root the pillar thins faster than it shortens: at pillar .25 it keeps
        // half its length but a quarter of its width.
        brush.Banded(Stamps.Petal, m.Near(0, -90), 250 * MathF.Sqrt(pillar), (135 + 6 * m.Sway(8)) * pillar, -90);
        brush.Shock(m.To, 250, 250, after);
        brush.Spray(Stamps.Petal, m.Near(0, -30), 14, 270, new(22, 10), after, m.Seed);
    }

    public static void Sparkle(Brush brush, Moment m)
    {
        for (var i = 0; i < 9; i++)
        {
            var size = (14 + 14 * m.Chance(i)) * m.Span(i * .055f, .45f + i * .055f).Arch();
            // Steps of 137 degrees send neighbours far apart: 0, 137, 274, then 51, 188 and so on,
            // with no direction used twice among the nine.
            var at = m.To + Shapes.Polar(50 + 70 * m.Chance(i + 20), i * 137) - new SKPoint(0, m.Seconds * 30);
            brush.Stamp(Stamps.Spark, at, size, size * 1.25f, 0, brush.Main);
            brush.Stamp(Stamps.Spark, at, size * .55f, size * .7f, 0, SKColors.White);
        }
    }

    public static void Reveal(Brush brush, Moment m)
    {
        const int Rays = 12;
        var open = m.Span(0, .5f).Out();
        for (var i = 0; i < Rays; i++)
        {
            var (reach, colour) = i % 2 == 0 ? (165, brush.Main) : (130, brush.Light);
            var (degrees, length) = (i * 360f / Rays + m.Seconds * 14, reach * open * (1 + .05f * m.Sway(.5f, i)));
            brush.Stamp(Stamps.Needle, m.To + Shapes.Polar(length, degrees), length, 24 * open, degrees + 180, colour);
            var drift = m.Cycle(i, 1.8f);
            // Arch is 0 where drift wraps from 1 to 0, which hides the spark's jump from 300 back
            // to 130.
            var twinkle = drift.Arch() * open;
            brush.Stamp(Stamps.Spark, m.To + Shapes.Polar(130 + 170 * drift, i * 137), 13 * twinkle, 16 * twinkle, 0, SKColors.White);
        }

        brush.Ring(m.To, 205 * open, 205 * open, 3, brush.Light);
        brush.Glow(m.To, 230 * open, 230 * open, SKColors.White);
    }

    public static void Confetti(Brush brush, Moment m)
    {
        var (thrown, left) = (m.Span(0, .9f).Out(), 1 - m.Span(1.7f, 2.2f));
        for (var i = 0; i < 48; i++)
        {
            // The angle lies between -175 and -5 degrees, so each piece is thrown upwards; the
            // squared time in the next line then pulls it down, by 340 after two seconds.
            var flung = Shapes.Polar((130 + 300 * m.Chance(i)) * thrown, -90 + 85 * m.Spread(i + 100));
            var at = m.To + flung + new SKPoint(12 * m.Sway(1.2f, i) * thrown, 85 * m.Seconds * m.Seconds);
            var flutter = MathF.Abs(m.Sway(1.5f, i));
            brush.Stamp(Stamps.Square, at, 9 * left, 5.5f * left * flutter, i * 40 + m.Seconds * 200, Festive[i % Festive.Length]);
        }
    }

    /// <summary>Stars that circle a dazzled head.</summary>
    public static void Blind(Brush brush, Moment m)
    {
        var crown = m.Near(0, -132);
        brush.Ring(crown, 62, 16, 3, brush.Light.Opacity(.8f), from: m.Seconds * 240 % 360, sweep: 290);
        for (var i = 0; i < 3; i++)
        {
            var orbit = Shapes.Polar(62, m.Seconds * 240 + i * 120);
            // orbit.Y runs from -62 to 62, so a star measures about 14.6 at the back and 23.4 at
            // the front. Squeezed by .26 below, the orbit matches the ring's height of 16.
            var size = 19 + orbit.Y / 14;
            brush.Stamp(Stamps.Spark, crown + new SKPoint(orbit.X, orbit.Y * .26f), size, size, m.Seconds * 120, brush.Main, brush.Dark);
        }
    }

    public static void Gravity(Brush brush, Moment m)
    {
        for (var i = 0; i < 3; i++)
        {
            var fall = (m.Seconds / 1.2f + i / 3f) % 1;
            // Squaring makes the hoop speed up as it drops from 170 above the target to 110 below
            // it, which is ground level.
            var (at, radius) = (m.Near(0, -170 + 280 * fall * fall), 80 + 60 * fall);
            brush.Ring(at, radius, radius * .18f, 5 * fall.Arch(), brush.Main.Opacity(.8f), from: -40, sweep: 260);
        }

        for (var i = 0; i < 14; i++)
        {
            var fall = m.Cycle(i, .55f);
            brush.Stamp(Stamps.Needle, m.Near((i - 6.5f) * 22, -200 + 290 * fall), 30 * fall.Arch(), 1.8f, 90, brush.Light.Opacity(.8f));
        }
    }

    public static void Petals(Brush brush, Moment m)
    {
        for (var i = 0; i < 24; i++)
        {
            // The offsets 30 and 60 keep the random draws for place, size and speed apart. With 30
            // or more petals, one petal's size would repeat another's place.
            var (fall, size) = (m.Cycle(i, 9 + 6 * m.Chance(i + 60)), 5 + 4 * m.Chance(i + 30));
            // A petal drifts 260 to the right during its fall. It starts between -260 and 1280, so
            // the left side does not empty towards the bottom.
            var across = m.Chance(i) * (ScreenWidth + 260) + (fall - 1) * 260 + 24 * m.Sway(.3f, i);
            var (at, colour) = (new SKPoint(across, fall * (ScreenHeight + 40) - 20), i % 3 == 0 ? brush.Light : brush.Main);
            brush.Stamp(Stamps.Petal, at, size, size * (.4f + .2f * m.Sway(.7f, i)), i * 50 + 70 * m.Sway(.25f, i), colour);
        }
    }

    public static void Embers(Brush brush, Moment m)
    {
        for (var i = 0; i < 24; i++)
        {
            var rise = m.Cycle(i, 6 + 5 * m.Chance(i + 60));
            // Embers are born and die at size 0, so the jump from the top edge back to the bottom
            // is not seen.
            var size = (1.6f + 2 * m.Chance(i + 30)) * rise.Arch() * (1 + .2f * m.Sway(2, i));
            var at = new SKPoint(m.Chance(i) * ScreenWidth + 30 * m.Sway(.2f, i), (1 - rise) * ScreenHeight);
            brush.Glow(at, size * 5, size * 5, brush.Main.Opacity(.7f));
            brush.Stamp(Stamps.Disc, at, size, size, 0, brush.Light);
        }
    }
}
