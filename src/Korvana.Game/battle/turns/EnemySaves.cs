namespace Korvana.Game.Battle;

/// <summary>Reading the enemies who follow the first, just as their rows have them.</summary>
public static class EnemySaves
{
    /// <summary>A team battle's next enemy, with the first skill and special of its namesake in the catalogue; a refusal without a row.</summary>
    public static EnemyBlock LoadNextEnemy(this SaveFile file, int code)
    {
        var row = file.LoadEnemy(code);
        if (file.FindFighter(row.Fighter) is { } namesake)
        {
            row = row with { Skill = namesake.Skills[0], Special = namesake.Specials[0] };
        }

        return EnemyBlock.Read(file, row);
    }

    /// <summary>A duel's next enemy, with the skills of its row; null without one.</summary>
    public static EnemyBlock? FindNextEnemy(this SaveFile file, int code) => file.FindEnemy(code) is { } row ? EnemyBlock.Read(file, row) : null;
}
