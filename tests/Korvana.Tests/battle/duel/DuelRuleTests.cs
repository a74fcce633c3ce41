/*
 * Calls the duel rules directly, without a driver or a screen, and pins their results to worked
 * numbers: blows, caps, guard, heal and leader skills. The guard and heal tests share Duel, which
 * makes a state with one fighter. The leader skill tests fill the session's blocks, run
 * BattleSetUp.Begin, set the medal code and only then apply the table, and that order matters.
 */
using Korvana.Game.Battle;

namespace Korvana.Tests;

public sealed class DuelRuleTests
{
    [Fact]
    public void TheDuelsBlowsHaveTheirOwnFormulas()
    {
        var (fighter, enemy) = (new LiveFighter(1, new FighterBlock { Ataque = 1000 }), new EnemyBlock().WithStats(0, 500, 1, 0));
        Assert.Equal(148.444m, Math.Round(DuelRules.SkillBlow(fighter, new Skill(1, "", "", 50, 0), enemy, critical: 2), 3));

        var special = new Skill(2, "", "", 50, 0);
        var once = DuelRules.SpecialBlow(fighter, special, enemy, critical: 2, lumvira: 0);
        Assert.Equal(220.784m, Math.Round(once, 3));
        // A count of 2 triples the blow, 220.784 to about 662.35; a count of 0 leaves it as it is.
        Assert.Equal(once * 3, DuelRules.SpecialBlow(fighter, special, enemy, critical: 2, lumvira: 2));
        // Attack 100 and power 31 against a defence of 10,000 must give exactly 0, not a negative
        // blow.
        Assert.Equal(0, DuelRules.SkillBlow(new LiveFighter(1, new FighterBlock { Ataque = 100 }), new Skill(1, "", "", 31, 0), enemy.WithStats(0, 10_000, 1, 0), 0));
    }

    [Theory]
    [InlineData("Ataque_Magia", "1000000000000000000000000000", "999999999999999999999")]
    [InlineData("Defesa", "1000000000000000000000000000", "999999999999999999")]
    [InlineData("Defesa", "1000000000000000000", "1000000000000000000")]
    public void TheGuardCapsTheEnemysBlowLower(string kind, string raw, string capped)
    {
        var duel = kind == "Defesa" ? DuelKind.Defence : DuelKind.Magic;
        // The amounts travel as text because an attribute cannot hold a decimal. The third case
        // passes the guard whole, although it lies above the value that the second is cut to.
        Assert.Equal(decimal.Parse(capped), duel.Answer.Skill.Bounded(decimal.Parse(raw)));
        Assert.Equal(kind == "Defesa" ? 50 : 80, duel.Answer.Skill.Percent);
    }

    [Theory]
    [InlineData(false, 90, 9, 105, 11)]
    [InlineData(true, 50, 9, 80, 11)]
    [InlineData(true, 50, 10, 80, 12)]
    [InlineData(false, 100, 12, 100, 12)]
    public void AGuardGivesBackKiAndGauge(bool aura, int ki, int gauge, int kiAfter, int gaugeAfter)
    {
        var (state, fighter) = Duel();
        (state.aura, state.carregaEspecial, fighter.KI) = (aura, gauge, ki);
        DuelRules.Guard(state, fighter);
        // KI is compared with its full 100 before the gain, not after: 90 goes on to 105, while
        // 100 gains nothing. The aura doubles the KI gain from 15 to 30 but leaves the gauge gain
        // at 2.
        Assert.Equal((kiAfter, gaugeAfter), (fighter.KI, state.carregaEspecial));
    }

    [Fact]
    public void RegenerationStopsAtFullHpAndTheHealLeavesATenthOfTheKi()
    {
        var (state, fighter) = Duel();
        (state.regenerate, fighter.HP) = (true, 95);
        DuelRules.Guard(state, fighter);
        Assert.Equal(100, fighter.HP);

        (state.aura, state.carregaEspecial, fighter.HP, fighter.KI) = (false, 0, 3, 200);
        DuelRules.Heal(state, fighter);
        // KI 200 falls to a tenth, 20, HP goes from 3 to the full 100, and the gauge gains 4.
        Assert.Equal((100m, 20m, 4), (fighter.HP, fighter.KI, state.carregaEspecial));
        (state.aura, state.carregaEspecial) = (true, 0);
        DuelRules.Heal(state, fighter);
        // With the aura the heal adds 6 to the gauge instead of 4.
        Assert.Equal(6, state.carregaEspecial);
    }

    [Theory]
    [InlineData(6, "220 55 55 | 70 55 55")]
    [InlineData(7, "200 50 65 | 50 50 50")]
    [InlineData(19, "220 70 70 | 50 50 50")]
    [InlineData(40, "600 35 40 | 50 50 50")]
    [InlineData(45, "210 52 52 | 60 52 52")]
    [InlineData(56, "200 50 50 | 50 50 50")]
    [InlineData(61, "200 50 50 | 50 50 50")]
    public void TheDuelsLeaderSkillsRaiseOnlyTheFirstMoves(int code, string powers)
    {
        var session = new Session();
        // Index counts from 0 while slots count from 1, so 0 is the leader here.
        foreach (var (slot, block) in session.Dados_Batalha._perso.Index())
        {
            (block.Hab01, block.HP) = (slot == 0 ? 200 : 50, 500);
            (block.Skills, block.Specials) = (Moves(50, 50, 50, 50), Moves(50, 50, 50));
        }

        // Runs after the blocks are filled, because the live leader read below takes its numbers
        // from them.
        BattleSetUp.Begin(session);
        session.Dados_Personagem[Slots.Leader]._medalha_ouro = code;
        LeaderSkills.LiderSkill(session, DuelLeaderSkills.Table);
        var (leader, second) = (session.Inicio_Batalha._persoPrincipal[Slots.Leader], session.Dados_Batalha._perso[2]);
        // Code 6 adds 20 to Hab01 of both fighters, 200 to 220 and 50 to 70, and lifts their first
        // skill and special from 50 to 55. Code 7 lifts only the leader's first special, 50 to 65.
        Assert.Equal(powers, $"{Firsts(leader)} | {Firsts(second)}");
        Assert.Equal(50, leader.Skills[2].Power);

        static string Firsts(FighterNumbers f) => $"{f.Hab01} {f.Skills[1].Power} {f.Specials[1].Power}";

        static BySlot<Skill> Moves(params int[] powers) => new(powers.Length, place => new Skill(place, "", "", powers[place - 1], 0));
    }

    [Fact]
    public void LeaderSkill33RaisesTheHpPastTheBarAndThoseWhoWait()
    {
        var session = new Session();
        foreach (var block in session.Dados_Batalha._perso)
        {
            block.HP = 500;
        }

        BattleSetUp.Begin(session);
        session.Dados_Personagem[Slots.Leader]._medalha_ouro = 33;
        LeaderSkills.LiderSkill(session, DuelLeaderSkills.Table);
        var leader = session.Inicio_Batalha._persoPrincipal[Slots.Leader];
        // HP rises by a tenth, 500 to 550, while Backup_HP stays at 500. Slot 3 is not fighting,
        // so its gain is read from the session's block.
        Assert.Equal((550m, 500m, 550m), (leader.HP, leader.Backup_HP, session.Dados_Batalha._perso[3].HP));
    }

    private static (Inicio_Batalha State, LiveFighter Fighter) Duel()
    {
        var state = new Inicio_Batalha();
        // The chained assignment returns the very object held in the state, so a test sees what a
        // rule does to it through either one.
        var fighter = state._persoPrincipal[Slots.Leader] = new LiveFighter(1, new FighterBlock { HP = 100, KI = 100 });
        return (state, fighter);
    }
}
