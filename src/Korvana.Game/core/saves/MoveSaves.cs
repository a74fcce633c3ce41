namespace Korvana.Game.Core;

/// <summary>A fighter's moves for battle, raised by its skill points.</summary>
/// <param name="NormalAttack">The power of its normal attack.</param>
public sealed record FighterMoves(int NormalAttack, BySlot<Skill> Skills, BySlot<Skill> Specials);

public static class MoveSaves
{
    /// <summary>A move of less power is an effect, which skill points do not raise.</summary>
    private const int LeastRaisedPower = 30;

    /// <summary>The normal attack gains a third of the points, skills half and specials all; a missing move is blank.</summary>
    public static FighterMoves LoadMoves(this SaveFile file, CatalogueFighter fighter, int points)
    {
        var normal = file.FindSkill(fighter.NormalAttack) is { } attack ? Sum(attack.Power, points / 3) : 0;
        return new(normal, Moves(fighter.Skills, points / 2), Moves(fighter.Specials, points));

        BySlot<Skill> Moves(IReadOnlyList<int> codes, int bonus) =>
            new(codes.Count, place => Raised(file.SkillOrBlank(codes[place - 1]), bonus));
    }

    private static Skill Raised(Skill skill, int bonus) =>
        skill.Power >= LeastRaisedPower ? skill with { Power = Sum(skill.Power, bonus) } : skill;

    private static int Sum(int power, int bonus) => Capped.Int((decimal)power + bonus);
}
