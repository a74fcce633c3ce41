namespace Korvana.Game.Core;

/// <summary>A word in capitals on a slanted strip, such as "SELECTED". Outside a row, give it a width.</summary>
public sealed class Chip : Box
{
    private readonly Label word;

    public Chip(string text, SKColor? colour = null)
        : base(new SlantSkin(colour ?? Theme.Gold))
    {
        word = Add(new Label(Theme.Caps.In(colour == Theme.Danger ? SKColors.White : Theme.Ink)).Centred());
        (Text, Height) = (text, 20);
    }

    public string Text
    {
        get => word.Text;
        set => word.Text = value.ToUpperInvariant();
    }

    public override float? NaturalWidth() => word.NaturalWidth() + 28;
}
