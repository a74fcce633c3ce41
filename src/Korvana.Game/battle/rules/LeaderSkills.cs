/*
 * Turns a leader's skill code into a change made as a battle starts. LiderSkill takes the code
 * from the session's leader, looks it up in the table that the caller passes, and runs the action
 * it finds on a new LeaderEffect. Codes 1, 38, 41, 44, 46 and 61 change only the winnings, so
 * their rules sit in Pay as functions from one WinPay to the next. Table applies them to the
 * battle state through Pays, while PaidBy works out the same change without touching a state.
 */
using static Korvana.Game.Battle.LeaderEffect;

namespace Korvana.Game.Battle;

/// <summary>What each leader skill does as a battle starts. A code without a row does nothing.</summary>
public static class LeaderSkills
{
    /// <summary>
    /// Rows 2, 58 and 60 start the special gauge here, so a special meets its gauge condition at
    /// once; row 24 starts it at 5.
    /// </summary>
    private const int Full = Inicio_Batalha.FullGauge;

    /// <summary>The skills that change what a win pays: the leader's share, the coin factor, the extra training and the extra silver.</summary>
    private static readonly Dictionary<int, Func<WinPay, WinPay>> Pay = new()
    {
        [1] = pay => pay with { LeaderTenths = 2 },
        [38] = pay => pay with { GetMoney = 2 },
        [41] = pay => pay with { GetMoney = 0, BonusAll = true },
        [44] = pay => pay with { LeaderTenths = 3 },
        [46] = pay => pay with { GetTamSilver = 1 },
        [61] = pay => pay with { LeaderTenths = 4 },
    };

    /// <summary>
    /// Row 30 works out both right-hand sides before it assigns, so defence gains its share of the
    /// attack as it stood before the cut; row 51 does the same with each waiting block's KI. Rows
    /// 39 and 52 set the backup value to 1 along with the live one, so TurnRules.Recover, which
    /// adds only below the backup, leaves it at 1.
    /// </summary>
    public static IReadOnlyDictionary<int, Action<LeaderEffect>> Table { get; } = new Dictionary<int, Action<LeaderEffect>>
    {
        [1] = Pays(1),
        [2] = on => on.State.carregaEspecial = Full,
        [3] = on => on.State.regenerate = true,
        [4] = on => on.Weaken(defence: 20),
        [5] = on => on.State.last = true,
        [6] = on => on.TeamPowers(10),
        [7] = on => on.Powers(Moves.Specials, 30),
        [8] = on => on.Body(15),
        [9] = on => on.PowersPlus(Moves.Normal, 200),
        [10] = on => on.State.aura = true,
        [11] = on => on.Weaken(hp: 20),
        [12] = on => on.Body(10),
        [13] = on => on.Weaken(attack: 20),
        [14] = on => on.Powers(Moves.Skills, 10),
        [15] = on => on.Stats(attack: 10),
        [16] = on => on.Body(5),
        [17] = on => on.Body(25),
        [18] = on => on.Powers(Moves.Normal, 50),
        [19] = on => on.PowersPlus(Moves.All, 20),
        [20] = on => on.Body(20),
        [21] = on => on.PowersPlus(Moves.Specials, 50),
        [22] = on => on.Stats(defence: 25),
        [23] = on => on.Stats(defence: 10),
        [24] = on => on.State.carregaEspecial = 5,
        [25] = on => on.Stats(attack: 20, hp: 20),
        [28] = on => on.Powers(Moves.Specials, 35),
        [29] = on => on.Powers(Moves.Normal, 30),
        [30] = on => (on.Leader.Defesa, on.Leader.Ataque) =
            (on.Leader.Defesa.Plus(Share(on.Leader.Ataque, 50)), Raised(on.Leader.Ataque, -50)),
        [31] = on => on.State.bomb = 2,
        [32] = on => on.Stats(hp: 100).Leader.KI = on.Leader.KI.Times(2),
        [33] = on => on.State._persoPrincipal.ToList().ForEach(fighter => fighter.HP = Raised(fighter.HP, 10)),
        [34] = on => on.TeamPowers(15),
        [35] = on => on.State.inityEnergy = true,
        [36] = on => on.Powers(Moves.Normal | Moves.FirstSkill | Moves.FirstSpecial, 20).Stats(hp: -10),
        [37] = on => on.Stats(attack: -30, defence: 50),
        [38] = Pays(38),
        [39] = on => on.Powers(Moves.Skills, 100).Leader.HP = on.Leader.Backup_HP = 1,
        [40] = on => on.Powers(Moves.Normal, 210)
            .Powers(Moves.Skills, power => power >= Threshold ? 30 : power)
            .Powers(Moves.Specials, power => power >= Threshold ? 35 : power),
        [41] = Pays(41),
        [42] = on => on.State.revival = true,
        [43] = on => on.Stats(hp: 50, ki: -50),
        [44] = Pays(44),
        [45] = on => on.TeamPowers(5),
        [46] = Pays(46),
        [47] = on => on.Powers(Moves.Normal, 100).Stats(ki: -20),
        [48] = on => on.State.timeSkip = true,
        [49] = on => on.Stats(defence: 10).EachWaiting(block => block.Defesa = Raised(block.Defesa, 10)),
        [50] = on => on.Stats(attack: 10).EachWaiting(block => block.Ataque = Raised(block.Ataque, 10)),
        [51] = on => on.EachWaiting(block => (on.Leader.Ataque, block.KI) =
            (on.Leader.Ataque.Plus(Share(block.KI, 5)), Raised(block.KI, -50))),
        [52] = on => on.Stats(defence: 50).Leader.KI = on.Leader.Backup_KI = 1,
        [53] = on => on.Stats(hp: 100),
        [54] = on => on.Stats(attack: 50, defence: -30),
        [55] = on => on.Weaken(defence: 50),
        [56] = on => on.Body(5).State.revival = true,
        [57] = on => on.Body(50),
        [58] = on => on.Weaken(defence: 20).State.carregaEspecial = Full,
        [60] = on => on.Body(100).State.carregaEspecial = Full,
        [61] = Pays(61),
    };

    /// <summary>What a win will pay by once the leader's skill from a table has run.</summary>
    public static WinPay PaidBy(int code, IReadOnlyDictionary<int, Action<LeaderEffect>> table, WinPay pay) =>
        table.ContainsKey(code) && Pay.TryGetValue(code, out var change) ? change(pay) : pay;

    /// <summary>Runs the leader's skill from a table; false if it has none there.</summary>
    public static bool LiderSkill(Session session, IReadOnlyDictionary<int, Action<LeaderEffect>> table)
    {
        // A code with no row gives null, not an exception. Nothing records that a skill has run,
        // so a second call would apply it again: row 32 would double the leader's KI twice.
        var effect = table.GetValueOrDefault(session.Dados_Personagem[Slots.Leader]._medalha_ouro);
        // Without an effect, the ?. skips its argument too, so no LeaderEffect is built.
        effect?.Invoke(new LeaderEffect(session));
        return effect is not null;
    }

    /// <summary>
    /// Pay is read only when the action runs, so a code passed here without a row in Pay would
    /// throw as the battle starts, not when Table is built.
    /// </summary>
    private static Action<LeaderEffect> Pays(int code) => on =>
    {
        // Starts from what the state pays now, so values that the skill leaves alone are written
        // back as read. Code 41 changes GetMoney and BonusAll and keeps the silver and the
        // leader's tenths.
        var pay = Pay[code](WinPay.Of(on.State));
        (on.State.getMoney, on.State.bonusAll, on.State.getTamSilver, on.State.bonus) =
            (pay.GetMoney, pay.BonusAll, pay.GetTamSilver, pay.LeaderTenths);
    };
}
