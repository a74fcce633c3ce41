/*
 * Interprets an icon's steps and paints them into a square picture. Follow pairs each step with
 * the marks after it, and Take sends shapes to the pen while glows and letters wait in lists of
 * their own. Use recurses into another icon with a combined frame and translated colours. Nothing
 * reaches the canvas until Paint, which must come after Follow because it scales by the bounds of
 * what the pen has gathered.
 */
namespace Korvana.Art.Icons;

/// <summary>The two colours that an icon's steps call <c>main</c> and <c>trim</c>, so that one drawing serves many things.</summary>
internal readonly record struct IconColours(SKColor Main, SKColor Trim)
{
    public static IconColours Plain { get; } = new(Colours.Rgb(0x45b8ff), Colours.Rgb(0xffc23c));
}

/// <summary>Follows an icon's steps with the pen.</summary>
internal sealed class IconDrawing
{
    private const float Reach = 24;
    private const float Outline = 5.5f;
    /// <summary>
    /// 24 + 2.75 + .25 = 27: room for half of the outline outside the reach and a little more. The
    /// picture is thus 54 units wide.
    /// </summary>
    private const float Half = Reach + Outline / 2 + .25f;
    private const float Depth = 3;
    /// <summary>
    /// Ends icons that use each other in a circle with an error instead of endless recursion.
    /// </summary>
    private const int DeepestUse = 8;

    private readonly Pen pen = new();
    private readonly List<Action<SKCanvas>> beneath = [];
    private readonly List<Action<SKCanvas>> above = [];
    private readonly IconBook book;

    private IconDrawing(IconBook book) => this.book = book;

    /// <summary>A square picture of the steps; a drawing that reaches too far is shrunk to fit.</summary>
    public static Picture Picture(IconBook book, IReadOnlyList<IconStep> steps, IconColours colours) =>
        new(2 * Half, 2 * Half, canvas =>
        {
            var drawing = new IconDrawing(book);
            drawing.Follow(steps, colours, SKMatrix.Identity, 0);
            drawing.Paint(canvas);
        });

    private void Paint(SKCanvas canvas)
    {
        var box = pen.Bounds;
        var extent = MathF.Max(MathF.Max(-box.Left, box.Right), MathF.Max(-box.Top, box.Bottom));
        // An extent of 30 is scaled by 24 / 30 = .8, while a drawing within 24 keeps its size.
        // Only the pen's shapes count, not glows or letters.
        using var centred = canvas.Placed(Half, Half, scale: Reach / MathF.Max(Reach, extent));
        beneath.ForEach(paint => paint(canvas));
        pen.Paint(canvas, Outline);
        above.ForEach(paint => paint(canvas));
    }

    private void Follow(IReadOnlyList<IconStep> steps, IconColours colours, SKMatrix frame, int nesting)
    {
        // Index comes before Where, so that index still counts the marks and points into the full
        // list.
        foreach (var (index, step) in steps.Index().Where(entry => entry.Item.Verb != "mark"))
        {
            // Marks belong to the nearest step before them, so the run ends at the next other
            // verb.
            var marks = steps.Skip(index + 1).TakeWhile(next => next.Verb == "mark");
            try
            {
                Take(step, [.. marks.Select(mark => Patch(mark.Arguments, colours, frame))], colours, frame, nesting);
            }
            catch (FormatException error)
            {
                throw new ContentException(step.Place, error.Message);
            }
        }
    }

    private void Take(IconStep step, Mark[] marks, IconColours colours, SKMatrix frame, int nesting)
    {
        // The length of the frame's first column is its scale, whatever its turn: at half size
        // turned by 90 degrees, (0, .5) still gives .5. Depths, line widths and letters need it
        // because only shapes go through the frame itself.
        var scale = new SKPoint(frame.ScaleX, frame.SkewY).Length;
        switch (step.Verb, step.Arguments.Split(' '))
        {
            case ("part" or "shiny", _):
                var part = Patch(step.Arguments, colours, frame);
                pen.Part(part.Shape, part.Colour, marks, Depth * scale, shine: step.Verb == "shiny");
                break;
            case ("flat", _):
                var flat = Patch(step.Arguments, colours, frame);
                pen.Flat(flat.Shape, flat.Colour, marks);
                break;
            case ("line", [var width, .. var words]):
                var line = Patch(string.Join(' ', words), colours, frame);
                pen.Line(line.Shape, line.Colour, ShapeNotation.Numbers(width)[0] * scale);
                break;
            // Ignores the frame, so a glow inside a used icon still fills the whole picture.
            case ("glow", [var colour]):
                var light = Colour(colour, colours);
                beneath.Add(canvas => canvas.Glow(0, 0, Half, light, 1));
                break;
            // Exactly three words, so the text can't contain a space.
            case ("text", [var colour, var place, var text]) when ShapeNotation.Numbers(place) is [var x, var y, var size]:
                Letter(text, frame.MapPoint(x, y), size * scale, Colour(colour, colours));
                break;
            case ("use", [var name, .. var words]) when nesting < DeepestUse:
                Use(name, words, colours, frame, nesting);
                break;
            default:
                throw new FormatException($"cannot follow '{step.Verb} {step.Arguments}'");
        }
    }

    private void Use(string name, string[] words, IconColours colours, SKMatrix frame, int nesting)
    {
        var steps = book.Find(name) ?? throw new FormatException($"there is no icon '{name}'");
        // A last word with a comma is a placement; the words before it are colours.
        if (words is [.. var before, var last] && last.Contains(','))
        {
            // PreConcat applies this placement first and the caller's frame after it, so
            // placements nest. Left-out numbers mean no shift, no turn and full size.
            var at = ShapeNotation.Numbers(last);
            (words, frame) = (before, frame.PreConcat(Shape.Placement(at.Or(0, 0), at.Or(1, 0), at.Or(2, 0), at.Or(3, 1))));
        }

        // Resolved in the caller's colours: "use star trim" paints the star's main in the caller's
        // trim, and its own trim stays the caller's trim.
        var (main, trim) = (words.ElementAtOrDefault(0) ?? "main", words.ElementAtOrDefault(1) ?? "trim");
        Follow(steps, new(Colour(main, colours), Colour(trim, colours)), frame, nesting + 1);
    }

    private void Letter(string text, SKPoint centre, float size, SKColor colour)
    {
        const float HalfCapHeight = .357f;
        // Ink letters get no outline. Others get 26% of their size up to 4: size 10 gives 2.6,
        // size 20 gives 4.
        var style = new TextStyle(size, colour, Face.Loud, colour == Pen.Ink ? 0 : MathF.Min(size * .26f, 4), Pen.Ink);
        // Text is drawn from its baseline, so it is lowered by half a capital's height to centre
        // it: 7.14 units at size 20.
        above.Add(canvas => style.Draw(canvas, text, centre.X - size * .04f, centre.Y + size * HalfCapHeight, SKTextAlign.Center));
    }

    /// <summary>
    /// Splits at the first space only, since the shapes contain spaces themselves.
    /// </summary>
    private Mark Patch(string arguments, IconColours colours, SKMatrix frame) => arguments.Split(' ', 2) is [var colour, var shapes]
        ? new Mark(ShapeNotation.Read(shapes).Transform(frame), Colour(colour, colours))
        : throw new FormatException("expected a colour and shapes");

    /// <summary>
    /// Signs at the end are peeled off from the right, so they take effect from left to right:
    /// "main+-" is tinted, then shaded.
    /// </summary>
    private SKColor Colour(string word, IconColours colours) => word switch
    {
        [.., '+'] => Colour(word[..^1], colours).Tint(.5f),
        [.., '-'] => Colour(word[..^1], colours).Shade(),
        "main" => colours.Main,
        "trim" => colours.Trim,
        _ => book.Colour(word),
    };
}
