namespace Korvana.Game.Battle;

/// <summary>The numbers of a duel's own commands: its two blows, the guard and the heal.</summary>
public static class DuelRules
{
    /// <summary>The fighter's skill: a share of its power is added.</summary>
    public static readonly Blow Skill = new(18, 78);

    /// <summary>The fighter's special: its whole power is added, and each charge of the energy ball multiplies it once more.</summary>
    public static readonly Blow Special = new(17, 100);

    /// <summary>The item that the heal spends.</summary>
    public static readonly Goods HealItem = Goods.Item(69);

    /// <summary>What the special gauge loses to a special that strikes; nothing keeps it above 0.</summary>
    public const int SpecialSpends = 5;

    public static decimal SkillBlow(LiveFighter fighter, Skill skill, EnemyBlock enemy, int critical) =>
        Skill.Of(fighter.Ataque, skill.Power, enemy.Defesa, skill.Power / 2m, critical);

    public static decimal SpecialBlow(LiveFighter fighter, Skill special, EnemyBlock enemy, int critical, int lumvira)
    {
        var blow = Special.Of(fighter.Ataque, special.Power, enemy.Defesa, special.Power, critical);
        return lumvira >= 1 ? Special.Bounded(blow.Times(lumvira + 1)) : blow;
    }

    /// <summary>The guard: a fifth of the HP back with regeneration, KI and gauge, twice with the aura. KI can pass its full.</summary>
    public static void Guard(Inicio_Batalha state, LiveFighter fighter)
    {
        if (state.regenerate && fighter.HP < fighter.Backup_HP)
        {
            fighter.HP = Math.Min(fighter.Backup_HP, fighter.HP.Plus(fighter.Backup_HP.Times(20) / 100));
        }

        Gauge(state);
        for (var times = state.aura ? 2 : 1; times > 0 && fighter.KI < fighter.Backup_KI; times--)
        {
            fighter.KI = fighter.KI.Plus(fighter.Backup_KI.Times(15) / 100);
        }
    }

    /// <summary>The heal item: full HP for nine tenths of the KI, and more gauge than a guard.</summary>
    public static void Heal(Inicio_Batalha state, LiveFighter fighter)
    {
        Gauge(state);
        fighter.HP = fighter.Backup_HP;
        fighter.KI = fighter.KI.Minus(fighter.KI.Times(90) / 100);
        state.ChargeGauge(2);
    }

    private static void Gauge(Inicio_Batalha state)
    {
        state.ChargeGauge(2);
        state.ChargeGauge(state.aura ? 2 : 0);
    }
}
