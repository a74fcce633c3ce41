namespace Korvana.Game.Core;

/// <summary>A button in the game's look whose <see cref="Face"/> can hold anything. It shows hover, press and disabled.</summary>
public class FaceButton : Button
{
    private static readonly SKColor Off = Colours.Rgb(0x2a2545);

    public FaceButton(SKColor? colour = null) => (Colour, Sound, Face) = (colour ?? Theme.Button, Sounds.Click, Add(new Node()));

    public Node Face { get; }

    public SKColor Colour { get; set; }

    /// <summary>A cream ring and a gold glow: the thing to press, or the open tab.</summary>
    public bool Ringed { get; set; }

    protected override void Arrange()
    {
        base.Arrange();
        Face.Place(SKRect.Create(0, Pressed ? ButtonSkin.Sink : 0, Area.Width, Area.Height - ButtonSkin.Lip));
        Face.Opacity = Enabled ? 1 : .8f;
    }

    protected override void Draw(Painter painter) =>
        painter.Draw(new ButtonSkin(!Enabled ? Off : Hovered ? Colour.Mix(SKColors.White, .14f) : Colour, Ringed && Enabled, Pressed), Area);
}
