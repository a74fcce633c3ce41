namespace Korvana.Game.Launch;

/// <summary>Who waits in a map's rough ground: which of its ten enemies steps out, how strong, and whether it fights.</summary>
public static class Encounters
{
    /// <summary>The roll from 0 to 10 at or above which an encounter turns into a duel: 4 chances in 11.</summary>
    public const int LeastFight = 7;

    /// <summary>The place in the map's list of the enemy that a roll from 0 to 100 picks. The first has 12 chances in 101.</summary>
    public static int Pick(int roll) => roll switch
    {
        <= 1 => 1,
        <= 10 => 2,
        <= 90 => (roll - 1) / 10 + 2,
        _ => 1,
    };

    /// <summary>
    /// The enemy of that code as the map's difficulty makes it, with one of its four items drawn; null if there is no such
    /// enemy. Its skills are its own row's, and its drops are its own.
    /// </summary>
    public static EnemyBlock? arrumaInimigo(SaveFile file, int code, int dificuldade, Dice dice, SpecialEnemies special)
    {
        if (file.FindEnemy(code) is not { } row)
        {
            return null;
        }

        var enemy = Difficulty.ScaleOnMap(EnemyBlock.Read(file, row), Math.Max(1, dificuldade), special);
        return enemy with { DropItemCod = enemy.DrawDrop(dice) };
    }
}
