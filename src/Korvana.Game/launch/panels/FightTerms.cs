namespace Korvana.Game.Launch;

/// <summary>A fight's gates and price in a row; red while the account falls short.</summary>
public sealed class FightTerms : Row
{
    private readonly bool brief;

    /// <param name="brief">Leaves the currency to its picture, for a narrow card.</param>
    public FightTerms(bool brief = false)
        : base(gap: 6, padding: 3) => (this.brief, Justify, Height) = (brief, Align.Centre, 30);

    public void Show(FightPreview preview)
    {
        var (fight, price, open) = (preview.Order.Fight, preview.Order.Price, preview.Shortage is null);
        Clear();
        Gate(fight.pontosHistoria, "story", brief ? "story pts" : "story points");
        Gate(fight.qtdeNivel, "stamina", "stamina");
        if (price.Amount > 0 || Children.Count == 0)
        {
            Add(new PriceTag(named: !brief)).Show(price, open);
        }

        void Gate(int needed, string icon, string name)
        {
            if (needed > 0)
            {
                Add(new Image(Paths.Icon(open ? icon : "lock")).Sized(24, 24));
                var text = $"{(brief ? "" : "Needs ")}{Words.Count(needed, name, name)}";
                Add(new Label(text, Theme.Number.Sized(15).In(open ? Theme.Paper : Theme.Warning)));
            }
        }
    }
}
