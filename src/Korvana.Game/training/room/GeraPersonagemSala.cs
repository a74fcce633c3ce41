namespace Korvana.Game.Training;

/// <summary>
/// The countdown of a slot's training, set from the stored end and network time, and run on by the frames between. Without
/// network time, or without a readable end or start, it knows nothing and shows dashes: a training is over only when
/// network time says so.
/// </summary>
public sealed class GeraPersonagemSala(GameContext game, RoomView view) : Controller(game)
{
    private const string Unknown = "--:--:--";

    private RoomOption? running;

    /// <summary>The seconds left, below 0 once the countdown has run out; null while network time is unknown.</summary>
    public double? tempo { get; private set; }

    /// <summary>True once network time has shown that the training has run out.</summary>
    public bool Over => tempo <= 0;

    /// <summary>Sets the countdown of the stored training against network time, null if there is none.</summary>
    public void chamarCronometro(TimedTraining training, DateTime? now)
    {
        if ((running = RoomOption.Of(training.Kind)) is null)
        {
            tempo = null;
            return;
        }

        var end = RoomRules.End(training, running);
        view.painelTransform.ShowRunning(running, training, end);
        tempo = now is { } time && end is { } known ? RoomRules.SecondsLeft(known, time) : null;
        Log.LogInformation("Chamou o Cronometro!");
        Show(tempo == 0 ? "FINALIZADO" : tempo is { } left ? RoomRules.Clock(left) : Unknown);
    }

    protected override void Frame(double seconds)
    {
        if (running is null || tempo is not { } left)
        {
            return;
        }

        if (left < 0)
        {
            Show("Terminou!");
            return;
        }

        tempo = left - seconds;
        Show(RoomRules.Clock(tempo.Value));
    }

    private void Show(string clock) => view.painelTransform.ShowTime(clock, tempo, running!);
}
