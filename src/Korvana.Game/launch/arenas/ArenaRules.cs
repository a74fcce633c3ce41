using Korvana.Game.Battle;

namespace Korvana.Game.Launch;

/// <summary>The arenas' prices, and how they build an enemy from the team's own stats and the account's rank points.</summary>
public static class ArenaRules
{
    /// <summary>
    /// With this difficulty the mode decides whether it is the infinity battle or an arena with its
    /// own line of enemies.
    /// </summary>
    public const int Fixed = 1;
    public const int Boss = 4;
    public const int BossEnemy = 152;
    public const int FirstPaidEnemy = 590;
    public const int LastEnemy = 658;

    private const int InfinityEnemies = 400;

    public static readonly Goods GoldPrice = Goods.TamGold(300);
    public static readonly Goods SilverPrice = Goods.TamSilver(500);
    public static readonly Goods RuvelPrice = Goods.Ruvels(100_000_000);
    public static readonly Goods TournamentTicket = Goods.Item(TournamentRules.TournamentTicket);
    public static readonly Goods GodTicket = Goods.Item(TournamentRules.ArenaTicket);

    public static IReadOnlyList<int> Orbs { get; } = [40, 41, 42, 43, 44, 45, 46];

    public static IReadOnlyList<int> torneioEspecialLutadores { get; } = [651, 649, 646, 647, 650, 652, 656, 657, 654, 655];

    public static IReadOnlyList<int> torneioGodLutadores { get; } = [149, 150, 323, 449, 450, 206, 205, 207, 128, 129];

    /// <summary>The entry with the arena's first enemy standing in for the one that <see cref="DrawEnemy"/> picks.</summary>
    public static FightOrder Order(Arena arena, Goods price = default, int? mode = null)
    {
        var difficulty = arena.dificuldade;
        // A Fixed arena without a given mode counts as a tournament; the others keep null.
        mode ??= difficulty == Fixed ? BattleMode.TournamentArena : null;
        var loader = new Loader((enemy, match) => Build(enemy, match, difficulty))
        {
            Drop = difficulty == Boss ? DropDraw.None : DropDraw.FromPool,
            EnemyCount = (difficulty, mode) is (Fixed, BattleMode.Infinity) ? InfinityEnemies : null,
        };
        // Whatever enemy the boss arena names, BossEnemy takes its place.
        return new FightOrder(loader, difficulty == Boss ? arena.Fight.Against(BossEnemy) : arena.Fight) { Price = price, Mode = mode };
    }

    /// <summary>
    /// The infinity case has to come before the general Fixed one. An empty line of enemies gives
    /// 0; arenas of other difficulties draw from 590 to 658.
    /// </summary>
    public static int DrawEnemy(FightOrder order, int difficulty, Dice dice) => (difficulty, order.Mode) switch
    {
        (Fixed, BattleMode.Infinity) => EnemyLine.DrawInfinity(dice),
        (Fixed or Boss, _) => order.Fight.codInimigo.FirstOrDefault(),
        _ => dice.Range(FirstPaidEnemy, LastEnemy + 1),
    };

    /// <summary>What the infinity battle pays for the strength that it reached.</summary>
    public static Goods[] InfinityPrize(long force) =>
        [Goods.TamGold(10 * force), Goods.TamSilver(50 * force), Goods.Ruvels(1_000_000 * force), Goods.Item(ItemCodes.TirsenTicket, force)];

    private static EnemyBlock Build(EnemyBlock row, Matchup match, int difficulty)
    {
        var (attack, defence, hp) = (match.Team.Sum(one => one.Ataque), match.Team.Sum(one => one.Defesa), match.Team.Sum(one => one.HP));
        // Kept as long because of the square: a rank of 50,000 already gives 2,500,000,000, more
        // than an int holds.
        long rank = match.Session.Dados._pontosConta;
        var square = rank * rank;
        row = row with { DropRuvels = 0, DropItemCods = Orbs };
        // Integer division drops the remainder: at difficulty 3 a rank of 101 pays 10,201 + 5,100
        // = 15,301 points and 25 levels.
        return (difficulty, match.Order.Mode) switch
        {
            (Fixed, BattleMode.Infinity) => Paying(Stats(attack / 5, defence / 5, hp / 10, 3), rank > 1000 ? 5_000_000 : 50_000, 500),
            (Fixed, _) => Paying(Stats(row.Ataque, row.Defesa, row.HP, 5), square + row.DropPontosTreino, rank * 3),
            (Boss, _) => Paying(Stats(attack, defence, hp / 2, 5), BossPoints(rank), 2500).Dropping(EnemyShapes.BossItem),
            (2, _) => Paying(Mirror(), square / 2, rank / 5),
            (3, _) => Paying(Mirror(), square + square / 2, rank / 4),
            _ => Paying(Mirror(), square + square / 4, rank / 4),
        };

        // Multiplies the team's sums: attack 1000, defence 500 and HP 10,000 at difficulty 3 give
        // 3000, 1500 and 30,000, and a last figure of 30,000 / 2 + 3000 + 1500 = 19,500.
        EnemyBlock Mirror() => Stats(attack * difficulty, defence * difficulty, hp * difficulty, 2);

        EnemyBlock Stats(decimal ataque, decimal defesa, decimal health, int hpDivisor) =>
            row.WithStats(ataque, defesa, health, health / hpDivisor + ataque + defesa);
    }

    private static EnemyBlock Paying(EnemyBlock enemy, long points, long levels) =>
        enemy with { DropPontosTreino = points, DropLevel = Capped.Int(levels) };

    /// <summary>
    /// Upper bounds are inclusive and the first match wins: rank 300 pays 30,000, rank 301 pays
    /// 500,000.
    /// </summary>
    private static long BossPoints(long rank) => rank switch
    {
        <= 100 => 10_000,
        <= 300 => 30_000,
        <= 1000 => 500_000,
        <= 5000 => 1_000_000,
        <= 10_000 => 10_000_000,
        <= 50_000 => 50_000_000,
        _ => 100_000_000,
    };
}
