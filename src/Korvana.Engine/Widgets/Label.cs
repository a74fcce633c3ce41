/*
 * Draws text fitted to the node's area and tells a layout its natural size. Two caches spare
 * repeated work: Draw refits only when the text, style or area size has changed, and Measure
 * recounts only when the text, style or room has. The wrapping mode steers both.
 */
namespace Korvana.Engine;

/// <summary>Text that fits its box by wrapping or shrinking. It is centred from top to bottom unless it wraps.</summary>
public class Label(string text, TextStyle style) : Node
{
    private (string Text, TextStyle Style, SKSize Box)? setFor;
    private (TextStyle Style, List<TextLine> Lines) set = (style, []);
    private (string Text, TextStyle Style, float Room, SKSize Size)? measured;
    private bool wraps;
    private bool fromTop;

    public Label(TextStyle style)
        : this("", style)
    {
    }

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public SKTextAlign Align { get; set; }

    public Label Centred() => Aligned(SKTextAlign.Center);

    public Label RightAligned() => Aligned(SKTextAlign.Right);

    /// <summary>
    /// Call this before the first layout or draw, as neither cache compares the mode.
    /// </summary>
    public Label Wrapped(bool middle = false)
    {
        (wraps, fromTop) = (true, !middle);
        return this;
    }

    public override float? NaturalWidth() => wraps ? null : Measure(0).Width;

    public override float? NaturalHeight(float width) => Measure(wraps ? width : 0).Height;

    protected override void Draw(Painter painter)
    {
        if (setFor != (Text, Style, Area.Size))
        {
            setFor = (Text, Style, Area.Size);
            // The old lines are disposed here because the list that holds them is about to be
            // replaced.
            set.Lines.ForEach(line => line.Dispose());
            var (fitted, lines) = TextFitting.Fit(Text, Style, Area.Size, wraps);
            set = (fitted, lines.ConvertAll(fitted.Set));
        }

        var pitch = set.Style.LineHeight;
        var x = Align switch { SKTextAlign.Left => 0, SKTextAlign.Center => Area.MidX, _ => Area.Right };
        // Two lines of pitch 20 and size 16, centred in a height of 100, start at 50 - 20 = 30;
        // the first baseline is 30 + 10 + 5.76, rounded to 46.
        var baseline = MathF.Round((fromTop ? 0 : Area.MidY - pitch * set.Lines.Count / 2) + pitch / 2 + set.Style.Size * .36f);
        foreach (var line in set.Lines)
        {
            line.Draw(painter.Canvas, x, baseline, Align, painter.Opacity);
            baseline += pitch;
        }
    }

    private Label Aligned(SKTextAlign align)
    {
        Align = align;
        return this;
    }

    private SKSize Measure(float room)
    {
        if (measured is not { } last || (last.Text, last.Style, last.Room) != (Text, Style, room))
        {
            // Unwrapped, an empty text still splits into one line, so it keeps a line's height.
            List<string> lines = wraps ? TextFitting.Wrap(Text, Style, room) : [.. Text.Split('\n')];
            measured = (Text, Style, room, new SKSize(MathF.Ceiling(lines.Max(Style.Measure)), lines.Count * Style.LineHeight));
        }

        return measured.Value.Size;
    }
}
