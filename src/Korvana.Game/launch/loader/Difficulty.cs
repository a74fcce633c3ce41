namespace Korvana.Game.Launch;

/// <summary>What the chosen difficulty does to an enemy.</summary>
public static class Difficulty
{
    private const decimal Trillion = 1_000_000_000_000;

    /// <summary>The difficulties on offer, from 1.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Normal", "Hard", "Brutal", "Mythic"];

    public static int Multiplier(int dificuldade) => dificuldade switch { <= 1 => 1, 2 => 17, 3 => 53, 4 => 129, _ => dificuldade + 250 };

    public static EnemyBlock Scale(EnemyBlock enemy, int dificuldade) =>
        enemy.Times(Multiplier(dificuldade)) with { DropPontosTreino = enemy.DropPontosTreino * dificuldade };

    /// <summary>A legend's fighting power does not grow with the difficulty.</summary>
    public static EnemyBlock ScaleOnMap(EnemyBlock enemy, int dificuldade, SpecialEnemies special)
    {
        if (!special.Legends.TryGetValue(enemy.Cod, out var legend))
        {
            return Scale(enemy, dificuldade);
        }

        var strength = legend.AttackAndDefence * Trillion;
        var scaled = Scale(enemy.WithStats(strength, strength, legend.Hp * Trillion, 0), dificuldade);
        return scaled with { PoderLuta = legend.Power * Trillion };
    }
}
