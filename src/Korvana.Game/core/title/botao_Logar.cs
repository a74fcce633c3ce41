namespace Korvana.Game.Core;

/// <summary>Binds the login to its button and, while that can be pressed, to the Enter keys.</summary>
public sealed class botao_Logar(GameContext game, Button button, Action Logar) : Controller(game)
{
    protected override void Load() => button.Runs(Logar);

    protected override void Frame(double seconds)
    {
        var input = Stage.Input;
        if ((input.WentDown(Key.Return) || input.WentDown(Key.KeypadEnter)) && input.Reaches(button))
        {
            Logar();
        }
    }
}
