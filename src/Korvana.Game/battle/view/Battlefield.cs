namespace Korvana.Game.Battle;

/// <summary>A blow as it is shown where it lands.</summary>
/// <param name="Word">In place of the number.</param>
/// <param name="Tag">A word over the number.</param>
public readonly record struct Impact(decimal Blow, bool Fatal, string? Word = null, string Tag = "");

/// <summary>The backdrop, the figures and all that flies between them. Everything here is for looks; no rule waits on it.</summary>
public sealed class Battlefield : Node
{
    /// <summary>How long a thrown skill is under way.</summary>
    public const double Flight = .6;

    private const double LastPunch = .83;
    private const double Retreat = 1.35;

    private static readonly double[] Punches = [.12, .34, .56];
    private static readonly SKColor EnemyHurt = Colours.Rgb(0xffe066);

    private static readonly Picture RingPicture = new(220, 60, canvas =>
    {
        canvas.Fill(Shapes.Oval(110, 30, 94, 18), Theme.Gold, .25f);
        canvas.Stroke(Shapes.Oval(110, 30, 94, 18), Theme.Gold.Tint(.6f), 3.5f);
    });

    private readonly Image ring = new Image { Picture = RingPicture }.Sized(220, 60).Hidden();
    private readonly Node behind = [];
    private readonly Node before = [];
    private readonly Node words = [];
    private readonly Label LbSkill = new Label(Theme.Title.Sized(34).In(Theme.Gold).Inked()).Centred().At(290, 104, 700, 48);
    private Actor? ringed;

    public Battlefield() => AddRange([Backdrop, ring, behind, Figures, before, Lasting, words, LbSkill]);

    public Image Backdrop { get; } = new();

    /// <summary>The layer of the actors.</summary>
    public Node Figures { get; } = [];

    /// <summary>A layer over the figures that the end of a turn does not clear.</summary>
    public Node Lasting { get; } = [];

    /// <summary>Puts the gold ring under the one whose turn it is.</summary>
    public void Ring(Actor? actor) => (ringed, ring.Visible) = (actor, actor is not null);

    /// <summary>Names the move being made, until <see cref="ClearEffects"/>.</summary>
    public void Announce(string move)
    {
        LbSkill.Text = move.ToUpperInvariant();
        LbSkill.Animate(.2, t => (LbSkill.Zoom, LbSkill.Opacity) = (1.4f - .4f * t, t));
    }

    /// <summary>Plays an effect or an aura on a figure, until it ends or <see cref="ClearEffects"/>.</summary>
    public EffectView Effect(string path, Actor on, float scale = 1) =>
        (Stage?.Resources.Effect(path) is { Behind: true } ? behind : before).Add(new EffectView(path, on.Chest) { Scale = scale });

    public void Throw(string path, Actor from, Actor to) => before.Add(new EffectView(path, from.Hand, to.Chest));

    public void ClearEffects()
    {
        behind.Clear();
        before.Clear();
        LbSkill.Text = "";
    }

    /// <summary>Shows a balloon until <see cref="Hush"/>.</summary>
    public void Say(Actor speaker, string text, string? icon = null)
    {
        Hush();
        words.Add(new Balloon(speaker, text, icon));
    }

    public void Hush() => words.OfType<Balloon>().ToList().ForEach(balloon => balloon.Remove());

    /// <summary>A number or a word that rises from a figure.</summary>
    public void Float(Actor over, string text, SKColor colour, string tag = "") =>
        words.Add(new Dano_Subir(new SKPoint(over.X + over.Facing * 40, over.Top.Y - 10), text, colour, tag));

    public void Dash(Actor attacker, Actor target)
    {
        Play(Sounds.Whoosh);
        Effect("Efeitos/dust", attacker);
        attacker.BringToFront();
        attacker.DashTo(target);
    }

    /// <summary>A flurry of punches against a target that guards or hits back. The last one calls <paramref name="land"/>.</summary>
    public void Flurry(Actor attacker, Actor target, bool guarded, Action land)
    {
        attacker.Pose(FigureFlags.ataque, Random.Shared.Next(3));
        target.Pose(guarded ? FigureFlags.defesa : FigureFlags.ataque);
        foreach (var (index, time) in Punches.Index())
        {
            Later(time, () =>
            {
                var spot = target.Chest + new SKPoint(target.Facing * 36, 26 - 24 * index);
                before.Add(new EffectView(guarded && index != 1 ? "Efeitos/block" : "Efeitos/hit", spot) { Scale = .8f });
                Play(guarded && index != 1 ? Sounds.Block : Sounds.Hit);
                Shake(3);
            });
        }

        Later(LastPunch, land);
        Later(LastPunch + .26, () => attacker.Pose(FigureFlags.parado));
        Later(Retreat, attacker.GoHome);
    }

    /// <summary>The flash, the number, and the flinch or fall of the one who was hit.</summary>
    public void Land(Actor target, Impact impact, string effect = "Efeitos/heavy_hit", string sound = Sounds.HeavyHit)
    {
        var hurt = impact.Blow > 0;
        var colour = !hurt ? Theme.Sky : target.Mirrored ? EnemyHurt : Theme.Warning;
        Float(target, impact.Word ?? Dano_Subir.Text(impact.Blow), colour, impact.Tag);
        Effect(hurt ? effect : "Efeitos/block", target, scale: hurt ? .9f : .7f);
        Play(hurt ? sound : Sounds.Block);
        if (hurt)
        {
            target.Flash();
            target.Flinch();
            Shake(impact.Fatal ? 12 : 6);
        }

        if (impact.Fatal)
        {
            Fell(target);
        }
    }

    public void Fell(Actor actor)
    {
        if (!actor.Fallen)
        {
            actor.Fall();
            Later(.3, () => Play(Sounds.Fall));
        }
    }

    /// <summary>Sends everyone home, those further back behind the others.</summary>
    public void Regroup()
    {
        Figures.AddRange(Figures.OrderBy(figure => figure.Y));
        Figures.OfType<Actor>().ToList().ForEach(actor => actor.GoHome());
    }

    public void Shake(float strength) => Animate(.26, t =>
    {
        Offset = new SKPoint(MathF.Sin(t * 22) * strength * (1 - t), MathF.Cos(t * 17) * strength * (1 - t) * .6f);
        Backdrop.Offset = new SKPoint(-Offset.X, -Offset.Y);
    }, Ease.Linear);

    protected override void Arrange()
    {
        ring.Position = ringed is null ? default : ringed.Position + ringed.Offset - new SKPoint(110, 32);
        base.Arrange();
    }

    private void Later(double seconds, Action then) => Animate(seconds, _ => { }).Then(then);

    private void Play(string sound) => Stage?.Mixer.Play(sound);
}
