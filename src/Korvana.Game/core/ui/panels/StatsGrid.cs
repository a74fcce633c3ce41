namespace Korvana.Game.Core;

/// <summary>Attack, defence, HP and KI, each with its icon.</summary>
public sealed class StatsGrid : Grid
{
    public static readonly IReadOnlyList<(string Icon, string Name, Func<Stats, long> Of)> Lines =
    [
        ("attack", "Attack", stats => stats.Attack),
        ("defend", "Defence", stats => stats.Defence),
        ("hp", "HP", stats => stats.Hp),
        ("ki", "KI", stats => stats.Ki),
        ("power", "Fighting power", stats => stats.Power),
    ];

    /// <summary>Below this a full number would be unreadable, and shows in short.</summary>
    private const float SmallestFull = 10;

    private readonly List<(NumberLabel Value, Func<Stats, long> Of)> values = [];

    public StatsGrid(int columns = 2)
        : base(columns, gap: 8, rowHeight: 46)
    {
        foreach (var (icon, name, of) in Lines.Take(4))
        {
            values.Add((new NumberLabel(Theme.Number, SmallestFull), of));
            Add(Tile(icon, name, values[^1].Value));
        }
    }

    public NumberLabel Hp => values[2].Value;

    /// <summary>An icon beside a name over its value.</summary>
    public static Row Tile(string icon, string name, Label value) => new Row(gap: 8, padding: 8)
    {
        new Image(Paths.Icon(icon)).Sized(30),
        new Column(gap: -3) { new Label(name, Theme.Note.Sized(12)), value }.Sized(height: 38).Growing(),
    }.Skinned(WellSkin.Dark);

    public void Show(Stats stats, string format = "N0") => values.ForEach(line => (line.Value.Value, line.Value.Format) = (line.Of(stats), format));
}
