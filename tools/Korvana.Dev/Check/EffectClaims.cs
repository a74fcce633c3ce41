using Korvana.Game.Battle;

namespace Korvana.Dev;

/// <summary>Every effect that the battle can start is a move of some fighter that a player can get.</summary>
internal static class EffectClaims
{
    /// <summary>The codes of the effects, and of the effects that the battle's own rows reuse.</summary>
    public static IEnumerable<int> Codes => EffectDispatch.Table.Keys.Concat(EffectTable.Team.Keys).Distinct();

    public static void Carried(Audit audit)
    {
        var fighters = audit.Rows(CatalogueFile.Fighters);
        var got = Obtainable(audit, fighters);
        foreach (var row in EffectDispatch.Table.Values)
        {
            var carried = fighters.Any(fighter => got.Contains(fighter.Int("code"))
                && (Has(fighter, "specials", row.Code) || (!row.SpecialOnly && Has(fighter, "skills", row.Code))));
            audit.Require(carried, $"{CatalogueFile.Skills}: {row.Code}", "no fighter that a player can get has this effect");
        }
    }

    private static bool Has(ContentRow fighter, string moves, int code) => fighter[moves].Split(' ').Contains($"{code}");

    /// <summary>What the offers, the shop and a new game give, and the forms that they transform into.</summary>
    private static HashSet<int> Obtainable(Audit audit, IReadOnlyList<ContentRow> fighters)
    {
        var got = OfferClaims.Offered(audit.Content);
        got.UnionWith(audit.Content.Table("catalogue/shop.csv").Select(row => row.Int("fighter")));
        got.UnionWith(audit.Content.Table("catalogue/teams.csv").Select(row => row.Int("fighter")));
        var lines = fighters.ToLookup(row => row["line"]);
        foreach (var fighter in fighters.Where(row => got.Contains(row.Int("code"))).ToList())
        {
            got.UnionWith(lines[fighter["line"]].Where(form => form.Int("form") > fighter.Int("form")).Select(form => form.Int("code")));
        }

        return got;
    }
}
