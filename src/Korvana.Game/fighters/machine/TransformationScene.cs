/*
 * Plays a transformation in two stages on one full-screen modal. TransformationShow starts Charge,
 * which shows the old form whitening and shaking, and after the same number of seconds calls
 * Reveal, which swaps in the new form and sets both fighters side by side. Charge has to come
 * first each time, since it clears the last comparison and brings the scene up.
 */
namespace Korvana.Game.Fighters;

/// <summary>Fills the screen while a fighter gathers its strength, bursts into its new form, and is compared with the old one.</summary>
public sealed class TransformationScene : Modal
{
    private static readonly SKPoint Feet = new(640, 560);
    private static readonly SKPoint Chest = new(640, 385);

    private readonly Image homeland = new() { Tint = Colours.Rgb(0x24104f).Opacity(.84f), Cover = true, Anchor = new(.5f, .8f) };
    /// <summary>
    /// Effects go in this node and the comparison in summary, so each can be cleared without
    /// touching the figure and the labels.
    /// </summary>
    private readonly Node behind = new();
    private readonly FigureView figure = new() { Scale = 1.6f, FitWithin = new SKSize(440, 420), Position = Feet };
    private readonly Node summary = new();
    private readonly Label cry = new Label(Theme.Heading.Sized(26).Inked()).Centred();
    private readonly Label name = new Label(Theme.Title.Sized(52).In(Theme.Gold).Inked()).Centred();

    public TransformationScene()
        : base(new Node(), Theme.Night)
    {
        AddRange([homeland, Panel]);
        Panel.AddRange([behind, figure, cry.At(0, 24, height: 36), name.At(140, 56, 1000, 70), summary]);
        Panel.Add(Continue.At(520, 620, 240, 62));
        Continue.Runs(Hide, "Fechar");
    }

    /// <summary>Escape or Return, as on every result panel.</summary>
    public GameButton Continue { get; } = new("Continue", colour: Theme.Gold) { Shortcut = Key.Escape, AlsoShortcut = Key.Return };

    public void Charge(OwnedFighter before, double seconds)
    {
        behind.Clear();
        summary.Clear();
        homeland.Path = Paths.Homeland(before.Code);
        (cry.Text, name.Text, Continue.Visible) = ($"Something stirs in {before.Name}…", "", false);
        (figure.Path, figure.State) = (Paths.FighterFigure(before.Code), new FigureState(FigureFlags.defesa));
        behind.Add(new EffectView(Paths.FullPowerAura, Chest) { Scale = 1.4f });
        // The white tint reaches full strength as the charge ends, which hides the change of
        // picture in Reveal.
        figure.Animate(seconds, t => figure.Tint = SKColors.White.Opacity(t), Ease.In);
        // The swing grows from nothing to 7 units either way. The sine runs through 90 radians,
        // about 14 full shakes.
        figure.Animate(seconds, t => figure.Offset = new SKPoint(7 * t * MathF.Sin(t * 90), 0), Ease.In);
        Show();
    }

    public void Reveal(Trainee before, OwnedFighter after)
    {
        // The charge animations write the figure's tint and offset as well, so they are ended
        // before the new picture and a zero offset are set.
        figure.FinishAnimations();
        behind.Clear();
        behind.Add(new EffectView("Efeitos/reveal", Chest));
        (figure.Path, figure.State, figure.Offset) = (Paths.FighterFigure(after.Code), new FigureState(FigureFlags.venceu), default);
        // Picks up at the full white where the charge stopped and fades it out over the new form.
        figure.Animate(.7, t => figure.Tint = SKColors.White.Opacity(1 - t), Ease.In);
        (cry.Text, name.Text, Continue.Visible) = ("I finally became!", after.Name, true);
        name.Animate(.45, t => name.Zoom = .5f + .5f * t, Ease.Pop);

        Compare("Before", before.Fighter, before.Kind, x: 40, delay: .4);
        // The new fighter's rarity comes from the old one's NextForm row, so this holds only for a
        // run that transformed.
        Compare("Now", after, before.NextForm, x: 960, delay: .7).Skin = new PanelSkin(Theme.Raised, Chosen: true);
        // Lies in summary, so the next Charge clears it together with the two columns.
        summary.Add(new EffectView("Efeitos/transform", Chest) { Scale = figure.Scale });
    }

    private Column Compare(string word, OwnedFighter fighter, CatalogueFighter? kind, float x, double delay)
    {
        var (card, stats) = (new FighterCard(), new StatsGrid(columns: 1));
        card.Show(fighter.Code, fighter.Name, kind?.Rarity, $"Fighting power {fighter.Stats.Power:N0}");
        stats.Show(fighter.Stats);
        var caption = new Label(word, Theme.Heading).Centred();
        var panel = summary.Add(new Column(gap: 8, padding: 12) { caption, card, stats }.Panelled().At(x, 150, 280, 500));
        // Hidden at once, because the fade starts only after the delay. It then rises 30 units
        // into place; "Now" follows "Before" by 0.3 seconds.
        panel.Opacity = 0;
        panel.Animate(.3, t => (panel.Opacity, panel.Offset) = (t, new SKPoint(0, 30 * (1 - t))), delay: delay);
        return panel;
    }
}

/// <summary>Times a <see cref="TransformationScene"/> and its sounds. The new form is already saved.</summary>
public sealed class TransformationShow(GameContext game, TransformationScene scene, Trainee before, OwnedFighter after) : Controller(game)
{
    private const double ChargeSeconds = 1.6;

    protected override void Load()
    {
        Play(Sounds.Charge);
        // The scene and the timer below share one duration, so that the swap falls on the whitest
        // moment.
        scene.Charge(before.Fighter, ChargeSeconds);
        After(ChargeSeconds, () =>
        {
            Play(Sounds.Transform);
            Play(Paths.IntroVoice(after.Code));
            scene.Reveal(before, after);
        });
    }
}
