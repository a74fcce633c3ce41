namespace Korvana.Game.Battle;

/// <summary>The one damage formula; each move has its own constants. Fractions are kept, so the order of the steps matters.</summary>
public sealed record Blow(int Divisor, int Percent, decimal Cap = Blow.UsualCap)
{
    public const decimal UsualCap = 1e21m;

    public static readonly Blow Normal = new(17, 78);
    public static readonly Blow Skill = new(17, 80);
    public static readonly Blow Special = new(16, 100);
    public static readonly Blow EnemyNormal = new(18, 78);
    public static readonly Blow EnemySkill = new(18, 80);
    public static readonly Blow EnemySpecial = new(17, 82);

    /// <param name="addend">A roll, or a share of the power.</param>
    /// <param name="critical">The level of the critical talent; each adds a tenth.</param>
    public decimal Of(decimal attack, decimal power, decimal defence, decimal addend, int critical = 0)
    {
        var blow = ((attack.Times(power) / 18).Minus(defence) / Divisor).Times(Percent) / 100;
        blow = blow.Plus(addend);
        return Bounded(blow.Plus(blow.Times(critical) / 10));
    }

    public decimal Bounded(decimal blow) => blow < 0 ? 0 : blow > Cap ? Cap - 1 : blow;
}
