/*
 * Plays queued fighters one by one, in two phases on the same nodes. Show queues an arrival and
 * starts Anticipate if nothing else is up; Anticipate runs the silhouette and the climb and ends
 * in revelar, which the skip button can call early. Fechar, run by the close button, drops the
 * head of the queue, then starts the next arrival or hides the modal and raises Closed. The head
 * stays queued while it is on screen, and both phases read it through Current.
 */
namespace Korvana.Game.Core;

/// <summary>
/// Presents a new fighter over the whole screen: a silhouette whose rarity climbs letter by letter, then a flash, the
/// fighter with its voice, and its card. A fighter shown while another is up waits its turn.
/// </summary>
public sealed class FighterReveal : Modal
{
    private const int CommonHit = 573;
    private const double SecondsPerLetter = .24;
    private const double LastBreath = .55;
    private const float StageX = 350;
    private const float FeetY = 590;
    private const string PlainDigits = "0";

    private readonly Queue<Arrival> arrivals = [];
    private readonly Sunburst rays = new();
    private readonly Node spotlight = new();
    private readonly Node effects = new();
    private readonly Box pedestal = new();
    private readonly FigureView figure = new() { Scale = 1.8f, FitWithin = new SKSize(620, 450), Expects = [new(FigureFlags.venceu)] };
    private readonly Image letter = new();
    private readonly Label rarityName = new Label(Theme.Title).Centred();
    private readonly Label headline = new Label(Theme.Title.Sized(54).In(Theme.Gold).Inked()).Centred();
    private readonly Column card = new(gap: 16) { Justify = Align.Centre };
    private readonly FighterPanel numbers = new();
    private readonly SkillList skills = new();
    private readonly Label note = new Label(Theme.Body.Inked()).Centred().Wrapped(middle: true);
    private readonly GameButton skip = new("Skip", "forward") { Shortcut = Key.Escape };
    private readonly GameButton close = GameButton.Primary("Welcome aboard!", "check");
    private readonly Box flash = new(Theme.Paper);
    private Node timeline = new();

    public FighterReveal()
        : base(new Node(), Theme.Night)
    {
        // These are placed relative to the spotlight, so moving its x carries them together. The
        // pedestal's top oval has its centre at y 586.4, so feet at 590 stand near its middle.
        spotlight.AddRange([pedestal.At(-190, FeetY - 34, 380, 76), figure.At(0, FeetY), effects]);
        var moves = new Column(gap: 8, padding: 14) { new Label("SKILLS", Theme.Caps), skills }.Panelled();
        card.AddRange([numbers.Sized(540), moves, note.Sized(height: 40), close.Sized(height: 64)]);
        Panel.AddRange([rays, spotlight, letter, rarityName, headline.At(20, 22, 660, 80), card.At(700, 56, 540, 608), flash, timeline]);
        Panel.Add(skip.At(1120, 20, 140, 50)).Runs(revelar);
        (close.Shortcut, close.AlsoShortcut) = (Key.Escape, Key.Return);
        close.Runs(Fechar);
    }

    /// <summary>Raised when the last fighter has been dismissed.</summary>
    public event Action? Closed;

    /// <summary>
    /// Peek throws on an empty queue, so this may be read only while an arrival is still queued.
    /// </summary>
    private Arrival Current => arrivals.Peek();

    /// <param name="file">Where its skills are read from.</param>
    /// <param name="fighter">As it was granted.</param>
    /// <param name="remark">What else came with it, or why it came.</param>
    /// <param name="colouring">Laid over the fighter's figure, for a rare variant of it; none by default.</param>
    public void Show(SaveFile file, CatalogueFighter fighter, string title = "New fighter!", string remark = "", SKColor colouring = default)
    {
        // The lines become text now, not when the arrival's turn comes, so they keep what the file
        // said at queuing. The first skill and special are read by index, so the fighter needs one
        // of each; a next form that is not found adds no lines.
        SkillLine[] lines =
        [
            new("attack", "Normal attack", "", $"{file.SkillOrBlank(fighter.NormalAttack).Power}"),
            SkillLine.Of("skill", file.SkillOrBlank(fighter.Skills[0])),
            SkillLine.Of("special", file.SkillOrBlank(fighter.Specials[0])),
            .. file.FindFighter(fighter.NextForm) is { } next ? Forms(fighter, next) : [],
        ];
        arrivals.Enqueue(new Arrival(fighter, lines, title, remark, colouring));
        // A count of 1 means that this arrival is alone and must be started here. Otherwise Fechar
        // starts it once those before it are dismissed.
        if (arrivals.Count == 1)
        {
            Show();
            Anticipate();
        }
    }

    protected override void Arrange() => Panel.Place(Area);

    /// <summary>The two ways to its next form, each with the resets that it asks for.</summary>
    private static SkillLine[] Forms(CatalogueFighter fighter, CatalogueFighter next) =>
    [
        new("transform", $"Transforms into {next.Name} in battle", $"For the fight, at {Transformations.InBattle} resets and a full gauge"),
        new(
            "transform", $"Becomes {next.Name} for good",
            $"On the gravity machine: {Transformations.FirstLineMachineWords} in slots 1 to 3, {Transformations.OnSecondLineMachine(fighter):N0} in 4 to 6"),
    ];

    private void Anticipate()
    {
        var fighter = Current.Fighter;
        // At most seven letters show, ending on the fighter's own. Rarity 3 climbs from 0 in 4
        // steps, 1.51 seconds in all with the last breath; rarity 8 climbs from 2 in 7 steps, 2.23
        // seconds.
        var (steps, first) = (Math.Min(fighter.Rarity, 6) + 1, Math.Max(0, fighter.Rarity - 6));
        var seconds = steps * SecondsPerLetter + LastBreath;
        Restart();
        (skip.Visible, card.Visible, headline.Visible, rarityName.Visible, flash.Opacity) = (true, false, false, false, 0);
        (figure.Path, figure.Tint, figure.State) = (Paths.FighterFigure(fighter.Code), Theme.Ink, default);
        letter.At(585, 24, 110, 110);
        MoveSpotlight(Stage.Width / 2);
        effects.Clear();
        effects.Add(new EffectView("Efeitos/charge", new SKPoint(0, 400)) { Scale = 2.2f });
        Stage?.Mixer.Play(Sounds.Charge);
        for (var step = 0; step < steps; step++)
        {
            // The copy gives each delayed callback its own number; a captured step would have
            // reached its final value by the time they run.
            var rarity = first + step;
            timeline.Animate(step * SecondsPerLetter, _ => { }).Then(() => Climb(rarity));
        }

        timeline.Animate(seconds, t => (figure.Offset, rays.DegreesPerSecond) = (new(7 * t * MathF.Sin(t * 90), 0), 20 + 160 * t), Ease.In)
            .Then(revelar);
    }

    private void Climb(int rarity)
    {
        Light(rarity);
        Stage?.Mixer.Play(Sounds.Step);
        timeline.Animate(SecondsPerLetter, t => letter.Zoom = 1.4f - .4f * t);
    }

    private void revelar()
    {
        var (fighter, lines, title, remark, colouring) = Current;
        // This must come first: after a skip, the remaining steps of the climb and its closing
        // call to this method are still pending, and would change the letter or reveal the fighter
        // again.
        Restart();
        Light(fighter.Rarity);
        (skip.Visible, card.Visible, headline.Visible, rarityName.Visible) = (false, true, true, true);
        (figure.Tint, figure.Offset, figure.State, rays.DegreesPerSecond) = (colouring, default, new(FigureFlags.venceu), 8);
        (headline.Text, rarityName.Text, note.Text) = (title, fighter.RarityName, $"{remark} {fighter.Name} waits in your reserve.".Trim());
        rarityName.Style = Theme.Title.Sized(38).In(Theme.OfRarity(fighter.Rarity).Tint()).Inked();
        numbers.Show(fighter.Name, fighter.Rarity, fighter.Stats, $"{fighter.RarityName}  ·  Lv 1", PlainDigits);
        // The list is sized to its lines, 51 for one with a description and 45 without. A normal
        // attack, two skills with a power and two form lines make 3 × 45 + 2 × 51 = 237.
        skills.Sized(height: lines.Sum(line => line.Description.Length > 0 ? 51 : 45)).Show(lines);
        letter.At(40, 120, 110, 110);
        rarityName.At(StageX - 200, 644, 400, 54);
        effects.Clear();
        effects.Add(new EffectView("Efeitos/confetti", new SKPoint(0, 330)) { Scale = 1.4f });
        Stage?.Mixer.Play(Sounds.Reveal);

        timeline.Animate(.45, t => flash.Opacity = 1 - t);
        timeline.Animate(.5, t => (headline.Zoom, letter.Zoom, rarityName.Zoom) = (t, 2.4f - 1.4f * t, t), Ease.Pop);
        timeline.Animate(.4, t => MoveSpotlight(float.Lerp(Stage.Width / 2, StageX, t)));
        timeline.Animate(.6, t => card.Opacity = t, Ease.In);
        timeline.Animate(.45, _ => { }).Then(() => Speak(fighter.Code));
        timeline.Animate(2.4, _ => { }).Then(figure.Rest);
    }

    private void Fechar()
    {
        // The dismissed arrival has to leave first, since Anticipate reads whatever is at the
        // head.
        arrivals.Dequeue();
        if (arrivals.Count > 0)
        {
            Anticipate();
            return;
        }

        // Hiding before raising the event lets a handler call Show again: the queue is empty by
        // then, so a new presentation starts, and this Hide cannot undo it.
        Hide();
        Closed?.Invoke();
    }

    private void Speak(int fighter) =>
        Stage?.Mixer.Play(Stage.Resources.Sound(Paths.Voice(fighter)) is null ? Paths.SkillSound(CommonHit) : Paths.Voice(fighter));

    private void Light(int rarity)
    {
        var colour = Theme.OfRarity(rarity);
        (letter.Path, rays.Colour, pedestal.Skin) = (Paths.RarityLetter(rarity), colour, new PedestalSkin(colour));
        Colour = Theme.Night.Mix(colour.Shade(), .24f);
    }

    /// <summary>
    /// The rays lie outside the spotlight node, so their centre has to be moved along with it.
    /// </summary>
    private void MoveSpotlight(float x) => (spotlight.X, rays.Centre) = (x, new SKPoint(x, 390));

    /// <summary>Drops what was still to come of the last phase.</summary>
    private void Restart()
    {
        // Both phases hang their timed steps on this node, so swapping it for a new one ends them
        // together. A step animated on another node would not be dropped here.
        timeline.Remove();
        timeline = Panel.Add(new Node());
    }

    private sealed record Arrival(CatalogueFighter Fighter, IReadOnlyList<SkillLine> Skills, string Title, string Remark, SKColor Colouring);

    private sealed record PedestalSkin(SKColor Colour) : Skin
    {
        public override float Margin => 6;

        public override void Paint(SKCanvas canvas, float width, float height)
        {
            var (x, depth) = (width / 2, height * .4f);
            var (top, foot) = (Shapes.Oval(x, depth, x, depth), Shapes.Oval(x, height - depth, x, depth));
            // The outline goes first so that the fills cover its inner half. The top is filled
            // after the foot because they overlap: at a height of 76 they span 0 to 60.8 and 15.2
            // to 76.
            canvas.Stroke(top + foot, Theme.Ink, 8);
            canvas.Fill(foot, Colour.Shade().Mix(Theme.Ink, .5f));
            canvas.Fill(top, Colour.Mix(Theme.Raised, .45f));
            canvas.Stroke(Shapes.Oval(x, depth, x * .8f, depth * .72f), Colour.Tint(), 4);
        }
    }
}
