namespace Korvana.Game.Core;

/// <summary>The operations behind a screen's buttons: it reads the save, asks the rules, writes the save and tells the view.</summary>
public abstract class Controller(GameContext game) : Component(game.Stage)
{
    protected GameContext Game { get; } = game;

    protected Session Session => Game.Session;

    protected Dados Dados => Session.Dados;

    protected SaveFiles Saves => Game.Saves;

    protected Dice Dice => Game.Host.Dice;

    protected ContentFolder Content => Game.Host.Content;

    protected ILogger Log => Game.Host.Log;

    /// <summary>True while an answer of the time server is awaited.</summary>
    protected bool AskingTime { get; private set; }

    protected void Play(string sound) => Stage.Mixer.Play(sound);

    /// <summary>Asks the time server while the window goes on drawing. Null means no time. A question during another is ignored.</summary>
    protected void GetNetworkTime(Action<DateTime?> answered)
    {
        if (!AskingTime)
        {
            Run(Ask());
        }

        IEnumerable<Wait> Ask()
        {
            var question = Game.NetworkTime.GetNetworkTime();
            AskingTime = true;
            yield return Wait.Until(() => question.IsCompleted);
            AskingTime = false;
            answered(question.Result);
        }
    }
}
