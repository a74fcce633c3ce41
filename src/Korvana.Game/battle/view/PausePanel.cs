/*
 * Lays out the pause menu and leaves its controls public, because nothing here handles a click,
 * moves the volume or counts time; whoever opens the panel has to connect them.
 */
namespace Korvana.Game.Battle;

/// <summary>The pause menu: back to the fight, the music's volume, a timer for a break, or out of the game.</summary>
public sealed class PausePanel : Dialog
{
    public PausePanel()
        : base("Paused", close: "Resume")
    {
        Close.Colour = Theme.Gold;
        Buttons.Add(Quit.Sized(200));
        // The property initialisers further down run before this body, so the controls already
        // exist here.
        Body.Add(Line("sound_On", "Volume", musica.Growing()));
        Body.Add(Line("hourglass", "Break, in seconds", txtMinuto.Sized(76, 40), StartTimer.Sized(84, 42), txtTempo.Growing()));
    }

    public GameButton Quit { get; } = new("Quit game", "quit");

    public GameSlider musica { get; } = new("Volume");

    public Field txtMinuto { get; } = new(nameof(txtMinuto), "60") { Text = "60" };

    public GameButton StartTimer { get; } = new("Start");

    public Label txtTempo { get; } = new Label(Theme.Heading.In(Theme.Gold)).RightAligned();

    /// <summary>
    /// The icon and caption have fixed widths, so the controls of both lines start at the same
    /// place.
    /// </summary>
    private static Row Line(string icon, string caption, params Node[] controls)
    {
        var row = new Row(gap: 10, padding: 10) { new Image(Paths.Icon(icon)).Sized(32), new Label(caption, Theme.Body).Sized(138) };
        row.AddRange(controls);
        return row.Skinned(WellSkin.Dark).Sized(height: 62);
    }
}
