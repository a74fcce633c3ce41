namespace Korvana.Game.Acquisition;

/// <summary>A fighter who can come out of an offer, and the chance of it.</summary>
public sealed record Prospect(CatalogueFighter Fighter, double Chance);

/// <summary>An offer as the player sees it before the press.</summary>
/// <param name="Fighters">Those who can come out, rarest first.</param>
/// <param name="Gives">Up to four tiles that sum the prize up.</param>
public sealed record OfferPreview(
    Offer Offer,
    IReadOnlyList<Prospect> Fighters,
    IReadOnlyList<Reward> Gives,
    string Summary)
{
    public CatalogueFighter? Star => Fighters.Count > 0 ? Fighters[0].Fighter : null;

    /// <summary>The previews of a screen's offers, with all the fighters that they name read from the catalogue at once.</summary>
    public static List<OfferPreview> All(IEnumerable<Offer> offers, SaveFile file)
    {
        var shown = offers.ToList();
        var catalogue = file.FindFighters(shown.SelectMany(offer => offer.Prize switch
        {
            FighterDraw draw => draw.Pool.Odds.Select(entry => entry.Code),
            FixedFighter one => [one.Code],
            _ => [],
        }));
        return shown.ConvertAll(offer => Of(offer, file, catalogue));
    }

    public static string Percent(double chance) => $"{100 * chance:0.#}%";

    /// <summary>Each item of a pool with its chance, likeliest first.</summary>
    public static IEnumerable<Reward> ItemOdds(Pool pool) =>
        from entry in pool.Odds
        orderby entry.Chance descending
        let item = Goods.Item(entry.Code)
        select new Reward(item.Picture, item.Name, Percent(entry.Chance));

    private static OfferPreview Of(Offer offer, SaveFile file, Dictionary<int, CatalogueFighter> catalogue) => offer.Prize switch
    {
        FighterDraw draw => OfDraw(offer, draw, catalogue),
        FixedFighter one when catalogue.GetValueOrDefault(one.Code) is { } fighter =>
            new(offer, [new Prospect(fighter, 1)], [.. Moves(fighter, file)], $"{fighter.Name} joins your reserve."),
        Boost boost => new(offer, [], boost.Gains, "For each fighter in slots 1 to 3."),
        ItemDraw draw =>
            new(offer, [], [Reward.Gain("gift", "Of one item", draw.Amount)], $"One of {Words.Count(draw.Pool.Odds.Count(), "item")}, by chance."),
        _ => new(offer, [], [], "Nobody is for hire here."),
    };

    private static OfferPreview OfDraw(Offer offer, FighterDraw draw, Dictionary<int, CatalogueFighter> catalogue)
    {
        var fighters = (from entry in draw.Pool.Odds
                        let fighter = catalogue.GetValueOrDefault(entry.Code)
                        where fighter is not null
                        orderby fighter.Rarity descending
                        select new Prospect(fighter, entry.Chance)).ToList();

        // Rarities that find no tile of their own share the last.
        var tiles = OfferDetails.Tiles - draw.Bonus.Length;
        var rarities = fighters.Select(entry => entry.Fighter.Rarity).Distinct().ToList();
        var odds = fighters.GroupBy(entry => Math.Min(rarities.IndexOf(entry.Fighter.Rarity), tiles - 1)).Select(tile =>
        {
            var (best, least) = (tile.First().Fighter, tile.Last().Fighter);
            var name = best.Rarity == least.Rarity ? best.RarityName : $"{best.RarityName} or less";
            return new Reward(Paths.RarityLetter(best.Rarity), name, Percent(tile.Sum(entry => entry.Chance)));
        });
        return new OfferPreview(offer, fighters, [.. odds, .. draw.Bonus], $"One of {Words.Count(fighters.Count, "fighter")}, by chance.");
    }

    private static IEnumerable<Reward> Moves(CatalogueFighter fighter, SaveFile file)
    {
        yield return new Reward(Paths.RarityLetter(fighter.Rarity), fighter.RarityName, "100%");
        yield return Move("attack", file.SkillOrBlank(fighter.NormalAttack));
        yield return Move("skill", file.SkillOrBlank(fighter.Skills[0]));
        yield return Move("special", file.SkillOrBlank(fighter.Specials[0]));

        static Reward Move(string icon, Skill skill) =>
            new(Paths.Icon(icon), skill.Name, skill.Power < Skill.LeastBlow ? "Effect" : $"{skill.Power}");
    }
}
