namespace Korvana.Game.Battle;

/// <summary>The big face of a fighter who makes a special or transforms, on a band across the field, with the move's name.</summary>
public sealed class CutIn : Node
{
    private readonly Portrait face = new Portrait().At(150, 0, 250, 250);
    private readonly Label name = new Label(Theme.Title.Sized(44).In(Theme.Gold).Inked()).At(430, 70, 760, 60);
    private readonly Label who = new Label(Theme.Heading.Sized(24)).At(434, 136, 700, 34);

    public CutIn()
    {
        AddRange([new Box(new BandSkin()).At(0, 40, 1280, 170), face, name, who]);
        this.At(0, 150, 1280, 250);
        Visible = false;
    }

    public string? Face => face.Path;

    public string Move => name.Text;

    public void Show(string portrait, string fighter, string move)
    {
        (face.Path, who.Text, name.Text, Visible) = (portrait, fighter, move.ToUpperInvariant(), true);
        Animate(.22, t => (Offset, Opacity) = (new SKPoint(-380 * (1 - t), 0), t), Ease.Out);
    }

    public void Leave() => Animate(.18, t => Opacity = 1 - t).Then(() => Visible = false);

    /// <summary>A slanted band of dusk with gold edges.</summary>
    private sealed record BandSkin : Skin
    {
        public override void Paint(SKCanvas canvas, float width, float height)
        {
            var band = Shapes.Poly((0, 18), (width, 0), (width, height - 18), (0, height));
            canvas.Fade(band, Theme.Night.Opacity(.92f), Colours.Rgb(0x3b1f5e).Opacity(.92f), Theme.Night.Opacity(.92f));
            canvas.Stroke(band, Theme.Gold, 5);
        }
    }
}
