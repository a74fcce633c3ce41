/*
 * Shows the four stat gains of a gravity run, first as a forecast and then as a result. Both
 * panels reduce their case to a heading, a colour, a power line, a text for each stat and a note,
 * and pass these to the Show they inherit. The forecast works out two runs through GravityRules
 * without changing the trainee, while the completion panel only presents a run that has already
 * been made.
 */
namespace Korvana.Game.Fighters;

/// <summary>What the chosen gravity would bring.</summary>
public sealed class ForecastPanel : GainsPanel
{
    public void Show(Trainee trainee, Gravity? option)
    {
        // The second line's machine leaves training points unspent, so only the first line is
        // warned of losing them.
        var (fighter, spent) = (trainee.Fighter, trainee.SecondLine ? "the whole level" : "the whole level and all training points");
        if (option is null)
        {
            Show("Choose the gravity", Theme.Paper, "", _ => "?", $"A run turns {spent} into stats and resets.");
            return;
        }

        var (worst, best) = GravityRules.Forecast(trainee, option);
        // The draws affect only the stats and the leader skill. Resets, multiple and
        // transformation are the same in both runs, so the worst can speak for either.
        var outcome = worst.Transformed ? $"Transforms into {worst.After.Name}!" : $"Resets +{worst.Multiple:N0}.";
        Show(
            $"Gravity {option.Name} Selected",
            Theme.Paper,
            $"Fighting power becomes {Numbers.Range(worst.After.Stats.Power, best.After.Stats.Power, RemarkInFullBelow)}",
            of => "+" + Numbers.Range(of(worst.After.Stats) - of(fighter.Stats), of(best.After.Stats) - of(fighter.Stats)),
            fighter.Level < option.Level
                ? $"This is what a run brings at level {option.Level:N0}. It uses up {spent}."
                : $"{outcome} Uses up {spent}; each full {option.Level:N0} levels count once.");
    }
}

/// <summary>What a run brought, or why it was not saved.</summary>
public sealed class CompletionPanel : GainsPanel
{
    public CompletionPanel() => Skin = new PanelSkin(Theme.Raised, Chosen: true);

    /// <param name="leaderSkill">The name of a leader skill that was learnt in this run.</param>
    public void Show(OwnedFighter before, GravityRun run, string? leaderSkill)
    {
        // Only a first-line transformation raises HP by more than the drawn gain. A second-line
        // one adds the plain gains and so gets a resets note. The figures shown stay those before
        // multiplying, which is why the note names the factors.
        var multiplied = run.After.Stats.Hp - (decimal)before.Stats.Hp > run.Gains.Hp;
        var note = multiplied ? "The transformation made that five times the HP, and three times the attack and defence."
            : leaderSkill is null ? $"Resets +{run.Multiple:N0}. The level starts again at 1."
            : $"Resets +{run.Multiple:N0}. New leader skill: {leaderSkill}!";
        Show("Training complete!", Theme.Gold, $"Fighting power {run.After.Stats.Power:N0}", of => Gained(of(run.Gains)), note);
        Animate(.3, t => Zoom = .9f + .1f * t, Ease.Pop);
    }
}
