namespace Korvana.Game.Training;

/// <summary>How the points raise attack or defence: t is half of P times <c>Times</c>, cut down; the gain is t and t over <c>Over</c>.</summary>
public readonly record struct Lift(int Times, int Over)
{
    /// <summary>The gain is P itself.</summary>
    public static Lift Whole => default;

    public decimal Gain(decimal points)
    {
        if (Over == 0)
        {
            return points;
        }

        var t = decimal.Truncate(points * Times / 2);
        return decimal.Truncate(t + t / Over);
    }
}

/// <summary>Turns every unspent training point P into HP and KI, P times a drawn factor each, and into attack and defence.</summary>
public sealed record Conversion(Factor Hp, Factor Ki, Lift Attack, Lift Defence);

/// <param name="Gains">What each stat gains, with the new fighting power as <c>Power</c>.</param>
/// <param name="After">The fighter with the new totals; its points are untouched.</param>
public sealed record Converted(Stats Gains, OwnedFighter After);

public static class MasterRules
{
    /// <summary>Draws the HP factor, then the KI factor. KI and the power stored before do not count towards the new power.</summary>
    /// <param name="draw">Draws from its first argument up to, but not including, its second.</param>
    public static Converted Convert(OwnedFighter fighter, Conversion conversion, Func<int, int, int> draw)
    {
        var (points, stats) = ((decimal)fighter.Points, fighter.Stats);
        var hp = points * conversion.Hp.Draw(draw);
        var ki = points * conversion.Ki.Draw(draw);
        var (attack, defence) = (conversion.Attack.Gain(points), conversion.Defence.Gain(points));
        var power = RoomRules.Power(stats.Hp + hp, stats.Attack + attack, stats.Defence + defence);
        var gains = Stats.Of(attack, defence, hp, ki, power);
        return new(gains, fighter with { Stats = stats with { Power = 0 } + gains });
    }

    /// <summary>The least and the most that a conversion can bring.</summary>
    public static (Converted Least, Converted Most) Forecast(OwnedFighter fighter, Conversion conversion) =>
        (Convert(fighter, conversion, (least, _) => least), Convert(fighter, conversion, (least, bound) => Math.Max(least, bound - 1)));
}
