/*
 * Builds a shape from text by splitting it at "+" into terms and each term at "/" into stages. The
 * first stage is path data if it starts with M, otherwise a stock shape; later stages change it
 * from left to right, and the finished terms are merged. A change therefore reaches only its own
 * term.
 */
using System.Globalization;

namespace Korvana.Art.Figures;

/// <summary>Reads shapes as the .doll files write them: "oval 0 0 4 / row 3 10 0 + M0,0 L4,4 L0,8Z".</summary>
internal static class ShapeReader
{
    public static Shape Read(string text) => Shape.Merge(text.Split('+').Select(term =>
    {
        var stages = term.Split('/', StringSplitOptions.TrimEntries);
        return stages.Skip(1).Aggregate(stages[0].StartsWith('M') ? Shape.Parse(stages[0]) : Stock(stages[0]), Changed);
    }));

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Shape Stock(string text)
    {
        var (name, numbers) = Call(text);
        return StockShapes.Named(name, numbers);
    }

    /// <summary>
    /// "mirror" keeps the shape and adds its reflection, while "ring" moves its centre to the
    /// origin, turns, and moves back. Copy 0 is the unchanged shape: "row 3 10 0" puts copies at 0,
    /// 10 and 20.
    /// </summary>
    private static Shape Changed(Shape shape, string text) => Call(text) switch
    {
        ("move", [var x, var y, .. var more]) => shape.Move(x, y, more.Nth(0) ?? 0, more.Nth(1) ?? 1, more.Nth(2)),
        ("mirror", [var x]) => shape + shape.Move(2 * x, scale: -1),
        ("row", [var count, var x, var y]) => Copies(count, index => shape.Move(index * x, index * y)),
        ("ring", [var count, var degrees, var x, var y]) => Copies(count, index => shape.Move(-x, -y).Move(x, y, index * degrees)),
        _ => throw new FormatException($"'{text}' is not a way to change a shape"),
    };

    /// <summary>
    /// A fraction in the count is dropped.
    /// </summary>
    private static Shape Copies(float count, Func<int, Shape> copy) => Shape.Merge(Enumerable.Range(0, (int)count).Select(copy));

    private static (string Name, float[] Numbers) Call(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (words.FirstOrDefault(""), [.. words.Skip(1).Select(Number)]);
    }

    /// <summary>
    /// Null for a number left out lets the caller choose its default.
    /// </summary>
    private static float? Nth(this float[] numbers, int index) => index < numbers.Length ? numbers[index] : null;
}
