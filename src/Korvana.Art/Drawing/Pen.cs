namespace Korvana.Art;

/// <summary>A patch of another colour inside a part, shaded with it.</summary>
public readonly record struct Mark(Shape Shape, SKColor Colour);

/// <summary>The cel-shading pen. It collects parts back to front; <see cref="Paint"/> puts one heavy outline round them all.</summary>
/// <param name="rim">The colour of a light from behind, if there is one.</param>
public sealed class Pen(SKColor? rim = null)
{
    public static readonly SKColor Ink = Colours.Rgb(0x1b1430);

    private static readonly SKColor CastShadow = Colours.Rgb(0x3a1650);

    private readonly List<Action<SKCanvas>> strokes = [];
    private readonly Dictionary<string, SKPoint> anchors = [];
    private SKMatrix placement = SKMatrix.Identity;
    private Shape silhouette = Shape.Empty;
    private Shape unlined = Shape.Empty;

    /// <summary>The box around all parts, without the outline.</summary>
    public SKRect Bounds => silhouette.Bounds;

    /// <summary>The box around all parts, patches, lines and lamps, without the width of their strokes.</summary>
    public SKRect Extent => (silhouette + unlined).Bounds;

    public IReadOnlyDictionary<string, SKPoint> Anchors => anchors;

    /// <summary>Draws in a moved frame until the result is disposed.</summary>
    public Frame At(float x = 0, float y = 0, float degrees = 0, float scale = 1, float? scaleY = null)
    {
        var frame = new Frame(this, placement);
        placement = placement.PreConcat(Shape.Placement(x, y, degrees, scale, scaleY));
        return frame;
    }

    /// <summary>Remembers where a point of the current frame ends up.</summary>
    public void Pin(string name, float x = 0, float y = 0) => anchors[name] = placement.MapPoint(x, y);

    /// <summary>Paints the shape in shadow, then again in light through itself slid <paramref name="depth"/> towards the sun.</summary>
    public void Part(Shape shape, SKColor colour, IEnumerable<Mark>? marks = null, float depth = 5, float cast = 0, bool shine = false)
    {
        var (body, patches, behind) = (shape.Transform(placement), Place(marks), silhouette);
        silhouette += body;
        strokes.Add(canvas =>
        {
            if (cast > 0 && !behind.IsEmpty)
            {
                using var onEarlierParts = canvas.Clipped(behind);
                canvas.Fill(body.Move(-cast * .3f, cast), CastShadow, .27f);
            }

            canvas.Stroke(body, colour.Mix(Ink, .84f), 3.4f);
            using var inside = canvas.Clipped(body);
            if (rim is { } light && depth > 4)
            {
                Coat(tone => tone.Gleam().Mix(light, .35f));
                canvas.Clipped(body.Move(2));
            }

            Coat(Colours.Shade);
            canvas.Clipped(body.Move(depth * .85f, -depth * .8f));
            if (shine)
            {
                Coat(tone => tone.Tint());
                canvas.Clipped(body.Move(-2, 3));
            }

            Coat(tone => tone);

            void Coat(Func<SKColor, SKColor> tone)
            {
                canvas.DrawColor(tone(colour), SKBlendMode.SrcOver);
                Array.ForEach(patches, patch => canvas.Fill(patch.Shape, tone(patch.Colour)));
            }
        });
    }

    /// <summary>An unshaded, unlined patch.</summary>
    public void Flat(Shape shape, SKColor colour, IEnumerable<Mark>? marks = null, float opacity = 1)
    {
        var (body, patches) = (shape.Transform(placement), Place(marks));
        unlined += body;
        strokes.Add(canvas =>
        {
            canvas.Fill(body, colour, opacity);
            if (patches.Length > 0)
            {
                using var inside = canvas.Clipped(body);
                Array.ForEach(patches, patch => canvas.Fill(patch.Shape, patch.Colour));
            }
        });
    }

    public void Line(Shape shape, SKColor? colour = null, float width = 2, float opacity = 1)
    {
        var line = shape.Transform(placement);
        unlined += line;
        strokes.Add(canvas => canvas.Stroke(line, colour ?? Ink, width, opacity));
    }

    /// <summary>Something that gives light.</summary>
    public void Lamp(Shape shape, SKColor colour)
    {
        var lamp = shape.Transform(placement);
        unlined += lamp;
        strokes.Add(canvas =>
        {
            canvas.Stroke(lamp, colour, 9, .16f);
            canvas.Stroke(lamp, colour, 5, .3f);
            canvas.Fill(lamp, colour.Tint(.6f));
            canvas.Stroke(lamp, colour, 1.6f);
        });
    }

    public void Paint(SKCanvas canvas, float outline = 7, SKColor? halo = null)
    {
        if (halo is { } light)
        {
            canvas.Stroke(silhouette, light, outline + 6);
        }

        canvas.Stroke(silhouette, Ink, outline);
        strokes.ForEach(stroke => stroke(canvas));
    }

    private Mark[] Place(IEnumerable<Mark>? marks) =>
        [.. (marks ?? []).Select(mark => mark with { Shape = mark.Shape.Transform(placement) })];

    public readonly struct Frame(Pen pen, SKMatrix outer) : IDisposable
    {
        public void Dispose() => pen.placement = outer;
    }
}
