/*
 * Paints glyphs that TextStyle.Set has laid out once, so a line can be redrawn without being
 * measured again. Draw shifts x by the alignment, strokes the outline if there is one, then fills
 * the letters over it. The line owns its blob and frees it in Dispose.
 */
namespace Korvana.Engine;

/// <summary>One line of glyphs in a style.</summary>
public sealed class TextLine(SKTextBlob? glyphs, TextStyle style, float width) : IDisposable
{
    public void Draw(SKCanvas canvas, float x, float baseline, SKTextAlign align, float opacity)
    {
        if (glyphs is null)
        {
            return;
        }

        x -= align switch { SKTextAlign.Left => 0, SKTextAlign.Center => width / 2, _ => width };
        using var lease = Paints.Lend(antialias: true);
        var paint = lease.Paint;
        (paint.StrokeWidth, paint.StrokeJoin) = (style.Edge, SKStrokeJoin.Round);
        if (style.Edge > 0)
        {
            (paint.Color, paint.Style) = (style.EdgeColour.Opacity(opacity), SKPaintStyle.Stroke);
            // This extra stroke sits .3 of the edge lower, so an edge of 10 reaches 3 units
            // further below the letters.
            canvas.DrawText(glyphs, x, baseline + style.Edge * .3f, paint);
            canvas.DrawText(glyphs, x, baseline, paint);
        }

        (paint.Color, paint.Style) = (style.Colour.Opacity(opacity), SKPaintStyle.Fill);
        canvas.DrawText(glyphs, x, baseline, paint);
    }

    public void Dispose() => glyphs?.Dispose();
}
