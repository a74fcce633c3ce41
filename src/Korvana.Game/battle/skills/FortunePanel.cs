/*
 * Shows an item's picture in a small framed panel that stays hidden until Show is called and is
 * hidden again by Close.
 */
namespace Korvana.Game.Battle;

/// <summary>The fortune teller's glimpse of the item that the enemy will drop.</summary>
public sealed class FortunePanel : Panel
{
    private readonly Image item = new Image().At(92, 50, 96, 96);

    public FortunePanel()
        : base(Theme.Panel)
    {
        AddRange(
        [
            new Label("DIVINATION", Theme.Caps.In(Theme.Gold)).Centred().At(0, 12, 280, 22),
            new Box(WellSkin.Dark).At(80, 40, 120, 116), item,
            new Label("The enemy will drop this", Theme.Note).Centred().At(0, 164, 280, 22),
        ]);
        this.At(500, 170, 280, 196);
        Visible = false;
    }

    public string? Item => item.Path;

    /// <summary>
    /// Close leaves the picture in place, so Item still gives the last path until the next Show
    /// replaces it.
    /// </summary>
    public void Show(int code)
    {
        (item.Path, Visible) = (Paths.Item(code), true);
        // Zoom goes from 0.7 to 1 in 0.2 seconds.
        Animate(.2, t => Zoom = .7f + .3f * t, Ease.Pop);
    }

    public void Close() => Visible = false;
}
