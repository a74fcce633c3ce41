namespace Korvana.Game.Battle;

/// <summary>
/// The pause after many duels won by skill or special: for three seconds the way on counts and continuing is not offered.
/// It shows no advertisement. A player with enough Vip points never meets it.
/// </summary>
public sealed class adsMob(GameContext game, Duel duel) : BattleController(game)
{
    public const string Preference = "adsMob";

    /// <summary>Wins counted since the last pause, after which the next pauses.</summary>
    public const int WinsBetween = 50;

    private const int LeastVipPoints = 30_000;
    private const int Seconds = 3;

    private VictoryPanel Panel => duel.View.Results.Victory;

    protected override void Load() => duel.End.Saved += Counted;

    private void Counted()
    {
        if (duel.Kind == DuelKind.Defence)
        {
            return;
        }

        State._contaVerifica++;
        if (State._contaVerifica <= WinsBetween || Session.Talents.qtdeNivelVippoints >= LeastVipPoints)
        {
            return;
        }

        State._contaVerifica = 0;
        Game.Preferences.Set(Preference, 0);
        Array.ForEach([Panel.BotaoContinuar, Panel.BotaoContinuarTirsen, Panel.BotaoContinuarTorre], button => button.Hide());
        Run(Count());
    }

    private IEnumerable<Wait> Count()
    {
        var button = Panel.BotaoCancel;
        button.Block("A short pause");
        for (var number = 0; number < Seconds; number++)
        {
            button.Text = $"{number}";
            yield return 1;
        }

        button.Text = "Continue";
        button.Block(null);
    }
}
