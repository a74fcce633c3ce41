/*
 * Presents a win in two stages. Open shows the title alone and keeps the panel hidden; then either
 * Show fills in the rewards, the card and the rank standing, or ShowFailure puts a reason in their
 * place, and both end in SlideIn, which brings the panel back. The buttons start hidden: Offer
 * reveals a continue button with its price, and ResultsView.Settled reads the visibility of
 * BotaoCancel.
 */
namespace Korvana.Game.Battle;

/// <summary>The rewards of a win, beside the cheering team.</summary>
public sealed class VictoryPanel : Node
{
    private const float PanelWidth = 650;

    private readonly Label title = new Label("VICTORY!", Theme.Title.Sized(88).In(Theme.Gold).Inked()).Centred().At(20, 50, 580, 120);
    private readonly Label heading = new("Rewards", Theme.Title);
    private readonly Label problem = new Label(Theme.Body.In(Theme.Warning)).Wrapped().Hidden();
    private readonly RewardGrid rewards = new();
    private readonly Image Card = new Image().Sized(height: 216);
    private readonly Label nomeCard = new Label(Theme.Body).Wrapped().Centred();
    private readonly Label qtdeCard = new Label(Theme.Name.In(Theme.Jade)).Centred();
    private readonly Image badge = new Image().Sized(48, 48);
    private readonly Label rank = new(Theme.Body);
    private readonly Meter progress = new(Theme.Gold);
    private readonly Row standing;
    private readonly Column panel;

    public VictoryPanel()
    {
        (Solid, Visible, title.Degrees) = (true, false, -5);
        // Kept in a field because it starts hidden and ShowStanding reveals it later, so a failed
        // win shows no rank.
        standing = new Row(gap: 12, padding: 8) { badge };
        standing.Add(new Column(gap: 4) { rank, progress.Sized(height: 14) }.Justified(Align.Centre).Growing());
        panel = new Column(gap: 12, padding: 20)
        {
            heading,
            problem,
            new Row(gap: 14) { new Column(gap: 2) { Card, nomeCard, qtdeCard }.Sized(156), rewards.Growing() },
            standing.Skinned(WellSkin.Dark).Sized(height: 62).Hidden(),
            new Row(gap: 16) { BotaoContinuar, BotaoContinuarTirsen, BotaoContinuarTorre, BotaoCancel.Growing() }.Sized(height: 56),
        }.Panelled();
        AddRange([title, panel]);
    }

    public GameButton BotaoCancel { get; } = new GameButton("Return", "check", Theme.Gold) { Shortcut = Key.Return }.Hidden();

    public GameButton BotaoContinuar { get; } = Again();

    public GameButton BotaoContinuarTirsen { get; } = Again();

    public GameButton BotaoContinuarTorre { get; } = Again();

    /// <summary>Shows a continue button with its price.</summary>
    public static void Offer(GameButton button, Goods price)
    {
        (button.Picture, button.Note) = (price.Picture, price.Amount > 0 ? $"for {price}" : "for free");
        // The continue buttons are created hidden, so only those offered appear; a price of 0 or
        // less reads "for free".
        button.Show();
    }

    /// <summary>The word alone; the rewards follow once they are saved.</summary>
    public void Open()
    {
        Show();
        panel.Hide();
        // The title shrinks from double size to its own while it fades in.
        Animate(.4, t => (title.Zoom, title.Opacity) = (2 - t, t), Ease.Pop);
    }

    public void Show(Win win, EnemyBlock enemy, int cards)
    {
        rewards.Show(win.Rewards);
        (Card.Path, nomeCard.Text, qtdeCard.Text) = (Paths.Card(enemy.DropCardCod), enemy.DropCardNome, $"Card +{cards}");
        // The card grows from .4 to full size and turns from -14 to -2 degrees, so it comes to
        // rest slightly tilted.
        Card.Animate(.5, t => (Card.Zoom, Card.Degrees) = (.4f + .6f * t, -14 + 12 * t), Ease.Pop);
        // RankPoints leaves out the extra point that comes with a gift, so it is added here for
        // the standing to count it.
        ShowStanding(win.RankPoints + (win.Gift is null ? 0 : RankGift.ExtraPoint));
        Add(new EffectView("Efeitos/confetti", new SKPoint(310, 300)));
        SlideIn();
    }

    /// <summary>
    /// The parent of rewards is the row that the constructor put it in, which also holds the card,
    /// so hiding that row removes both.
    /// </summary>
    public void ShowFailure(string reason)
    {
        (heading.Text, problem.Text, problem.Visible, rewards.Parent!.Visible) = ("The win could not be saved", reason, true, false);
        SlideIn();
    }

    protected override void Arrange()
    {
        // Tall contents are cut to the area less 16, which leaves 8 above and below once centred:
        // in an area 720 high, a natural height of 800 becomes 704.
        var height = Math.Min(Area.Height - 16, panel.NaturalHeight(PanelWidth) ?? 0);
        panel.At(Area.Width - PanelWidth - 20, MathF.Round(Area.MidY - height / 2), PanelWidth, height);
        base.Arrange();
    }

    private static GameButton Again() => new GameButton("Fight again").Growing().Hidden();

    private void ShowStanding(int points)
    {
        // The rank is worked out from the points alone. At the highest rank Next is null, and the
        // title stands without a target.
        var held = Ranks.Of(points);
        badge.Path = held.Badge;
        rank.Text = held.Next is { } next ? $"{points:N0} of {next.Least:N0} rank points for {next.Title} and a new fighter" : held.Title;
        progress.Fill = held.Fill(points);
        standing.Show();
    }

    /// <summary>
    /// Open has hidden the panel, so it must be shown again before it moves; it starts 60 to the
    /// right and ends where Arrange placed it.
    /// </summary>
    private void SlideIn()
    {
        panel.Show();
        Animate(.25, t => (panel.Opacity, panel.Offset) = (t, new SKPoint(60 * (1 - t), 0)));
    }
}
