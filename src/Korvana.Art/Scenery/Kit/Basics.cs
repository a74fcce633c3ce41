/*
 * Paints the simple elements of a scene and those that place, clip, blur or repeat their children.
 * Each method is handed a Brush and reads its shape, colours and numbers by position, relying on
 * the minimum counts in SceneKit; optional values go through Or with a fallback. Methods that
 * alter the canvas hold the change in a using, so it is undone once the children are painted.
 * Chance comes from the seeded brush, so adding or reordering calls to Between changes how a scene
 * looks.
 */
namespace Korvana.Art.Scenery;

/// <summary>Plain paint, and the elements that arrange the lines under them.</summary>
internal static class Basics
{
    private const float NearBlur = 2.5f;
    private static readonly Shape Speck = Shapes.Oval(0, 0, 1.8f);
    private static readonly SKRect[] NearCorners = [new(0, 420, 260, SceneKit.Height), new(1020, 420, SceneKit.Width, SceneKit.Height)];

    /// <summary>What a <c>fighter</c> line's fifth number chooses: a move, and the moment at which it looks best.</summary>
    private static readonly (FigureFlags Move, double Seconds)[] Poses =
    [
        (FigureFlags.parado, 0), (FigureFlags.ataque, .2), (FigureFlags.magia, .5),
        (FigureFlags.especial, .5), (FigureFlags.defesa, .3), (FigureFlags.venceu, .3),
    ];

    public static void Fill(Brush brush) => brush.Canvas.Fill(brush.Shape, brush.Colours[0]);

    public static void Fade(Brush brush) => brush.Canvas.Fade(brush.Shape, brush.Colours);

    public static void Across(Brush brush) => brush.Canvas.FadeAcross(brush.Shape, brush.Colours);

    public static void Stroke(Brush brush) => brush.Canvas.Stroke(brush.Shape, brush.Colours[0], brush.Numbers[0]);

    /// <summary>
    /// The two numbers say how far the light is slid over the shadow; without a second colour the
    /// shadow is a shade of the first.
    /// </summary>
    public static void Toned(Brush brush)
    {
        var (lit, (towardsX, towardsY)) = (brush.Colours[0], brush.Numbers);
        brush.Canvas.Toned(brush.Shape, lit, brush.Colours.Or(1, lit.Shade()), towardsX, towardsY);
    }

    public static void Lamp(Brush brush)
    {
        // The wide faint stroke goes first and the narrow stronger one over it, so the light falls
        // off outwards from the bright fill.
        brush.Canvas.Stroke(brush.Shape, brush.Colours[0], 11, .14f);
        brush.Canvas.Stroke(brush.Shape, brush.Colours[0], 4, .45f);
        brush.Canvas.Fill(brush.Shape, brush.Colours[0].Tint(.45f));
    }

    public static void Glow(Brush brush)
    {
        var (x, y, radius) = brush.Numbers;
        brush.Canvas.Glow(x, y, radius, brush.Colours[0], 1, brush.Numbers.Or(3, radius));
    }

    public static void At(Brush brush)
    {
        using var placed = brush.Canvas.Placed(brush.Numbers);
        brush.PaintChildren();
    }

    public static void Inside(Brush brush)
    {
        using var clip = brush.Canvas.Clipped(brush.Shape);
        brush.PaintChildren();
    }

    /// <summary>Out-of-focus things close to the eye. Only the two bottom corners are blurred, which keeps it cheap.</summary>
    public static void Near(Brush brush)
    {
        foreach (var corner in NearCorners)
        {
            using var saved = brush.Canvas.Saved();
            brush.Canvas.ClipRect(corner);
            // Usings end in reverse order, so the blurred layer is drawn back while the clip to
            // this corner still holds.
            using var layer = brush.Canvas.Layer(blur: NearBlur);
            brush.PaintChildren();
        }
    }

    /// <summary>Strews its children over an area from back to front, growing as they come nearer.</summary>
    public static void Scatter(Brush brush)
    {
        // The numbers are count, left, top, width, height, far scale and near scale.
        var (left, top, width, height) = brush.Numbers[1..];
        var (count, far, near) = (brush.Numbers[0], brush.Numbers[5], brush.Numbers[6]);
        var across = brush.Between(0, 1);
        for (var i = 0; i < count; i++)
        {
            // Stepping by about the golden ratio spreads things evenly without making rows.
            across = (across + brush.Between(.56f, .68f)) % 1;
            // With a count of 4 the depths are 0, .25, .5 and .75, so later children stand lower,
            // grow larger and cover earlier ones.
            var depth = i / count;
            var scale = float.Lerp(far, near, depth) * brush.Between(.7f, 1.2f);
            using var placed = brush.Canvas.Placed(left + across * width, top + depth * height, scale: scale);
            brush.PaintChildren();
        }
    }

    public static void Motes(Brush brush)
    {
        var (left, top, width, height) = brush.Numbers[1..];
        // A line without a shape strews small specks, and without a sixth number nothing is
        // turned.
        var (shape, spin) = (brush.Shape.IsEmpty ? Speck : brush.Shape, brush.Numbers.Or(5, 0));
        for (var i = 0; i < brush.Numbers[0]; i++)
        {
            var (x, y) = (left + brush.Between(0, width), top + brush.Between(0, height));
            var mote = shape.Move(x, y, brush.Between(0, spin), brush.Between(.4f, 1.2f));
            brush.Canvas.Fill(mote, brush.AnyColour(), brush.Between(.4f, .95f));
        }
    }

    /// <summary>A posed fighter; its children start at its casting hand.</summary>
    public static void Fighter(Brush brush)
    {
        var (code, x, y, scale) = brush.Numbers;
        // Code 7 becomes the path ending in 0007.
        var figure = brush.Painter.Figures.FindFigure($"Batalha/Guerreiros/{(int)code:0000}")
            ?? throw new ContentException(brush.Line.Place, $"there is no fighter {code}");
        var (move, seconds) = Poses.Or((int)brush.Numbers.Or(4, 0), Poses[0]);
        using var placed = brush.Canvas.Placed(x, y, scale: scale);
        // The shadow is painted before the figure so that it lies under the feet.
        brush.Canvas.Fill(Shapes.Oval(0, 0, figure.Bounds.Width * .4f, 13), Masonry.Shadow, .3f);
        figure.Frame(new FigureState(move), seconds).Pose.Paint(brush.Canvas);
        // This shift adds to the placing above, so children are scaled with the fighter and
        // measured from its hand.
        brush.Canvas.Translate(figure.Hand);
        brush.PaintChildren();
    }
}
