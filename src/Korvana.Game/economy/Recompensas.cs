/*
 * Counts down to two timed claims and pays them against a clock fetched from the network. Load
 * binds the buttons, reads both due dates and asks for the time; Frame then redraws the cards from
 * the last answer plus the seconds the stage clock has run since. A press asks for the time again,
 * stores the claim with that answer and re-reads the due dates.
 */
namespace Korvana.Game.Economy;

/// <summary>By network time: the daily claim reopens the boss fight, and the weekly one allows another e-mail change.</summary>
public sealed class Recompensas(GameContext game, RewardsView view) : Controller(game)
{
    private const string NoTime = "The time server cannot be reached. Check your connection and try again.";

    private (DateTime Network, double Clock)? synced;
    private (DateTime Daily, DateTime Weekly) next;

    protected override void Load()
    {
        view.Daily.Claim.Runs(aumentaRecompensaDiaria);
        view.Weekly.Claim.Runs(aumentaRecompensaSemanal);
        ReadClaims();
        GetNetworkTime(Sync);
        ShowClaims();
    }

    protected override void Frame(double seconds) => ShowClaims();

    private void ShowClaims()
    {
        // Without an answer yet, now is null and so are both waits. An answer taken at clock 40
        // and drawn at clock 55 counts as 15 seconds later.
        var now = synced?.Network.AddSeconds(Stage.Clock.Now - synced.Value.Clock);
        view.Daily.Show(next.Daily - now, AskingTime);
        view.Weekly.Show(next.Weekly - now, AskingTime);
    }

    private void aumentaRecompensaDiaria() => Claim(TimedReward.Daily, Saves.Main.ReopenBoss, () =>
    {
        Game.Links.recompensaDiaria = true;
        view.Result.Show("The boss battle is open!", [], "Its button is waiting for you at the dojo.");
    });

    private void aumentaRecompensaSemanal() => Claim(TimedReward.Weekly, null, () =>
    {
        Game.Preferences.Set(AtualizarEmail.trocaemail, 0);
        view.Result.Show("The e-mail change is open!", [], "You can change your address in the settings.");
    });

    private void Claim(TimedReward reward, Action? alsoStore, Action claimed) => GetNetworkTime(answer =>
    {
        Sync(answer);
        // A missing time is thrown inside Try, so it reaches ShowFailure just as a claim made too
        // early does.
        if (Game.Try(() => Store(answer ?? throw new Refusal(NoTime)), view.Result.ShowFailure))
        {
            ReadClaims();
            claimed();
        }

        void Store(DateTime now)
        {
            // Goes first, so that its refusal keeps alsoStore from reopening the boss.
            Saves.Main.Claim(reward, now);
            alsoStore?.Invoke();
        }
    });

    /// <summary>
    /// A failed request keeps the earlier pair, and the countdown goes on from it.
    /// </summary>
    private void Sync(DateTime? answer) => synced = answer is { } now ? (now, Stage.Clock.Now) : synced;

    private void ReadClaims() => next = (Saves.Main.NextClaim(TimedReward.Daily), Saves.Main.NextClaim(TimedReward.Weekly));
}
