namespace Korvana.Game.Battle;

/// <summary>The next enemy of a duel's line: as its row has it, in an endless line scaled up, or in the arena a mirror of the team.</summary>
public static class DuelEnemies
{
    private const long InfinityPoints = 20_000_000_000;
    private const int InfinityLevels = 1000;

    /// <summary>The next enemy from its row as read. One with no row leaves the last one standing again, at the HP it entered with.</summary>
    public static EnemyBlock TrocaInimigo(Session session, EnemyBlock? read, DuelKind kind, Dice dice)
    {
        var (fallen, state) = (session.Dados_Batalha._Inimigo, session.Inicio_Batalha);
        if (read is null)
        {
            return fallen with { HP = state._InimigoBackup_HP };
        }

        return session.Mode.tipoResultadoBattle switch
        {
            BattleMode.Infinity => Infinite(session, read, kind.HalvesInfinity),
            BattleMode.TournamentArena => Mirror(session, read, session.Dados_Batalha._perso, dice.Range(1, 3)),
            _ => EnemyLine.Following(session, read),
        };
    }

    /// <summary>Attack grows from the first enemy's, HP from the last one's; the defence it enters with stays the last one's.</summary>
    private static EnemyBlock Infinite(Session session, EnemyBlock next, bool halves)
    {
        var (state, fallen) = (session.Inicio_Batalha, session.Dados_Batalha._Inimigo);
        var strength = ++session.Mode.aumentaForca;
        var (attack, defence, hp) = (Scaled(state._InimigoBackup_Ataque), Scaled(fallen.DefesaBackup), Scaled(state._InimigoBackup_HP));
        return next with
        {
            Ataque = attack,
            Defesa = defence,
            DefesaBackup = fallen.DefesaBackup,
            HP = hp,
            PoderLuta = (hp / (halves ? 2 : 5)).Plus(attack).Plus(defence),
            DropPontosTreino = strength * InfinityPoints,
            DropRuvels = 0,
            DropLevel = Capped.Int((decimal)fallen.DropLevel + InfinityLevels + next.DropLevel),
            DropItemCod = ByPlanet(session, next),
        };

        decimal Scaled(decimal value) => (halves ? value / 2 : value).Times(strength);
    }

    /// <summary>The team's own numbers, once or twice over: the first fighter's attack and defence count a third.</summary>
    private static EnemyBlock Mirror(Session session, EnemyBlock next, BySlot<FighterBlock> team, int factor)
    {
        var (one, two, three) = (team[1], team[2], team[3]);
        var attack = (one.Ataque / 3).Plus(two.Ataque).Plus(three.Ataque).Times(factor);
        var defence = (one.Defesa / 3).Plus(two.Defesa).Plus(three.Defesa).Times(factor);
        var hp = one.HP.Plus(two.HP).Plus(three.HP).Times(factor);
        var drops = MirrorDrops(session.Dados._pontosConta, Drops.Of(next));
        return next.WithStats(attack, defence, hp, (hp / 2).Plus(attack).Plus(defence)) with
        {
            DropPontosTreino = drops.Points,
            DropRuvels = drops.Ruvels,
            DropLevel = drops.Levels,
            DropItemCod = ByPlanet(session, next),
        };
    }

    /// <summary>A mirror pays by the account's rank points, in place of what those before it dropped, and no coins.</summary>
    public static Drops MirrorDrops(long rankPoints, Drops next) =>
        new(rankPoints * rankPoints / 2, 0, Capped.Int((decimal)rankPoints / 5 + next.Levels));

    private static int ByPlanet(Session session, EnemyBlock next) =>
        next.DropItemCods[session.Selecao.planetaVerifica is >= 0 and <= 2 ? session.Selecao.planetaVerifica : 3];
}
