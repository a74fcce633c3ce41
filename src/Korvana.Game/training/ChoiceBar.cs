namespace Korvana.Game.Training;

/// <summary>Under a row of option cards: the list of the same options, the chosen one's title and price, and the Train button.</summary>
public sealed class ChoiceBar : Row
{
    private readonly Label tipoTreino = new(Theme.Name);
    private readonly Label formaTreino = new(Theme.Muted);
    private readonly PriceTag cost = new(named: true);

    /// <param name="options">The list's entries after the first, which chooses none.</param>
    public ChoiceBar(string none, IEnumerable<string> options, string icon)
        : base(gap: 14)
    {
        escolhas = new Picker(nameof(escolhas), [none, .. options]);
        Treino = GameButton.Primary("Train", icon);
        AddRange(
        [
            escolhas.Sized(210, 48),
            new Column(gap: 0) { tipoTreino.Sized(height: 24), new Row(gap: 8) { formaTreino, cost }.Sized(height: 26) }
                .Justified(Align.Centre).Growing(),
            Treino.Sized(180, 48),
        ]);
    }

    public Picker escolhas { get; }

    public GameButton Treino { get; }

    /// <summary>Each card and each entry of the list chooses its option, counted from 1; the button trains.</summary>
    public void Bind(IEnumerable<OptionCard> cards, Action<int> escolha, Action selecaoEscolhas)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.Runs(() => escolha(index + 1), nameof(escolha));
        }

        escolhas.Chosen += escolha;
        Treino.Runs(selecaoEscolhas, nameof(selecaoEscolhas));
    }

    /// <param name="value">The chosen option, counted from 1; 0 for none.</param>
    /// <param name="caption">What the chosen option costs, written before its price.</param>
    public void Show(int value, string title, string caption, Goods? price, bool affordable)
    {
        escolhas.Value = value;
        (tipoTreino.Text, formaTreino.Text, cost.Visible) = (title, price is null ? "" : caption, price is not null);
        if (price is { } goods)
        {
            cost.Show(goods, affordable);
        }
    }
}
