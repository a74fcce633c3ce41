namespace Korvana.Game.Training;

/// <summary>A whole number from <c>Least</c> up to, but not including, <c>Bound</c>, times <c>Base</c>.</summary>
public readonly record struct Factor(int Least, int Bound, long Base = 1)
{
    public static Factor Fixed(int value) => new(value, value + 1);

    /// <param name="draw">Draws from its first argument up to, but not including, its second.</param>
    public decimal Draw(Func<int, int, int> draw) => (decimal)(Bound - Least <= 1 ? Least : draw(Least, Bound)) * Base;

    public Factor Plus(int more) => this with { Least = Least + more, Bound = Bound + more };

    public (decimal Least, decimal Most) Span => ((decimal)Least * Base, (decimal)Math.Max(Least, Bound - 1) * Base);
}
