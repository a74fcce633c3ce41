/*
 * Compiles the text of a .doll file into pieces whose slots are ready-made drawing actions.
 * Outline nests the lines by indentation, Read checks the top two levels, and Block turns the
 * lines below into steps: a line with a colon becomes a Stroke, another a Control around its own
 * nested Block. Words, shapes and numbers are parsed once, while reading, so mistakes surface then
 * with the line's place. What depends on the doll, such as its pose, tones and torso, is looked up
 * each time a step runs.
 */
using System.Text.RegularExpressions;

namespace Korvana.Art.Figures;

/// <summary>Reads a .doll file: pieces in [brackets], their @slots, and under each slot the indented steps that draw it.</summary>
internal static class PieceReader
{
    /// <summary>
    /// Cuts a sum before each sign: "-12+wind*.5" gives "-12" and "+wind*.5".
    /// </summary>
    private static readonly Regex Term = new("[+-]?[^+-]+");

    public static IEnumerable<Piece> Read(string file, string text) => Outline(file, text).Select(piece =>
    {
        var words = Words(piece.Text.Replace('[', ' ').Replace(']', ' '));
        // The first word is the group, the second the name, and the rest become the piece's Words.
        // Slot names must differ within a piece, or ToDictionary throws.
        if (piece.Text[0] != '[' || words.Length < 2 || piece.Inner.Any(slot => slot.Text[0] != '@'))
        {
            throw new ContentException(piece.Place, "expected '[group name]' with '@slot' lines indented under it");
        }

        return new Piece(piece.Place, words[0], words[1], words[2..], piece.Inner.ToDictionary(slot => slot.Text[1..], Block));
    });

    /// <summary>Nests the lines by their indentation. A line that starts with + or | continues the one before.</summary>
    private static List<Line> Outline(string file, string text)
    {
        // Indent -1 lies below that of any real line, so the root is never popped and the stack
        // never runs empty.
        var root = new Line(file, -1, "");
        var open = new Stack<Line>([root]);
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var trimmed = raw.Trim();
            if (trimmed is ['+' or '|', ..])
            {
                // The top of the stack is the last line added, even when comments or blank lines
                // lie between.
                open.Peek().Text += " " + trimmed;
            }
            else if (trimmed is [not '#', ..])
            {
                // Indentation is counted in characters, so a tab counts as one.
                var line = new Line($"{file}:{index + 1}", raw.Length - raw.TrimStart().Length, trimmed);
                // Closes siblings and deeper lines until the top is the parent: after indents 0, 2
                // and 4, a line at 2 closes the 4 and the old 2.
                while (open.Peek().Indent >= line.Indent)
                {
                    open.Pop();
                }

                open.Peek().Inner.Add(line);
                open.Push(line);
            }
        }

        return root.Inner;
    }

    private static Action<Doll> Block(Line parent)
    {
        var steps = parent.Inner.ConvertAll(line =>
        {
            try
            {
                return line.Text.Contains(':') ? Stroke(line.Text) : Control(Words(line.Text), Block(line));
            }
            catch (FormatException error)
            {
                // Parsing errors know only what was wrong; the place is added here.
                throw new ContentException(line.Place, error.Message);
            }
        });
        return doll => steps.ForEach(step => step(doll));
    }

    /// <summary>
    /// Turning about a point takes two frames: the outer one moves to the point and turns, the
    /// inner one moves back by the same amount, so the point itself stays put.
    /// </summary>
    private static Action<Doll> Control(string[] words, Action<Doll> inner) => words switch
    {
        ["at", .. var place] => Placed(place, inner),
        ["turn", var x, var y, .. var rest] => Placed([x, y, .. rest], Placed([Opposite(x), Opposite(y)], inner)),
        ["use", var slot, .. var place] => Placed(place, doll => doll.Use(slot)),
        ["pin", var name, .. var place] => Placed(place, doll => doll.Pen.Pin(name)),
        [Doll.Far or "mirrored"] => doll => doll.OnSide(words[0], () => inner(doll)),
        ["when", .. var any] => Guarded(any, wanted: true, inner),
        ["unless", .. var any] => Guarded(any, wanted: false, inner),
        _ => throw new FormatException($"'{words[0]}' is not a step"),
    };

    private static Action<Doll> Guarded(string[] any, bool wanted, Action<Doll> inner) => doll =>
    {
        // Asked at each drawing. With several words, "when" needs one of them to hold and "unless"
        // needs all to fail.
        if (any.Any(doll.Is) == wanted)
        {
            inner(doll);
        }
    };

    private static Action<Doll> Placed(string[] place, Action<Doll> inner)
    {
        // Parsed once here, then worked out from the doll's current pose at each drawing.
        var amounts = Array.ConvertAll(place, Amount);
        return doll =>
        {
            float? At(int index) => index < amounts.Length ? amounts[index](doll.Pose) : null;
            // Amounts left out become 0, 0, 0 and 1, which leave the frame unchanged; a missing
            // fifth is passed on as null.
            using var frame = doll.Pen.At(At(0) ?? 0, At(1) ?? 0, At(2) ?? 0, At(3) ?? 1, At(4));
            inner(doll);
        };
    }

    /// <summary>A sum of numbers and joints of the pose, such as "-12+wind*.5".</summary>
    private static Func<Pose, float> Amount(string text)
    {
        var terms = Term.Matches(text).Select(match =>
        {
            var factors = match.Value.TrimStart('+', '-').Split('*');
            // The letter test matters because Enum.TryParse also accepts digits: "12" would
            // otherwise be read as Tumble. A word that is no joint goes on to Number, which
            // rejects it.
            Joint? joint = char.IsLetter(factors[0][0]) && Enum.TryParse<Joint>(factors[0], true, out var named) ? named : null;
            // A bare joint counts once. With wind at 20, "-12+wind*.5" comes to -12 + 10 = -2.
            var size = joint is not null && factors.Length == 1 ? 1 : ShapeReader.Number(factors[joint is null ? 0 : 1]);
            return (Joint: joint, Size: match.Value[0] == '-' ? -size : size);
        }).ToArray();
        return pose => terms.Sum(term => term.Size * (term.Joint is { } joint ? pose[joint] : 1));
    }

    /// <summary>"verb tone options: shape | tone: mark | tone: mark".</summary>
    private static Action<Doll> Stroke(string text)
    {
        // The first section holds the stroke itself and later ones its marks; each needs exactly
        // one colon.
        var sections = text.Split('|').Select(section => section.Split(':', StringSplitOptions.TrimEntries) is [var head, var shape]
            ? (Head: head, Shape: shape)
            : throw new FormatException($"expected 'tone: shape' in '{section}'")).ToArray();
        if (Words(sections[0].Head) is not [var verb, var tone, .. var options])
        {
            throw new FormatException("a stroke needs a verb and a tone");
        }

        // Null stands for the doll's own torso, which is known only when drawing.
        var outline = sections[0].Shape == "torso" ? null : ShapeReader.Read(sections[0].Shape);
        var marks = Array.ConvertAll(sections[1..], mark => (Tone: mark.Head, Shape: ShapeReader.Read(mark.Shape)));
        var (depth, cast, width, opacity) = (Option("depth", 5), Option("cast", 0), Option("width", 2), Option("opacity", 1));
        return verb switch
        {
            "part" => doll => doll.Pen.Part(outline ?? doll.Torso, doll.Tone(tone), Marks(doll), depth, cast, options.Contains("shine")),
            "flat" => doll => doll.Pen.Flat(outline ?? doll.Torso, doll.Tone(tone), Marks(doll), opacity),
            "line" => doll => doll.Pen.Line(outline ?? doll.Torso, doll.Tone(tone), width, opacity),
            "lamp" => doll => doll.Pen.Lamp(outline ?? doll.Torso, doll.Tone(tone)),
            _ => throw new FormatException($"'{verb}' is not a stroke"),
        };

        IEnumerable<Mark> Marks(Doll doll) => marks.Select(mark => new Mark(mark.Shape, doll.Tone(mark.Tone)));

        // The first option with this name wins; without one the usual value holds.
        float Option(string name, float usual) =>
            options.Select(option => option.After(name + "=")).OfType<string>().Select(ShapeReader.Number).FirstOrDefault(usual);
    }

    /// <summary>
    /// Negates a number or joint as text: "4" becomes "-4" and "-4" becomes "4".
    /// </summary>
    private static string Opposite(string number) => number[0] == '-' ? number[1..] : "-" + number;

    private static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private sealed record Line(string Place, int Indent, string Text)
    {
        /// <summary>
        /// Replaces the positional property with a settable one, so that Outline can append
        /// continuation lines.
        /// </summary>
        public string Text { get; set; } = Text;

        public List<Line> Inner { get; } = [];
    }
}
