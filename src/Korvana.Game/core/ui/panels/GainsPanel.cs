namespace Korvana.Game.Core;

/// <summary>A heading, a remark, a tile for each of the four stats and a line under them.</summary>
public abstract class GainsPanel : Column
{
    /// <summary>The line beside the heading has room for a range of numbers in full up to this.</summary>
    protected const decimal RemarkInFullBelow = 1e9m;

    private readonly Label heading = new(Theme.Heading.Sized(20));
    private readonly Label remark = new Label(Theme.Body.In(Theme.Gold)).RightAligned();
    private readonly Grid tiles = new(columns: 4, gap: 8, rowHeight: 52);
    private readonly Label footnote = new(Theme.Note);

    protected GainsPanel()
        : base(gap: 6, padding: 12) =>
        this.Panelled().AddRange([new Row { heading, remark.Growing() }.Sized(height: 26), tiles, footnote]);

    /// <param name="amount">The text of a stat's tile, given how to read that stat; null for no tiles.</param>
    protected void Show(string title, SKColor colour, string beside, Func<Func<Stats, long>, string>? amount, string under)
    {
        (heading.Text, heading.Style, remark.Text, footnote.Text) = (title, heading.Style.In(colour), beside, under);
        tiles.Clear();
        if (amount is not null)
        {
            tiles.AddRange(StatsGrid.Lines.Take(4).Select(line =>
                StatsGrid.Tile(line.Icon, line.Name, new Label(amount(line.Of), Theme.Number.In(Theme.Jade)))));
        }
    }

    /// <summary>A gain that a run brought, as a completed training shows it; past a billion in short.</summary>
    protected static string Gained(long gain) => $"{Numbers.Short(gain, 1e9m)} +";

    public void ShowFailure(string error) => Show("Nothing was saved or paid", Theme.Warning, "", null, error);
}
