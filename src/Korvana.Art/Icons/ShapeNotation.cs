using System.Globalization;

namespace Korvana.Art.Icons;

/// <summary>Reads the shapes of the icon files, such as <c>leaf(0,18,32,9,48).both</c> or <c>[M0,0 L4,4 L0,8Z].at(3,0)</c>.</summary>
internal static class ShapeNotation
{
    /// <summary>Merges every shape in the text; a <c>.step</c> changes the shape that it follows.</summary>
    public static Shape Read(string text)
    {
        var (done, current) = (Shape.Empty, Shape.Empty);
        for (var rest = text.Trim(); rest.Length > 0; rest = rest.TrimStart())
        {
            if (rest[0] == '[')
            {
                (done, current) = (done + current, Shape.Parse(Enclosed(ref rest, ']')));
            }
            else if (rest[0] == '.')
            {
                rest = rest[1..];
                current = Changed(current, Call(ref rest));
            }
            else
            {
                (done, current) = (done + current, Stock(Call(ref rest)));
            }
        }

        return done + current;
    }

    public static float[] Numbers(string list) =>
        [.. list.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>An optional argument.</summary>
    public static float Or(this float[] numbers, int index, float fallback) => index < numbers.Length ? numbers[index] : fallback;

    private static Shape Stock((string Name, float[] Numbers) call) => call switch
    {
        ("box", [var x, var y, var width, var height, ..] all) => Shapes.Box(x, y, width, height, all.Or(4, 0)),
        ("oval", [var x, var y, var radius, ..] all) => Shapes.Oval(x, y, radius, all.Or(3, radius), all.Or(4, 0)),
        ("star", [var x, var y, var outer, var inner, var tips, ..] all) => Shapes.Star(x, y, outer, inner, (int)tips, all.Or(5, -90)),
        ("leaf", [var x, var y, var length, var width, ..] all) => Shapes.Leaf(x, y, length, width, all.Or(4, 0)),
        ("spike", [var x, var y, var length, var width, ..] all) => Shapes.Spike(x, y, length, width, all.Or(4, 0)),
        ("link", [var x, var y, var toX, var toY, var radius, ..] all) => Shapes.Link(new(x, y), new(toX, toY), radius, all.Or(5, radius)),
        ("poly", { Length: >= 6 } all) when all.Length % 2 == 0 => Shapes.Poly(all.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))),
        ("arc", [var x, var y, var radius, var width, var from, var to]) => Arc(radius, width, from, to).Move(x, y),
        _ => throw new FormatException($"there is no shape '{call.Name}' of {call.Numbers.Length} numbers"),
    };

    private static Shape Changed(Shape shape, (string Name, float[] Numbers) call) => call switch
    {
        ("at", [var x, var y, ..] all) => shape.Move(x, y, all.Or(2, 0), all.Or(3, 1), all.Length > 4 ? all[4] : null),
        ("both", []) => shape + shape.Move(scale: -1),
        ("ring", [var count]) => Shape.Merge(Enumerable.Range(0, (int)count).Select(i => shape.Move(degrees: i * 360 / count))),
        ("row", [var count, var x, var y]) => Shape.Merge(Enumerable.Range(0, (int)count).Select(i => shape.Move(i * x, i * y))),
        _ => throw new FormatException($"there is no step '{call.Name}' of {call.Numbers.Length} numbers"),
    };

    private static Shape Arc(float radius, float width, float from, float to)
    {
        const int Segments = 48;
        var angles = Enumerable.Range(0, Segments + 1).Select(i => float.Lerp(from, to, (float)i / Segments)).ToList();
        var outside = angles.Select(angle => Shapes.Polar(radius + width / 2, angle));
        return Shapes.Poly(outside.Concat(angles.Select(angle => Shapes.Polar(radius - width / 2, angle)).Reverse()));
    }

    private static (string Name, float[] Numbers) Call(ref string rest)
    {
        var name = string.Concat(rest.TakeWhile(char.IsAsciiLetter));
        rest = rest[name.Length..];
        return (name, rest.StartsWith('(') ? Numbers(Enclosed(ref rest, ')')) : []);
    }

    private static string Enclosed(ref string rest, char closing)
    {
        var end = rest.IndexOf(closing);
        var inside = end > 0 ? rest[1..end] : throw new FormatException($"'{closing}' is missing");
        rest = rest[(end + 1)..];
        return inside;
    }
}
