namespace Korvana.Game.Battle;

/// <summary>Who is hit, who acts next, and what defending, absorbing and a last stand do.</summary>
public static class TurnRules
{
    /// <summary>The slot that the enemy's answer will hit; null if nobody stands.</summary>
    /// <param name="sparesThird">Specials and transformations let the highest roll try slot 2 first as well.</param>
    public static int? Target(BySlot<LiveFighter> team, Dice dice, bool sparesThird = false)
    {
        int[] order = dice.Range(0, 4) switch
        {
            < 2 => [1, 2, 3],
            3 when !sparesThird => [3, 2, 1],
            _ => [2, 3, 1],
        };
        return order.Cast<int?>().FirstOrDefault(slot => team[slot!.Value].Standing);
    }

    /// <summary>The first standing fighter after a slot.</summary>
    public static int NextUp(BySlot<LiveFighter> team, int slot) =>
        Enumerable.Range(slot, team.Count).Select(index => index % team.Count + 1).FirstOrDefault(next => team[next].Standing, slot);

    /// <summary>KI can end above its maximum; HP cannot.</summary>
    public static void Recover(Inicio_Batalha state, LiveFighter fighter)
    {
        state.ChargeGauge(2);
        state.ChargeGauge(state.aura ? 2 : 0);
        AddKi(25);
        AddKi(state.aura ? 40 : 0);
        if (state.regenerate && fighter.HP < fighter.Backup_HP)
        {
            fighter.HP = Math.Min(fighter.Backup_HP, fighter.HP.Plus(fighter.Backup_HP.Times(20) / 100));
        }

        void AddKi(int percent) =>
            fighter.KI = fighter.KI.Plus(fighter.KI < fighter.Backup_KI ? fighter.Backup_KI.Times(percent) / 100 : 0);
    }

    public static void Absorb(Inicio_Batalha state, LiveFighter fighter, decimal blow)
    {
        fighter.HP = Math.Min(fighter.Backup_HP, fighter.HP.Plus(blow));
        fighter.KI = Math.Min(fighter.Backup_KI, fighter.KI.Plus(blow)).Minus(blow / 100);
        state.ChargeGauge(2);
    }

    /// <summary>Spends the last stand or the revival on a leader who is down. Gives its name, or the empty text.</summary>
    public static string SaveLeader(Inicio_Batalha state)
    {
        var leader = state._persoPrincipal[Slots.Leader];
        if (!leader.Standing && state.last)
        {
            (leader.HP, state.last) = (1, false);
            return "Last stand";
        }

        if (!leader.Standing && state.revival)
        {
            (leader.HP, state.revival) = (leader.Backup_HP / 50 / 100, false);
            return "Revived";
        }

        return "";
    }
}
