/*
 * Shows a slider as a gold meter under a round knob, both placed from Value at each layout.
 */
namespace Korvana.Game.Core;

public sealed class GameSlider : Slider
{
    private readonly Meter track = new(Theme.Gold);
    private readonly Box knob = new(new RoundSkin(Theme.Paper));

    public GameSlider(string name)
    {
        (Name, Height) = (name, 36);
        AddRange([track, knob]);
    }

    protected override void Arrange()
    {
        var length = Area.Width - 2 * Inset;
        track.Fill = Value;
        track.Snap();
        track.At(Inset, Area.MidY - 6, length, 12);
        // Taking off 11, half the knob, centres it on the end of the filled length.
        knob.At(Inset + length * Value - 11, Area.MidY - 11, 22, 22).Zoom = Hovered || Pressed ? 1.15f : 1;
        base.Arrange();
    }
}
