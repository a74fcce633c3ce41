namespace Korvana.Engine;

/// <summary>
/// Paints lent for one call. Drawing takes thousands a second, on the frame thread and the baking ones, and each new
/// paint is a native object with a handle that the collector tracks; a thread's spare is reset and lent again instead.
/// </summary>
internal static class Paints
{
    [ThreadStatic]
    private static SKPaint? spare;

    /// <summary>The thread's spare paint, or a new one while the spare is out; disposing the lease gives it back.</summary>
    public static Lease Lend(bool antialias = false, SKColor colour = default)
    {
        var paint = spare ?? new SKPaint();
        spare = null;
        (paint.IsAntialias, paint.Color) = (antialias, colour);
        return new Lease(paint);
    }

    public readonly struct Lease(SKPaint paint) : IDisposable
    {
        public SKPaint Paint { get; } = paint;

        public void Dispose()
        {
            Paint.Reset();
            spare = Paint;
        }
    }
}
