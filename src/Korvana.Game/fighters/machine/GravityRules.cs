namespace Korvana.Game.Fighters;

/// <summary>A fighter in the machine.</summary>
/// <param name="Kind">Its catalogue row, if it has one.</param>
/// <param name="NextForm">The catalogue row of what it transforms into, if there is one.</param>
public sealed record Trainee(OwnedFighter Fighter, CatalogueFighter? Kind, CatalogueFighter? NextForm, bool SecondLine)
{
    /// <summary>The resets at which a run of <paramref name="option"/> transforms it.</summary>
    public int ResetsToTransform(Gravity option) => Transformations.OnMachine(option.Times, SecondLine, Kind);
}

/// <summary>What one run of the machine comes to.</summary>
/// <param name="Multiple">How many times the option's level went into the fighter's.</param>
/// <param name="Gains">The four gains as drawn, before a transformation multiplies them, and the new total power.</param>
public sealed record GravityRun(int Multiple, Stats Gains, OwnedFighter After, bool Transformed);

/// <summary>Turns a fighter's whole level into stats and resets; what is left over of the level is lost.</summary>
public static class GravityRules
{
    private const int LeaderDraws = 50;
    private const int FirstLuckyDraw = 20;
    private const int LastLuckyDraw = 25;

    /// <param name="draw">Draws from its first argument up to, but not including, its second.</param>
    public static GravityRun Train(Trainee trainee, Gravity option, Func<int, int, int> draw)
    {
        var (fighter, multiple) = (trainee.Fighter, trainee.Fighter.Level / option.Level);

        // Only the first line's machine burns the unspent training points too.
        var burnt = trainee.SecondLine ? 0 : fighter.Points;
        var (hp, ki) = (Gain(option.Hp, InFull), Gain(option.Ki, InFull));
        var (attack, defence) = (Gain(option.Attack, FiveEighths), Gain(option.Defence, FiveEighths));
        var power = (fighter.Stats.Hp + hp) / 5 + fighter.Stats.Defence + defence + fighter.Stats.Attack + attack;
        var gains = Stats.Of(attack, defence, hp, ki, power);

        var trained = fighter with { Level = 1, Points = fighter.Points - burnt, Resets = Capped.Int((decimal)fighter.Resets + multiple) };
        return trainee.NextForm is { } form && trained.Resets >= trainee.ResetsToTransform(option)
            ? new(multiple, gains, atualizarStatusTransformado(trained, gains, form, trainee.SecondLine), Transformed: true)
            : new(multiple, gains, atualizarStatus(trained, gains, trainee.Kind?.LeaderSkill ?? 0, draw), Transformed: false);

        decimal Gain(Draw stat, Func<decimal, decimal> ofPoints)
        {
            decimal factor = draw(stat.Least, stat.Most + 1);
            return factor * stat.Base * multiple + ofPoints(burnt * factor);
        }
    }

    /// <summary>The worst and the best that a run can bring; for a fighter below the option's level, once it has got there.</summary>
    public static (GravityRun Worst, GravityRun Best) Forecast(Trainee trainee, Gravity option)
    {
        var ready = trainee with { Fighter = trainee.Fighter with { Level = Math.Max(trainee.Fighter.Level, option.Level) } };
        return (Train(ready, option, (least, _) => least), Train(ready, option, (_, bound) => bound - 1));
    }

    /// <summary>A fighter that has a leader skill gets the one its kind can learn; one without gets it by luck.</summary>
    private static OwnedFighter atualizarStatus(OwnedFighter fighter, Stats gains, int learnable, Func<int, int, int> draw)
    {
        var lucky = draw(0, LeaderDraws) is >= FirstLuckyDraw and <= LastLuckyDraw;
        return Raised(fighter, gains) with { LeaderSkill = lucky || fighter.LeaderSkill >= 1 ? learnable : 0 };
    }

    /// <summary>On the first line a transformation multiplies the gains and the power, and the resets start again.</summary>
    private static OwnedFighter atualizarStatusTransformado(OwnedFighter fighter, Stats gains, CatalogueFighter form, bool secondLine)
    {
        var changed = fighter with { Code = form.Code, Name = form.Name };
        var multiplied = Stats.Of(3m * gains.Attack, 3m * gains.Defence, 5m * gains.Hp, gains.Ki, 3m * gains.Power);
        return secondLine ? Raised(changed, gains) : Raised(changed with { Resets = 1 }, multiplied);
    }

    private static OwnedFighter Raised(OwnedFighter fighter, Stats gains) =>
        fighter with { Stats = fighter.Stats with { Power = 0 } + gains };

    private static decimal InFull(decimal points) => points;

    private static decimal FiveEighths(decimal points)
    {
        var half = decimal.Truncate(points / 2);
        return decimal.Truncate(half + half / 4);
    }
}
