namespace Korvana.Game.Launch;

/// <summary>The enemies whose numbers in some fights are not those of their catalogue row, as a designer writes them down.</summary>
public sealed record SpecialEnemies
{
    public const string File = "screens/enemies.yaml";

    /// <summary>The stats that these enemies have on a map, whatever their rows hold.</summary>
    public Dictionary<int, Legend> Legends { get; init; } = [];

    /// <summary>Training points that are too many for their column.</summary>
    public Dictionary<int, long> GreatPoints { get; init; } = [];

    public static SpecialEnemies Of(ContentFolder content) => content.Yaml<SpecialEnemies>(File);
}

/// <summary>A legend's stats on a map, in trillions.</summary>
public sealed record Legend
{
    public int AttackAndDefence { get; init; }

    public int Hp { get; init; }

    public int Power { get; init; }
}
