namespace Korvana.Game.Core;

/// <summary>A fighter's five numbers, or gains to them. Sums are capped.</summary>
public readonly record struct Stats(long Attack, long Defence, long Hp, long Ki, long Power)
{
    public static Stats operator +(Stats left, Stats right) => Of(
        (decimal)left.Attack + right.Attack,
        (decimal)left.Defence + right.Defence,
        (decimal)left.Hp + right.Hp,
        (decimal)left.Ki + right.Ki,
        (decimal)left.Power + right.Power);

    public static Stats Of(decimal attack, decimal defence, decimal hp, decimal ki, decimal power) =>
        new(Capped.Long(attack), Capped.Long(defence), Capped.Long(hp), Capped.Long(ki), Capped.Long(power));
}

/// <summary>A fighter in a slot or in the reserve.</summary>
/// <param name="Key">The key of its row.</param>
/// <param name="Code">Its code in the catalogue.</param>
/// <param name="Points">Unspent training points.</param>
/// <param name="Equipment">The equipment it wears, which counts in slot 1; 0 for none.</param>
public sealed record OwnedFighter(
    int Key,
    int Code,
    string Name,
    Stats Stats,
    long Points,
    int Resets,
    int Level,
    int Wins,
    int Losses,
    int LeaderSkill,
    int Equipment,
    int BronzeMedals,
    int ExtraSkillPoints);

/// <param name="Kind">0 for none, then 1 to 4 for 1, 3, 7 and 24 hours.</param>
public readonly record struct TimedTraining(int Kind, DateTime Start, DateTime End)
{
    public bool Running => Kind >= 1;
}

public sealed record SlotRow(OwnedFighter Fighter, TimedTraining Training);
