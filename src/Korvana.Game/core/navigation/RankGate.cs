/*
 * Fills a popup once, at construction, with the target planet's name, the needed rank's least
 * points, badge and title, and the points the player has.
 */
namespace Korvana.Game.Core;

/// <summary>Tells which rank a journey needs.</summary>
public sealed class RankGate : Popup
{
    public RankGate(Planet target, Rank need, int points)
        : base("Too far for now")
    {
        Text = $"The journey to {target.Name} needs {need.Least:N0} rank points, and you have {points:N0}. Win battles to earn more.";
        Body.Add(new Image(need.Badge).Sized(height: 96));
        Body.Add(new Label("Rank " + need.Title, Theme.Heading.In(Theme.Gold)).Centred());
    }
}
