/*
 * Shows one message at a time: Show slides it in, and a delayed fade then hides it.
 */
namespace Korvana.Game.Core;

/// <summary>A short message that slides in at the top, blocks nothing and goes by itself.</summary>
public sealed class Notice : Row
{
    private const double SecondsShown = 4;

    private readonly Label message = new Label(Theme.Body.Sized(16)).Wrapped(middle: true);
    private Tween? leaving;

    public Notice()
        : base(gap: 12, padding: 12)
    {
        AddRange([new Image(Paths.Icon("warning")).Sized(36, 36), message]);
        (Skin, Visible) = (new PanelSkin(Theme.Raised, Chosen: true), false);
        this.At(330, 92, 620, 66);
    }

    public void Show(string text)
    {
        (message.Text, Opacity, Visible) = (text, 1, true);
        Animate(.15, t => Offset = new SKPoint(0, -24 * (1 - t)));
        // Without this, the fade of an earlier message would go on and hide the new one too soon.
        // Opacity is set back to 1 above because that fade may have begun.
        leaving?.Cancel();
        leaving = Animate(.25, t => Opacity = 1 - t, delay: SecondsShown);
        leaving.Then(Hide);
    }
}
