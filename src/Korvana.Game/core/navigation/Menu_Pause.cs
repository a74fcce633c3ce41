namespace Korvana.Game.Core;

/// <summary>The pause panel. A screen places its <see cref="Opener"/> and adds its own ways out to the buttons.</summary>
public sealed class PauseMenu : Dialog
{
    public PauseMenu(string title = "Paused")
        : base(title, width: 560, close: "Resume") => Close.Colour = Theme.Gold;

    public GameButton Opener { get; } = new GameButton("", "pause") { Shortcut = Key.Escape }.Sized(56, 50);
}

/// <summary>Opens the pause panel by its button, Escape or Alt+F4, with the sound controls in it. Escape closes it again.</summary>
public sealed class Menu_Pause(GameContext game, PauseMenu menuPause) : Controller(game)
{
    protected override void Load()
    {
        menuPause.Body.Add(new SoundControls(Game));
        menuPause.Opener.Runs(Pausar);
    }

    protected override void Frame(double seconds)
    {
        var input = Stage.Input;
        if (input.WentDown(Key.F4) && (input.IsHeld(Key.LeftAlt) || input.WentDown(Key.LeftAlt)))
        {
            Pausar();
        }
    }

    private void Pausar() => menuPause.Show();
}
