/*
 * Fills one lesson box in either of two states, the forecast range or the stored outcome. Each
 * method sets its own skin before the rows, so the same instance can switch between them
 * repeatedly.
 */
namespace Korvana.Game.Training;

/// <summary>What the chosen lesson would bring, what it brought, or why it was not saved.</summary>
public sealed class LessonPanel : GainsPanel
{
    public void ShowForecast(int slot, string title, OwnedFighter fighter, Converted least, Converted most, bool spendsPoints = true)
    {
        Skin = new PanelSkin(Theme.Panel);
        // Power in the gains is the new total, so it reads "becomes", while the stats are
        // increases and take a plus. Zero points is tested first, so that hint wins whatever
        // spendsPoints says.
        Show(
            title,
            Theme.Paper,
            $"Fighting power becomes {Numbers.Range(least.Gains.Power, most.Gains.Power, RemarkInFullBelow)}",
            of => "+" + Numbers.Range(of(least.Gains), of(most.Gains)),
            fighter.Points <= 0 ? $"{fighter.Name} has no training points yet: {TrainingHubView.HowToEarnPoints(slot)} to earn them."
                : spendsPoints ? $"Turns all {Words.Count(fighter.Points, "training point")} into stats."
                : $"Trains with all {Words.Count(fighter.Points, "training point")} and keeps them.");
    }

    public void ShowDone(Converted converted, string note)
    {
        Skin = new PanelSkin(Theme.Raised, Chosen: true);
        Show("Training complete!", Theme.Gold, $"Fighting power {converted.Gains.Power:N0}", of => Gained(of(converted.Gains)), note);
        Animate(.3, t => Zoom = .9f + .1f * t, Ease.Pop);
    }
}
