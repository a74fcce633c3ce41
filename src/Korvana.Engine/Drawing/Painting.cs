namespace Korvana.Engine;

/// <summary>Drawing shapes on a canvas. The methods that return a <see cref="CanvasScope"/> last until it is disposed.</summary>
public static class Painting
{
    public static void Fill(this SKCanvas canvas, Shape shape, SKColor colour, float opacity = 1)
    {
        using var lease = Paints.Lend(antialias: true, colour.Opacity(opacity));
        canvas.Draw(shape, lease.Paint);
    }

    public static void Fill(this SKCanvas canvas, SKRect area, SKColor colour, float opacity = 1)
    {
        using var lease = Paints.Lend(colour: colour.Opacity(opacity));
        canvas.DrawRect(area, lease.Paint);
    }

    public static void Stroke(this SKCanvas canvas, Shape shape, SKColor colour, float width, float opacity = 1, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var lease = Paints.Lend(antialias: true, colour.Opacity(opacity));
        var paint = lease.Paint;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap, paint.MaskFilter) =
            (SKPaintStyle.Stroke, width, SKStrokeJoin.Round, SKStrokeCap.Round, softness);
        canvas.Draw(shape, paint);
    }

    /// <summary>Fills with evenly spaced colours from top to bottom.</summary>
    public static void Fade(this SKCanvas canvas, Shape shape, params SKColor[] colours)
    {
        var box = shape.Bounds;
        canvas.Shade(shape, SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colours, SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with evenly spaced colours from left to right.</summary>
    public static void FadeAcross(this SKCanvas canvas, Shape shape, params SKColor[] colours)
    {
        var box = shape.Bounds;
        canvas.Shade(shape, SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), colours, SKShaderTileMode.Clamp));
    }

    /// <summary>A soft oval of light.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor colour, float opacity = .8f, float? radiusY = null)
    {
        using var placed = canvas.Placed(x, y, scale: radius, scaleY: radiusY);
        SKColor[] falloff = [colour.Opacity(opacity), colour.Opacity(opacity * .55f), colour.Opacity(opacity * .18f), colour.Opacity(0)];
        canvas.Shade(Shapes.Box(-1, -1, 2, 2), SKShader.CreateRadialGradient(default, 1, falloff, SKShaderTileMode.Clamp));
    }

    public static CanvasScope Saved(this SKCanvas canvas) => new(canvas, canvas.Save());

    public static CanvasScope Clipped(this SKCanvas canvas, Shape shape)
    {
        var scope = canvas.Saved();
        using var path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Scales, turns and shifts what is drawn, strokes included. A negative <paramref name="scale"/> mirrors.</summary>
    public static CanvasScope Placed(this SKCanvas canvas, float x = 0, float y = 0, float degrees = 0, float scale = 1, float? scaleY = null)
    {
        var scope = canvas.Saved();
        canvas.Concat(Shape.Placement(x, y, degrees, scale, scaleY));
        return scope;
    }

    /// <summary>Fades or blurs what is drawn as one piece. It costs a layer: fine in a baked picture, dear in every frame.</summary>
    public static CanvasScope Layer(this SKCanvas canvas, float opacity = 1, float blur = 0, SKRect? bounds = null)
    {
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var lease = Paints.Lend(colour: SKColors.White.Opacity(opacity));
        lease.Paint.ImageFilter = filter;
        return new CanvasScope(canvas, bounds is { } area ? canvas.SaveLayer(area, lease.Paint) : canvas.SaveLayer(lease.Paint));
    }

    private static void Shade(this SKCanvas canvas, Shape shape, SKShader shader)
    {
        using (shader)
        {
            using var lease = Paints.Lend(antialias: true, SKColors.Black);
            lease.Paint.Shader = shader;
            canvas.Draw(shape, lease.Paint);
        }
    }

    private static void Draw(this SKCanvas canvas, Shape shape, SKPaint paint)
    {
        using var path = shape.ToPath();
        canvas.DrawPath(path, paint);
    }
}

/// <summary>Puts the canvas back as it was.</summary>
public readonly struct CanvasScope(SKCanvas canvas, int saveCount) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(saveCount);
}
