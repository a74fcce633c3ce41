namespace Korvana.Game.Acquisition;

/// <summary>The look of a screen of offers.</summary>
/// <param name="Verb">The caption of the button that takes an offer.</param>
/// <param name="Host">The fighter who stands there when the prize is no fighter.</param>
/// <param name="Stock">Items whose counts go in the top bar.</param>
public sealed record Stall(string Title, string Backdrop, string Verb, string Icon, int Host, string Greeting, params int[] Stock);

/// <summary>The chosen offer's best prize on a dais at the left; the offers' cards and the chosen one's terms at the right.</summary>
public sealed class OfferView : ScreenFrame
{
    private const int MostColumns = 6;

    private readonly Stall stall;
    private readonly FigureView figure = new() { Scale = 1.45f, FitWithin = new SKSize(450, 330) };
    private readonly FighterPanel star = new();
    private readonly Chip topPrize = new("Top prize");
    private readonly Column greeting;
    private readonly Node shelf = new();
    private readonly Dialog prizes = new("", width: 1120);
    private readonly ScrollList prizeList = new(rowHeight: 172, columns: 7);
    private readonly Dictionary<int, int> stock = [];

    public OfferView(GameContext game, Stall stall)
        : base(game, stall.Title, stall.Backdrop, Music.Dojo)
    {
        this.stall = stall;
        Scenery.Add(figure.At(250, 480));
        ShadeFrom(492);
        foreach (var item in stall.Stock)
        {
            TopBar.Add(new Balance(Goods.Item(item), () => stock.GetValueOrDefault(item)).Sized(156));
        }

        greeting = new Column(padding: 22) { new Label(stall.Greeting, Theme.Body.Sized(18)).Wrapped(middle: true).Centred().Growing() };
        Details = new OfferDetails(stall.Verb, stall.Icon);
        prizes.Body.Add(prizeList.Sized(height: 460));
        AddRange([star.At(20, 514), topPrize.At(190, 503, 120), greeting.Panelled().At(20, 560, 460, 140), Pages.At(20, Top, 460, 44)]);
        AddRange([shelf.At(512, Top + 4, 748, 332), Details.At(512, 448, 748, 252), prizes, Result, abrirMenuFinal]);
    }

    public IReadOnlyList<OfferCard> Cards { get; private set; } = [];

    /// <summary>A row for the tabs of a screen with several pages.</summary>
    public Row Pages { get; } = [];

    public OfferDetails Details { get; }

    public ResultPanel Result { get; } = new();

    public FighterReveal abrirMenuFinal { get; } = new();

    public void ShowOffers(IReadOnlyList<OfferPreview> offers)
    {
        var priceLines = offers.Max(preview => preview.Offer.Price.Length);

        // A full row would be too narrow for faces, so it becomes two rows of wide cards.
        var wide = offers.Count == MostColumns;
        Cards = [.. offers.Select(preview => new OfferCard(preview, priceLines, wide))];
        shelf.Clear();
        if (offers is [{ Offer.Prize: ItemDraw only }])
        {
            var items = new RewardGrid(columns: 3);
            shelf.Add(new Column(gap: 10) { new Label("What a bundle can hold", Theme.Heading), items });
            items.Show(OfferPreview.ItemOdds(only.Pool));
        }
        else
        {
            shelf.Add(new Grid(wide ? MostColumns / 2 : Math.Min(offers.Count, MostColumns), gap: 12)).AddRange(Cards);
        }
    }

    public void ShowChoice(OfferPreview chosen, Func<Goods, int> held)
    {
        foreach (var card in Cards)
        {
            card.Chosen = card.Preview == chosen;
            card.Show(held);
        }

        Array.ForEach(stall.Stock, item => stock[item] = held(Goods.Item(item)));
        Details.Show(chosen, held);
        (star.Visible, greeting.Visible, topPrize.Visible) = (chosen.Star is not null, chosen.Star is null, chosen.Fighters.Count > 1);
        if (chosen.Star is { } best)
        {
            star.Show(best.Name, best.Rarity, best.Stats, best.RarityName);
        }

        figure.Path = Paths.FighterFigure(chosen.Star?.Code ?? stall.Host);
        figure.Animate(.25, t => (figure.Opacity, figure.Offset) = (t, new SKPoint(0, -20 * (1 - t))));
    }

    public void ShowPrizes(OfferPreview offer)
    {
        prizeList.Show(offer.Fighters, entry =>
            new Panel(Theme.Raised) { new FighterCard(entry.Fighter, OfferPreview.Percent(entry.Chance)) });
        prizeList.ScrollBy(float.MinValue);
        prizes.Title.Text = offer.Offer.Name;
        prizes.Show(offer.Summary);
    }
}
