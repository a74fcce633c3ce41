using Korvana.Game.Battle;

namespace Korvana.Game.Launch;

/// <summary>
/// What a win of a fight would save, by the victory's own rule, from the drops of the whole line and with the factors that
/// will be in force: the account, the event, the leader's skill and the difficulty that shaped the enemy.
/// </summary>
/// <param name="Least">In a duel the training talent counts less if a guard ends the fight.</param>
public sealed record WinPromise(Gains Least, Gains Most)
{
    private static readonly DuelKind[] DuelKinds = [DuelKind.Magic, DuelKind.Special, DuelKind.Defence];

    /// <summary>Null for the infinity battle, whose pay grows with every wave.</summary>
    public static WinPromise? Of(GameContext game, Lineup lineup)
    {
        var (session, order, duel) = (game.Session, lineup.Order, game.Settings.DuelBattle);
        var mode = order.Mode ?? (session.Mode.IsInfinity ? BattleMode.None : session.Mode.tipoResultadoBattle);
        if (mode == BattleMode.Infinity)
        {
            return null;
        }

        var drops = lineup.Line.Skip(1).Aggregate(Drops.Of(lineup.Enemy), (fallen, next) => !duel
            ? EnemyLine.After(fallen, new Drops(next.TrainingPoints, next.Ruvels, next.Levels))
            : game.Saves.Second.FindNextEnemy(next.Code) is not { } read ? fallen
            : mode == BattleMode.TournamentArena ? DuelEnemies.MirrorDrops(session.Dados._pontosConta, Drops.Of(read))
            : EnemyLine.After(fallen, Drops.Of(read)));
        var (leader, table) = (session.Dados_Personagem[Slots.Leader]._medalha_ouro, duel ? DuelLeaderSkills.Table : LeaderSkills.Table);
        var pay = LeaderSkills.PaidBy(leader, table, WinPay.Now(session, game.Saves.Main.LoadAccount().Ruvels, session.Inicio_Batalha.Next()));
        var talents = duel ? DuelKinds.Select(kind => kind.Terms.TalentPercent).ToList() : [WinTerms.Team.TalentPercent];
        return new(pay.Of(drops, talents.Min()), pay.Of(drops, talents.Max()));
    }
}
