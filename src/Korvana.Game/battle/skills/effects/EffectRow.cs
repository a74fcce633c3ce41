namespace Korvana.Game.Battle;

/// <summary>One small change that an effect makes.</summary>
public delegate void Step(EffectTarget target);

/// <summary>Whose KI an effect's cost is a share of.</summary>
public enum KiShare
{
    None,

    /// <summary>A share of the KI that the fighter has now.</summary>
    Current,

    /// <summary>A share of the KI that it started the battle with.</summary>
    Full,

    /// <summary>All that it has.</summary>
    All,

    /// <summary>As much as it had before the effect.</summary>
    Before,
}

/// <summary>What an effect takes of the fighter's KI, after its change. A waived cost is not taken under infinite energy.</summary>
public sealed record KiCost(KiShare Share, int Percent = 0, bool Waived = false)
{
    public static readonly KiCost Free = new(KiShare.None);

    public static KiCost Of(int percent, bool waived = false) => new(KiShare.Current, percent, waived);

    public static KiCost OfFull(int percent, bool waived = false) => new(KiShare.Full, percent, waived);

    /// <summary>Nothing checks the cost against the KI, so the KI can fall below 0.</summary>
    public void Charge(EffectTarget target, decimal before)
    {
        var fighter = target.Fighter;
        if (Share == KiShare.None || (Waived && target.State.inityEnergy))
        {
            return;
        }

        fighter.KI = Share switch
        {
            KiShare.Current => fighter.KI.Minus(fighter.KI.Times(Percent) / 100),
            KiShare.Full => fighter.KI.Minus(fighter.Backup_KI.Times(Percent) / 100),
            KiShare.Before => fighter.KI.Minus(before),
            _ => 0,
        };
    }
}

public enum GaugeKind
{
    None,

    /// <summary>Adds, unless the gauge is past full.</summary>
    Add,

    /// <summary>Sets, unless the gauge is past full.</summary>
    Set,

    /// <summary>Adds whatever the gauge holds.</summary>
    AddAlways,
}

/// <summary>What an effect does to the special gauge.</summary>
public sealed record GaugeRule(GaugeKind Kind, int Amount = 0)
{
    public static readonly GaugeRule None = new(GaugeKind.None);

    public static GaugeRule Add(int amount) => new(GaugeKind.Add, amount);

    public static GaugeRule SetTo(int amount) => new(GaugeKind.Set, amount);

    public void Apply(Inicio_Batalha state)
    {
        var open = state.carregaEspecial <= Inicio_Batalha.FullGauge;
        state.carregaEspecial = Kind switch
        {
            GaugeKind.Add when open => state.carregaEspecial + Amount,
            GaugeKind.Set when open => Amount,
            GaugeKind.AddAlways => state.carregaEspecial + Amount,
            _ => state.carregaEspecial,
        };
    }
}

/// <summary>Which bars an effect redraws. Redrawing the KI bar also lets the buff counter decay.</summary>
[Flags]
public enum Redraw
{
    None = 0,
    Gauge = 1,
    Ki = 2,
    Life = 4,
    Power = 8,
    EnemyLife = 16,

    /// <summary>The enemy's power label before the bars, not after.</summary>
    PowerFirst = 32,
    Bars = Gauge | Ki | Life,
    BarsAndPower = Bars | Power,
}

/// <summary>What the field shows beside an effect's picture.</summary>
public enum Scene
{
    None,

    /// <summary>A white flash over everything.</summary>
    Flash,

    /// <summary>A lasting aura on the fighter, for a status that the enemy's skills meet.</summary>
    Status,

    /// <summary>The fortune teller's panel, with the item that the enemy drops.</summary>
    Fortune,
}

/// <summary>The picture on the fighter and the sound of an effect. Either may depend on the battle.</summary>
/// <param name="Raised">The picture stands a little above the fighter's feet.</param>
public sealed record EffectArt(Func<EffectTarget, string>? Picture, float Scale, bool Raised, Func<EffectTarget, string> Sound)
{
    /// <summary>The picture plays on the enemy, not on the fighter.</summary>
    public bool OnEnemy { get; init; }

    public static EffectArt Numbered(int picture, bool raised = false, int? sound = null) =>
        new(_ => Paths.SkillEffect(picture), 1, raised, _ => Paths.SkillSound(sound ?? picture));

    public static EffectArt Aura(string name, float scale, int sound) =>
        new(_ => Paths.NamedEffect(name), scale, true, _ => Paths.SkillSound(sound));

    public static EffectArt SoundOnly(int sound) => new(null, 1, false, _ => Paths.SkillSound(sound));
}

/// <summary>
/// One effect: its picture and sound, its change to the fighter or the battle, its KI cost, its step of the special gauge,
/// the bars it redraws and how long it plays before the turn goes on.
/// </summary>
public sealed record EffectRow(int Handler, EffectArt Art, Step[] Change, KiCost Ki, GaugeRule Gauge, Redraw Redraw, double Delay)
{
    public Scene Scene { get; init; }

    /// <summary>Changes the numbers in the order of the frame: the change, the KI cost, the gauge.</summary>
    public void Apply(EffectTarget target)
    {
        var before = target.Fighter.KI;
        foreach (var step in Change)
        {
            step(target);
        }

        Ki.Charge(target, before);
        Gauge.Apply(target.State);
    }
}
