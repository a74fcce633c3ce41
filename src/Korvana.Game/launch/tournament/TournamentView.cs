namespace Korvana.Game.Launch;

/// <summary>The tournament: three pages of fights (the ladder, the cups, the arenas), the tickets, and the panels of a return.</summary>
public sealed class TournamentView : BoardFrame
{
    public TournamentView(GameContext game)
        : base(game, "Tournament", "Torneio", "Climb the ladder", columns: 5, boardTop: 206)
    {
        var tournament = game.Session.VerificaTorneio;
        TopBar.Add(new Balance(Goods.Item(TournamentRules.TournamentTicket), () => tournament.qtdeItemTorneio).Sized(150)).Name = "itemTorneio";
        TopBar.Add(new Balance(Goods.Item(TournamentRules.ArenaTicket), () => tournament.qtdeItemTorneio2).Sized(150)).Name = "itemTorneio2";
        Points.Hide();
        Add(new Row(gap: 12) { Ladder.Sized(180), Cups.Sized(180), Arenas.Sized(180), Leader.Growing() }.At(Left, 150, Span, 44));
        AddRange([Taunt, ResultadoBattle]);
    }

    public GameButton Ladder { get; } = new("Ladder", "rank");

    public GameButton Cups { get; } = new("Cups", "trophy");

    public GameButton Arenas { get; } = new("Arenas", "arena");

    /// <summary>The leader's rarity, which the rungs ask for.</summary>
    public Label Leader { get; } = new Label(Theme.Muted).RightAligned();

    public TauntPanel Taunt { get; } = new();

    public ResultPanel ResultadoBattle { get; } = new();

    /// <summary>Lights the tab of the page on show.</summary>
    public void ShowPage(GameButton tab, int columns)
    {
        foreach (var other in new[] { Ladder, Cups, Arenas })
        {
            other.Colour = other == tab ? Theme.Gold : Theme.Button;
        }

        ClearBoard(columns);
    }
}
