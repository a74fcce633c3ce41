using System.Runtime.CompilerServices;

namespace Korvana.Game.Launch;

/// <summary>One of a tower's prizes: what it gives, and the control that pays it.</summary>
/// <param name="Take">Names its card after itself, as a button does.</param>
public sealed record TowerPrize(string Caption, Goods[] Goods, Action Take, [CallerArgumentExpression(nameof(Take))] string Operation = "");

/// <summary>After a won tower fight, the three prizes of which the player takes one, now or at a later visit.</summary>
public sealed class TowerPrizePanel : Dialog
{
    private readonly Grid choices = new(3, gap: 14, rowHeight: 300);

    public TowerPrizePanel()
        : base("Bout won!", width: 840, close: "Later") => Body.Add(choices);

    /// <param name="waiting">Prizes still to take, this one among them.</param>
    public void Offer(int waiting, IEnumerable<TowerPrize> prizes)
    {
        choices.Clear();
        foreach (var prize in prizes)
        {
            var rewards = new RewardGrid(columns: 1);
            rewards.Show(prize.Goods.Select(goods => (Reward)goods));
            var card = choices.Add(new ChoiceCard());
            card.Add(new Column(gap: 12, padding: 16) { new Label(prize.Caption, Theme.Name).Centred(), rewards });
            card.Runs(prize.Take, prize.Operation);
        }

        Show(waiting > 1 ? $"Choose one prize for this win. {Numbers.Grouped(waiting - 1)} more {(waiting == 2 ? "waits" : "wait")} after it." : "Choose one prize for this win.");
    }
}
