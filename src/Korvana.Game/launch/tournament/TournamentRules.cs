namespace Korvana.Game.Launch;

/// <summary>One rung of the ladder: the tickets that it takes, the leader's rarity that it asks for, its line and its mode.</summary>
public sealed record Rung(int Number, int Tickets, int Rarity, int Table)
{
    public int Mode => BattleMode.FirstRung + Number;

    /// <summary>The operation of its button.</summary>
    public string Operation => Number == TournamentRules.LastRung ? "Rank09Novo" : $"Rank{Number:00}";
}

/// <summary>The tournament's items and rungs; its lines, taunts and prizes are content (<see cref="Tournament"/>).</summary>
public static class TournamentRules
{
    public const int LastRung = 9;
    public const int TournamentTicket = 49;
    public const int ArenaTicket = 99;

    /// <summary>The most tickets that an account keeps; more are cut back at the next visit.</summary>
    public const int MostTickets = 500;

    /// <summary>Rung 8 takes 10 tickets and asks for rarity 9; rung 9 fights the last story table.</summary>
    public static IReadOnlyList<Rung> Ladder { get; } =
    [
        new(0, 1, 0, 1), new(1, 2, 1, 2), new(2, 3, 2, 3), new(3, 4, 3, 4), new(4, 5, 4, 5),
        new(5, 6, 5, 6), new(6, 7, 6, 7), new(7, 8, 7, 8), new(8, 10, 9, 9), new(9, 25, 10, 12),
    ];

    /// <summary>The universe picture: the cup and the ladder are fought for universe 1.</summary>
    public static string Picture(int universe) => Paths.Universe(universe);

    public static Goods[] Prize(long ruvels, long silver, long gold) => [Goods.TamGold(gold), Goods.TamSilver(silver), Goods.Ruvels(ruvels)];
}
