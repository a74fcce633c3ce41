namespace Korvana.Game.Training;

/// <summary>What a training in the time room brings back: the four stats, the new fighting power, training and skill points.</summary>
/// <param name="Gains">Attack, defence, HP and KI gained; <c>Power</c> is the new total.</param>
/// <param name="Points">Drawn once; the first line banks four times as many points as levels, the second line the other way round.</param>
public sealed record RoomGains(Stats Gains, long Points, int SkillPoints)
{
    private const int LineFactor = 4;

    /// <summary>The training points and the levels that the slot row gains.</summary>
    public (decimal Points, decimal Levels) Banked(bool secondLine) =>
        secondLine ? (Points, LineFactor * (decimal)Points) : (LineFactor * (decimal)Points, Points);
}

public static class RoomRules
{
    private const int SecondsInMinute = 60;
    /// <summary>Draws in this order: training points, HP, KI, attack, defence, skill points.</summary>
    /// <param name="draw">Draws from its first argument up to, but not including, its second.</param>
    public static RoomGains Roll(RoomOption option, OwnedFighter fighter, bool secondLine, Func<int, int, int> draw)
    {
        var points = (secondLine ? option.SecondLinePoints : option.FirstLinePoints).Draw(draw);
        var hp = option.Hp.Draw(draw) * option.Multiplier;
        var ki = option.Ki.Draw(draw) * option.Multiplier;
        var attack = option.Attack.Draw(draw) * option.Multiplier;
        var defence = option.Defence.Draw(draw) * option.Multiplier;
        var stats = fighter.Stats;
        var power = Power(hp + stats.Hp, attack + stats.Attack, defence + stats.Defence);
        return new(Stats.Of(attack, defence, hp, ki, power), Capped.Long(points), Capped.Int(option.SkillPoints.Draw(draw)));
    }

    /// <summary>The least and the most that the option adds to each stat.</summary>
    public static (Stats Least, Stats Most) Forecast(RoomOption option)
    {
        var k = option.Multiplier;
        return (Of(span => span.Least), Of(span => span.Most));

        Stats Of(Func<(decimal Least, decimal Most), decimal> end) => Stats.Of(
            k * end(option.Attack.Span), k * end(option.Defence.Span), k * end(option.Hp.Span), k * end(option.Ki.Span), 0);
    }

    /// <summary>The fighter with the gains banked: stats and points added, the fighting power replaced.</summary>
    public static OwnedFighter Collected(OwnedFighter fighter, RoomGains gains, bool secondLine)
    {
        var (points, levels) = gains.Banked(secondLine);
        return fighter with
        {
            Stats = fighter.Stats with { Power = 0 } + gains.Gains,
            Points = Capped.Long(((decimal)fighter.Points).Plus(points)),
            Level = Capped.Int(((decimal)fighter.Level).Plus(levels)),
            ExtraSkillPoints = Capped.Int((decimal)fighter.ExtraSkillPoints + gains.SkillPoints),
        };
    }

    /// <summary>HP counts a fifth; KI and the power stored before do not count.</summary>
    public static decimal Power(decimal hp, decimal attack, decimal defence) => decimal.Truncate(hp / 5 + defence + attack);

    /// <summary>
    /// When a stored training ends: its end, or its start and length when the end cannot be read; null when neither can,
    /// so that an unreadable row never counts as a training that is over.
    /// </summary>
    public static DateTime? End(TimedTraining training, RoomOption option) =>
        training.End != default ? training.End : training.Start != default ? training.Start + option.Length : null;

    /// <summary>The countdown starts on a whole minute: the odd seconds of what is left are dropped. An end passed gives 0.</summary>
    public static double SecondsLeft(DateTime end, DateTime now) =>
        (end - now).TotalMinutes is var minutes and > 0 ? Math.Truncate(minutes) * SecondsInMinute : 0;

    /// <summary>Hours, minutes and seconds, two digits each at least.</summary>
    public static string Clock(double seconds)
    {
        var whole = Math.Max(0, (long)Math.Truncate(seconds));
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
