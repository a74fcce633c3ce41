namespace Korvana.Game.Launch;

/// <summary>The tournament's fights as a designer writes them down; the lines come from <see cref="TournamentRules"/>.</summary>
public sealed record Tournament
{
    public const string File = "screens/tournament.yaml";

    public Fight Cup { get; init; } = new();

    public Fight Ladder { get; init; } = new();

    public Fight Christmas { get; init; } = new();

    public Fight OneToOne { get; init; } = new();

    public UniverseArena Arena { get; init; } = new();

    public static Tournament Of(ContentFolder content) => content.Yaml<Tournament>(File);
}

/// <summary>The universe arena's time, the stakes by an opponent's place in its universe, and the rest of its fights.</summary>
public sealed record UniverseArena
{
    public int Tempo { get; init; } = 60;

    public int[] Stakes { get; init; } = [];

    public Fight Fight { get; init; } = new();

    public int Stake(int place) => Stakes.ElementAtOrDefault(place);
}
