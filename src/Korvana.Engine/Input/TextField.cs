/*
 * Edits one string at a caret, taking typed text through Insert and keys through OnKey while Input
 * has this field focused. Both edit through Replace, which leaves the caret after the new text.
 * The caret is an index into Text, and the arrow keys move it by whole text elements, so a letter
 * with a combining accent is not split.
 */
using System.Globalization;

namespace Korvana.Engine;

/// <summary>One line of text to type in. Text longer than the field slides to keep the caret in sight.</summary>
public class TextField(TextStyle style) : Control
{
    private const float Padding = 14;

    private int caret;
    private double blink;

    /// <summary>Raised by the Enter keys.</summary>
    public event Action? Submitted;

    public string Text
    {
        get;
        // Text set from outside puts the caret at its end, which keeps it within the new length.
        set => (field, caret) = (value, value.Length);
    } = "";

    public string Placeholder { get; set; } = "";

    public bool Focused => Stage?.Input.Focused == this;

    /// <summary>
    /// Control characters are dropped, so a line break cannot get into the single line.
    /// </summary>
    internal void Insert(string typed) => Replace(caret, caret, string.Concat(typed.Where(letter => !char.IsControl(letter))));

    internal void OnKey(Key key)
    {
        var starts = StringInfo.ParseCombiningCharacters(Text);
        // In "abc" with the caret at 1, these are 0 and 2. At either end they fall back to 0 or
        // the length, so Backspace or Delete there removes nothing.
        var (before, after) = (starts.LastOrDefault(start => start < caret), starts.FirstOrDefault(start => start > caret, Text.Length));
        // Restarts the blink so that the caret shows right after a key.
        blink = 0;
        switch (key)
        {
            case Key.Left: caret = before; break;
            case Key.Right: caret = after; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = Text.Length; break;
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Escape: Stage?.Input.Focused = null; break;
            case Key.Return or Key.KeypadEnter: Submitted?.Invoke(); break;
        }
    }

    protected internal override void OnPress(SKPoint point) => (caret, blink) = (Text.Length, 0);

    protected override void Tick(double seconds) => blink += seconds;

    protected override void DrawOver(Painter painter)
    {
        using var restore = painter.Canvas.Saved();
        painter.Canvas.ClipRect(SKRect.Inflate(Area, 2 - Padding, 0));
        var caretX = Focused ? style.Measure(Text[..caret]) : 0;
        // A field 200 wide has 172 between its paddings; a caret at 190 moves the text 18 left, to
        // -4, and the caret lands at 186.
        var left = Padding - Math.Max(0, caretX - (Area.Width - 2 * Padding));
        var (shown, strength) = Text.Length > 0 ? (Text, 1) : (Placeholder, .4f);
        style.Draw(painter.Canvas, shown, left, Area.MidY + style.Size * .36f, opacity: painter.Opacity * strength);
        if (Focused && blink % 1 < .6)
        {
            painter.Fill(SKRect.Create(left + caretX, Area.MidY - style.Size * .6f, 2, style.Size * 1.2f), style.Colour);
        }
    }

    private void Replace(int from, int to, string with)
    {
        Text = Text[..from] + with + Text[to..];
        // Must follow the assignment to Text, whose setter moves the caret to the end.
        caret = from + with.Length;
    }
}
