/*
 * Maps handler numbers to rows of data, so that an effect is put together from small steps instead
 * of having a method of its own. The step factories of Steps are called once, while the table is
 * built, and return delegates; these run only when EffectRow.Apply is given an EffectTarget, so a
 * row holds no battle state and can be played again. The private helpers below keep a row to one
 * line by shortening the costs, gauge rules, pictures and redraw sets. With derives a table for
 * another kind of battle and leaves the one it started from unchanged.
 */
using static Korvana.Game.Battle.Steps;

namespace Korvana.Game.Battle;

/// <summary>
/// The effects of the three-fighter battle, by handler number. Another kind of battle takes this table and replaces the rows
/// that differ there with <see cref="With"/>.
/// </summary>
public static class EffectTable
{
    /// <summary>
    /// The sound of auras that have none of their own. Row 573 writes its handler number
    /// separately, so a change here alters what those auras play and no key.
    /// </summary>
    private const int Shared = 573;
    /// <summary>
    /// Picture names for Aura. The path is formed only when an effect plays, so building the table
    /// doesn't show up a misspelt name.
    /// </summary>
    private const string Dark = "KI_Dark";
    private const string FullPower = "KI_Full_Power";
    private const string Vastrom = "KI_Vastrom";
    private const string PowerLimit = "KI_Power_Limit";

    /// <summary>
    /// Columns: handler, art, steps in running order, KI cost, gauge, redraw, seconds of play. A
    /// handler listed twice makes ToDictionary throw, and the class then fails on first use. The
    /// cost is charged after the steps: in row 433, a KI of 1,000 is added to attack and defence,
    /// Prime sets the KI to 2,500,000,000, and the cost takes the earlier 1,000, leaving
    /// 2,499,999,000. Row 19 reads the bomb when it plays, so a bomb of 5 gives a factor of 1,350.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, EffectRow> Team = new EffectRow[]
    {
        // Recovery and energy.
        new(56, Numbered(56), [Heal(30)], Full(30), Up(2), Bars, 1.5),
        new(181, Numbered(181), [FullHp], Ki(90), Up(2), Bars, 1.5),
        new(348, Numbered(348), [Heal(50)], Full(50), To(0), Bars, 1.5),
        new(511, Aura(Dark, 1.2f, Shared), [FullHp, Attack(5)], Kw(30), Up(2), Bars | Redraw.PowerFirst, 1.5),
        new(567, Aura(FullPower, 1.2f, Shared), [Boost(200)], Kw(40), Up(2), Power, 2),
        new(572, Numbered(572, raised: true), [Lumvira], Ki(30), Up(4), Power, 2),
        new(573, Aura(FullPower, 1.4f, Shared), [], Kw(90), To(10), Power, 2),
        new(584, Numbered(56, raised: true), [Attack(.5m), Defence(.5m)], AllW, Up(2), Power, 1.5),

        // Harvesk: HP and KI for attack and defence; and the pose that daunts the enemy.
        new(228, Harvesk, [Hp(.3m), Attack(2), Defence(2)], Ki(30), Up(4), Power, 2.5),
        new(530, Harvesk, [Hp(.3m), Attack(4), Defence(3)], Ki(30), Up(4), Power, 2.5),
        new(602, Borrowed, [Hp(.5m), Attack(2), Defence(2)], Ki(30), Up(4), Power, 1.5),
        new(375, Numbered(375, raised: true), [Hp(.5m), Attack(3), Defence(3)], Ki(40), Up(2), Power, 1.5),
        new(392, Numbered(392, raised: true), [Cut(15)], Ki(30), Up(2), Power, 1.5),

        // Fixed boosts.
        new(603, Aura(FullPower, 1.4f, 603), [Attack(2), Defence(2), Boost(20)], KiCost.Free, new(GaugeKind.AddAlways, 1), Power, 2),
        new(579, SoundOnly(181), [Attack(2), Defence(2), Boost(20)], KiCost.Free, new(GaugeKind.AddAlways, 1), Power, 2),
        new(585, Aura(PowerLimit, 1.4f, Shared), [NormalPower(2)], Kw(50), Up(2), Power, 2),
        new(586, Aura(PowerLimit, 1.4f, Shared), [SpecialPower], Kw(50), Up(2), Power, 2),

        // One stat.
        new(574, Aura(Vastrom, 1.2f, 574), [Attack(3)], Ki(30), Up(2), Power, 2),
        new(607, Aura(Vastrom, 1.2f, 607), [Attack(3)], Ki(50), Up(2), Power, 2),
        new(577, Aura(PowerLimit, 1.4f, Shared), [Attack(2)], Kw(90), To(10), Power, 2),
        new(578, Aura(PowerLimit, 1.4f, Shared), [Defence(2)], Kw(80), To(10), Power, 2),
        new(502, Aura(PowerLimit, 1.4f, Shared), [Defence(3)], Kw(30), Up(2), Power, 2),
        new(589, Aura(Vastrom, 1, Shared), [Defence(2)], Kw(70), Up(2), Power, 2),

        // Attack and defence together.
        new(191, Aura(FullPower, 1.2f, 191), [Attack(3), Defence(3), Cut(10)], Kw(10), To(10), Power, 2),
        new(604, Aura(Dark, 1.2f, Shared), [Attack(2), Defence(2)], Kw(30), Up(2), Power, 2),
        new(533, Aura(FullPower, 1.2f, Shared), [Attack(19), Defence(19)], Kw(10), To(10), Power, 2),
        new(433, Aura(FullPower, 1.2f, 433), [Prime], new(KiShare.Before, Waived: true), To(10), Power, 2),
        new(115, Aura(FullPower, 1.2f, 115), [Attack(20), Defence(.5m)], Kw(10), To(10), Power, 2),
        new(557, Aura(FullPower, 1.2f, Shared), [Attack(6), Defence(6)], Kw(10), To(10), Power, 2),
        new(582, Aura(Vastrom, 1.2f, Shared), [Attack(6), Defence(.9m)], Kw(30), Up(2), Power, 2),
        new(583, Aura(Vastrom, 1.2f, Shared), [Attack(1.05m), Defence(1.05m)], Kw(30), Up(2), Power, 1.5),

        // Blasts, swaps, the double and the leap.
        new(19, SoundOnly(19), [Blast(target => 270 * target.State.bomb), HpTo1], AllW, Up(-5), Blasted, 1.5) { Scene = Scene.Flash },
        new(124, SoundOnly(124), [Blast(_ => 270), HpTo1], All, Up(-5), Blasted, 1.5) { Scene = Scene.Flash },
        new(253, SoundOnly(253), [Blast(_ => 200), HpTo1], All, Up(-5), Blasted, 1.5) { Scene = Scene.Flash },
        new(620, OnEnemy(620), [Seal, HpTo1], All, To(0), Blasted, 1.5),
        new(458, OnEnemy(458), [Gamble], KiCost.Free, GaugeRule.None, Blasted, 1.5),
        new(325, Numbered(56, sound: 325), [Teleport], KiCost.Free, GaugeRule.None, Bars, .3),
        new(47, SoundOnly(47), [Disguise(650), Hp(.5m), Attack(2), Defence(2)], Ki(30), Up(2), Power, 1.7),
        new(161, SoundOnly(161), [Disguise(655), KiTo(10)], KiCost.Free, Up(2), Bars, 1.5),
        new(587, Aura(Vastrom, 1.2f, Shared), [Clone, Attack(1.75m), Defence(1.75m)], Kw(50), Up(2), Power, 1.5),

        // On the enemy.
        new(210, SoundOnly(210), [Absorber], KiCost.Free, Up(2), Redraw.None, 1) { Scene = Scene.Status },
        new(222, SoundOnly(222), [Hypnosis], KiCost.Free, Up(2), Redraw.None, 1) { Scene = Scene.Status },
        new(381, SoundOnly(381), [Blind(10)], Full(50), Up(2), Bars, 1.5) { Scene = Scene.Flash },
        new(382, SoundOnly(382), [Blind(15)], Full(49), Up(2), Bars, 1.5) { Scene = Scene.Flash },
        new(617, SoundOnly(617), [BlindSurely], Full(49), Up(2), Bars, 1.5) { Scene = Scene.Flash },
        new(590, SoundOnly(590), [Blind(10)], FullW(50), Up(2), Bars, 1.5) { Scene = Scene.Flash },
        new(580, OnEnemy(580), [Cut(20)], Kw(30), Up(2), Power, 1.5),
        new(591, OnEnemy(591), [Cut(20), EnemyHpTo1], Kw(30), Up(2), Power, 1.5),
        new(592, OnEnemy(592, sound: 591), [Cut(70)], Kw(40), Up(2), Power, 1.5),
        new(581, OnEnemy(581), [EnemyDefence(.8m)], Kw(30), Up(2), Power, 1.5),
        new(571, SoundOnly(571), [], KiCost.Free, Up(2), Redraw.Gauge, 2) { Scene = Scene.Fortune },
    }.ToDictionary(row => row.Handler);

    private const Redraw Bars = Redraw.Bars;
    /// <summary>
    /// Includes the three bars, so a row that changes attack or defence also shows its KI cost and
    /// gauge step.
    /// </summary>
    private const Redraw Power = Redraw.BarsAndPower;
    /// <summary>
    /// Adds the enemy's life, which a blast or a seal changes, but not the power labels.
    /// </summary>
    private const Redraw Blasted = Redraw.Bars | Redraw.EnemyLife;

    /// <summary>
    /// A property, not a static field: Team is initialised first, and a field down here would still
    /// be null in its rows.
    /// </summary>
    private static KiCost All => new(KiShare.All);

    private static KiCost AllW => new(KiShare.All, Waived: true);

    /// <summary>A share of the KI; with W, waived under infinite energy; Full, of the KI that the battle began with.</summary>
    private static KiCost Ki(int percent) => KiCost.Of(percent);

    /// <summary>
    /// Taken from the KI left after the steps, so repeated use shrinks the cost: Kw(30) takes 1,000
    /// to 700, then to 490. Under infinite energy it stays at 1,000.
    /// </summary>
    private static KiCost Kw(int percent) => KiCost.Of(percent, waived: true);

    /// <summary>
    /// The same amount at each use: with 1,000 KI at the start, Full(50) goes from 1,000 to 500 to
    /// 0, where Ki(50) would leave 250.
    /// </summary>
    private static KiCost Full(int percent) => KiCost.OfFull(percent);

    private static KiCost FullW(int percent) => KiCost.OfFull(percent, waived: true);

    /// <summary>Adds to the gauge, or sets it, unless it is past full.</summary>
    private static GaugeRule Up(int steps) => GaugeRule.Add(steps);

    /// <summary>
    /// Replaces the count instead of adding to it, so To(10) gives 10 from 0 or from 4. A gauge
    /// past full keeps its value, even under To(0).
    /// </summary>
    private static GaugeRule To(int steps) => GaugeRule.SetTo(steps);

    private static EffectArt Aura(string name, float scale, int sound) => EffectArt.Aura(name, scale, sound);

    /// <summary>
    /// Without a sound, the picture's number serves for both; row 325 shows picture 56 with sound
    /// 325.
    /// </summary>
    private static EffectArt Numbered(int picture, bool raised = false, int? sound = null) => EffectArt.Numbered(picture, raised, sound);

    private static EffectArt SoundOnly(int sound) => EffectArt.SoundOnly(sound);

    /// <summary>The first use of the battle sounds one way, the second another, and the later ones a third.</summary>
    private static EffectArt Harvesk => Numbered(228, raised: true) with
    {
        Sound = target => Paths.SkillSound(228) + target.State.qtdeBuff switch { 1 => "", 2 => "b", _ => "c" },
    };

    /// <summary>Looks and sounds like the first skill of slot 1, whoever uses it.</summary>
    private static EffectArt Borrowed => new(
        target => Paths.HitEffect(target.LeaderFirstSkill), 1, true, target => Paths.HitSound(target.LeaderFirstSkill));

    /// <summary>The effects that act on the enemy show on the enemy.</summary>
    private static EffectArt OnEnemy(int picture, int? sound = null) => Numbered(picture, sound: sound) with { OnEnemy = true };

    /// <summary>This table with some rows replaced.</summary>
    public static IReadOnlyDictionary<int, EffectRow> With(this IReadOnlyDictionary<int, EffectRow> table, params EffectRow[] rows)
    {
        // Team is shared, so the replacements go into a copy. The copy is shallow: rows that
        // aren't replaced are the same objects in both tables.
        var copy = table.ToDictionary();
        foreach (var row in rows)
        {
            // The indexer replaces a row or adds a new handler, and the last of two rows with one
            // number wins, where building Team would throw.
            copy[row.Handler] = row;
        }

        return copy;
    }
}
