using static Korvana.Game.Battle.Steps;

namespace Korvana.Game.Battle;

/// <summary>
/// The effects of the three-fighter battle, by handler number. Another kind of battle takes this table and replaces the rows
/// that differ there with <see cref="With"/>.
/// </summary>
public static class EffectTable
{
    private const int Shared = 573;
    private const string Dark = "KI_Dark";
    private const string FullPower = "KI_Full_Power";
    private const string Vastrom = "KI_Vastrom";
    private const string PowerLimit = "KI_Power_Limit";

    public static readonly IReadOnlyDictionary<int, EffectRow> Team = new EffectRow[]
    {
        // Recovery and energy.
        new(56, EffectArt.Numbered(56), [Heal(30)], KiCost.OfFull(30), GaugeRule.Add(2), Redraw.Bars, 1.5),
        new(181, EffectArt.Numbered(181), [FullHp], KiCost.Of(90), GaugeRule.Add(2), Redraw.Bars, 1.5),
        new(348, EffectArt.Numbered(348), [Heal(50)], KiCost.OfFull(50), GaugeRule.SetTo(0), Redraw.Bars, 1.5),
        new(511, EffectArt.Aura(Dark, 1.2f, Shared), [FullHp, Attack(5)], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.Bars | Redraw.PowerFirst, 1.5),
        new(567, EffectArt.Aura(FullPower, 1.2f, Shared), [Boost(200)], KiCost.Of(40, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 2),
        new(572, EffectArt.Numbered(572, raised: true), [Lumvira], KiCost.Of(30), GaugeRule.Add(4), Redraw.BarsAndPower, 2),
        new(573, EffectArt.Aura(FullPower, 1.4f, Shared), [], KiCost.Of(90, waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(584, EffectArt.Numbered(56, raised: true), [Attack(.5m), Defence(.5m)], new(KiShare.All, Waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),

        // Harvesk: HP and KI for attack and defence; and the pose that daunts the enemy.
        new(228, Harvesk, [Hp(.3m), Attack(2), Defence(2)], KiCost.Of(30), GaugeRule.Add(4), Redraw.BarsAndPower, 2.5),
        new(530, Harvesk, [Hp(.3m), Attack(4), Defence(3)], KiCost.Of(30), GaugeRule.Add(4), Redraw.BarsAndPower, 2.5),
        new(602, Borrowed, [Hp(.5m), Attack(2), Defence(2)], KiCost.Of(30), GaugeRule.Add(4), Redraw.BarsAndPower, 1.5),
        new(375, EffectArt.Numbered(375, raised: true), [Hp(.5m), Attack(3), Defence(3)], KiCost.Of(40), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),
        new(392, EffectArt.Numbered(392, raised: true), [Cut(15)], KiCost.Of(30), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),

        // Fixed boosts.
        new(603, EffectArt.Aura(FullPower, 1.4f, 603), [Attack(2), Defence(2), Boost(20)], KiCost.Free, new(GaugeKind.AddAlways, 1), Redraw.BarsAndPower, 2),
        new(579, EffectArt.SoundOnly(181), [Attack(2), Defence(2), Boost(20)], KiCost.Free, new(GaugeKind.AddAlways, 1), Redraw.BarsAndPower, 2),
        new(585, EffectArt.Aura(PowerLimit, 1.4f, Shared), [NormalPower(2)], KiCost.Of(50, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 2),
        new(586, EffectArt.Aura(PowerLimit, 1.4f, Shared), [SpecialPower], KiCost.Of(50, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 2),

        // One stat.
        new(574, EffectArt.Aura(Vastrom, 1.2f, 574), [Attack(3)], KiCost.Of(30), GaugeRule.Add(2), Redraw.BarsAndPower, 2),
        new(607, EffectArt.Aura(Vastrom, 1.2f, 607), [Attack(3)], KiCost.Of(50), GaugeRule.Add(2), Redraw.BarsAndPower, 2),
        new(577, EffectArt.Aura(PowerLimit, 1.4f, Shared), [Attack(2)], KiCost.Of(90, waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(578, EffectArt.Aura(PowerLimit, 1.4f, Shared), [Defence(2)], KiCost.Of(80, waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(502, EffectArt.Aura(PowerLimit, 1.4f, Shared), [Defence(3)], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 2),
        new(589, EffectArt.Aura(Vastrom, 1, Shared), [Defence(2)], KiCost.Of(70, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 2),

        // Attack and defence together.
        new(191, EffectArt.Aura(FullPower, 1.2f, 191), [Attack(3), Defence(3), Cut(10)], KiCost.Of(10, waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(604, EffectArt.Aura(Dark, 1.2f, Shared), [Attack(2), Defence(2)], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 2),
        new(533, EffectArt.Aura(FullPower, 1.2f, Shared), [Attack(19), Defence(19)], KiCost.Of(10, waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(433, EffectArt.Aura(FullPower, 1.2f, 433), [Prime], new(KiShare.Before, Waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(115, EffectArt.Aura(FullPower, 1.2f, 115), [Attack(20), Defence(.5m)], KiCost.Of(10, waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(557, EffectArt.Aura(FullPower, 1.2f, Shared), [Attack(6), Defence(6)], KiCost.Of(10, waived: true), GaugeRule.SetTo(10), Redraw.BarsAndPower, 2),
        new(582, EffectArt.Aura(Vastrom, 1.2f, Shared), [Attack(6), Defence(.9m)], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 2),
        new(583, EffectArt.Aura(Vastrom, 1.2f, Shared), [Attack(1.05m), Defence(1.05m)], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),

        // Blasts, swaps, the double and the leap.
        new(19, EffectArt.SoundOnly(19), [Blast(target => 270 * target.State.bomb), HpTo1], new(KiShare.All, Waived: true), GaugeRule.Add(-5), Blasted, 1.5) { Scene = Scene.Flash },
        new(124, EffectArt.SoundOnly(124), [Blast(_ => 270), HpTo1], new(KiShare.All), GaugeRule.Add(-5), Blasted, 1.5) { Scene = Scene.Flash },
        new(253, EffectArt.SoundOnly(253), [Blast(_ => 200), HpTo1], new(KiShare.All), GaugeRule.Add(-5), Blasted, 1.5) { Scene = Scene.Flash },
        new(620, OnEnemy(620), [Seal, HpTo1], new(KiShare.All), GaugeRule.SetTo(0), Blasted, 1.5),
        new(458, OnEnemy(458), [Gamble], KiCost.Free, GaugeRule.None, Blasted, 1.5),
        new(325, EffectArt.Numbered(56, sound: 325), [Teleport], KiCost.Free, GaugeRule.None, Redraw.Bars, .3),
        new(47, EffectArt.SoundOnly(47), [Disguise(650), Hp(.5m), Attack(2), Defence(2)], KiCost.Of(30), GaugeRule.Add(2), Redraw.BarsAndPower, 1.7),
        new(161, EffectArt.SoundOnly(161), [Disguise(655), KiTo(10)], KiCost.Free, GaugeRule.Add(2), Redraw.Bars, 1.5),
        new(587, EffectArt.Aura(Vastrom, 1.2f, Shared), [Clone, Attack(1.75m), Defence(1.75m)], KiCost.Of(50, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),

        // On the enemy.
        new(210, EffectArt.SoundOnly(210), [Absorber], KiCost.Free, GaugeRule.Add(2), Redraw.None, 1) { Scene = Scene.Status },
        new(222, EffectArt.SoundOnly(222), [Hypnosis], KiCost.Free, GaugeRule.Add(2), Redraw.None, 1) { Scene = Scene.Status },
        new(381, EffectArt.SoundOnly(381), [Blind(10)], KiCost.OfFull(50), GaugeRule.Add(2), Redraw.Bars, 1.5) { Scene = Scene.Flash },
        new(382, EffectArt.SoundOnly(382), [Blind(15)], KiCost.OfFull(49), GaugeRule.Add(2), Redraw.Bars, 1.5) { Scene = Scene.Flash },
        new(617, EffectArt.SoundOnly(617), [BlindSurely], KiCost.OfFull(49), GaugeRule.Add(2), Redraw.Bars, 1.5) { Scene = Scene.Flash },
        new(590, EffectArt.SoundOnly(590), [Blind(10)], KiCost.OfFull(50, waived: true), GaugeRule.Add(2), Redraw.Bars, 1.5) { Scene = Scene.Flash },
        new(580, OnEnemy(580), [Cut(20)], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),
        new(591, OnEnemy(591), [Cut(20), EnemyHpTo1], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),
        new(592, OnEnemy(592, sound: 591), [Cut(70)], KiCost.Of(40, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),
        new(581, OnEnemy(581), [EnemyDefence(.8m)], KiCost.Of(30, waived: true), GaugeRule.Add(2), Redraw.BarsAndPower, 1.5),
        new(571, EffectArt.SoundOnly(571), [], KiCost.Free, GaugeRule.Add(2), Redraw.Gauge, 2) { Scene = Scene.Fortune },
    }.ToDictionary(row => row.Handler);

    private const Redraw Blasted = Redraw.Bars | Redraw.EnemyLife;

    /// <summary>The first use of the battle sounds one way, the second another, and the later ones a third.</summary>
    private static EffectArt Harvesk => EffectArt.Numbered(228, raised: true) with
    {
        Sound = target => Paths.SkillSound(228) + target.State.qtdeBuff switch { 1 => "", 2 => "b", _ => "c" },
    };

    /// <summary>Looks and sounds like the first skill of slot 1, whoever uses it.</summary>
    private static EffectArt Borrowed => new(
        target => Paths.SkillEffect(target.LeaderFirstSkill), 1, true, target => Paths.SkillSound(target.LeaderFirstSkill));

    /// <summary>The effects that act on the enemy show on the enemy.</summary>
    private static EffectArt OnEnemy(int picture, int? sound = null) => EffectArt.Numbered(picture, sound: sound) with { OnEnemy = true };

    /// <summary>This table with some rows replaced.</summary>
    public static IReadOnlyDictionary<int, EffectRow> With(this IReadOnlyDictionary<int, EffectRow> table, params EffectRow[] rows)
    {
        var copy = table.ToDictionary();
        foreach (var row in rows)
        {
            copy[row.Handler] = row;
        }

        return copy;
    }
}
