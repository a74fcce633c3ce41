/*
 * Shows a text input on a dark panel, which takes the gold edge and glow while focused.
 */
namespace Korvana.Game.Core;

public sealed class Field : TextField
{
    public Field(string name, string placeholder)
        : base(Theme.Body.Sized(19)) => (Name, Placeholder, Height) = (name, placeholder, 48);

    protected override void Draw(Painter painter) => painter.Draw(new PanelSkin(Theme.Night, Focused, Corner: 8), Area);
}
