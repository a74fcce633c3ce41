namespace Korvana.Game.Launch;

public static class Tickets
{
    /// <summary>
    /// The tickets of that item on the main file, a hoard above <see cref="TournamentRules.MostTickets"/> first cut back to it.
    /// If the cut cannot be saved, the hoard stays and is what the screen shows.
    /// </summary>
    public static int HeldCutBack(this GameContext game, int ticket)
    {
        var file = game.Saves.Main;
        var held = file.carregarItens(ticket);
        return held > TournamentRules.MostTickets && game.Try(() => file.SetItem(ticket, TournamentRules.MostTickets))
            ? TournamentRules.MostTickets
            : held;
    }
}
