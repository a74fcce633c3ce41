namespace Korvana.Game.Training;

/// <summary>
/// A training of the team leader paid with items. It turns the unspent points into stats like the master's levels do, with
/// factors of its own, and may add skill points. The two faction trainings leave the points unspent.
/// </summary>
/// <param name="Operation">The name of its button.</param>
/// <param name="Label">The name of the line that counts the item; null for none.</param>
/// <param name="Counted">How that line words the count.</param>
/// <param name="RankBonus">From rarity 10 on, the factors rise by this, the lifts by one and the skill points by ten.</param>
public sealed record SpecialTraining(
    string Operation,
    string Name,
    string Description,
    Goods Items,
    Goods Gold,
    Factor Hp,
    Factor Ki,
    int Attack,
    int Defence,
    Factor SkillPoints,
    bool SpendsPoints,
    int RankBonus,
    string? Label,
    string Counted)
{
    private const int HighRank = 10;
    private const int SkillBonus = 10;

    public static SpecialTraining Event { get; } = new(
        "escolhaEvento", "Event training", "Ten Focus Points turn the points into a great deal of HP and KI.",
        Goods.Item(75, 10), Goods.Free, new(15, 17), Factor.Fixed(12), 5, 5, Factor.Fixed(0), true, 0, "lbSecret", " Focus point(s)");

    public static SpecialTraining EventSkill { get; } = new(
        "escolhaEventoSkill", "Event skill training", "Ten Technique Scrolls: more KI, and 30 to 50 skill points on top.",
        Goods.Item(86, 10), Goods.Free, new(15, 21), new(15, 18), 5, 5, new(30, 51), true, 0, null, "");

    public static SpecialTraining Ultra { get; } = new(
        "escolhaUltraMachine", "Ultra machine", "Past the limit: stats and 10 to 25 skill points, more for a Mythic leader.",
        Goods.Item(82, 300), Goods.TamGold(1000), new(14, 19), new(12, 16), 5, 5, new(10, 26), true, 3, "lbSecretUltra", " skill(s) point(s)");

    public static SpecialTraining Renegade { get; } = new(
        "escolhaRenegadePower", "Renegade power", "The Renegades' drill keeps the points, so they can be trained again.",
        Goods.Item(32, 1000), Goods.Free, new(4, 9), new(5, 7), 3, 2, Factor.Fixed(SkillBonus), false, 0, "lbRenegades", " renegade(s) point(s)");

    public static SpecialTraining Warden { get; } = new(
        "escolhaWardenPower", "Warden power", "The Wardens' drill keeps the points, so they can be trained again.",
        Goods.Item(33, 1000), Goods.Free, new(5, 8), new(6, 9), 2, 3, Factor.Fixed(SkillBonus), false, 0, "lbWardens", " warden(s) point(s)");

    public IEnumerable<Goods> Price => Gold.Amount > 0 ? [Items, Gold] : [Items];

    /// <summary>The factors for a leader of this rarity.</summary>
    public (Conversion Conversion, Factor SkillPoints) For(int rarity) => rarity >= HighRank && RankBonus > 0
        ? (new(Hp.Plus(RankBonus), Ki.Plus(RankBonus), new(Attack + 1, 2), new(Defence + 1, 2)), SkillPoints.Plus(SkillBonus))
        : (new(Hp, Ki, new(Attack, 2), new(Defence, 2)), SkillPoints);

    /// <summary>"Você tem " and the count in plain digits, then the item's words.</summary>
    public string Count(int held) => $"Você tem {held}{Counted}";
}
