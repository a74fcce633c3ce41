/*
 * Shows how a battle ended, on one panel for a win, one for a defeat or flight and one for a new
 * rank. A loss comes in two steps: Open sets the words and fades the panel in, then, after the
 * save, ShowLoss fills in the cost. The rank-up panel is filled and shown by a single Show, and
 * its own button hides it again. Settled follows the visibility of the two return buttons, which
 * BattleEnd shows just before it saves, so it turns true even if the save fails.
 */
namespace Korvana.Game.Battle;

/// <summary>The three panels that end a battle, all hidden at first.</summary>
public sealed class ResultsView : Node
{
    /// <summary>
    /// Property initialisers run before this body, so the three panels exist by the time they are
    /// added.
    /// </summary>
    public ResultsView() => AddRange([Victory, Defeat, RankUp]);

    public VictoryPanel Victory { get; } = new();

    public DefeatPanel Defeat { get; } = new();

    public RankUpPanel RankUp { get; } = new();

    /// <summary>The result has been dealt with, and the way back is offered.</summary>
    public bool Settled => Victory.BotaoCancel.Visible || Defeat.BotaoCancelDerrota.Visible;
}

/// <summary>A defeat or a flight, and what it cost.</summary>
public sealed class DefeatPanel : Node
{
    private readonly Label title = new Label(Theme.Title.Sized(76).In(Theme.Warning).Inked()).Centred().At(240, 40, 800, 110);
    private readonly Label advice = new Label(Theme.Body.Sized(16)).Wrapped(middle: true).Centred();
    private readonly RewardGrid qtdeRuvelsPerdeu = new(columns: 1);
    private readonly Box shade = new(Theme.Night.Opacity(.5f));
    private readonly Column panel;

    public DefeatPanel()
    {
        (Solid, Visible) = (true, false);
        panel = new Column(gap: 14, padding: 22) { advice.Sized(height: 70), qtdeRuvelsPerdeu.Sized(height: 64), BotaoCancelDerrota };
        AddRange([shade, title, panel.Panelled().At(430, 166, 420, 258)]);
    }

    /// <summary>
    /// Hidden until BattleEnd shows it, so the player cannot leave by it between the opening of the
    /// panel and the attempt to save.
    /// </summary>
    public GameButton BotaoCancelDerrota { get; } = new GameButton("Return", "back", Theme.Gold) { Shortcut = Key.Return }.Hidden();

    /// <summary>
    /// Only Fled gets the words of a flight; any other outcome reads as a defeat.
    /// </summary>
    public void Open(Outcome outcome, string enemy)
    {
        (title.Text, advice.Text) = outcome == Outcome.Fled
            ? ("YOU FLED", $"You got away from {enemy}. Come back when the team is ready.")
            : ("DEFEAT", $"{enemy} was too strong this time. Train your fighters or win easier fights, then try again.");
        Show();
        // The title drops into place as it fades in: 60 above at t = 0, 30 above at t = 0.5, none
        // at t = 1.
        Animate(.45, t => (shade.Opacity, title.Opacity, title.Offset) = (t, t, new SKPoint(0, -60 * (1 - t))));
        Animate(.3, t => (panel.Opacity, panel.Zoom) = (t, .9f + .1f * t));
    }

    /// <summary>
    /// Takes the loss as a positive amount and negates it, so that Shown writes the minus sign: 500
    /// reads "-500", and 0 reads "0".
    /// </summary>
    public void ShowLoss(long ruvels) => qtdeRuvelsPerdeu.Show([Vitoria.Shown(Goods.Ruvels(-ruvels)) with { Name = "Ruvels lost" }]);
}

/// <summary>A new rank: its badge, its title, its money and the fighter who joins.</summary>
public sealed class RankUpPanel : Box
{
    private readonly Image badge = new Image().At(795, 128, 170, 170);
    private readonly Label title = new Label(Theme.Title.Sized(42)).Centred().At(660, 300, 440, 56);
    private readonly RewardGrid money = new RewardGrid(columns: 1).At(720, 372, 320, 212);
    private readonly FigureView figure = new FigureView { Scale = 1.55f, FitWithin = new SKSize(520, 400) }.At(330, 548);
    private readonly Image rarity = new Image().Sized(48, 48);
    private readonly Label name = new(Theme.Title.Inked());
    /// <summary>
    /// Holds all that concerns the joining fighter, so that one Visible flag hides it when a rank
    /// brings none.
    /// </summary>
    private readonly Node newcomer = [];

    public RankUpPanel()
        : base(Theme.Night.Opacity(.96f))
    {
        (Solid, Visible) = (true, false);
        var close = new GameButton("Great!", colour: Theme.Gold) { Shortcut = Key.Return }.At(720, 600, 320, 58);
        close.Runs(Hide, "Fechar");
        newcomer.AddRange(
        [
            new EffectView("Efeitos/reveal", new SKPoint(330, 370)) { Scale = 1.25f }, figure,
            new Row(gap: 10) { rarity, name }.Justified(Align.Centre).At(60, 574, 540, 52),
            new Label("joins your reserve", Theme.Muted.Sized(18)).Centred().At(60, 626, 540, 28),
        ]);
        AddRange(
        [
            newcomer, new Panel().At(640, 112, 480, 568), badge, title, money, close,
            new Label("RANK UP!", Theme.Title.Sized(64).In(Theme.Gold).Inked()).Centred().At(240, 14, 800, 90),
        ]);
    }

    public void Show(RankGift gift, CatalogueFighter? fighter)
    {
        (badge.Path, title.Text, newcomer.Visible) = (gift.Rank.Badge, gift.Title, fighter is not null);
        // Without a fighter the figure, name and rarity keep their old values, unseen because
        // their parent is hidden.
        if (fighter is not null)
        {
            (figure.Path, name.Text, rarity.Path) = (Paths.FighterFigure(fighter.Code), fighter.Name, Paths.RarityLetter(fighter.Rarity));
            figure.State = new FigureState(FigureFlags.venceu);
        }

        Show();
        money.Show(gift.Money.Select(Vitoria.Shown));
        Add(new EffectView("Efeitos/confetti", new SKPoint(640, 300)));
        Animate(.25, t => Opacity = t);
        // The badge shrinks onto its place, from 2.2 times its size at t = 0 through 1.6 at t =
        // 0.5 to its own size at t = 1.
        Animate(.6, t => badge.Zoom = 2.2f - 1.2f * t, Ease.Pop);
    }
}
