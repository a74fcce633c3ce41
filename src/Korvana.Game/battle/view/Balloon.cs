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

    /// <summary>The narrowest width at which the text takes no more lines than at the widest, so that its lines are about even.</summary>
    private static float WidthFor(string text)
    {
        var lines = TextFitting.Wrap(text, Speech, Widest).Count;
        var (narrow, wide) = (60f, MathF.Min(Widest, Speech.Measure(text) + 6));
        while (wide - narrow > 4)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = TextFitting.Wrap(text, Speech, middle).Count > lines ? (middle, wide) : (narrow, middle);
        }

        return wide;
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
