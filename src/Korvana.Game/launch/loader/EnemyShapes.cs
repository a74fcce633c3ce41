namespace Korvana.Game.Launch;

/// <summary>What each kind of fight changes in the enemy of the row.</summary>
internal static class EnemyShapes
{
    public const int BossItem = 47;

    private const int TutorialPortrait = 587;

    /// <summary>The towers' last guardian and the last timeline's, whose training points are great.</summary>
    private const int TowerSummit = 233;
    private const int LastTimeline = 255;

    public static EnemyBlock Challenger(EnemyBlock enemy, Matchup _) => enemy.Dropping(BossItem).Doubled(enemy.DropPontosTreino);

    public static EnemyBlock Story(EnemyBlock enemy, Matchup match) => enemy.DroppingOn(match.Session.Dados._meuPlaneta);

    public static EnemyBlock Tutorial(EnemyBlock enemy, Matchup match) =>
        enemy.DroppingOn(match.Session.Selecao.planetaVerifica) with { QuorinCod = TutorialPortrait };

    public static EnemyBlock MultiEnemy(EnemyBlock enemy, Matchup match) =>
        enemy with { DropPontosTreino = match.Special.GreatPoints.GetValueOrDefault(enemy.Cod, enemy.DropPontosTreino) };

    public static EnemyBlock TimeTravel(EnemyBlock enemy, Matchup match) => enemy.Doubled(match.GreatPointsOf(enemy, LastTimeline));

    /// <summary>Its moves keep their look but strike with the powers of its catalogue fighter. The towers pay double.</summary>
    public static EnemyBlock Tournament(EnemyBlock enemy, Matchup match)
    {
        if (match.File.FindFighter(enemy.QuorinCod) is { } fighter)
        {
            enemy = enemy with
            {
                Hab01 = enemy.Hab01 with { Power = match.File.SkillOrBlank(fighter.Skills[0]).Power },
                Hab02 = enemy.Hab02 with { Power = match.File.SkillOrBlank(fighter.Specials[0]).Power },
            };
        }

        return match.Order.tipoMoeda is ContinueCurrency.TirsenTicket or ContinueCurrency.TowerTicket
            ? enemy.Doubled(match.GreatPointsOf(enemy, TowerSummit))
            : enemy;
    }

    /// <summary>The great training points of the one enemy that pays them in this kind of fight; any other pays its row's.</summary>
    private static long GreatPointsOf(this Matchup match, EnemyBlock enemy, int only) =>
        enemy.Cod == only ? match.Special.GreatPoints.GetValueOrDefault(only, enemy.DropPontosTreino) : enemy.DropPontosTreino;

    private static EnemyBlock Doubled(this EnemyBlock enemy, long points) => enemy with { DropPontosTreino = 2 * points };

    /// <summary>An unknown planet counts as the last.</summary>
    private static EnemyBlock DroppingOn(this EnemyBlock enemy, int planet) =>
        enemy.Dropping(enemy.DropItemCods[planet is >= 0 and < 3 ? planet : 3]);
}
