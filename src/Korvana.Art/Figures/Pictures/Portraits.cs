/*
 * Paints a fighter close up on a coloured ground, or full length on a framed card with the
 * homeland behind. Both get their look by calling dress inside the paint callback and pose the
 * figure in Choreography.Standing. Stand is the shared way to fit a drawing into a rectangle with
 * its feet on the bottom edge; cards use it, and so do the staged scenes.
 */
using static Korvana.Engine.Shapes;

namespace Korvana.Art.Figures;

/// <summary>Still pictures of one fighter.</summary>
internal static class Portraits
{
    private const float BustSide = 128, CardWidth = 240, CardHeight = 320;

    /// <summary>Grounds for busts, and frames for cards from the commonest up.</summary>
    private static readonly SKColor[] Grounds = Palette(0xffb86b, 0x6fd6d0, 0xc7a8ff, 0xff9aa8, 0x8fc4ff, 0xb4e07c, 0xffdc78),
        Frames = Palette(0xaab3c8, 0x4fdc8c, 0x45b8ff, 0xc795ff, 0xffc23c, 0xff6f7d);

    public static Picture Bust(Character who, Func<Look> dress) => new(BustSide, BustSide, canvas =>
    {
        var look = dress();
        var drawing = new Figure(look).In(Choreography.Standing);
        var (head, ground) = (drawing[Drawing.Head], GroundFor(look));
        canvas.Fade(Box(-1, -1, BustSide + 2, BustSide + 2), ground.Tint(), ground);
        canvas.Fill(Star(64, 70, 130, 44, 10), SKColors.White, .16f);
        // The distance from head to ear is scaled to BustSide / 3.1, about 41 units, so faces come
        // out equally large whatever the figure's size.
        using (canvas.Placed(BustSide / 2, BustSide / 2 + 2, scale: BustSide / 3.1f / SKPoint.Distance(head, drawing[Drawing.Ear])))
        {
            // Follows the placing, so the head's own position lands on the placed point, just
            // below the middle.
            canvas.Translate(-head.X, -head.Y);
            drawing.Paint(canvas);
        }

        // A gem for each transformation tells apart forms that share a face.
        var gems = Shape.Merge(Enumerable.Range(0, who.Form - 1).Select(index => Star(12, BustSide - 13 - index * 17, 8, 6, 2)));
        // Form 1 gets no gem and form 3 gets two, at heights 115 and 98. Form must be at least 1,
        // because Range throws on a negative count.
        canvas.Stroke(gems, Pen.Ink, 5);
        canvas.Fill(gems, Colours.Rgb(0xffc23c));
    });

    public static Picture Card(Character who, Func<Look> dress) => new(CardWidth, CardHeight, canvas =>
    {
        // Rarity 2 and below take the first frame, 3 the second, and 7 and above the last.
        var (frame, window) = (Frames[Math.Clamp(who.Rarity - 2, 0, Frames.Length - 1)], Cut(14, 14, CardWidth - 28, CardHeight - 28, 18));
        canvas.Stroke(Cut(4, 4, CardWidth - 8, CardHeight - 8, 24), Pen.Ink, 7);
        canvas.Fade(Cut(4, 4, CardWidth - 8, CardHeight - 8, 24), frame.Tint(), frame, frame.Shade());
        canvas.Stroke(window, Pen.Ink, 5);
        using (canvas.Clipped(window))
        {
            // 320 units wide and 320 high, so the square landscape keeps its proportions; the
            // window clips off the sides.
            Homeland.Of(who.People).Picture().Paint(canvas, new SKRect(-40, 0, CardWidth + 40, CardHeight));
            Stand(canvas, new Figure(dress()).In(Choreography.Standing), new SKRect(14, 26, CardWidth - 14, CardHeight - 30), 1.6f);
        }

        canvas.Stroke(Star(CardWidth / 2, CardHeight - 15, 12, 6, 4), Pen.Ink, 5);
        canvas.Fill(Star(CardWidth / 2, CardHeight - 15, 12, 6, 4), frame.Tint(.7f));
    });

    /// <summary>Stands a drawing, with its shadow, on the bottom edge of a room, as large as fits.</summary>
    public static void Stand(SKCanvas canvas, Drawing drawing, SKRect room, float largest, bool mirrored = false)
    {
        // Feet stand at height 0 and up is negative, so -Top is the height above the ground. In a
        // room of 212 by 264, a drawing 100 wide and 220 high gets min(1.6, 2.12, 1.2) = 1.2.
        var scale = MathF.Min(largest, MathF.Min(room.Width / drawing.Bounds.Width, room.Height / -drawing.Bounds.Top));
        using var placed = canvas.Placed(room.MidX, room.Bottom, scale: mirrored ? -scale : scale);
        // Centres the drawing on its bounds, inside the placed frame so that it holds for a
        // mirrored one too.
        canvas.Translate(-drawing.Bounds.MidX, 0);
        canvas.Fill(Oval(0, -2, MathF.Min(90, drawing.Bounds.Width * .36f), 12), Pen.Ink, .25f);
        drawing.Paint(canvas);
    }

    /// <summary>The ground furthest in hue from the face, hair and clothes, so that the bust never melts into it.</summary>
    private static SKColor GroundFor(Look look)
    {
        float[] hues = [look.Tone("skin").Hue, look.Tone("hair").Hue, look.Tone("main").Hue];
        // Hues lie on a circle: 350 and 10 differ by 340, which becomes 180 - |340 - 180| = 20.
        // Each ground is judged by the nearest of the three hues.
        return Grounds.MaxBy(ground => hues.Min(hue => 180 - MathF.Abs(MathF.Abs(hue - ground.Hue) - 180)));
    }

    private static SKColor[] Palette(params uint[] colours) => Array.ConvertAll(colours, Colours.Rgb);
}
