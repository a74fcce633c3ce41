/*
 * Shows a lost or fled battle, starting hidden. Open picks the wording from the outcome and fades
 * the screen in, while ShowLoss fills the two grids with the coins lost and the gains of entering.
 * The return button starts hidden too, and ResultsView.Settled takes its visibility as the sign
 * that the result has been dealt with.
 */
namespace Korvana.Game.Battle;

/// <summary>A defeat or a flight, what it cost, and what entering the fight paid all the same.</summary>
public sealed class DefeatPanel : Node
{
    private readonly Label title = new Label(Theme.Title.Sized(76).In(Theme.Warning).Inked()).Centred().At(280, 14, 800, 110);
    private readonly Label advice = new Label(Theme.Body.Sized(16)).Wrapped(middle: true).Centred();
    private const float PanelWidth = 420;

    private readonly RewardGrid qtdeRuvelsPerdeu = new(columns: 1);
    private readonly RewardGrid progress = new RewardGrid().Hidden();
    private readonly Box shade = new(Theme.Night.Opacity(.4f));
    private readonly Column panel;

    public DefeatPanel()
    {
        (Solid, Visible) = (true, false);
        panel = new Column(gap: 14, padding: 22) { advice.Sized(height: 70), qtdeRuvelsPerdeu, progress, BotaoCancelDerrota };
        AddRange([shade, title, panel.Panelled()]);
    }

    public GameButton BotaoCancelDerrota { get; } = new GameButton("Return", "back", Theme.Gold) { Shortcut = Key.Return }.Hidden();

    public void Open(Outcome outcome, string enemy)
    {
        (title.Text, advice.Text) = outcome == Outcome.Fled
            ? ("YOU FLED", $"You got away from {enemy}. Come back when the team is ready.")
            : ("DEFEAT", $"{enemy} was too strong this time. Train your fighters or win easier fights, then try again.");
        Show();
        Animate(.45, t => (shade.Opacity, title.Opacity, title.Offset) = (t, t, new SKPoint(0, -60 * (1 - t))));
        Animate(.3, t => (panel.Opacity, panel.Zoom) = (t, .9f + .1f * t));
    }

    public void ShowLoss(long ruvels, EntryGains entry)
    {
        // The loss arrives as a positive amount and is negated here: 500 is passed on as -500.
        qtdeRuvelsPerdeu.Show([Vitoria.Shown(Goods.Ruvels(-ruvels)) with { Name = "Ruvels lost", Loss = true }]);
        var gains = Vitoria.Progress(entry).ToList();
        progress.Show(gains);
        // Set on every call, so no empty grid is left when entering paid nothing.
        progress.Visible = gains.Count > 0;
    }

    protected override void Arrange()
    {
        // The height follows the contents but never drops below 258: a natural height of 300 gives
        // 300, and null counts as 0 and gives 258.
        panel.At(470, 130, PanelWidth, Math.Max(258, panel.NaturalHeight(PanelWidth) ?? 0));
        base.Arrange();
    }
}
