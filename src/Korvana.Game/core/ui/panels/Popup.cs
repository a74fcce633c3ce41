namespace Korvana.Game.Core;

/// <summary>A dialog that is made when it is needed and is gone once closed.</summary>
public class Popup : Dialog
{
    public Popup(string title, float width = 520)
        : base(title, width) => Closed += Remove;

    public void OpenOn(Stage stage)
    {
        stage.ScreenView?.Add(this);
        Show();
    }
}
