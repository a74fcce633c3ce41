/*
 * Lays out the sacrifice screen for both the free and the paid kind; the price given to the
 * constructor decides the title, the hint and the notes on the buttons. The controller calls
 * ShowTotals when the marks or the slot change, and Ask to open the question before anything is
 * lost. The marks themselves are kept by the controller.
 */
namespace Korvana.Game.Fighters;

public sealed class SacrificeView : ReserveView
{
    private const string FirstHint = "Choose who grows stronger. The reserve fighters that you then give up are lost for good.";

    private readonly StatsGrid pnlTotal = new(columns: 4);
    private readonly Label summary = new(Theme.Body);
    private readonly Label victims = new Label(Theme.Body.In(Theme.Warning)).Wrapped(middle: true).Centred();
    private readonly Row faces = new Row(gap: 8).Justified(Align.Centre);

    /// <param name="price">What each sacrifice costs.</param>
    public SacrificeView(GameContext game, Goods price)
        : base(game, price.Amount > 0 ? "Skill sacrifice" : "Sacrifice", "Sacrificio", FirstHint + Paid(price), listHeight: 394)
    {
        Price = price;
        if (price.Amount > 0)
        {
            Begin.Note = Confirm.Note = price.ToString();
        }

        persoReserva.Add(new Panel
        {
            summary.At(16, 12, 888, 30),
            pnlTotal.At(16, 56, 560, 46),
            Unmark.At(590, 52, 110, 56),
            Begin.At(714, 52, 190, 56),
        }.At(Left, 576, ContentWidth, 124));
        pnlConfirmaTroca.Body.AddRange([faces.Sized(height: 72), victims]);
        pnlConfirmaTroca.Buttons.Add(Confirm.Sized(260));
        AddRange([pnlConfirmaTroca, Finaliza]);
    }

    /// <summary>
    /// An Amount of 0 means a free sacrifice; realizaSacrificio reads this to choose the action
    /// behind Confirm and to charge for it.
    /// </summary>
    public Goods Price { get; }

    public GameButton Unmark { get; } = new("Clear");

    /// <summary>
    /// Only opens the question; the fighters go when Confirm is pressed.
    /// </summary>
    public GameButton Begin { get; } = GameButton.Primary("Sacrifice", "sacrifice");

    public GameButton Confirm { get; } = new("Sacrifice them", "sacrifice", Theme.Danger);

    public Dialog pnlConfirmaTroca { get; } = new("These fighters will be lost for good", width: 760, close: "Keep them");

    public ResultPanel Finaliza { get; } = new();

    public void ShowTotals(SacrificeTotals totals, int marked, string share)
    {
        pnlTotal.Show(totals.Stats);
        summary.Text = marked == 0
            ? $"Mark the fighters to give up. The chosen fighter gains {share} of their stats and training points."
            : $"{marked} marked. The chosen fighter gains {share} of these totals:";
        // The reason is passed while nothing is marked, and null as soon as something is.
        Begin.Block(marked == 0 ? "Mark a fighter first" : null);
    }

    public void Ask(IReadOnlyList<OwnedFighter> lost)
    {
        // The dialog is reused, so the faces of the last question have to go first.
        faces.Clear();
        // Nine faces of 72 with eight gaps of 8 take 712 of the dialog's 760; the names below
        // still list all the fighters.
        faces.AddRange(lost.Take(9).Select(fighter => new Portrait(Paths.Portrait(fighter.Code)).Sized(72)));
        victims.Text = string.Join(", ", lost.Select(fighter => fighter.Name));
        pnlConfirmaTroca.Show("");
    }

    private static string Paid(Goods price) => price.Amount > 0 ? $" Here each sacrifice costs {price}." : "";
}
