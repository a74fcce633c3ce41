using static Korvana.Game.Battle.LeaderEffect;

namespace Korvana.Game.Battle;

/// <summary>
/// The leader skills of a duel. Most are the team's; those that raise moves raise only the first skill and special, which
/// are all that a duel uses, and the newest six do nothing here.
/// </summary>
public static class DuelLeaderSkills
{
    private const Moves Firsts = Moves.Normal | Moves.FirstSkill | Moves.FirstSpecial;

    private static readonly int[] Missing = [56, 57, 58, 59, 60, 61];

    public static IReadOnlyDictionary<int, Action<LeaderEffect>> Table { get; } = Build();

    /// <summary>The leader's moves, and those of slots 2 and 3, grow by a share of the leader's, with no threshold.</summary>
    private static void TeamPowers(LeaderEffect on, int percent)
    {
        var leader = on.Leader;
        var (normal, skill, special) = (leader.Hab01, leader.Skills[1].Power, leader.Specials[1].Power);
        on.Powers(Firsts, power => RaisedPower(power, percent));
        foreach (var block in on.Waiting)
        {
            block.Hab01 = Capped.Int(block.Hab01 + (long)normal * percent / 100);
            block.Skills[1] = block.Skills[1] with { Power = Capped.Int(block.Skills[1].Power + (long)skill * percent / 100) };
            block.Specials[1] = block.Specials[1] with { Power = Capped.Int(block.Specials[1].Power + (long)special * percent / 100) };
        }
    }

    private static Dictionary<int, Action<LeaderEffect>> Build()
    {
        var table = LeaderSkills.Table.Where(row => !Missing.Contains(row.Key)).ToDictionary();
        table[6] = on => TeamPowers(on, 10);
        table[7] = on => on.Powers(Moves.FirstSpecial, 30);
        table[14] = on => on.Powers(Moves.FirstSkill, 10);
        table[19] = on => on.PowersPlus(Firsts, 20);
        table[21] = on => on.PowersPlus(Moves.FirstSpecial, 50);
        table[28] = on => on.Powers(Moves.FirstSpecial, 35);
        table[33] = on =>
        {
            (on.Leader.Backup_HP, on.Leader.HP) = (on.Leader.HP, Raised(on.Leader.HP, 10));
            on.EachWaiting(block => block.HP = Raised(block.HP, 10));
        };
        table[34] = on =>
        {
            on.Powers(Moves.FirstSkill, 15);
            on.EachWaiting(block => block.Skills[1] = block.Skills[1] with { Power = RaisedPower(block.Skills[1].Power, 15) });
        };
        table[39] = on => on.Powers(Moves.FirstSkill, 100).Leader.HP = on.Leader.Backup_HP = 1;
        table[40] = on => on.Powers(Moves.Normal, 200).Powers(Moves.FirstSkill, _ => 35).Powers(Moves.FirstSpecial, _ => 40);
        table[45] = on => TeamPowers(on, 5);
        return table;
    }
}
