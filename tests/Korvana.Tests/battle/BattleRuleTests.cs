/*
 * Checks the battle rules directly, without a running game: blow damage, leader skills, recovery
 * on defending, the enemy's choice of target and the result codes of the battle modes. Tests that
 * need a fight get one from Begun, which fills the session with round numbers and lets
 * BattleSetUp.Begin derive the fighting state from them. A rule is then applied to that state and
 * the result compared with figures worked out by hand. Slots count from 1 throughout.
 */
using Korvana.Game.Battle;

namespace Korvana.Tests;

public sealed class BattleRuleTests
{
    [Fact]
    public void BlowsKeepFractionsAndStayInBounds()
    {
        // The second figure keeps its tenth, so damage is not rounded to whole points.
        Assert.Equal(96, Blow.Normal.Of(1700, 18, 0, addend: 2, critical: 2));
        Assert.Equal(360.6m, Blow.Special.Of(1800, 50, 992, addend: 50, critical: 2));
        // Defence far above the attack gives 0, not a negative blow that would heal.
        Assert.Equal(0, Blow.Normal.Of(1700, 18, 1897, addend: 9, critical: 5));
        // The largest inputs must end at the upper bound of 1e21 - 1 without a decimal overflow
        // being thrown on the way.
        Assert.Equal(1e21m - 1, Blow.Skill.Of(decimal.MaxValue, int.MaxValue, 0, addend: 9, critical: 99));
    }

    /// <summary>Every fighter starts as "1000 200 500/500 100/100 | 25 | 80 12 30 45 | 20 45 60", the enemy as "100 100 100".</summary>
    [Theory]
    [InlineData(6, 3, "1000 200 500/500 100/100 | 27 | 88 12 33 49 | 20 49 66", "100 100 100")]
    [InlineData(7, 1, "1000 200 500/500 100/100 | 25 | 80 12 30 45 | 26 58 78", "100 100 100")]
    [InlineData(8, 1, "1150 230 575/575 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    [InlineData(8, 2, "1000 200 500/500 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    [InlineData(11, 1, "1000 200 500/500 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 80")]
    [InlineData(30, 1, "500 700 500/500 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    [InlineData(32, 1, "1000 200 1000/1000 200/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    [InlineData(33, 2, "1000 200 550/500 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    [InlineData(36, 1, "1000 200 450/450 100/100 | 30 | 96 12 30 45 | 24 45 60", "100 100 100")]
    [InlineData(39, 1, "1000 200 1/1 100/100 | 25 | 160 24 60 90 | 20 45 60", "100 100 100")]
    [InlineData(40, 1, "1000 200 500/500 100/100 | 77 | 30 12 30 30 | 20 35 35", "100 100 100")]
    [InlineData(51, 1, "1010 200 500/500 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    [InlineData(52, 1, "1000 300 500/500 1/1 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    [InlineData(58, 1, "1000 200 500/500 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 80 100")]
    [InlineData(59, 1, "1000 200 500/500 100/100 | 25 | 80 12 30 45 | 20 45 60", "100 100 100")]
    public void LeaderSkillsChangeTheFightButNotTheHandOver(int code, int slot, string fighter, string enemy)
    {
        // Raised powers drop their fraction: under code 6 a power of 45 becomes 49 and 25 becomes
        // 27, a tenth more each. Rows whose figures equal the starting ones show a slot or code
        // that leaves these values alone, such as code 8, which lifts slot 1 but not slot 2.
        var session = Begun();
        session.Dados_Personagem[Slots.Leader]._medalha_ouro = code;
        LeaderSkills.LiderSkill(session, LeaderSkills.Table);

        var (f, e) = (session.Inicio_Batalha._persoPrincipal[slot], session.Dados_Batalha._Inimigo);
        // Current and backup values are written side by side because a skill may move one without
        // the other: code 33 gives 550/500, code 8 gives 575/575.
        var stats = $"{f.Ataque} {f.Defesa} {f.HP}/{f.Backup_HP} {f.KI}/{f.Backup_KI}";
        Assert.Equal(fighter, $"{stats} | {f.Hab01} | {Powers(f.Skills)} | {Powers(f.Specials)}");
        Assert.Equal(enemy, $"{e.Ataque} {e.Defesa} {e.HP}");
        // The team handed over in _perso must keep its powers. If the fight shared its skills with
        // that block, a leader skill would alter both.
        Assert.Equal("80 12 30 45", Powers(session.Dados_Batalha._perso[slot].Skills));

        static string Powers(IEnumerable<Skill> skills) => string.Join(' ', skills.Select(skill => skill.Power));
    }

    [Theory]
    [InlineData(false, 90, 9, 450, 115, 11, 450)]
    [InlineData(true, 70, 8, 250, 135, 12, 350)]
    [InlineData(true, 80, 9, 450, 105, 11, 500)]
    [InlineData(true, 100, 11, 550, 100, 11, 550)]
    public void DefendingRecovers(bool blessed, int ki, int gauge, int hp, int kiAfter, int gaugeAfter, int hpAfter)
    {
        // KI rises by 25 and may pass 100 (90 becomes 115), but at 100 it gains nothing. The
        // blessed fighter at 70 gains 65, the one at 80 only 25. HP rises by 100 up to 500, and
        // 550 is left as it is, not cut down.
        var state = Begun().Inicio_Batalha;
        var fighter = state._persoPrincipal[2];
        (state.aura, state.regenerate, state.carregaEspecial, fighter.KI, fighter.HP) = (blessed, blessed, gauge, ki, hp);
        TurnRules.Recover(state, fighter);
        Assert.Equal((kiAfter, gaugeAfter, hpAfter), (fighter.KI, state.carregaEspecial, fighter.HP));
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 3, 2)]
    public void TheEnemyAimsAtTheFirstFighterStanding(int roll, int fallen, int target)
    {
        var (team, dice) = (Begun().Inicio_Batalha._persoPrincipal, new ScriptedDice(1));
        // Turns the slot into a zero-based index. A fallen of 0 asks for index -1, which yields
        // null, and the conditional assignment then fells nobody.
        team.ElementAtOrDefault(fallen - 1)?.HP = 0;
        dice.Script(roll);
        // A standing fighter is hit as rolled. With the rolled one down, 1 passes to 2, 2 to 3,
        // and 3 back to 2.
        Assert.Equal(target, TurnRules.Target(team, dice));
    }

    [Theory]
    [InlineData(Telas.Torneio, 9, 2, 3)]
    [InlineData(Telas.Torneio, 14, 14, 3)]
    [InlineData(Telas.Torneio_Arena, 50, 500, 555)]
    [InlineData(Telas.Principal, 50, 50, 50)]
    [InlineData(Telas.Battle_Arena, 9999, 9999, 0)]
    public void TheModeCodeTellsTheReturnScreenTheResult(string screen, int code, int won, int lost)
    {
        // Two separate states are needed because Won and Lost overwrite the code they start from.
        ModeState winner = new() { tipoResultadoBattle = code }, loser = new() { tipoResultadoBattle = code };
        winner.Won(screen);
        loser.Lost(screen);
        // Only the lost arena fight, with result 555, leaves qtdeMeusPerso at 2.
        Assert.Equal((won, lost, lost == 555 ? 2 : 1), (winner.tipoResultadoBattle, loser.tipoResultadoBattle, loser.qtdeMeusPerso));
    }

    private static Session Begun()
    {
        // The same three fighters and a plain enemy, so that a difference in a result comes from
        // the rule under test.
        var session = new Session();
        foreach (var block in session.Dados_Batalha._perso)
        {
            (block.Ataque, block.Defesa, block.HP, block.KI, block.Hab01) = (1000, 200, 500, 100, 25);
            (block.Skills, block.Specials) = (Moves(80, 12, 30, 45), Moves(20, 45, 60));
        }

        session.Dados_Batalha._Inimigo = new EnemyBlock().WithStats(100, 100, 100, 100);
        // Begin comes last because it builds _persoPrincipal from the blocks filled above.
        BattleSetUp.Begin(session);
        return session;

        // BySlot hands its factory places counted from 1, while the array counts from 0.
        static BySlot<Skill> Moves(params int[] powers) => new(powers.Length, place => new Skill(place, "", "", powers[place - 1], 0));
    }
}
