/*
 * Shows the letters that Minhas_Mensagens loads, in a scrolling column under a summary line and a
 * refresh button. The view fetches and stores nothing itself: the controller binds Refresh and
 * calls Show again with a new list.
 */
namespace Korvana.Game.Core;

/// <summary>The postmaster, and the letters one under another.</summary>
public sealed class InboxView : HostedFrame
{
    private const int Postmaster = 38;

    private readonly Label summary = new(Theme.Heading);
    private readonly ScrollView textoRank = new(gap: 16, padding: 8);

    public InboxView(GameContext game)
        : base(game, "Inbox", "Biblioteca", Postmaster)
    {
        Add(new Row { summary.Growing(), Refresh.Sized(150, 44) }.At(Left, Top, PanelWidth, 48));
        // Shifted 8 to the left and made 16 wider to make up for the scroll view's padding of 8,
        // so the letters line up with the row above.
        Add(textoRank.At(Left - 8, Top + 58, PanelWidth + 16, 556));
    }

    public GameButton Refresh { get; } = new("Refresh", "reset");

    public void Show(IReadOnlyList<Message> messages)
    {
        summary.Text = messages.Count == 0 ? "No letters yet" : Words.Count(messages.Count, "letter");
        // Show runs again on every refresh, and without this the old letters would stay above the
        // new ones.
        textoRank.Content.Clear();
        textoRank.Content.AddRange(messages.Select(Letter));
        // Added after the letters, and also when there are none.
        textoRank.Content.Add(
            new Label("Ondrel brings a letter whenever your team reaches a new rank.", Theme.Muted).Centred().Sized(height: 40));
    }

    private static Column Letter(Message message) => new Column(gap: 8, padding: 18)
    {
        new Row(gap: 10)
        {
            new Image(Paths.Icon("inbox")).Sized(44),
            new Column(gap: -2)
            {
                new Label(" TÍTULO:  " + message.Title, Theme.Heading.In(Theme.Gold)),
                new Label(" De: " + message.Sender, Theme.Note),
            }.Growing(),
            new Chip("New", Theme.Danger) { Visible = message.Unread },
        }.Sized(height: 48),
        new Box(Theme.Edge).Sized(height: 1),
        new Label(" Mensagem: " + message.Body, Theme.Body.Sized(17)).Wrapped(),
    }.Panelled();
}
