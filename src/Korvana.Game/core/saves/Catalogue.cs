namespace Korvana.Game.Core;

/// <param name="Stats">What a newly granted one has.</param>
/// <param name="NormalAttack">A skill code, as are the four <paramref name="Skills"/> and three <paramref name="Specials"/>.</param>
/// <param name="NextForm">The fighter it transforms into; 0 for none.</param>
/// <param name="LeaderSkill">The leader skill it can learn.</param>
public sealed record CatalogueFighter(
    int Code,
    string Name,
    int Rarity,
    string RarityName,
    Stats Stats,
    int NormalAttack,
    IReadOnlyList<int> Skills,
    IReadOnlyList<int> Specials,
    int NextForm,
    int LeaderSkill)
{
    /// <summary>One column holds both the third skill's code and this number.</summary>
    public int ResetsToTransform => Skills[2];
}

public sealed record Skill(int Code, string Name, string Description, int Power, int KiCost)
{
    /// <summary>A move of more power is a blow; one of this much or less is an effect, which its description tells.</summary>
    public const int LeastBlow = 30;

    /// <summary>A blow, thrown at the enemy; otherwise an effect, which the battle picks by the skill's code.</summary>
    public bool Strikes => Power > LeastBlow;
}

/// <param name="Fighter">The catalogue fighter of the same name, whose portrait it has; 0 if there is none.</param>
/// <param name="Items">The item it drops, by home planet 0 to 3.</param>
public sealed record Enemy(
    int Code,
    string Name,
    int Fighter,
    string BattleLine,
    string ChallengeLine,
    long Attack,
    long Defence,
    long Hp,
    long Power,
    int Skill,
    int Special,
    int TrainingPoints,
    int Ruvels,
    int Levels,
    IReadOnlyList<int> Items,
    int Card);

/// <param name="Number">The number of its picture; 0 if the row names none.</param>
public sealed record Card(int Code, string Name, int Number);

/// <summary>A leader skill or, with a price and a fighter, an offer of the fighter shop.</summary>
public sealed record VipRow(int Code, string Name, string Description, long Price, int Fighter);
