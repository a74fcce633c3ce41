/*
 * Turns the text of a shape into one merged Shape by consuming it from the left. Read goes by the
 * next character to tell a bracketed path, a step or a named shape, and Call and Enclosed cut what
 * they have used off the text through the ref parameter. A missing closing bracket or an unknown
 * step throws a FormatException.
 */
using System.Globalization;

namespace Korvana.Art.Icons;

/// <summary>Reads the shapes of the icon files, such as <c>leaf(0,18,32,9,48).both</c> or <c>[M0,0 L4,4 L0,8Z].at(3,0)</c>.</summary>
internal static class ShapeNotation
{
    /// <summary>Merges every shape in the text; a <c>.step</c> changes the shape that it follows.</summary>
    public static Shape Read(string text)
    {
        // Steps change only current: in [A][B].at(3,0), A has already gone into done, so B alone
        // moves.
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
                var (name, numbers) = Call(ref rest);
                (done, current) = (done + current, StockShapes.Named(name, numbers));
            }
        }

        return done + current;
    }

    public static float[] Numbers(string list) =>
        [.. list.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>
    /// The third number of at is degrees and the fourth is scale, the reverse of BrushTools.Placed.
    /// A ring of 4 turns its copies by 0, 90, 180 and 270 degrees.
    /// </summary>
    private static Shape Changed(Shape shape, (string Name, float[] Numbers) call) => call switch
    {
        ("at", [var x, var y, ..] all) => shape.Move(x, y, all.Or(2, 0), all.Or(3, 1), all.Length > 4 ? all[4] : null),
        ("both", []) => shape + shape.Move(scale: -1),
        ("ring", [var count]) => Shape.Merge(Enumerable.Range(0, (int)count).Select(i => shape.Move(degrees: i * 360 / count))),
        ("row", [var count, var x, var y]) => Shape.Merge(Enumerable.Range(0, (int)count).Select(i => shape.Move(i * x, i * y))),
        _ => throw new FormatException($"there is no step '{call.Name}' of {call.Numbers.Length} numbers"),
    };

    private static (string Name, float[] Numbers) Call(ref string rest)
    {
        var name = string.Concat(rest.TakeWhile(char.IsAsciiLetter));
        rest = rest[name.Length..];
        return (name, rest.StartsWith('(') ? Numbers(Enclosed(ref rest, ')')) : []);
    }

    private static string Enclosed(ref string rest, char closing)
    {
        // Position 0 holds the opening bracket, and the first closing one ends the text, so
        // brackets of one kind cannot nest.
        var end = rest.IndexOf(closing);
        var inside = end > 0 ? rest[1..end] : throw new FormatException($"'{closing}' is missing");
        rest = rest[(end + 1)..];
        return inside;
    }
}
