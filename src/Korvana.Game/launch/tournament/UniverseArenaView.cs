/*
 * Draws the universe arena's board: a row of opponents for each enemy universe, the player's own
 * row below them, and the chosen fight's preview, clock, score and talk around it. The constructor
 * leaves the grids empty; the ArenaCells put into Rows are the ones that Cells finds and
 * ShowChosen marks. ShowOurs redraws the player's row from the values it is given, so it has to be
 * called again whenever a fighter falls or the next one changes.
 */
namespace Korvana.Game.Launch;

/// <summary>One opponent of the board: a face to pick, struck off in red once beaten.</summary>
public sealed class ArenaCell : Button
{
    private readonly Portrait face;

    public ArenaCell(int universe, int place, int enemy, int fighter)
    {
        (Universe, Spot, Enemy, Sound) = (universe, place, enemy, Sounds.Click);
        face = Add(new Portrait(Paths.Portrait(fighter)) { Mirrored = true });
    }

    /// <summary>Framed in gold.</summary>
    public bool Chosen { get; set; }

    public int Universe { get; }

    public int Spot { get; }

    public int Enemy { get; }

    public bool Beaten
    {
        // Beaten has no field of its own: it is Enabled turned round, so a cell disabled for
        // another reason also reads as beaten.
        get => !Enabled;
        set => (Enabled, face.Tint) = (!value, value ? Theme.Danger.Opacity(.7f) : default);
    }

    protected override void Arrange()
    {
        // The inset of 4 on each side leaves a rim of the panel from Draw in sight: a cell of 100
        // by 46 gets a face of 92 by 38.
        face.At(4, 4, Area.Width - 8, Area.Height - 8);
        base.Arrange();
    }

    protected override void Draw(Painter painter) =>
        painter.Draw(new PanelSkin(Enabled && (Chosen || Hovered) ? Theme.Raised : Theme.Panel, Chosen), Area);
}

/// <summary>The universe arena: seven universes of ten against the player's ten, the time left, the score and the taunts.</summary>
public sealed class UniverseArenaView : LaunchFrame
{
    private const float RowHeight = 46;
    private const float Gap = 6;

    private readonly Grid ours = new(ArenaRun.Fighters, gap: Gap);
    private readonly Row balloon = new Row(padding: 10).Skinned(new RoundSkin(Theme.Paper, 20));
    private readonly FightTerms terms = new FightTerms().Skinned(WellSkin.Dark).Sized(210, 46);

    public UniverseArenaView(GameContext game)
        : base(game, "Universe Arena", "Universo", "Pick an opponent")
    {
        Points.Hide();
        Opponent.At(20, Top + 76, height: 528);
        // The words go inside the balloon, so Bubble shows and hides both together.
        Add(balloon.At(20, Top, 460, 64).Hidden()).Add(lbFala);
        Add(new Row(gap: 12) { time.Sized(170), score.Growing() }.At(Left + 330, Top, Span - 330, 44));
        // Eight rows, seven enemy and one of the player's, take 8 * (46 + 6) = 416, so the board
        // ends at 566, above the footer at 634.
        var board = Add(new Column(gap: Gap).At(Left, 150, Span, 8 * (RowHeight + Gap)));
        foreach (var universe in ArenaRun.Universes)
        {
            var row = new Grid(ArenaRun.Fighters, gap: Gap);
            Rows[universe] = row;
            board.Add(new Row(gap: 10) { new Image(TournamentRules.Picture(universe)).Sized(RowHeight, RowHeight), row.Growing() }.Sized(height: RowHeight));
        }

        // The player's row stays out of Rows, so Cells does not see it.
        board.Add(new Row(gap: 10) { new Image(TournamentRules.Picture(1)).Sized(RowHeight, RowHeight), ours.Growing() }.Sized(height: RowHeight));
        Add(new Row(gap: 14) { Note.Wrapped(middle: true).Growing(), terms, Fight.Sized(250, 66) }.At(Left, 634, Span, 66));
        AddRange([Taunt, ResultadoBattle]);
    }

    public TauntPanel Taunt { get; } = new();

    /// <summary>Each enemy universe's row of opponents, by universe number.</summary>
    public Dictionary<int, Grid> Rows { get; } = [];

    public IEnumerable<ArenaCell> Cells => Rows.Values.SelectMany(row => row.OfType<ArenaCell>());

    public Label lbFala { get; } = new Label(Theme.Name.In(Theme.Ink)).Wrapped(middle: true).Centred();

    public Label time { get; } = new Label(Theme.Heading.In(Theme.Gold)).RightAligned();

    public Label score { get; } = new Label(Theme.Muted).RightAligned();

    public Label Note { get; } = new(Theme.Muted);

    public GameButton Fight { get; } = GameButton.Primary("Fight", "attack");

    public ResultPanel ResultadoBattle { get; } = new();

    public bool Bubble
    {
        get => balloon.Visible;
        set => balloon.Visible = value;
    }

    /// <summary>The player's ten, the fallen tinted red and the next to fight framed in gold.</summary>
    public void ShowOurs(IReadOnlyList<int> fighters, bool[] fallen, int next)
    {
        ours.Clear();
        foreach (var (index, fighter) in fighters.Index())
        {
            // Code 0 is a place without a fighter and gets a dark well; for other codes, fallen
            // must reach that index.
            var cell = ours.Add(fighter == 0
                ? new Node { new Box(new WellSkin(Theme.Night.Opacity(.6f))) }
                : new Node { new Portrait(Paths.Portrait(fighter)) { Tint = fallen[index] ? Theme.Danger.Opacity(.7f) : default } });
            if (index == next)
            {
                cell.Add(new Chip("Next", Theme.Gold).At(4, RowHeight - 18, height: 16));
            }
        }
    }

    public void ShowChosen(ArenaCell cell, FightPreview preview, string note)
    {
        // One pass sets the new choice and clears the former, so no two cells stay framed.
        foreach (var other in Cells)
        {
            other.Chosen = other == cell;
        }

        Opponent.Show(preview);
        terms.Show(preview);
        Note.Text = note;
    }
}
