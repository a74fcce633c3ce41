/*
 * Fills the shop's cards from the save, one page at a time. It gives the base class no offers and
 * overrides Load, so that pressing a tab runs carregarItens, which builds the page's offers and
 * passes them to informacoes for showing and choosing.
 */
namespace Korvana.Game.Acquisition;

/// <summary>The fighter shop: three pages of eleven offers, whose fighters and prices are rows of the save.</summary>
public sealed class Compra_Personagens(GameContext game, OfferView view) : Usar_Premium(game, view)
{
    public const string File = "catalogue/shop.csv";

    private const int FirstRow = 62;
    private const int PageSize = 11;

    private readonly GameButton[] tabs = [new("Page 1"), new("Page 2"), new("Page 3")];

    protected override void Load()
    {
        foreach (var (page, tab) in tabs.Index())
        {
            View.Pages.Add(tab.Sized(height: 44).Growing()).Runs(() => carregarItens(page));
        }

        carregarItens(0);
    }

    /// <summary>
    /// Pages count from 0 and take consecutive codes: page 0 covers 62 to 72, page 1 covers 73 to
    /// 83, page 2 covers 84 to 94. A code without a currency in the table is priced in gold.
    /// </summary>
    private void carregarItens(int page)
    {
        var currencies = Content.Table(File).ToDictionary(row => row.Int("code"), row => row.Choice<ShopCurrency>("currency"));
        Array.ForEach(tabs, tab => tab.Ringed = tab == tabs[page]);
        informacoes(Enumerable.Range(FirstRow + page * PageSize, PageSize).Select(code =>
        {
            var row = Saves.Main.FindVipRow(code);
            Granting.Note(row is null ? null : "ID do Personagem: ", row?.Fighter);
            return Offers.Botao_Comprar_Perso(row, currencies.GetValueOrDefault(code, ShopCurrency.Gold));
        }));
    }
}
