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

    private readonly List<(Label Value, Func<Stats, long> Of)> values = [];

    public StatsGrid(int columns = 2)
        : base(columns, gap: 8, rowHeight: 46)
    {
        foreach (var (icon, name, of) in Lines.Take(4))
        {
            values.Add((new Label(Theme.Number), of));
            Add(new Row(gap: 8, padding: 8)
            {
                new Image(Paths.Icon(icon)).Sized(30),
                new Column(gap: -3) { new Label(name, Theme.Note.Sized(12)), values[^1].Value }.Sized(height: 38).Growing(),
            }.Skinned(WellSkin.Dark));
        }
    }

    public void Show(Stats stats, string format = "N0") => values.ForEach(line => line.Value.Text = line.Of(stats).ToString(format));
}
