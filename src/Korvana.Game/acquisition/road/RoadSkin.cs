namespace Korvana.Game.Acquisition;

/// <summary>One length of the causeway: a lantern post, a rope, flagstones and the jade scales that bear them.</summary>
internal sealed record RoadSkin : Skin
{
    /// <summary>A whole walk is a whole number of lengths, so the road does not jump when it is put back.</summary>
    public const float Length = 330;

    /// <summary>How far below the top the walker's feet are.</summary>
    public const float Deck = 210;

    private const float Scale = Length / 6;

    private static readonly SKColor Wood = Colours.Rgb(0x5c3868);
    private static readonly SKColor Stone = Colours.Rgb(0xe4d8f0);
    private static readonly SKColor Jade = Colours.Rgb(0x3fae98);
    private static readonly SKColor Flame = Colours.Rgb(0xffd070);

    public override float Margin => 1;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        canvas.Stroke("M-250,110 Q-85,170 80,110 Q245,170 410,110", Colours.Rgb(0xe0607c), 5);
        canvas.Fill(Shapes.Box(75, 20, 10, Deck - 40, 3) + Shapes.Box(75, 20, 58, 7, 3) + Shapes.Box(120, 24, 3, 20), Wood);
        canvas.Glow(122, 60, 55, Flame, .5f);
        canvas.Fill(Shapes.Box(107, 40, 30, 40, 11), Flame);
        canvas.Fill(Shapes.Box(113, 37, 18, 6) + Shapes.Box(113, 77, 18, 6), Wood);
        for (var row = 2; row >= 0; row--)
        {
            for (var x = row % 2 * Scale / 2; x <= width + Scale / 2; x += Scale)
            {
                var (y, tone) = (Deck + 26 + row * 17, Jade.Mix(Theme.Raised, row * .25f));
                canvas.Fill(Shapes.Oval(x, y + 3, Scale / 2 + 1, 26), tone.Shade());
                canvas.Fill(Shapes.Oval(x, y - 1, Scale / 2 - 2, 25), tone);
            }
        }

        canvas.Fade(Shapes.Box(-1, Deck - 28, width + 2, 50), Stone.Shade(), Stone);
        canvas.Fill(Shapes.Box(-1, Deck + 20, width + 2, 10), Stone.Shade().Shade());
        for (var x = Scale; x < width; x += 2 * Scale)
        {
            canvas.Stroke(Shapes.Line(x + 12, Deck - 26, x - 12, Deck + 19), Stone.Shade().Shade(), 2.5f, .6f);
        }
    }
}
