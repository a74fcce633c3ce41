/*
 * Turns a shape's name and its flat list of numbers into a Shape by matching both at once, so a
 * known name with too few numbers fails just like an unknown one. Optional numbers come last and
 * are filled in by position, so their order is part of the format.
 */
namespace Korvana.Art;

/// <summary>The shapes that the art files (dolls, icons and scenes) ask for by a name and some numbers.</summary>
internal static class StockShapes
{
    /// <summary>
    /// The patterns with ".." ignore surplus numbers, while "line" and "arc" need exactly four and
    /// six. A "star" of five numbers gets the fallback angle of -90. A "poly" needs at least three
    /// whole points, so seven numbers throw.
    /// </summary>
    public static Shape Named(string name, float[] numbers) => (name, numbers) switch
    {
        ("box", [var x, var y, var width, var height, ..] all) => Shapes.Box(x, y, width, height, all.Or(4, 0)),
        ("oval", [var x, var y, var radius, ..] all) => Shapes.Oval(x, y, radius, all.Or(3, radius), all.Or(4, 0)),
        ("star", [var x, var y, var outer, var inner, var tips, ..] all) => Shapes.Star(x, y, outer, inner, (int)tips, all.Or(5, -90)),
        ("leaf", [var x, var y, var length, var width, ..] all) => Shapes.Leaf(x, y, length, width, all.Or(4, 0)),
        ("spike", [var x, var y, var length, var width, ..] all) => Shapes.Spike(x, y, length, width, all.Or(4, 0)),
        ("link", [var x, var y, var toX, var toY, var radius, ..] all) =>
            Shapes.Link(new(x, y), new(toX, toY), radius, all.Or(5, radius), all.Or(6, 0)),
        ("line", [var x, var y, var toX, var toY]) => Shapes.Line(x, y, toX, toY),
        ("poly", { Length: >= 6 } all) when all.Length % 2 == 0 => Shapes.Poly(all.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))),
        ("arc", [var x, var y, var radius, var width, var from, var to]) => Arc(radius, width, from, to).Move(x, y),
        _ => throw new FormatException($"there is no shape '{name}' of {numbers.Length} numbers"),
    };

    /// <summary>An optional argument.</summary>
    public static T Or<T>(this T[] arguments, int index, T fallback) => index < arguments.Length ? arguments[index] : fallback;

    private static Shape Arc(float radius, float width, float from, float to)
    {
        // Both ends count, so 48 segments give 49 angles; from 0 to 90 degrees they are 1.875
        // apart.
        const int Segments = 48;
        var angles = Enumerable.Range(0, Segments + 1).Select(i => float.Lerp(from, to, (float)i / Segments)).ToList();
        var outside = angles.Select(angle => Shapes.Polar(radius + width / 2, angle));
        // The inner edge runs backwards so that the polygon closes as a band; in the same
        // direction, its sides would cross.
        return Shapes.Poly(outside.Concat(angles.Select(angle => Shapes.Polar(radius - width / 2, angle)).Reverse()));
    }
}
