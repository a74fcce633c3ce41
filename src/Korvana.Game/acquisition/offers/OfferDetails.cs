/*
 * Spells out the terms of the chosen offer. The constructor builds the fixed frame, and Show
 * refills it from a preview and a function that tells how much of some goods is held. Show must
 * therefore run again whenever the choice or the balances change. The Take and SeeAll buttons are
 * only created here; their actions are bound by the controller.
 */
namespace Korvana.Game.Acquisition;

/// <summary>The chosen offer: what it can give, what it costs, what the player holds, and the button that takes it.</summary>
public sealed class OfferDetails : Column
{
    /// <summary>
    /// Also the limit that OfferPreview works to when it groups rarities into tiles, so a change
    /// here alters that grouping too.
    /// </summary>
    public const int Tiles = 4;

    private const int MostFaces = 7;

    private readonly Label name = new(Theme.Heading);
    private readonly Label summary = new Label(Theme.Muted).RightAligned();
    private readonly RewardGrid gives = new(Tiles);
    private readonly Grid costs = new(Tiles, gap: 10);
    private readonly Row faces = new Row(gap: 9).Justified(Align.End);
    private readonly Label terms = new Label(Theme.Note).Wrapped(middle: true);

    public OfferDetails(string verb, string icon)
        : base(gap: 8, padding: 14)
    {
        Take = GameButton.Primary(verb, icon);
        this.Panelled().AddRange(
        [
            new Row { name, summary.Growing() }.Sized(height: 28),
            Captioned("GIVES", gives, 64),
            Captioned("COSTS", new Node { costs, faces }, 48),
            new Row(gap: 14) { terms, SeeAll.Sized(140, 48), Take.Sized(250, 58) }.Growing(),
        ]);
    }

    public GameButton Take { get; }

    public GameButton SeeAll { get; } = new("See all", "book");

    public void Show(OfferPreview preview, Func<Goods, int> held)
    {
        var offer = preview.Offer;
        // Each need is reduced by what is held and kept only if something is left: needing 5 and
        // holding 3 lists 2 as missing.
        var missing = offer.Needs.Select(need => need with { Amount = need.Amount - held(need) }).Where(lack => lack.Amount > 0).ToList();
        // Except leaves the needs that equal no price entry, which are those where more must be
        // held than is taken.
        var gate = offer.Needs.Except(offer.Price).Select(need => $"You must hold {need}, though less is taken. ");
        (name.Text, summary.Text, SeeAll.Visible) = (offer.Name, preview.Summary, preview.Fighters.Count > 1);
        terms.Text = string.Concat(gate) + (missing.Count > 0 ? $"Still missing: {string.Join(", ", missing)}." : "You have all it takes.");
        terms.Style = Theme.Note.In(missing.Count > 0 ? Theme.Warning : Theme.Jade);
        // The colour only hints at a shortage. The button still works, and a press then leads to
        // the refusal that names what is missing.
        Take.Colour = missing.Count > 0 ? Theme.Button : Theme.Gold;
        gives.Show(preview.Gives);
        costs.Clear();
        // The amount shown is the price, but the colour compares the holding with the need, so a
        // player who can pay may still see the warning colour.
        costs.AddRange(offer.Price.Zip(offer.Needs, (price, need) => Cost(price, held(price), held(price) >= need.Amount)));
        faces.Clear();
        // The faces share one node with the cost tiles, so they appear only when a single cost
        // leaves them room and there is more than one fighter to show.
        faces.Visible = SeeAll.Visible && offer.Price.Length == 1;
        faces.Add(new Label("BEST OF\nTHE DRAW", Theme.Caps).RightAligned());
        // The preview lists fighters rarest first, so cutting the row at seven keeps the best.
        faces.AddRange(preview.Fighters.Take(MostFaces).Select(prize => new Portrait(Paths.Portrait(prize.Fighter.Code)).Sized(46, 46)));
    }

    private static Row Captioned(string caption, Node tiles, float height) =>
        new Row(gap: 4) { new Label(caption, Theme.Caps).Sized(50), tiles.Growing() }.Sized(height: height);

    private static Row Cost(Goods price, int held, bool enough) => new Row(gap: 5, padding: 5)
    {
        new Image(price.Picture).Sized(28),
        new Column(gap: -1)
        {
            new Label(price.ToString(), Theme.Number.Sized(14)),
            new Label($"You have {held:N0}", Theme.Note.Sized(12).In(enough ? Theme.Jade : Theme.Warning)),
        }.Justified(Align.Centre).Growing(),
    }.Skinned(WellSkin.Dark);
}
