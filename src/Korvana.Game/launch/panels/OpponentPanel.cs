/*
 * Writes a fight preview into one reusable column: names and powers, the odds meter, the line of
 * portraits, the gain tiles and the drops. Show fills it all for a known opponent, and its helpers
 * empty each row before they refill it, so nothing of the last preview stays behind. ShowUnknown
 * runs Show first and then blanks or hides what belongs to a single opponent, which leaves the
 * team's side and the pay in place. Rows that do not apply are made invisible, so the panel's
 * contents differ from fight to fight.
 */
namespace Korvana.Game.Launch;

/// <summary>
/// An opponent's name, its power against the team's, the HP and the blows that the odds weigh, those who follow it and what it
/// drops. At least 420 wide.
/// </summary>
public sealed class OpponentPanel : Column
{
    private readonly Label name = new(Theme.Heading.Sized(25));
    private readonly Row count = new(gap: 0);
    private readonly Label ours = new(Theme.Heading.In(Theme.Jade));
    private readonly Label theirs = new Label(Theme.Heading.In(Theme.Warning)).RightAligned();
    private readonly Label ourTrade = new(Theme.Note);
    private readonly Label theirTrade = new Label(Theme.Note).RightAligned();
    private readonly Meter odds = new(Theme.Jade);
    private readonly Label outlook = new Label(Theme.Caps).RightAligned();
    private readonly Row line = new Row(gap: 6).Sized(height: 36);
    private readonly Grid gains = new(columns: 3, gap: 6, rowHeight: 44);
    private readonly Row items = new Row(gap: 5).Sized(height: 28);

    public OpponentPanel()
        : base(gap: 8, padding: 14)
    {
        this.Panelled();
        Add(new Row { name.Growing(), count }.Sized(height: 32));
        Add(new Column(gap: 2)
        {
            new Row { new Label("YOUR TEAM'S POWER", Theme.Caps).Growing(), new Label("OPPONENT'S POWER", Theme.Caps) },
            new Row { ours.Growing(), theirs.Growing() }.Sized(height: 30),
            new Row(gap: 8) { ourTrade.Growing(), theirTrade.Growing() }.Sized(height: 20),
            new Row(gap: 8) { odds.Sized(height: 12).Growing(), outlook.Sized(92) }.Sized(height: 16),
        });
        AddRange([line, gains, items]);
    }

    /// <summary>An opponent yet to be drawn: the team's side, how many are to come and what a win could pay.</summary>
    /// <param name="preview">Its pay is the range over every opponent that the draw can give.</param>
    public void ShowUnknown(FightPreview preview, string title)
    {
        // Show has to run first, since it writes the very texts that are replaced below. The chip
        // with the length of the line is left standing, so the player still learns how many
        // opponents are to come.
        Show(preview, title);
        (theirs.Text, odds.Fill, outlook.Text, theirTrade.Text) = ("?", 0, "UNKNOWN", "");
        ourTrade.Text = $"HP {Numbers.Short(preview.Lineup.Odds.TeamHp)}";
        line.Clear();
        line.Visible = false;
        // ShowItems turns this row visible again, so the next known opponent gets its drops back.
        items.Visible = false;
    }

    /// <param name="title">In place of the first enemy's name.</param>
    public void Show(FightPreview preview, string? title = null)
    {
        var (lineup, enemy, estimate) = (preview.Lineup, preview.Enemy, preview.Lineup.Odds);
        (name.Text, ours.Text, theirs.Text) = (title ?? enemy.Nome, $"{lineup.TeamPower:N0}", $"{enemy.PoderLuta:N0}");
        // The HP and blow on the opponent's side are those of the whole line, while the power
        // above them is the first enemy's alone. For a line of three the text starts with "All 3:
        // "; a single opponent gets no prefix.
        var all = lineup.Line.Count > 1 ? $"All {lineup.Line.Count}: " : "";
        ourTrade.Text = $"HP {Numbers.Short(estimate.TeamHp)} · hits for {Numbers.Short(estimate.TeamBlow)}";
        theirTrade.Text = $"{all}HP {Numbers.Short(estimate.LineHp)} · hits for {Numbers.Short(estimate.LineBlow)}";
        (odds.Fill, outlook.Text) = ((float)estimate.Chance, estimate.Outlook);
        // The colour follows the worded outlook, not the number in the meter, so bar and word
        // agree; an outlook other than Good or Even counts as danger.
        odds.Colour = estimate.Outlook switch
        {
            Odds.Good => Theme.Jade,
            Odds.Even => Theme.Gold,
            _ => Theme.Danger,
        };
        ShowLine(lineup);
        gains.Clear();
        // The pattern is also the null check: a fight without a promise, such as the infinity
        // battle, leaves the tiles empty.
        if (preview.Pays is { Least: var least, Most: var most })
        {
            Gain("points", "Training", least.Points, most.Points);
            // The leader's tile is kept beside the training tile even when it pays nothing: with
            // training of up to 500 and 0 for the leader both are shown, with 0 for both neither
            // is.
            Gain("leader", "Leader's training", least.Leader, most.Leader, beside: most.Points > 0);
            Gain("level", "Levels", least.Levels, most.Levels);
            Gain("ruvels", "Ruvels", least.Ruvels, most.Ruvels);
            Gain("silver", "TamSilver", least.Silver, most.Silver);
        }

        // An item listed twice among the enemy's drops is shown once: codes 7, 7, 9 give two
        // pictures.
        ShowItems([.. enemy.DropItemCods.Distinct().Select(code => Goods.Item(code))]);
    }

    private void ShowLine(Lineup lineup)
    {
        count.Clear();
        line.Clear();
        // A single opponent needs no row of portraits; the chip beside the name is then missing
        // too, as it was cleared above.
        line.Visible = lineup.Line.Count > 1;
        if (line.Visible)
        {
            count.Add(new Chip($"{lineup.Line.Count} in a row", Theme.Danger));
            // The portraits cover the whole line, the first enemy included, in fighting order.
            line.AddRange(lineup.Line.Select(row => new Portrait(Paths.Portrait(row.Fighter)) { Mirrored = true }.Sized(34, 34)));
        }
    }

    private void ShowItems(List<Goods> drops)
    {
        items.Clear();
        // Needed because ShowUnknown hides this row on the same panel.
        items.Visible = true;
        items.Add(new Label("MAY DROP", Theme.Caps).Sized(78));
        items.AddRange(drops.Select(item => new Image(item.Picture).Sized(28, 28)));
        // Up to two names are written out, as "A or B"; three drops read "One of 3", and only the
        // pictures tell them apart.
        var names = drops.Count > 2 ? $"One of {drops.Count}" : string.Join(" or ", drops.Select(item => item.Name));
        items.Add(new Label(names, Theme.Note).Growing());
    }

    /// <summary>One amount in full while it fits its tile, else short; a range short.</summary>
    private static Label Amount(long least, long most) => least == most
        ? new NumberLabel(Theme.Number.Sized(16)) { Value = most, Prefix = "+", Text = $"+{Numbers.Grouped(most)}" }
        : new Label($"+{Numbers.Range(least, most)}", Theme.Number.Sized(16));

    /// <param name="beside">Shown beside another gain, even at nothing.</param>
    private void Gain(string icon, string what, long least, long most, bool beside = false)
    {
        // The upper end decides: a gain from 0 to 50 gets a tile, one that is 0 at best gets none
        // unless it stands beside another.
        if (most > 0 || beside)
        {
            gains.Add(new Row(gap: 5, padding: 6)
            {
                new Image(Paths.Icon(icon)).Sized(24),
                new Column(gap: -3) { new Label(what, Theme.Note.Sized(12)), Amount(least, most) }.Sized(height: 36).Growing(),
            }.Skinned(WellSkin.Dark));
        }
    }
}
