namespace Korvana.Game.Launch;

/// <summary>A fight on offer: what its card and the button under the board show, and what the button runs.</summary>
/// <param name="Operation">The name of the button while the fight is chosen.</param>
/// <param name="Detail">Under the card's name, in place of the opponent's power.</param>
/// <param name="Unknown">The opponent is drawn at the press, so the preview shows a shadow.</param>
public sealed record FightEntry(string Operation, Action Run, FightPreview Preview, string Note, string? Detail = null)
{
    public string Caption { get; init; } = "Fight";

    public bool Unknown { get; init; }

    /// <summary>Why the fight cannot be had now, shown on the button.</summary>
    public string? Blocked { get; init; }
}

/// <summary>
/// A launch screen with a board of fights to choose from. The chosen one stands on the left, and the button under the board,
/// with its terms beside it, starts it.
/// </summary>
public class BoardFrame : LaunchFrame
{
    private readonly FightTerms terms = new FightTerms().Skinned(WellSkin.Dark).Sized(230, 46);
    private readonly Node board;

    public BoardFrame(GameContext game, string title, string backdrop, string heading, int columns, float boardTop = 160)
        : base(game, title, backdrop, heading)
    {
        board = Add(new Node().At(Left, boardTop + 10, Span, 614 - boardTop));
        Cards = board.Add(new Grid(columns, gap: 12));
        Add(new Row(gap: 14)
        {
            Note.Wrapped(middle: true).Growing(),
            terms,
            Fight.Sized(270, 66),
        }.At(Left, 634, Span, 66));
    }

    public Grid Cards { get; private set; }

    public Label Note { get; } = new(Theme.Muted);

    public GameButton Fight { get; } = GameButton.Primary("Fight", "attack");

    /// <summary>The entry whose card is chosen.</summary>
    public FightEntry? Chosen { get; private set; }

    /// <summary>Puts a card on the board; the first one is chosen.</summary>
    public OpponentCard Offer(FightEntry entry)
    {
        var card = Cards.Add(new OpponentCard());
        card.Show(entry.Preview, entry.Detail, entry.Unknown);
        card.Runs(() => Choose(card, entry), entry.Preview.Title);
        if (Chosen is null)
        {
            Choose(card, entry);
        }

        return card;
    }

    /// <summary>Empties the board, to lay out new cards in that many columns.</summary>
    public void ClearBoard(int columns)
    {
        Cards.Remove();
        Cards = board.Add(new Grid(columns, gap: 12));
        Chosen = null;
    }

    public void Choose(OpponentCard card, FightEntry entry)
    {
        Chosen = entry;
        foreach (var other in Cards.OfType<OpponentCard>())
        {
            other.Chosen = other == card;
        }

        if (entry.Unknown)
        {
            Opponent.ShowUnknown(entry.Preview, entry.Preview.Title);
        }
        else
        {
            Opponent.Show(entry.Preview, entry.Preview.Title);
        }

        terms.Show(entry.Preview);
        (Note.Text, Fight.Text) = (entry.Note, entry.Caption);
        Fight.Runs(entry.Run, entry.Operation);
        Fight.Block(entry.Blocked);
    }
}
