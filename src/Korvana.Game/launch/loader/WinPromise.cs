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

        var drops = lineup.Line.Skip(1).Aggregate(Drops.Of(lineup.Enemy), (fallen, next) => Follow(game, mode, fallen, next));
        var (leader, table) = (session.Dados_Personagem[Slots.Leader]._medalha_ouro, duel ? DuelLeaderSkills.Table : LeaderSkills.Table);
        var pay = LeaderSkills.PaidBy(leader, table, WinPay.Now(session, game.Saves.Main.LoadAccount().Ruvels, session.Inicio_Batalha.Next()));
        var talents = duel ? DuelKinds.Select(kind => kind.Terms.TalentPercent).ToList() : [WinTerms.Team.TalentPercent];
        return new(pay.Of(drops, talents.Min()), pay.Of(drops, talents.Max()));
    }

    /// <summary>The least and the most over the fights that a draw can give; null if none of them can be told.</summary>
    public static WinPromise? Over(IEnumerable<WinPromise?> promises) => promises.OfType<WinPromise>().Aggregate(
        (WinPromise?)null,
        (all, one) => all is null ? one : new(Pick(all.Least, one.Least, Math.Min), Pick(all.Most, one.Most, Math.Max)));

    /// <summary>
    /// The least and the most over the lines whose every place is drawn on its own from its candidates, which the first of
    /// each place stands in for. Each gain grows with each place's drop, so the lines of each place's least or most drop of
    /// one kind hold every extreme; only those are weighed, not every line that the draw can make. Null if a place has no
    /// enemy that can be read.
    /// </summary>
    public static WinPromise? OverPlaces(GameContext game, Func<int[], FightOrder> order, IReadOnlyList<int[]> places)
    {
        var lowest = places.Select(candidates => candidates[0]).ToArray();
        var mode = order(lowest).Mode ?? game.Session.Mode.tipoResultadoBattle;
        var none = new Drops(0, 0, 0);
        var dropped = places.Select((candidates, place) => candidates.Select(code => (code, drops: place == 0
                ? game.Preview(order([code, .. lowest[1..]])) is { } first ? Drops.Of(first.Enemy) : null
                : game.Saves.Main.FindEnemy(code) is { } next ? Follow(game, mode, none, next) : null))
            .Where(candidate => candidate.drops is not null).ToList()).ToList();
        if (dropped.Any(candidates => candidates.Count == 0))
        {
            return null;
        }

        Func<Drops, long>[] kinds = [drops => drops.Points, drops => drops.Ruvels, drops => drops.Levels];
        var lines = kinds.SelectMany(kind => new[]
        {
            dropped.Select(candidates => candidates.MinBy(candidate => kind(candidate.drops!)).code).ToArray(),
            dropped.Select(candidates => candidates.MaxBy(candidate => kind(candidate.drops!)).code).ToArray(),
        });
        return Over(lines.Select(line => game.Preview(order(line))?.Pays));
    }

    /// <summary>What the line has dropped once the next enemy has fallen too.</summary>
    private static Drops Follow(GameContext game, int mode, Drops fallen, Enemy next) => !game.Settings.DuelBattle
        ? EnemyLine.After(fallen, new Drops(next.TrainingPoints, next.Ruvels, next.Levels))
        : game.Saves.Second.FindNextEnemy(next.Code) is not { } read ? fallen
        : mode == BattleMode.TournamentArena ? DuelEnemies.MirrorDrops(game.Session.Dados._pontosConta, Drops.Of(read))
        : EnemyLine.After(fallen, Drops.Of(read));

    private static Gains Pick(Gains one, Gains other, Func<long, long, long> by) =>
        new(by(one.Points, other.Points), by(one.Leader, other.Leader), by(one.Levels, other.Levels), by(one.Ruvels, other.Ruvels),
            by(one.Silver, other.Silver));
}
