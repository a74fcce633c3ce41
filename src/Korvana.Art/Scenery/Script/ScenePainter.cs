/*
 * Paints one scene of the book onto a canvas, in the order of its lines, so later ones cover
 * earlier ones. PaintChildren works out the light and the copies of each line, and PaintOnce then
 * draws a kit element or descends into a prop through PaintDrawing. Light is handed down by value,
 * while Canvas and Air are shared by the whole walk.
 */
namespace Korvana.Art.Scenery;

/// <summary>Walks the lines of one scene, back to front.</summary>
internal sealed class ScenePainter(SKCanvas canvas, SceneBook book, IResourceSource figures)
{
    public SKCanvas Canvas { get; } = canvas;

    public IResourceSource Figures { get; } = figures;

    /// <summary>The colour that distant things fade into.</summary>
    public SKColor Air { get; set; } = SKColors.White;

    public void Paint(SceneLine scene) => PaintDrawing(scene, new Light([], Haze: 0, Opacity: 1, Seed: 0));

    /// <summary>
    /// Colours handed in come first, and the drawing's own tones fill the remaining slots. A prop
    /// with three tones that is handed one keeps its own second and third.
    /// </summary>
    private void PaintDrawing(SceneLine drawing, Light light) => PaintChildren(drawing, light with
    {
        Palette = [.. light.Palette, .. drawing.Tones.Skip(light.Palette.Length).Select(tone => tone.Fixed)],
    });

    private void PaintChildren(SceneLine parent, Light outer)
    {
        foreach (var line in parent.Children)
        {
            // Haze covers a share of what is left to 1, so .5 inside .5 gives .75. Opacity
            // multiplies, so .5 inside .5 gives .25.
            var light = outer with
            {
                Haze = float.Lerp(outer.Haze, 1, line.Option(SceneOption.Haze, 0)),
                Opacity = outer.Opacity * line.Option(SceneOption.Opacity, 1),
            };
            foreach (var copy in Copies(line))
            {
                using var saved = Canvas.Saved();
                Canvas.Concat(copy);
                Array.ForEach(line.Groups, numbers => PaintOnce(line, numbers, light));
            }
        }
    }

    private void PaintOnce(SceneLine line, float[] numbers, Light light)
    {
        SKColor[] colours = [.. line.Tones.Select(tone => tone.In(light.Palette))];

        // Chance follows from the numbers alone, so that editing one line never reshuffles another.
        var seed = numbers.Aggregate(light.Seed, (sum, number) => unchecked(sum * 31 + (int)number));
        if (SceneKit.Find(line.Name) is not { } element)
        {
            using var placed = Canvas.Placed(numbers);
            // The colours go on without haze or opacity, which travel in light and are applied
            // once, at the kit element. SceneBook has checked that the prop exists.
            PaintDrawing(book.Find(line.Name)!, light with { Palette = colours, Seed = seed });
            return;
        }

        // Air takes on the colour's own alpha, so haze changes the hue but not how much shows
        // through.
        SKColor[] seen = [.. colours.Select(colour => colour.Mix(Air.WithAlpha(colour.Alpha), light.Haze).Opacity(light.Opacity))];
        // The element decides when, and whether, the lines under it are painted, by calling back.
        element.Draw(new Brush(this, line, numbers, seen, seed, () => PaintChildren(line, light with { Seed = seed })));
    }

    /// <summary>
    /// Yields one placement for a plain line. A repeat of 3, around 4 and a mirror give 3 * 4 * 2 =
    /// 24. With its axis at 100, the mirror takes x = 30 to 170.
    /// </summary>
    private static IEnumerable<SKMatrix> Copies(SceneLine line)
    {
        var (count, stepX, stepY) = line.Options.GetValueOrDefault(SceneOption.Repeat, [1, 0, 0]);
        var turns = line.Option(SceneOption.Around, 1);
        for (var step = 0; step < count; step++)
        {
            for (var turn = 0; turn < turns; turn++)
            {
                var copy = Shape.Placement(step * stepX, step * stepY, turn * 360 / turns);
                yield return copy;
                if (line.Options.TryGetValue(SceneOption.Mirror, out var axis))
                {
                    yield return copy.PostConcat(Shape.Placement(2 * axis[0], scale: -1));
                }
            }
        }
    }

    /// <summary>What a line inherits from the lines around it.</summary>
    private readonly record struct Light(SKColor[] Palette, float Haze, float Opacity, int Seed);
}
