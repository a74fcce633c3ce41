namespace Korvana.Game.Fighters;

/// <summary>How the detail screen words a fighter's numbers and skills.</summary>
public static class DetailRules
{
    private const decimal Billion = 1e9m;
    private const decimal Trillion = 1e12m;
    private const decimal Quadrillion = 1e15m;
    private const decimal Quintillion = 1e18m;
    private const int LongestPlainBonus = 1_000_000;

    public static string PowerWords(decimal power) => power switch
    {
        < Billion => $"{power:N0}",
        < Trillion => $"{power / Billion:0.##} BILLIONS",
        < Quadrillion => $"{power / Trillion:0.##} TRILLIONS",
        < Quintillion => $"{decimal.Truncate(power / Quadrillion)} QUADRILLION",
        _ => $"{decimal.Truncate(power / Quintillion)} QUINTRILLION",
    };

    public static (string Name, string Description) TransformationEntry(CatalogueFighter fighter) => fighter.NextForm < 1
        ? ("FULL POWER", $"Your character can get stronger in battle - Requires {Transformations.InBattle} resets.")
        : ("TRANSFORM", $"Your character transform into battle - Requires {Transformations.InBattle} resets.");

    /// <summary>The first line's other way to the form, for good; none for a fighter that has no form.</summary>
    public static string MachineEntry(CatalogueFighter fighter) =>
        fighter.NextForm < 1 ? "" : $"Gravity machine: for good at {Transformations.FirstLineMachineWords}.";

    /// <summary>The normal attack gets a third of the extra skill points, a skill half, and a special all of them.</summary>
    /// <param name="firstOnly">The second line lists only its first skill and its first special.</param>
    public static IEnumerable<SkillLine> Moves(CatalogueFighter fighter, int extraPoints, bool firstOnly, Func<int, Skill?> find)
    {
        IEnumerable<SkillLine> attack = find(fighter.NormalAttack) is { } blow
            ? [new SkillLine("attack", "Normal attack", "", WithBonus(blow, extraPoints / 3))]
            : [];
        return [.. attack, .. Lines("skill", fighter.Skills, extraPoints / 2), .. Lines("special", fighter.Specials, extraPoints)];

        IEnumerable<SkillLine> Lines(string icon, IReadOnlyList<int> codes, int bonus) =>
            from skill in codes.Take(firstOnly ? 1 : codes.Count).Select(find).OfType<Skill>()
            let line = SkillLine.Of(icon, skill) with { Cost = $"Consumo Ki: {skill.KiCost}" }
            select skill.Power < Skill.LeastBlow ? line : line with { Power = WithBonus(skill, bonus) };
    }

    /// <summary>The bonus in plain digits; one too long for its column, as the second line may hold, in short.</summary>
    private static string WithBonus(Skill skill, int bonus) =>
        $"{skill.Power}\n + {(bonus < LongestPlainBonus ? $"{bonus}" : Numbers.Short(bonus, 0))}";
}
