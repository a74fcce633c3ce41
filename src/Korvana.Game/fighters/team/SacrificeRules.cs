/*
 * Works out what a slot's fighter gains when reserve fighters are given up. SacrificeTotals.Of
 * adds up the marked fighters, and Strengthen turns those totals into a new fighter for the slot.
 * Nothing is stored here: the caller saves the result and deletes the fighters.
 */
namespace Korvana.Game.Fighters;

/// <summary>The sums of the marked fighters, or the share of them that is handed on.</summary>
public readonly record struct SacrificeTotals(Stats Stats, long totalPontos, long pontosSkill)
{
    /// <summary>
    /// An empty list gives zero totals. Points are added as decimal, so the sum cannot wrap round
    /// before Capped.Long.
    /// </summary>
    public static SacrificeTotals Of(IEnumerable<OwnedFighter> fighters) => fighters.Aggregate(default(SacrificeTotals), (sum, fighter) => new(
        sum.Stats + fighter.Stats,
        Capped.Long((decimal)sum.totalPontos + fighter.Points),
        sum.pontosSkill + fighter.ExtraSkillPoints));
}

public static class SacrificeRules
{
    public const int MostMarks = 50;

    /// <summary>
    /// Must agree with LeastPercent, which DescribeShare shows for the leader.
    /// </summary>
    private const double LeaderShare = .7;
    private const int LeastPercent = 70;
    private const int MostPercent = 80;
    private const double SecondLineSkillShare = .3;

    public static Goods SkillPrice { get; } = Goods.TamSilver(10_000);

    public static string DescribeShare(int slot) => slot == Slots.Leader ? $"{LeastPercent} %" : $"{LeastPercent} to {MostPercent} %";

    /// <summary>The slot's fighter after it has received its share.</summary>
    public static OwnedFighter Strengthen(OwnedFighter fighter, int slot, SacrificeTotals totals, Dice dice)
    {
        var (attack, defence, ki, hp) = (Share(totals.Stats.Attack), Share(totals.Stats.Defence), Share(totals.Stats.Ki), Share(totals.Stats.Hp));
        var points = Share(totals.totalPontos);
        // Skill points skip the percentage roll: 100 of them give 100 in the first line and 30 in
        // the second.
        var skill = Slots.IsSecondLine(slot) ? (long)(totals.pontosSkill * SecondLineSkillShare) : totals.pontosSkill;
        // Power goes in as 0 because it is worked out afresh below: Hp 1000, Defence 200 and
        // Attack 300 give 700.
        var stats = fighter.Stats + new Stats(attack, defence, hp, ki, 0);
        return fighter with
        {
            Stats = stats with { Power = Capped.Long(stats.Hp / 5m + stats.Defence + stats.Attack) },
            Points = Capped.Long((decimal)fighter.Points + points),
            ExtraSkillPoints = Capped.Int(fighter.ExtraSkillPoints + skill),
        };

        // Each call rolls its own percentage, so one fighter may gain 71 % of attack and 79 % of
        // hp.
        long Share(long total) => slot == Slots.Leader
            ? (long)(total * LeaderShare)
            : Capped.Long((decimal)total * dice.Range(LeastPercent, MostPercent + 1) / 100);
    }
}
