/*
 * Lays out the raid screen and keeps its widgets in step with the state a controller hands it. The
 * constructor builds the odds strip, the payment panel, the boss panel and the boss-rush row;
 * later the held amounts are set first, and ShowPrices and ShowBoss then copy them into notes and
 * labels. Drops and Waiting share one place on the screen, and ShowBoss decides which of them is
 * seen. Nothing is charged or drawn by lot here: the buttons are exposed for a controller to wire.
 */
namespace Korvana.Game.Launch;

/// <summary>The raid: who may come, the two ways to call a boss, the boss who came with its fight and capture, and the boss rush.</summary>
public sealed class RaidView : LaunchFrame
{
    private readonly Row odds = new(gap: 4);
    private readonly Portrait face = new();
    private readonly Label caption = new Label(Theme.Heading.Sized(24)).Wrapped(middle: true);
    private readonly Chip rare = new("Rare boss", Theme.Danger);
    private readonly Chip common = new("Boss", Theme.Sky);
    private readonly Label balls = new(Theme.Number);

    public RaidView(GameContext game)
        : base(game, "Raid", "Raid", "Call up a boss")
    {
        // The balances take a function, not a number, because the amounts are still 0 while the
        // constructor runs and are set later.
        TopBar.Add(new Balance(Goods.Item(RaidRules.Energy), () => qtdeItensRaid).Sized(150));
        TopBar.Add(new Balance(RaidRules.Ball, () => qtdeCaptureBall).Sized(150));
        Points.Hide();
        Add(new Column(gap: 6)
        {
            new Label("WHO MAY COME · THE LAST FIVE ARE RARE", Theme.Caps),
            odds.Sized(height: 46),
        }.At(Left, 150, Span, 72));
        Add(new Column(gap: 12, padding: 16)
        {
            new Label("Pay to call a boss", Theme.Name.Sized(19)),
            new Label("Each call draws one of the sixteen. You may fight it, or catch it at once with a capture ball.", Theme.Note).Wrapped(),
            usarPorItem.Sized(height: 70),
            usarPorGold.Sized(height: 70),
        }.Panelled().At(Left, 230, 290, 300));
        // Starts at 304, the payment panel's 290 plus a gap of 14, and is 304 narrower than the
        // span, so its right edge stays at the span's end.
        Drops = Add(new Column(gap: 10, padding: 16)
        {
            new Row(gap: 14)
            {
                face.Sized(150, 150),
                new Column(gap: 8) { new Row(gap: 8) { rare, common }.Sized(height: 22), caption.Growing() }.Growing(),
            }.Sized(height: 150),
            new Row(gap: 8) { new Image(RaidRules.Ball.Picture).Sized(30, 30), balls.Growing() }.Sized(height: 34),
            new Row(gap: 12) { chamarLutaRaid.Growing(), usarCaptureBall.Growing() }.Sized(height: 66),
        }.Panelled().At(Left + 304, 230, Span - 304, 300));
        // Lies within the boss panel's place, 20 in from either side. Neither column is hidden
        // here, so ShowBoss has to run once, with null if no boss came, to leave just one of them
        // visible.
        Waiting = Add(new Column(gap: 12)
        {
            new Image(Paths.Icon("raid")).Sized(height: 120),
            new Label("No boss has come yet. Pay on the left to call one.", Theme.Muted).Wrapped(middle: true).Centred(),
        }.At(Left + 324, 290, Span - 344, 200));
        Add(new Row(gap: 14)
        {
            new Label("The boss rush: five bosses in a row, for story veterans.", Theme.Muted).Wrapped(middle: true).Growing(),
            BossRush.Sized(270, 66),
        }.At(Left, 634, Span, 66));
        AddRange([Capture, Dialog]);
    }

    public GameButton usarPorItem { get; } = new("Use Energy", "energy");

    public GameButton usarPorGold { get; } = new("Use TamGold", "gold");

    public GameButton chamarLutaRaid { get; } = GameButton.Primary("Fight", "attack");

    public GameButton usarCaptureBall { get; } = new("Capture", "orb");

    public GameButton BossRush { get; } = new("Boss rush", "raid");

    /// <summary>The boss who came.</summary>
    public Column Drops { get; }

    public Column Waiting { get; }

    /// <summary>Laid over a rare variant's figure as it is caught: it comes golden.</summary>
    public static SKColor VariantColouring { get; } = Theme.Gold.WithAlpha(110);

    public FighterReveal Capture { get; } = new();

    public FightDialog Dialog { get; } = new();

    public int qtdeItensRaid { get; set; }

    public int qtdeCaptureBall { get; set; }

    public int qtdeTamGold { get; set; }

    /// <summary>
    /// A slot is a fighter's position in the sequence, so the fighters must come in the order of
    /// the boss slots. The bar is gold from slot 11 and clear up to slot 10; with sixteen fighters
    /// that marks 16 - 11 = 5, as the heading says. Nothing is cleared first, so a second call
    /// would append a second set.
    /// </summary>
    public void ShowOdds(IEnumerable<int> fighters) =>
        odds.AddRange(fighters.Select((fighter, slot) => new Node
        {
            new Box(RaidRules.IsRare(slot) ? Theme.Gold : Theme.Night.Opacity(0)).At(2, 42, 36, 4),
            new Portrait(Paths.Portrait(fighter)) { Mirrored = true }.At(0, 0, 40, 40),
        }.Sized(40, 46)));

    /// <summary>
    /// The notes are plain text made at the call, so this must run again whenever either amount
    /// changes.
    /// </summary>
    public void ShowPrices()
    {
        usarPorItem.Note = $"{RaidRules.EnergyPrice} · you have {qtdeItensRaid:N0}";
        usarPorGold.Note = $"{RaidRules.GoldPrice} · you have {qtdeTamGold:N0}";
    }

    /// <summary>Null hides the boss panel.</summary>
    public void ShowBoss(int? fighter, string name = "", bool isRare = false)
    {
        (Drops.Visible, Waiting.Visible) = (fighter is not null, fighter is null);
        // With null the former portrait and caption stay as they were, in a panel that is now
        // hidden.
        if (fighter is { } code)
        {
            (face.Path, caption.Text, rare.Visible, common.Visible) = (Paths.Portrait(code), $"A {name}\n Appers!", isRare, !isRare);
            Drops.Animate(.3, t => Drops.Zoom = .85f + .15f * t, Ease.Pop);
        }

        // Stands outside the condition, so the count is renewed even when no boss is shown.
        balls.Text = Words.Count(qtdeCaptureBall, "capture ball");
    }
}
