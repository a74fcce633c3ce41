namespace Korvana.Game.Core;

/// <summary>A panel that can be pressed. When chosen it has a gold edge and a word on its top.</summary>
public class ChoiceCard : Button
{
    private readonly Chip word;

    public ChoiceCard(string chosenWord = "Selected") => (Sound, word) = (Sounds.Click, Add(new Chip(chosenWord).Hidden()));

    public bool Chosen
    {
        get => word.Visible;
        set => word.Visible = value;
    }

    protected override void Arrange()
    {
        if (Children[^1] != word)
        {
            word.BringToFront();
        }

        var width = word.NaturalWidth() ?? 0;
        word.At(MathF.Round(Area.MidX - width / 2), -10, width);
        Zoom = Pressed ? .98f : 1;
        base.Arrange();
    }

    protected override void Draw(Painter painter) =>
        painter.Draw(new PanelSkin(Enabled && (Chosen || Hovered) ? Theme.Raised : Theme.Panel, Chosen), Area);
}
