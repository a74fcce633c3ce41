namespace Korvana.Game.Launch;

/// <summary>An arena as a designer writes it down.</summary>
public sealed record Arena
{
    public Fight Fight { get; init; } = new();

    /// <summary>1 for the infinity battle and the two ticket arenas, 4 for the boss; 2, 3 and 5 multiply the team's own stats.</summary>
    public int dificuldade { get; init; }

    /// <summary>A line for its card.</summary>
    public string Note { get; init; } = "";

    /// <summary>The name of an interface icon.</summary>
    public string Icon { get; init; } = "arena";
}

/// <summary>The arena behind each entry.</summary>
public sealed record Arenas
{
    public const string File = "screens/arenas.yaml";

    public Arena Silver { get; init; } = new();

    public Arena Gold { get; init; } = new();

    public Arena Ruvels { get; init; } = new();

    public Arena Veterans { get; init; } = new();

    public Arena Infinity { get; init; } = new();

    public Arena Boss { get; init; } = new();

    public Arena Tournament { get; init; } = new();

    public Arena God { get; init; } = new();

    public static Arenas Of(ContentFolder content) => content.Yaml<Arenas>(File);
}
