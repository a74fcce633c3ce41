/*
 * Checks that offers name real fighters and items, that they cost something, and that they cover
 * what the tournament asks of the player. Each offer is judged by the kind of its prize, and its
 * item costs and item prizes go to the audit as spends and grants. Offered then collects the
 * fighters that offers give, and the rarity check runs on those alone. The shop's currencies are a
 * separate pass over its own table.
 */
using Korvana.Game.Acquisition;

namespace Korvana.Dev;

/// <summary>The offers' pools and costs, and the fighters that the tournament needs the player to be able to get.</summary>
internal static class OfferClaims
{
    private const int Medals = 6;

    public static void PoolsAndCosts(Audit audit)
    {
        var content = DrawContent.Of(audit.Content);
        audit.Require(content.Medals.Length == Medals, DrawContent.File, $"medals needs {Medals} fighters");
        foreach (var offer in Offers.Of(content))
        {
            var place = $"{DrawContent.File}: {offer.Name}";
            // A price can mix kinds of goods; only the item kind is reported here, by its item
            // code.
            audit.Spends(place, offer.Price.Where(price => price.Kind == GoodsKind.Item).Select(price => price.ItemCode));
            audit.Require(offer.Price.All(price => price.Amount > 0), place, "its price must be above 0");
            switch (offer.Prize)
            {
                case FighterDraw { Pool: var (codes, bound) }:
                    audit.Pool(place, CatalogueFile.Fighters, codes, bound);
                    break;
                case FixedFighter fighter:
                    audit.Refers(place, CatalogueFile.Fighters, fighter.Code);
                    break;
                case ItemDraw { Pool: var (codes, bound) }:
                    audit.Pool(place, CatalogueFile.Items, codes, bound);
                    // Only the first codes up to the bound count as given: with a bound of 3 and
                    // five codes, the last two gain no source here.
                    audit.Grants(place, [.. codes.Take(bound)]);
                    break;
            }
        }

        var obtainable = Offered(audit.Content);
        // The obtainable codes are turned back into catalogue rows, since the name and rarity are
        // read from there.
        var fighters = audit.Rows(CatalogueFile.Fighters).Where(row => obtainable.Contains(row.Int("code"))).ToList();
        audit.Require(fighters.Any(row => row["name"].Contains("Claus")), DrawContent.File, "nothing gives Santa Claus");
        foreach (var rarity in audit.Rows(CatalogueFile.Rarities))
        {
            audit.Require(fighters.Any(row => row["rarity"] == rarity["code"]), DrawContent.File, $"nothing gives {rarity["letter"]}");
        }
    }

    /// <summary>The fighters that the draws and the fixed offers give.</summary>
    public static HashSet<int> Offered(ContentFolder content) =>
    [
        .. Offers.Of(DrawContent.Of(content)).SelectMany(offer => offer.Prize switch
        {
            FighterDraw { Pool: var (codes, bound) } => codes.Take(bound),
            FixedFighter fighter => [fighter.Code],
            _ => [],
        }),
    ];

    public static void ShopCurrencies(Audit audit)
    {
        foreach (var row in audit.Content.Table(Compra_Personagens.File))
        {
            // The parsed currency is dropped: what matters is whether the cell names a
            // ShopCurrency, tried row by row.
            audit.Try(() => row.Choice<ShopCurrency>("currency"));
        }
    }
}
