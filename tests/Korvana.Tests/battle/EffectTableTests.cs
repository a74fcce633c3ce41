/*
 * Checks the effect rows without a running battle: a test builds a small battle state, applies a
 * row to it or reads the row's art or log line, and compares what comes out. Target builds the
 * state, Apply runs one row on it and hands it back, and the tests read fighter, enemy, turn and
 * state from there. A row changes its target in place, so each application gets a target of its
 * own. Chance comes from scripted draws, which is why the expected numbers can be exact.
 */
using Korvana.Game.Battle;

namespace Korvana.Tests;

/// <summary>Each effect on one fighter block, with and without infinite energy.</summary>
public sealed class EffectTableTests
{
    /// <summary>
    /// The enemy column for a row that leaves the enemy alone: no cut, defence still 100, HP still
    /// 5,000.
    /// </summary>
    private const string Untouched = "0 100 5000";

    /// <summary>
    /// The fighter starts as attack 50, defence 40, HP 300 of 1,000 and KI 200 of 400, with the gauge at 9 and this use counted;
    /// the enemy has attack 1,000, defence 100 and HP 5,000. The result reads "attack defence HP KI gauge", then the KI under
    /// infinite energy, then "cut, enemy defence, enemy HP".
    /// </summary>
    [Theory]
    [InlineData(56, "", "50 40 600 80 11", 80, Untouched)]
    [InlineData(181, "", "50 40 1000 20 11", 20, Untouched)]
    [InlineData(348, "", "50 40 800 0 0", 0, Untouched)]
    [InlineData(511, "", "250 40 1000 140 11", 200, Untouched)]
    [InlineData(567, "", "50 40 2300 120 11", 200, Untouched)]
    [InlineData(572, "", "50 40 300 140 13", 140, Untouched)]
    [InlineData(573, "", "50 40 300 20 10", 200, Untouched)]
    [InlineData(584, "", "25 20 300 0 11", 200, Untouched)]
    [InlineData(228, "", "100 80 90 140 13", 140, Untouched)]
    [InlineData(530, "", "200 120 90 140 13", 140, Untouched)]
    [InlineData(602, "", "100 80 150 140 13", 140, Untouched)]
    [InlineData(375, "", "150 120 150 120 11", 120, Untouched)]
    [InlineData(392, "", "50 40 300 140 11", 140, "150 100 5000")]
    [InlineData(603, "", "100 80 500 200 10", 200, Untouched)]
    [InlineData(579, "", "100 80 500 200 10", 200, Untouched)]
    [InlineData(585, "", "50 40 300 100 11", 200, Untouched)]
    [InlineData(586, "", "50 40 300 100 11", 200, Untouched)]
    [InlineData(574, "", "150 40 300 140 11", 140, Untouched)]
    [InlineData(607, "", "150 40 300 100 11", 100, Untouched)]
    [InlineData(577, "", "100 40 300 20 10", 200, Untouched)]
    [InlineData(578, "", "50 80 300 40 10", 200, Untouched)]
    [InlineData(502, "", "50 120 300 140 11", 200, Untouched)]
    [InlineData(589, "", "50 80 300 60 11", 200, Untouched)]
    [InlineData(191, "", "150 120 300 180 10", 200, "100 100 5000")]
    [InlineData(604, "", "100 80 300 140 11", 200, Untouched)]
    [InlineData(533, "", "950 760 300 180 10", 200, Untouched)]
    [InlineData(433, "", "250 240 300 2499999800 10", 2_500_000_000, Untouched)]
    [InlineData(115, "", "1000 20 300 180 10", 200, Untouched)]
    [InlineData(557, "", "300 240 300 180 10", 200, Untouched)]
    [InlineData(582, "", "300 36 300 140 11", 200, Untouched)]
    [InlineData(583, "", "52.5 42 300 140 11", 200, Untouched)]
    [InlineData(19, "5", "50 40 1 0 4", 200, "0 100 4966.8333")]
    [InlineData(124, "5", "50 40 1 0 4", 0, "0 100 4966.8333")]
    [InlineData(253, "5", "50 40 1 0 4", 0, "0 100 4975.2593")]
    [InlineData(620, "2", "50 40 1 0 0", 0, "0 100 0")]
    [InlineData(620, "3", "50 40 1 0 0", 0, Untouched)]
    [InlineData(458, "0", "50 40 1 0 0", 0, Untouched)]
    [InlineData(458, "5", "50 40 300 200 9", 200, Untouched)]
    [InlineData(325, "1", "50 40 300 200 9", 200, Untouched)]
    [InlineData(47, "7", "100 80 150 140 11", 140, Untouched)]
    [InlineData(161, "7", "50 40 300 10 11", 10, Untouched)]
    [InlineData(587, "", "87.5 70 300 100 11", 200, Untouched)]
    [InlineData(210, "", "50 40 300 200 11", 200, Untouched)]
    [InlineData(222, "", "50 40 300 200 11", 200, Untouched)]
    [InlineData(381, "6", "50 40 300 0 11", 0, Untouched)]
    [InlineData(382, "15", "50 40 300 4 11", 4, Untouched)]
    [InlineData(617, "", "50 40 300 4 11", 4, Untouched)]
    [InlineData(590, "6", "50 40 300 0 11", 200, Untouched)]
    [InlineData(580, "", "50 40 300 140 11", 200, "200 100 5000")]
    [InlineData(591, "", "50 40 300 140 11", 200, "200 100 1")]
    [InlineData(592, "", "50 40 300 120 11", 200, "700 100 5000")]
    [InlineData(581, "", "50 40 300 140 11", 200, "0 80 5000")]
    [InlineData(571, "", "50 40 300 200 11", 200, Untouched)]
    public void EachEffectChangesItsNumbers(int handler, string draws, string fighter, decimal kiWithInfiniteEnergy, string enemy)
    {
        // The row runs twice, each time on a new target with the same draws, so the second run
        // doesn't start from numbers the first has changed. Row 585 takes 100 of the 200 KI but
        // leaves all 200 under infinite energy; row 56 leaves 80 both times, so infinite energy
        // doesn't cover its price.
        var row = EffectTable.Team[handler];
        var target = Apply(row, draws, infinite: false);
        var f = target.Fighter;
        // The format drops trailing zeros and rounds to four places, as in the 4966.8333 that row
        // 19 leaves the enemy. HP isn't held to the block's 1,000: row 567 takes it from 300 to
        // 2300.
        Assert.Equal(fighter, $"{f.Ataque:0.####} {f.Defesa:0.####} {f.HP:0.####} {f.KI:0.####} {target.State.carregaEspecial}");
        Assert.Equal(enemy, $"{target.State._InimigoDiminuiStatus:0.####} {target.Enemy.Defesa:0.####} {target.Enemy.HP:0.####}");
        Assert.Equal(kiWithInfiniteEnergy, Apply(row, draws, infinite: true).Fighter.KI);
    }

    [Fact]
    public void EffectsSetWhatTheEnemysTurnAndTheFieldRead()
    {
        // Both raise a power set in Target: 585 takes the normal attack from 18 to 36, 586 the
        // first special from 30 to 37.
        var powers = Apply(EffectTable.Team[585], "", false).Fighter;
        var special = Apply(EffectTable.Team[586], "", false).Fighter;
        Assert.Equal((36, 37), (powers.Hab01, special.Specials[1].Power));

        // The arrays are paired by position and the asserts reach the results by index, so an
        // entry put in the middle shifts the ones after it. Row 381 stands at 6 and 7 to show both
        // outcomes: a draw of 6 blinds, a draw of 5 misses. ToList runs the effects once instead
        // of at each reading.
        int[] handlers = [572, 210, 222, 433, 587, 47, 381, 381, 617, 458, 325, 325];
        string[] draws = ["", "", "", "", "", "3", "6", "5", "", "5", "1", "4"];
        var seen = handlers.Zip(draws, (handler, draw) => Apply(EffectTable.Team[handler], draw, false)).ToList();
        Assert.Equal(1, seen[0].State.lumviraPoder);
        Assert.Equal((true, true, 5), (seen[1].Turn.absorberLigado, seen[2].Turn.hipnoseLigado, seen[3].State.bomb));
        Assert.Equal((true, true, true, 3), (seen[4].Cloned, seen[4].State.clone01, seen[4].Turn.clone02, seen[5].Disguise));
        Assert.Equal(("Está cego!", true, "Errou!", false), (seen[6].Word, seen[6].BlindMark, seen[7].Word, seen[7].BlindMark));
        Assert.Equal((10, true), (seen[8].State.blindingGlare, seen[8].BlindMark));
        // From index 9 on: row 458 wins on a draw of 5, row 325 wins on 1 and loses on 4.
        Assert.Equal([EffectEnd.Won, EffectEnd.Won, EffectEnd.Lost], seen[9..].Select(target => target.End));
    }

    [Theory]
    [InlineData("team", 82, "Usou Blinding Glare!")]
    [InlineData("team", 382, "Usou Super Blinding Glare!")]
    [InlineData("team", 617, "Usou Super Blinding Glare!")]
    [InlineData("team", 19, "Usou Core Bomb")]
    [InlineData("team", 592, "Usou Time Renegade!")]
    [InlineData("duel skill", 381, "Usou Blinding Glare!")]
    [InlineData("duel skill", 592, "Usou Time Renegade!")]
    [InlineData("duel special", 382, "Usou Super Blinding Glare!")]
    [InlineData("duel special", 19, "Usou Core Bomb!")]
    public void A_move_that_was_renamed_logs_its_new_name(string table, int code, string line)
    {
        // A table name other than the first two falls through to the duel's specials. The line is
        // compared to the letter and can differ between tables: code 19 logs without an
        // exclamation mark for the team and with one in the duel.
        var rows = table switch { "team" => EffectDispatch.Table, "duel skill" => DuelEffects.Skill, _ => DuelEffects.Special };
        Assert.Equal(line, rows[code].Used);
    }

    /// <summary>
    /// The second case gives 44; the first, with bomb at 1 and critical level 2, gives 52.8, which
    /// is 44 raised by a fifth. In the third, a defence of 1,000 against an attack of 10 gives 0
    /// and not a negative blow.
    /// </summary>
    [Theory]
    [InlineData(1, 81, 0, 5, 2, "52.8 1 0")]
    [InlineData(2, 81, 0, 5, 0, "44 1 0")]
    [InlineData(2, 10, 1000, 9, 3, "0 1 0")]
    public void BlastsGrowWithTheBombAndTheCriticalLevelAndLeaveOneHp(
        int bomb, decimal attack, decimal defence, int draw, int critical, string result)
    {
        var target = Target(draw.ToString(), infinite: false, critical);
        (target.State.bomb, target.Fighter.Ataque, target.Enemy.Defesa) = (bomb, attack, defence);
        EffectTable.Team[253].Apply(target);
        Assert.Equal(result, $"{target.Turn.somar:0.####} {target.Fighter.HP} {target.Fighter.KI}");
        Assert.Equal(4, target.State.carregaEspecial);

        var doubled = Target(draw.ToString(), infinite: false, 0);
        (doubled.State.bomb, doubled.Fighter.Ataque, doubled.Enemy.Defesa) = (2, 100, 0);
        EffectTable.Team[19].Apply(doubled);
        // 54,000 / 18 / 18 is 166.67, 78 percent of that is 130, and a draw of 5 makes it 135. The
        // 18m keeps the division decimal; in whole numbers 166.67 would be cut to 166.
        Assert.Equal(100 * 540 / 18m / 18 * 78 / 100 + draw, doubled.Turn.somar);
    }

    [Fact]
    public void HarveskSoundsByTheCounterAndTheBorrowedLookIsSlotOnesFirstSkill()
    {
        // The sound is worked out from the counter when it is asked for, so no row is applied. 1
        // and 2 have sounds of their own; 3 and 0 share the c sound.
        var sounds = new[] { 1m, 2, 3, 0 }.Select(count =>
        {
            var target = Target("", false);
            target.State.qtdeBuff = count;
            return EffectTable.Team[530].Art.Sound(target);
        });
        Assert.Equal(["0228", "0228b", "0228c", "0228c"], sounds.Select(sound => sound.Replace("Habilidades/Audio/Audio_", "")));

        var art = EffectTable.Team[602].Art;
        // The text is a zero followed by the code padded to three digits, so 45 gives 0045 and
        // 3750 gives five characters.
        foreach (var (code, text) in new[] { (45, "0045"), (130, "0130"), (3750, "03750") })
        {
            var borrowed = Target("", false);
            borrowed.State._persoPrincipal[Slots.Leader].Skills[1] = new Skill(code, "", "", 60, 0);
            Assert.Equal(
                ("Habilidades/Prefabs/Habilidade_" + text, "Habilidades/Audio/Audio_" + text),
                (art.Picture!(borrowed), art.Sound(borrowed)));
        }
    }

    [Fact]
    public void AnOverrideReplacesOnlyItsRow()
    {
        var duel = EffectTable.Team.With(EffectTable.Team[228] with { Gauge = GaugeRule.Add(2), Delay = 1.5 });
        Assert.Equal((1.5, 2.5), (duel[228].Delay, EffectTable.Team[228].Delay));
        // Rows that aren't overridden are the same objects in both tables, not copies.
        Assert.Same(EffectTable.Team[56], duel[56]);
    }

    private static EffectTarget Apply(EffectRow row, string draws, bool infinite)
    {
        var target = Target(draws, infinite);
        row.Apply(target);
        return target;
    }

    private static EffectTarget Target(string draws, bool infinite, int critical = 0)
    {
        var state = new Inicio_Batalha { carregaEspecial = 9, qtdeBuff = 1, inityEnergy = infinite };
        var block = new FighterBlock { Ataque = 50, Defesa = 40, HP = 1000, KI = 400, Hab01 = 18 };
        // HP and KI start below the block's 1,000 and 400, so that both a gain and a cost can
        // show.
        var fighter = new LiveFighter(1, block) { HP = 300, KI = 200 };
        fighter.Specials[1] = new Skill(107, "", "", 30, 0);
        state._persoPrincipal[Slots.Leader] = fighter;
        var enemy = new EnemyBlock { Ataque = 1000, Defesa = 100, HP = 5000 };
        var dice = new ScriptedDice(1);
        // Dropping empty entries turns a text without numbers into an empty script; otherwise
        // int.Parse would throw on the blank piece.
        dice.Script([.. draws.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)]);
        return new EffectTarget(state, new TurnState(), enemy, fighter, dice, critical);
    }
}
