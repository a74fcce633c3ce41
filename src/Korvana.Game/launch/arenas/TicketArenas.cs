namespace Korvana.Game.Launch;

/// <summary>
/// The two arenas that a ticket opens, for the tournament screen to place where it likes: each card shows its first
/// opponent, its line of ten, the ticket it takes and the ticket's count, and the way in. The battles return to the
/// tournament screen, whose result pays them. The host adds <see cref="painelFalta"/> to its own view and attaches a
/// <see cref="TicketArenas"/> to the panel.
/// </summary>
public sealed class TicketArenasPanel : Row
{
    public TicketArenasPanel()
        : base(gap: 14)
    {
        Height = 250;
        AddRange([Tournament.Growing(), God.Growing()]);
    }

    public TicketArenaCard Tournament { get; } = new("Tournament Arena", "arena");

    public TicketArenaCard God { get; } = new("God Arena", "crown");

    public ShortagePanel painelFalta { get; } = new();
}

public sealed class TicketArenaCard : Panel
{
    private readonly OpponentCard opponent = new();
    private readonly Label note = new Label(Theme.Note).Wrapped();
    private readonly Label held = new(Theme.Number.Sized(15));
    private readonly Row line = new(gap: 4);

    public TicketArenaCard(string title, string icon)
    {
        AddRange([
            opponent.At(12, 12, 150, 196),
            new Row(gap: 8) { new Image(Paths.Icon(icon)).Sized(28, 28), new Label(title, Theme.Heading.Sized(21)).Growing() }
                .At(176, 12, null, 30),
            note.At(176, 46, null, 40),
            line.At(176, 92, null, 34),
            held.At(176, 132, null, 22),
            Enter.At(176, 162, null, 56),
        ]);
        Enter.Text = title.Split(' ')[0];
    }

    public GameButton Enter { get; } = GameButton.Primary("", "attack");

    public void Show(FightPreview? preview, Goods ticket, int tickets, string words)
    {
        note.Text = words;
        held.Text = $"{ticket.Name}: {tickets:N0} held";
        held.Style = held.Style.In(tickets > 0 ? Theme.Jade : Theme.Warning);
        line.Clear();
        if (preview is not null)
        {
            opponent.Show(preview);
            line.AddRange(preview.Lineup.Line.Skip(1).Take(9).Select(row => new Portrait(Paths.Portrait(row.Fighter)) { Mirrored = true }.Sized(30, 30)));
        }
    }
}

/// <summary>Binds the two ticket arenas' cards to their entries and shows what each would be now.</summary>
public sealed class TicketArenas(GameContext game, TicketArenasPanel view) : Controller(game)
{
    protected override void Load()
    {
        var entries = Attach(new Escolha_LutaBattleArena(Game, view.painelFalta));
        view.Tournament.Enter.Runs(entries.EntrarTorneioArena);
        view.God.Enter.Runs(entries.EntrarGodArena);
        Show();
    }

    public void Show()
    {
        var file = Saves.Main;
        view.Tournament.Show(Game.Preview(Escolha_LutaBattleArena.TournamentArena(Content)), ArenaRules.TournamentTicket,
            file.Held(ArenaRules.TournamentTicket), "Ten champions of the arena, one after another, at their full strength.");
        view.God.Show(Game.Preview(Escolha_LutaBattleArena.GodArena(Content)), ArenaRules.GodTicket,
            file.Held(ArenaRules.GodTicket), "Ten gods and legends, one after another, as strong as legend says.");
    }
}
