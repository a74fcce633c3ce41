namespace Korvana.Game.Battle;

/// <summary>The enemies that follow the first.</summary>
public static class EnemyLine
{
    private const int FirstInfinityEnemy = 470;
    private const int LastInfinityEnemy = 658;
    private const int InfinityLevels = 500;

    /// <summary>Any enemy of the infinity battle, the first as the ones after it.</summary>
    public static int DrawInfinity(Dice dice) => dice.Range(FirstInfinityEnemy, LastInfinityEnemy + 1);

    /// <summary>Counts the enemy as fallen and gives the code of the next; null after the last.</summary>
    public static int? Advance(Session session, Dice dice)
    {
        var state = session.Inicio_Batalha;
        (state.qtdeInimigosVivos, state.qualInimigoEstaLutando) = (state.qtdeInimigosVivos - 1, state.qualInimigoEstaLutando + 1);
        return state.qtdeInimigosVivos <= 0 ? null
            : session.Mode.IsInfinity ? DrawInfinity(dice)
            : session.Dados_Batalha._Inimigo_Cod[Math.Min(state.qualInimigoEstaLutando, Dados_Batalha.LongestLine)];
    }

    /// <summary>The next enemy of a team battle, from its row as read.</summary>
    public static EnemyBlock TrocaInimigo(Session session, EnemyBlock read)
    {
        var next = Following(session, read);
        return session.Mode.IsInfinity ? Infinite(session, next) : next;
    }

    /// <summary>An enemy as read from its row, with the drops of those before it added to its own.</summary>
    public static EnemyBlock Following(Session session, EnemyBlock next)
    {
        var (fallen, drops) = (session.Dados_Batalha._Inimigo, After(Drops.Of(session.Dados_Batalha._Inimigo), Drops.Of(next)));
        return next with
        {
            DropPontosTreino = drops.Points,
            DropRuvels = drops.Ruvels,
            DropLevel = drops.Levels,
            DropItemCod = next.DropItemCods[session.Selecao.planetaVerifica is >= 0 and <= 2 ? session.Selecao.planetaVerifica : 3],
            DropItemCods = fallen.DropItemCods,
        };
    }

    /// <summary>What a line has dropped once the next enemy has fallen too: its points count a little less than its own.</summary>
    public static Drops After(Drops fallen, Drops next) => new(
        Capped.Long((decimal)fallen.Points + next.Points + next.Points / 5 - next.Points / 2),
        Capped.Int((decimal)fallen.Ruvels + next.Ruvels),
        Capped.Int((decimal)fallen.Levels + next.Levels));

    /// <summary>Makes it the enemy now fighting.</summary>
    public static void Enter(Session session, EnemyBlock next)
    {
        session.Dados_Batalha._Inimigo = next;
        (session.Inicio_Batalha._InimigoBackup_HP, next.Defesa) = (next.HP, next.DefesaBackup);
    }

    /// <summary>Attack grows from the first enemy's and HP from the last one's. The scaled defence counts only in the power shown.</summary>
    private static EnemyBlock Infinite(Session session, EnemyBlock next)
    {
        var (state, defence) = (session.Inicio_Batalha, session.Dados_Batalha._Inimigo.DefesaBackup);
        var strength = ++session.Mode.aumentaForca;
        var (attack, hp) = (Scaled(state._InimigoBackup_Ataque), Scaled(state._InimigoBackup_HP));
        var points = session.Dados._pontosConta switch { <= 100 => 5_000, <= 300 => 30_000, <= 600 => 500_000, _ => 1_000_000 };
        return next.WithStats(attack, defence, hp, (hp / 2).Plus(attack).Plus(Scaled(defence))) with
        {
            DropPontosTreino = (long)strength * points,
            DropRuvels = 0,
            DropLevel = Capped.Int((decimal)next.DropLevel + InfinityLevels),
        };

        decimal Scaled(decimal value) => (value / 2).Times(strength);
    }
}
