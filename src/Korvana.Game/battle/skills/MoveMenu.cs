namespace Korvana.Game.Battle;

/// <summary>One line of a move menu.</summary>
/// <param name="Icon">The name of an interface icon.</param>
/// <param name="Cost">What it needs, as it reads on the line.</param>
/// <param name="Short">The fighter lacks what it needs; it may still try.</param>
public sealed record MoveLine(string Icon, string Name, string Description, string Cost, bool Short);

/// <summary>
/// The skills, specials or transformation of the fighter whose turn it is, over the field. Each line says what the move does
/// and what it needs, and a press makes it.
/// </summary>
public sealed class MoveMenu : Panel
{
    private const float Breadth = 640;
    private const float LineHeight = 66;
    private const float Top = 44;
    private const float Bottom = 524;

    private readonly Label title = new Label(Theme.Caps.In(Theme.Gold)).At(20, 12, 520, 20);
    private readonly Column lines = new(gap: 6);

    public MoveMenu()
    {
        AddRange([title, lines.At(14, Top, Breadth - 28), Close.At(Breadth - 48, 8, 36, 36)]);
        Visible = false;
    }

    /// <summary>Escape presses it first, so the pause waits until the list is shut.</summary>
    public GameButton Close { get; } = new("", "close") { Shortcut = Key.Escape, Sound = Sounds.Back };

    /// <summary>The pressed line's number, from 1.</summary>
    public event Action<int>? Picked;

    /// <param name="operation">The name of the lines' operation: the first is pressed by it, the second by "#2" and so on.</param>
    public void Open(string heading, IReadOnlyList<MoveLine> moves, string operation)
    {
        title.Text = heading.ToUpperInvariant();
        lines.Clear();
        foreach (var (index, move) in moves.Index())
        {
            var line = lines.Add(Line(move).Sized(height: LineHeight));
            line.Runs(() => Picked?.Invoke(index + 1), operation);
        }

        var height = Top + moves.Count * (LineHeight + 6) + 8;
        this.At(330, Bottom - height, Breadth, height);
        Visible = true;
        Animate(.14, t => (Opacity, Offset) = (t, new SKPoint(0, 12 * (1 - t))));
    }

    public void Shut() => Visible = false;

    private static FaceButton Line(MoveLine move)
    {
        var button = new FaceButton(Theme.Button);
        var cost = new Label(move.Cost, Theme.Number.Sized(15).In(move.Short ? Theme.Warning : Theme.Sky)).RightAligned();
        button.Face.Add(new Row(gap: 10, padding: 8)
        {
            new Image(Paths.Icon(move.Icon)).Sized(40, 40),
            new Column(gap: 0)
            {
                new Label(move.Name, Theme.Name.Sized(17)),
                new Label(move.Description, Theme.Note.Sized(13)).Wrapped(),
            }.Justified(Align.Centre).Growing(),
            cost.Sized(118),
        }.Justified(Align.Centre));
        return button;
    }
}
