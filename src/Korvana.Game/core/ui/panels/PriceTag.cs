namespace Korvana.Game.Core;

/// <summary>An amount with the picture of its currency or item; red if the player has too little.</summary>
public sealed class PriceTag : Row
{
    private readonly Image picture = new Image().Sized(26, 26);
    private readonly Label amount = new(Theme.Number);
    private readonly bool named;
    private readonly SKColor colour;

    /// <param name="named">Writes the name after the amount.</param>
    /// <param name="colour">Of the text; ink on a gold button.</param>
    public PriceTag(Goods price = default, bool named = false, SKColor? colour = null)
        : base(gap: 6)
    {
        (this.named, this.colour, Justify) = (named, colour ?? Theme.Paper, Align.Centre);
        AddRange([picture, amount]);
        Show(price);
    }

    public void Show(Goods price, bool affordable = true)
    {
        (picture.Path, picture.Visible) = (price.Picture, price.Amount > 0);
        amount.Text = price.Amount <= 0 ? "Free" : named ? price.ToString() : $"{price.Amount:N0}";
        amount.Style = Theme.Number.Sized(named ? 15 : 18).In(affordable ? colour : Theme.Warning);
    }
}
