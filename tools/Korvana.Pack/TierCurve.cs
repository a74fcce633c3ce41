namespace Korvana.Pack;

/// <summary>The enemies' strength and rewards by tier: the rows of the table, joined by geometric interpolation.</summary>
public sealed class TierCurve(ContentFolder content)
{
    private readonly List<ContentRow> anchors = [.. content.Table("catalogue/enemy-tiers.csv").OrderBy(row => row.Int("tier"))];

    /// <summary>The curve's <paramref name="column"/> at the tier of <paramref name="enemy"/>.</summary>
    public double At(ContentRow enemy, string column)
    {
        var tier = enemy.Int("tier");
        var below = anchors.FindLast(row => row.Int("tier") <= tier);
        var above = anchors.Find(row => row.Int("tier") >= tier);
        if (below is null || above is null)
        {
            throw new ContentException(enemy.Place, $"tier {tier} is outside enemy-tiers.csv");
        }

        var share = above == below ? 0 : (double)(tier - below.Int("tier")) / (above.Int("tier") - below.Int("tier"));
        return below.Double(column) * Math.Pow(above.Double(column) / below.Double(column), share);
    }
}
