/*
 * Shows the reserve for a swap and asks before a fighter comes in. TradeView sets up the list and
 * owns one TradeDialog, which is filled anew for each fighter that is pressed. The controller
 * hands the dialog's Show what it displays and binds Confirm to that fighter.
 */
namespace Korvana.Game.Fighters;

public sealed class TradeView : ReserveView
{
    public TradeView(GameContext game)
        : base(game, "Swap fighters", "Dojo", "Choose the slot that gets a fighter from your reserve.", listHeight: 532, "Press the one to bring in") =>
        Add(pnlConfirmaTroca);

    public TradeDialog pnlConfirmaTroca { get; } = new();
}

/// <summary>A reserve fighter with its stats and skills, and the question whether it shall come in.</summary>
public sealed class TradeDialog : Dialog
{
    private readonly Portrait homeland = new();
    private readonly FigureView figure = new FigureView { Scale = 1.2f, FitWithin = new SKSize(300, 320) }.At(160, 356);
    private readonly FighterPanel stats = new() { Width = null };
    private readonly SkillList skills = new();
    private readonly Label remark = new Label(Theme.Note.In(Theme.Warning)).Centred();

    public TradeDialog()
        : base("", width: 920, close: "Cancel")
    {
        Title.Style = Theme.Heading;
        Body.Add(new Row(gap: 16) { new Node { homeland, figure }.Sized(320), new Column { stats, skills }.Growing() }.Sized(height: 390));
        Body.Add(remark);
        Buttons.Add(Confirm.Sized(240));
    }

    /// <summary>
    /// Bound by the controller at each showing, since the action needs the key of the fighter on
    /// display.
    /// </summary>
    public GameButton Confirm { get; } = GameButton.Primary("Swap", "swap");

    /// <summary>
    /// Fills the parts first and opens last; an empty warning hides the remark.
    /// </summary>
    public void Show(string question, OwnedFighter fighter, int rarity, IEnumerable<SkillLine> moves, string warning)
    {
        (Title.Text, homeland.Path, figure.Path) = (question, Paths.Homeland(fighter.Code), Paths.FighterFigure(fighter.Code));
        (remark.Text, remark.Visible) = (warning, warning.Length > 0);
        stats.Show(fighter, rarity);
        skills.Show(moves);
        // The inherited overload with one argument, not a call back into this method.
        Show("");
    }
}
