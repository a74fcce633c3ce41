/*
 * Lays out the screen on which a slot is chosen and the reserve is used. ReserveController feeds
 * it in a fixed order: ShowTeam builds the slot buttons, ShowReserve fills the list, and
 * ShowChosen marks a slot and reveals either the reserve or a notice. Until a slot is chosen, the
 * first hint and a waiting figure take the reserve's place. Subclasses set the list's height and
 * can add their own controls to persoReserva, which are then shown and hidden with it.
 */
namespace Korvana.Game.Fighters;

/// <summary>What the trade and sacrifice screens share: the six slots on the left and, once one is chosen, the reserve beside them.</summary>
public abstract class ReserveView : ScreenFrame
{
    protected const float Left = 340;
    protected const float ContentWidth = 920;

    private const float ListTop = 168;
    private const float RowHeight = 166;
    private const float Gap = 14;
    private const int Columns = 6;
    private const float MoreHeight = 110;

    private readonly Grid persoEquipe = new(columns: 1, gap: 14, rowHeight: 88);
    private readonly Dictionary<int, ChoiceCard> slotCards = [];
    private readonly Label position = new(Theme.Heading.In(Theme.Gold));
    private readonly Label name = new(Theme.Heading);
    private readonly Label count = new(Theme.Muted);
    private readonly Label hint = new Label(Theme.Heading).Wrapped(middle: true).Centred();
    private readonly Row hintPanel;
    private readonly FigureView waiting = new FigureView { Scale = 1.3f, FitWithin = new SKSize(600, 330) }.At(800, 540);
    private readonly ScrollList reserve = new(RowHeight, Columns, Gap, padding: Gap);
    private readonly Label moreWords = new Label(Theme.Body).Wrapped(middle: true);
    private readonly Row more;
    private readonly Row persoInfo;
    /// <summary>
    /// Empty when the subclass has nothing to say about a press; the count then stands alone.
    /// </summary>
    private readonly string pick;
    private readonly float listHeight;

    /// <param name="listHeight">The room that the reserve gets.</param>
    /// <param name="pick">What a press on a reserve fighter does, said beside their count.</param>
    protected ReserveView(GameContext game, string title, string backdrop, string firstHint, float listHeight, string pick = "")
        : base(game, title, backdrop, Music.Dojo)
    {
        (this.pick, this.listHeight) = (pick, listHeight);
        Scenery.Add(new Box(Theme.Night.Opacity(.5f)));
        Scenery.Add(waiting);
        Add(persoEquipe.At(20, 102, 300));
        hintPanel = Add(new Row(padding: 18) { hint }.Panelled().At(480, 572, 640, 110));
        persoInfo = Add(new Row(gap: 4, padding: 10) { position, name.Growing(), count }.Panelled().At(Left, 102, ContentWidth, 52).Hidden());
        // Holds the list and the row of shop buttons, so that ShowChosen can switch them with one
        // flag.
        persoReserva = Add(new Node().Hidden());
        persoReserva.Add(new Box(new WellSkin(Theme.Night.Opacity(.8f), 12)) { reserve }.At(Left, ListTop, ContentWidth, listHeight));
        more = persoReserva.Add(new Row(gap: 12, padding: 16)
        {
            new Image(Paths.Icon("draws")).Sized(44, 44),
            moreWords.Growing(),
            Draws.Sized(180),
            Shop.Sized(180),
        }.Panelled().Hidden());
        hint.Text = firstHint;
    }

    /// <summary>Where a short reserve leaves room under its fighters: the way to the draws.</summary>
    public GameButton Draws { get; } = new("Draws", "draws");

    /// <summary>Where a short reserve leaves room under its fighters: the way to the fighter shop.</summary>
    public GameButton Shop { get; } = new("Fighter shop", "shop");

    /// <summary>The reserve and whatever acts on it.</summary>
    protected Node persoReserva { get; }

    /// <summary>Replaces the slots' buttons.</summary>
    public void ShowTeam(IReadOnlyList<TeamMember> team, Action<int> chamarSelecao)
    {
        // The new cards carry no chosen mark, so ShowChosen has to run again after this if a slot
        // was already chosen. The controller does so on each reading.
        persoEquipe.Clear();
        slotCards.Clear();
        foreach (var member in team)
        {
            slotCards[member.Slot] = persoEquipe.Add(SlotCard(member));
            slotCards[member.Slot].Runs(() => chamarSelecao(member.Slot));
        }

        // Fills the figure only while there is none, so a later reading of the team keeps the
        // chosen fighter's figure. An empty team leaves it null.
        waiting.Path ??= team.Select(member => Paths.FighterFigure(member.Fighter.Code)).FirstOrDefault();
    }

    /// <param name="fighters">The strongest of the <paramref name="total"/>.</param>
    public void ShowReserve(IReadOnlyList<OwnedFighter> fighters, int total, Func<OwnedFighter, Node> row)
    {
        reserve.Show(fighters, row);
        // The height of the listed rows, with the division rounding up to whole rows. Seven
        // fighters make (7 + 5) / 6 = 2 rows, so 14 + 2 × 180 = 374; an empty list comes to 14.
        var below = Gap + (fighters.Count + Columns - 1) / Columns * (RowHeight + Gap);
        // The shop row is shown only if it fits under the fighters within the list's box. After
        // 374 units of rows it needs a listHeight of at least 484.
        more.Visible = below + MoreHeight <= listHeight;
        // The offset is measured from the top of the list, so ListTop is added. The row is placed
        // anew each time, as the number of fighters moves it.
        more.At(Left + Gap, ListTop + below, ContentWidth - 2 * Gap, MoreHeight);
        moreWords.Text = fighters.Count == 0
            ? "Your reserve is empty. Draws, the fighter shop and every new rank bring fighters."
            : "Draws, the fighter shop and every new rank bring more fighters.";
        // The caller may pass only the strongest few: 60 of 143 reads "The strongest 60 of 143",
        // and a complete list just gives the total.
        var counted = fighters.Count < total ? $"The strongest {fighters.Count:N0} of {total:N0}" : $"{total:N0} in the reserve";
        // With an empty reserve there is nothing to press, so the pick text is left out.
        count.Text = pick.Length > 0 && total > 0 ? $"{pick}  ·  {counted}" : counted;
    }

    /// <param name="notice">Why the reserve cannot be used; null shows the reserve.</param>
    public void ShowChosen(TeamMember member, string? notice)
    {
        // Goes through all the cards, so that the mark of the previous choice is taken away too.
        foreach (var (slot, card) in slotCards)
        {
            card.Chosen = slot == member.Slot;
        }

        (position.Text, name.Text, waiting.Path) = ($"Posição {member.Slot:00}: ", member.Fighter.Name, Paths.FighterFigure(member.Fighter.Code));
        (persoInfo.Visible, persoReserva.Visible, hint.Text) = (true, notice is null, notice ?? "");
        // The hint and figure stand where the reserve would be, so they show only when a notice
        // keeps it hidden.
        hintPanel.Visible = waiting.Visible = notice is not null;
    }

    private static ChoiceCard SlotCard(TeamMember member)
    {
        // A running training takes the place of the power, since ReserveController refuses such a
        // fighter.
        var state = member.Row.Training.Running ? new Label("In the Time Room", Theme.Note.In(Theme.Warning))
            : new Label($"Power {Numbers.Short(member.Fighter.Stats.Power, 1e9m)}", Theme.Note.In(Theme.Gold));
        var card = new ChoiceCard("Chosen");
        card.Add(new Row(gap: 10, padding: 10)
        {
            new Portrait(Paths.Portrait(member.Fighter.Code)).Sized(68),
            new Column(gap: 0) { new Label($"SLOT {member.Slot}", Theme.Caps), new Label(member.Name, Theme.Name), state }.Justified(Align.Centre).Growing(),
            member.Entry is not { Rarity: var rarity } ? [] : new Column(gap: 2)
            {
                new Image(Paths.RarityLetter(rarity)),
                new Image(Paths.RarityIcon(rarity)),
            }.Sized(32),
        });
        return card;
    }
}
