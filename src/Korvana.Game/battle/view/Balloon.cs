namespace Korvana.Game.Battle;

/// <summary>What a figure says, beside its head.</summary>
public sealed class Balloon : Box
{
    private const float Widest = 300;
    private const float Padding = 14;

    private static readonly TextStyle Speech = new(17, Theme.Ink, Face.Heavy);

    /// <param name="icon">The name of an interface icon to stand before the text.</param>
    public Balloon(Actor speaker, string text, string? icon = null)
        : base(new SpeechSkin(speaker.Mirrored))
    {
        var words = new Label(text, Speech).Wrapped(middle: true).Centred();
        var (lead, width) = (icon is null ? 0 : 34, WidthFor(text));
        var height = Math.Min(110, words.NaturalHeight(width)!.Value) + 2 * Padding - 6;
        Add(words.At(Padding + lead, 0, width));
        Add(new Image(icon is null ? null : Paths.Icon(icon)).At(Padding, 0, 30));

        width += lead + 2 * Padding;
        this.At(speaker.Mirrored ? speaker.X - 90 - width : speaker.X + 10, Math.Max(112, speaker.Top.Y - height - 16), width, height);
        Animate(.18, t => Zoom = .6f + .4f * t, Ease.Pop);
    }

    /// <summary>Wide enough for the text on one line, or for lines of about even length where it takes more.</summary>
    private static float WidthFor(string text)
    {
        var natural = Speech.Measure(text) + 6;
        var lines = MathF.Ceiling(natural / Widest);
        return Math.Clamp(lines > 1 ? natural / lines * 1.12f : natural, 60, Widest);
    }

    private sealed record SpeechSkin(bool TailRight) : Skin
    {
        public override float Margin => 28;

        public override void Paint(SKCanvas canvas, float width, float height)
        {
            var tail = Shapes.Poly((24, height - 2), (50, height - 2), (16, height + 22));
            var shape = Shapes.Box(0, 0, width, height, 18) + (TailRight ? tail.Move(width, scale: -1) : tail);
            canvas.Stroke(shape, Theme.Ink, 6);
            canvas.Fill(shape, Theme.Paper);
        }
    }
}
