namespace Korvana.Game.Core;

/// <summary>
/// What most screens start from: a backdrop, music, and a top bar with the way back, the title and the balances.
/// Content goes from <see cref="Top"/> down to y 700, with a margin of 20 at the sides.
/// </summary>
public class ScreenFrame : Node
{
    public const float Top = 96;

    private readonly string music;

    /// <param name="backdrop">The name of a picture under "Mapa/".</param>
    public ScreenFrame(GameContext game, string title, string backdrop, string music)
    {
        this.music = music;
        Backdrop = Add(new Image(Paths.Backdrop(backdrop)));
        Scenery = Add(new Node());
        Add(new Box(Theme.Night.Opacity(.88f)).At(0, 0, height: 80));
        Add(new Box(Theme.Edge.Opacity(.6f)).At(0, 79, height: 2));
        Back = Add(new GameButton("Back", "back") { Shortcut = Key.Escape, Sound = Sounds.Back }.At(20, 16, 112, 50));
        Title = new Label(title, Theme.Title);
        TopBar = Add(new Row { Title.Growing(), new Wallet(game.Session.Dados).Sized(450) }.At(152, 18, 1108, 44));
        Back.Runs(game.Entrar_Site.entrarInicio);
    }

    public Image Backdrop { get; }

    /// <summary>A layer between the backdrop and the top bar, for figures and effects.</summary>
    public Node Scenery { get; }

    /// <summary>Leads to the hub unless it is bound to something else.</summary>
    public GameButton Back { get; }

    public Label Title { get; }

    /// <summary>The title and the balances; add the balance of an item that the screen spends.</summary>
    public Row TopBar { get; }

    /// <summary>Darkens the backdrop from <paramref name="x"/> to the right edge, so that panels and text read on it.</summary>
    protected void ShadeFrom(float x)
    {
        Scenery.Add(new Box(Theme.Night.Opacity(.86f)).At(x, 0));
        Scenery.Add(new Box(Theme.Edge.Opacity(x > 0 ? .6f : 0)).At(x, 0, 2));
    }

    protected override void Tick(double seconds) => Stage?.Mixer.Music = music;
}
