namespace Korvana.Game.Core;

/// <summary>Something gained, or with <paramref name="Loss"/> lost, as the player sees it.</summary>
/// <param name="Loss">Shown in the colour of a loss, whatever the amount: a loss of 0 too.</param>
public readonly record struct Reward(string Picture, string Name, string Amount, bool Loss = false)
{
    /// <summary>Past a trillion an amount shows short, so that it stays readable on its tile.</summary>
    private const decimal InFullBelow = 1e12m;

    public static implicit operator Reward(Goods goods) => new(goods.Picture, goods.Name, Signed(goods.Amount));

    /// <param name="icon">The name of an interface icon.</param>
    public static Reward Gain(string icon, string name, decimal amount) => new(Paths.Icon(icon), name, Signed(amount));

    private static string Signed(decimal amount) => Math.Abs(amount) < InFullBelow ? $"{amount:+#,0;-#,0;0}"
        : (amount < 0 ? "-" : "+") + Numbers.Short(Math.Abs(amount), 0);

    /// <summary>The stats that grew.</summary>
    public static IEnumerable<Reward> Gains(Stats gains) =>
        StatsGrid.Lines.Where(line => line.Of(gains) != 0).Select(line => Gain(line.Icon, line.Name, line.Of(gains)));
}

/// <summary>Rewards by picture and name, popping in one after another.</summary>
public sealed class RewardGrid(int columns = 2) : Grid(columns, gap: 10, rowHeight: 64)
{
    public void Show(IEnumerable<Reward> rewards)
    {
        Clear();
        foreach (var (index, reward) in rewards.Index())
        {
            var amount = new Label(reward.Amount, Theme.Heading.In(reward.Loss || reward.Amount.StartsWith('-') ? Theme.Warning : Theme.Jade));
            var tile = Add(new Row(gap: 10, padding: 8)
            {
                new Image(reward.Picture).Sized(48),
                new Column(gap: -2) { new Label(reward.Name, Theme.Body), amount }.Growing(),
            }.Skinned(WellSkin.Light));
            tile.Opacity = 0;
            tile.Animate(.25, t => (tile.Opacity, tile.Zoom) = (t, .7f + .3f * t), Ease.Pop, delay: .07 * index);
        }
    }
}

/// <summary>How an action ended, with its sound: what was gained, or why not. Return confirms it, as Escape closes it.</summary>
public sealed class ResultPanel : Dialog
{
    private readonly RewardGrid rewards = new();

    public ResultPanel()
        : base("", width: 600, close: "OK") => (Close.Colour, Close.AlsoShortcut) = (Theme.Gold, Key.Return);

    public void Show(string title, IEnumerable<Reward> gained, string text = "")
    {
        Body.Add(rewards).Show(gained);
        Open(title, Theme.Gold, Sounds.Success, text);
    }

    public void ShowFailure(string reason)
    {
        rewards.Remove();
        Open("Not this time", Theme.Warning, Sounds.Failure, reason);
    }

    private void Open(string title, SKColor colour, string sound, string text)
    {
        (Title.Text, Title.Style) = (title, Theme.Title.In(colour));
        Stage?.Mixer.Play(sound);
        Show(text);
    }
}
