namespace Korvana.Game.Core;

/// <summary>Arithmetic that stops at the limits of a type instead of overflowing. Compute in decimal, then cap.</summary>
public static class Capped
{
    /// <summary>Cuts the fraction off.</summary>
    public static int Int(decimal value) => int.CreateSaturating(value);

    /// <summary>Cuts the fraction off.</summary>
    public static long Long(decimal value) => long.CreateSaturating(value);

    public static decimal Plus(this decimal left, decimal right) => Saturating(() => left + right, Math.Sign(left));

    public static decimal Minus(this decimal left, decimal right) => left.Plus(-right);

    public static decimal Times(this decimal left, decimal right) => Saturating(() => left * right, Math.Sign(left) * Math.Sign(right));

    private static decimal Saturating(Func<decimal> compute, int sign)
    {
        try
        {
            return compute();
        }
        catch (ArithmeticException)
        {
            return sign * decimal.MaxValue;
        }
    }
}
