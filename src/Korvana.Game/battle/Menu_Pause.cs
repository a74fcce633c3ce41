/*
 * Opens the pause panel from the keyboard and runs the countdown that the panel offers. Loading
 * wires the panel's controls and attaches the countdown as a controller with its own frame, so a
 * button only sets its seconds. Each frame then polls the keys.
 */
namespace Korvana.Game.Battle;

/// <summary>Opens the pause menu with Escape or Alt+F4. The menu's own button answers the next Escape.</summary>
public sealed class Menu_Pause(GameContext game, PausePanel menuPause, Button opener) : Controller(game)
{
    protected override void Load()
    {
        opener.Runs(pausar);
        menuPause.Quit.Runs(Game.Host.Platform.Quit);
        menuPause.musica.Changed += volume => Stage.Mixer.Volume = volume;
        menuPause.StartTimer.Runs(Attach(new HUDTempoDecrescente(Game, menuPause.txtMinuto, menuPause.txtTempo)).GerarTime, "GerarTime");
    }

    protected override void Frame(double seconds)
    {
        var input = Stage.Input;
        if (input.WentDown(Key.Escape) || (input.IsHeld(Key.LeftAlt) && input.WentDown(Key.F4)))
        {
            pausar();
        }
    }

    private void pausar()
    {
        menuPause.musica.Value = Stage.Mixer.Volume;
        menuPause.Show();
    }
}

/// <summary>Counts the seconds typed in a field down to 00:00.</summary>
public sealed class HUDTempoDecrescente(GameContext game, TextField txtMinuto, Label txtTempo) : Controller(game)
{
    private double tempo;

    /// <summary>
    /// Text that is no finite number counts as 0.
    /// </summary>
    public void GerarTime() => tempo = float.TryParse(txtMinuto.Text, out var seconds) && float.IsFinite(seconds) ? seconds : 0;

    protected override void Frame(double seconds)
    {
        // The step that passes 0 ends the count. The casts cut towards zero, so 90.5 shows 01:30
        // and -0.01 still shows 00:00.
        if (tempo >= 0)
        {
            tempo -= seconds;
            txtTempo.Text = $"{(int)tempo / 60:00}:{(int)tempo % 60:00}";
        }
    }
}
