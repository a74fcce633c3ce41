using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>
/// A planet's map: its world, the leader who walks it, those who stand on it, the team's status, the story points, and the
/// buttons for a random fight and for travel.
/// </summary>
public sealed class MapView : ScreenFrame
{
    public MapView(GameContext game, MapPlace place)
        : base(game, place.Title, place.Backdrop, Music.Story)
    {
        World = place;
        Ground.At(0, 80, Stage.Width, Stage.Height - 80);
        Scenery.AddRange([Ground, Grass, Actors, Balloons]);
        foreach (var area in place.Encounters)
        {
            Grass.Add(new EncounterArea(Leader).At(area[0], area[1], area[2], area[3]));
        }

        Actors.Add(Leader);
        Leader.Position = MapPlace.Spot(place.Start);
        UI.AddRange([
            random.At(1000, 634, 260, 66),
            travel.At(790, 634, 196, 66),
            new Label("Arrow keys, WASD or a click to walk", Theme.Note.Inked()).At(20, 690, 400, 22),
        ]);
        AddRange([StatusPerso.At(20, Top, 470, 96), Points.At(516, Top, 744, 44), UI, Speech, Dialogo_Nerisca, GanhouItem]);
        AddRange([Dialog, painelFalta]);
    }

    public MapPlace World { get; }

    /// <summary>Pressed to walk to a point.</summary>
    public Button Ground { get; } = new() { Name = "andar" };

    public Node Grass { get; } = new();

    /// <summary>All who stand on the map, drawn from back to front.</summary>
    public ActorLayer Actors { get; } = new();

    /// <summary>What those on the map say, over all of them.</summary>
    public Node Balloons { get; } = new();

    public FigureView Leader { get; } = new() { Scale = .62f };

    public StatusPanel StatusPerso { get; } = new();

    public StoryPointsPanel Points { get; } = new();

    /// <summary>The map's buttons, which a conversation hides.</summary>
    public Node UI { get; } = new();

    public GameButton random { get; } = GameButton.Primary("Random fight", "attack");

    public GameButton travel { get; } = new("Travel", "map");

    public SpeechPanel Speech { get; } = new();

    public NpcDialogue Dialogo_Nerisca { get; } = new();

    public ResultPanel GanhouItem { get; } = new();

    public FightDialog Dialog { get; } = new();

    public ShortagePanel painelFalta { get; } = new();

    /// <summary>A modal is open, so the leader stands still.</summary>
    public bool Busy => new Node[] { Speech, Dialogo_Nerisca, GanhouItem, Dialog, painelFalta }.Any(modal => modal.Visible)
        || Stage?.ScreenView?.Children.OfType<Modal>().Any(modal => modal.Visible) == true;

    /// <summary>Someone who stands on the map, pressed to talk or to fight.</summary>
    public MapActor AddActor(int figure, SKPoint at, string name, bool enemy = false)
    {
        var actor = Actors.Add(new MapActor(enemy ? Paths.EnemyFigure(figure) : Paths.FighterFigure(figure), name, at));
        Balloons.Add(actor.Balloon);
        return actor;
    }

    /// <summary>An area that notices the leader, beside the actors.</summary>
    public TriggerArea Notice(SKRect area) => Grass.Add(new TriggerArea(Leader).At(area.Left, area.Top, area.Width, area.Height));
}

/// <summary>Keeps those nearer the bottom of the screen in front.</summary>
public sealed class ActorLayer : Node
{
    protected override void Tick(double seconds)
    {
        foreach (var actor in Children.OrderBy(child => child is MapActor standing ? standing.Feet.Y : child.Y).ToList())
        {
            actor.BringToFront();
        }
    }
}

/// <summary>A figure with its name under its feet, pressed to talk or to fight.</summary>
public sealed class MapActor : Button
{
    private const float Wide = 120;
    private const float Tall = 180;
    private const float Foot = 26;

    private readonly Chip name;

    public MapActor(string figure, string caption, SKPoint feet)
    {
        (Feet, Caption, Sound) = (feet, caption, Sounds.Click);
        this.At(feet.X - Wide / 2, feet.Y - Tall + Foot, Wide, Tall);
        Add(new FigureView(figure) { Scale = .55f, FitWithin = new SKSize(150, Tall - 20), Mirrored = true }.At(Wide / 2, Tall - Foot));
        name = Add(new Chip(caption, Theme.Paper));
        Balloon = new Row(padding: 10) { Words }.Skinned(new BalloonSkin(Wide / 2 + 50)).Hidden();
    }

    public SKPoint Feet { get; }

    public string Caption { get; }

    public Label Words { get; } = new Label(Theme.Note.Sized(14).In(Theme.Ink)).Wrapped(middle: true).Centred();

    /// <summary>What it says, which the map shows over everyone.</summary>
    public Row Balloon { get; }

    /// <summary>Dims the name of a fight that is not open yet.</summary>
    public bool Locked { set => name.Opacity = value ? .6f : 1; }

    /// <summary>Where the leader is noticed: a little wider than the figure, about its feet.</summary>
    public SKRect Reach => SKRect.Create(Feet.X - 70, Feet.Y - 50, 140, 80);

    protected override void Arrange()
    {
        var width = Math.Min(name.NaturalWidth() ?? 80, 200);
        name.At(Wide / 2 - width / 2, Tall - Foot + 6, width);
        var words = Words.NaturalHeight(216) ?? 30;
        Balloon.At(X + Wide / 2 - 160, Y - words - 12, 240, words + 24);
        base.Arrange();
    }

    protected override void Draw(Painter painter)
    {
    }
}

/// <summary>Tall grass where wild fighters wait. It notices the leader coming and going.</summary>
public sealed class EncounterArea : Node
{
    private readonly TriggerArea trigger;

    public EncounterArea(Node leader) => trigger = Add(new TriggerArea(leader));

    /// <summary>The leader stepped into the grass.</summary>
    public event Action? Entered
    {
        add => trigger.Entered += value;
        remove => trigger.Entered -= value;
    }

    /// <summary>The trigger compares the leader's position with its own, so it takes the grass's place in the map's units.</summary>
    protected override void Tick(double seconds) => trigger.At(X, Y, Width ?? 0, Height ?? 0);

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Fill(Shapes.Box(0, 8, Area.Width, Area.Height - 8, 40), Colours.Rgb(0x2f7f6c), .35f);
        var blades = (int)(Area.Width / 14);
        for (var row = 0; row < 3; row++)
        {
            for (var blade = 0; blade < blades; blade++)
            {
                var x = 10 + blade * (Area.Width - 20) / blades + row * 5;
                var y = 20 + row * (Area.Height - 30) / 2;
                canvas.Fill(Shapes.Leaf(x, y, 26, 7, -90 + (blade % 3 - 1) * 14), Colours.Rgb(row == 2 ? 0x3d966cu : 0x5cb56eu));
            }
        }
    }
}
