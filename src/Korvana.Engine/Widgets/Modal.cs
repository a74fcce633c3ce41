namespace Korvana.Engine;

/// <summary>A panel in the middle of the stage that dims and blocks all under it. It starts hidden; add it to a screen's view.</summary>
public class Modal : Box
{
    public Modal(Node panel, SKColor shade)
        : base(shade)
    {
        (Panel, Solid, Visible) = (Add(panel), true, false);
        this.At(0, 0, Stage.Width, Stage.Height);
    }

    public Node Panel { get; }

    public override void Show()
    {
        if (!Visible)
        {
            BringToFront();
            Animate(.12, t => (Opacity, Panel.Zoom) = (.3f + .7f * t, .94f + .06f * t));
        }

        base.Show();
    }

    protected override void Arrange()
    {
        var width = Panel.Width ?? Panel.NaturalWidth() ?? Area.Width;
        var height = Math.Min(Area.Height - 24, Panel.Height ?? Panel.NaturalHeight(width) ?? Area.Height);
        base.Arrange();
        Panel.Place(SKRect.Create(MathF.Round(Area.MidX - width / 2), MathF.Round(Area.MidY - height / 2), width, height));
    }
}
