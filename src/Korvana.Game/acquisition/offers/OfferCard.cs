/*
 * Draws one offer as a card that can be chosen. The constructor lays out the picture, name and
 * price lines once and keeps the amount labels, so Show can be called again after a purchase and
 * rewrites only their text and colour and the check mark. Cover picks the picture from the kind of
 * prize.
 */
namespace Korvana.Game.Acquisition;

/// <summary>An offer's best prize, its name and its price; for an item, what is held against what is needed.</summary>
public sealed class OfferCard : ChoiceCard
{
    private const float LineHeight = 26;

    /// <summary>
    /// Price is what gets taken and Need what must be held; the two are paired by position in the
    /// offer's lists.
    /// </summary>
    private readonly List<(Goods Price, Goods Need, Label Amount)> prices = [];
    private readonly Image ready = new(Paths.Icon("check"));

    /// <param name="wide">Puts the picture beside the text instead of over it.</param>
    public OfferCard(OfferPreview preview, int priceLines, bool wide)
    {
        Preview = preview;
        // The height follows the priceLines passed in, not this offer's own count, so cards given
        // the same number line up: two lines give 2 * 26 + 2 = 54.
        var lines = new Column(gap: 0).Justified(Align.Centre).Skinned(WellSkin.Dark).Sized(height: priceLines * LineHeight + 2);
        foreach (var (price, need) in preview.Offer.Price.Zip(preview.Offer.Needs))
        {
            prices.Add((price, need, new Label(Theme.Number)));
            var line = new Row(gap: 4, padding: 2) { new Image(price.Picture).Sized(22, 22), prices[^1].Amount };
            lines.Add(line.Justified(Align.Centre).Sized(height: LineHeight));
        }

        var name = new Label(preview.Offer.Name, Theme.Name.Sized(15)).Centred().Sized(height: 22);
        var text = new Column(gap: wide ? 8 : 3) { name, lines };
        Add<Node>(wide
            ? new Row(gap: 6, padding: 5) { Cover(preview).Growing(), text.Justified(Align.Centre).Sized(106) }
            : new Column(gap: 3, padding: 5) { Cover(preview).Growing(), text });
        AddRange([new Image(preview.Star is { } star ? Paths.RarityLetter(star.Rarity) : null).At(5, 7, 30, 30), ready]);
    }

    public OfferPreview Preview { get; }

    public void Show(Func<Goods, int> held)
    {
        // All is true for an empty price list, so a sold-out place has to be ruled out by its own
        // test.
        ready.Visible = Preview.Offer.Prize is not SoldOut && prices.All(line => held(line.Need) >= line.Need.Amount);
        foreach (var (price, need, amount) in prices)
        {
            // Items read as held against needed, so holding 3 where 5 are needed puts 3 before the
            // slash and 5 after it. Other goods show the price alone, and the shop's prices go
            // without group separators.
            amount.Text = price.Kind == GoodsKind.Item ? $"{Numbers.Short(held(need), 1_000_000)} / {Numbers.Short(need.Amount, 1_000_000)}"
                : Preview.Offer.Prize is ShopFighter ? $"{price.Amount}"
                : $"{price.Amount:N0}";
            amount.Style = Theme.Number.Sized(15).In(held(need) >= need.Amount ? Theme.Paper : Theme.Warning);
        }
    }

    protected override void Arrange()
    {
        // The mark hangs from the right edge, so its place depends on the laid-out width: 31 in
        // from the edge less its own 22 leaves a margin of 9.
        ready.At(Area.Width - 31, 11, 22, 22);
        base.Arrange();
    }

    /// <summary>
    /// Order matters: the second arm takes any fighter, so shop and villain prizes must be matched
    /// before it. A boost needs at least two price entries, since its picture is the second one;
    /// without them it falls to the lock. Its tint rises with the skill points: 4 of them give 3 +
    /// 4 / 2 = 5.
    /// </summary>
    private static Node Cover(OfferPreview preview) => preview switch
    {
        { Star: { } star, Offer.Prize: ShopFighter or VillainDraw } =>
            [new Portrait(Paths.Homeland(star.Code)), new Column(padding: 3) { new Image(Paths.Standing(star.Code)) }],
        { Star: { } star } => new Portrait(Paths.Portrait(star.Code)),
        { Offer: { Prize: Boost boost, Price: [_, var ingredient, ..] } } => new Column(gap: 0, padding: 10)
        {
            new Image(ingredient.Picture),
            new Label($"+{boost.Points:N0}", Theme.Heading.In(Theme.Jade).Inked()).Centred(),
            new Label("POINTS", Theme.Caps.In(Theme.Paper)).Centred(),
        }.Skinned(new WellSkin(Theme.OfRarity(3 + boost.SkillPoints / 2).Mix(Theme.Panel, .55f))),
        _ => new Column(padding: 24) { new Image(Paths.Icon("lock")) },
    };
}
