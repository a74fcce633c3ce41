/*
 * Plays the intro one step at a time, while its owner keeps count of the steps and decides what a
 * press of the button does. Each call to Show fills the speech box, then lays a newly built scene
 * over the previous one and fades it in. OfferBattle later turns the same button into the way into
 * battle.
 */
namespace Korvana.Game.Launch;

/// <summary>A scene that fills the screen, over a speech box with a portrait and the button that moves on.</summary>
public sealed class IntroView : Node
{
    private readonly Node scenes = new();
    private readonly Image imagem1 = new();
    private readonly Label textoTitulo = new(Theme.Heading.In(Theme.Gold));
    private readonly Label textodescricao = new Label(Theme.Body.Sized(23)).Wrapped();
    private readonly Meter progress;
    private readonly int steps;

    /// <param name="steps">How many follow the greeting.</param>
    public IntroView(int steps)
    {
        (this.steps, progress, Solid) = (steps, new Meter(Theme.Gold, steps), true);
        Add(new Box(Theme.Night));
        Add(scenes);
        Add(new Panel
        {
            new Box(new WellSkin(Theme.Button)) { imagem1.At(4, 4, 132, 132) }.At(16, 16, 140, 140),
            textoTitulo.At(178, 14, 760, 32),
            textodescricao.At(178, 50, 800, 108),
            progress.At(1008, 34, 212, 14),
            Advance.At(1004, 70, 220, 84),
        }.At(20, 526, 1240, 174));
    }

    public GameButton Advance { get; } = new("NEXT", "forward", Theme.Gold) { Ringed = true, Shortcut = Key.Space, Sound = Sounds.Page };

    /// <summary>
    /// The greeting is number 0 and leaves the meter empty; with seven steps, number 7 fills it.
    /// The cast to float keeps the division from dropping the fraction.
    /// </summary>
    public void Show(int number, IntroStep step, string line)
    {
        (textoTitulo.Text, textodescricao.Text, imagem1.Path, progress.Fill) = (step.Speaker, line, step.Portrait, (float)number / steps);
        textodescricao.Animate(.25, t => (textodescricao.Opacity, textodescricao.Offset) = (t, new SKPoint(16 * (1 - t), 0)));

        // The last scene stays underneath until this one has been painted and has faded in.
        scenes.Children.SkipLast(1).ToList().ForEach(old => old.Remove());
        // Listed before the new scene is added, so it holds at most one scene, and none on the
        // first call.
        var last = scenes.Children.ToList();
        var scene = scenes.Add(Scene(step));
        scene.Animate(.3, t => scene.Opacity = t);
        // The empty animation is only a one-second timer, longer than the .3 second fade.
        scene.Animate(1, _ => { }).Then(() => last.ForEach(old => old.Remove()));
    }

    /// <summary>
    /// Changes only the button's look and sound; the action its owner attached still runs.
    /// </summary>
    public void OfferBattle() => (Advance.Text, Advance.Picture, Advance.Sound) = ("BATTLE", Paths.Icon("attack"), Sounds.Encounter);

    private static Node Scene(IntroStep step)
    {
        var scene = new Node { new Image(Paths.Backdrop(step.Backdrop)) };
        foreach (var (index, actor) in step.Cast.Index())
        {
            // Actors right of the middle slide in from 90 to the right, others from the left.
            var side = actor.X > Stage.Width / 2 ? 1 : -1;
            var figure = scene.Add(new FigureView(Paths.FighterFigure(actor.Fighter))
            {
                Scale = actor.Scale,
                FitWithin = new SKSize(Stage.Width, actor.Y - 16),
                Mirrored = side > 0,
                State = new FigureState(actor.Pose, index),
                Tint = Theme.Ink.Opacity(actor.Shade),
            }.At(actor.X, actor.Y));
            // Later actors take longer: .4 seconds for the first, .56 for the third.
            figure.Animate(.4 + .08 * index, t => figure.Offset = new SKPoint(side * 90 * (1 - t), 0), Ease.Pop);
        }

        if (step.Effect is not null)
        {
            scene.Add(new EffectView(step.Effect));
        }

        return scene;
    }
}
