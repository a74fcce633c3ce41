/*
 * Binds a painting routine to its colour, size, seed and lifetime, and on each draw hands it a
 * fresh brush and moment, so frames can be drawn in any order.
 */
namespace Korvana.Art.Effects;

/// <summary>A family's drawing in one colour, size and variation.</summary>
internal sealed record Effect(Action<Brush, Moment> Paint, SKColor Colour, double Duration) : IEffect
{
    public bool Travels { get; init; }

    public bool Behind { get; init; }

    public float Size { get; init; } = 1;

    public int Seed { get; init; }

    public void Draw(SKCanvas canvas, double seconds, SKPoint from, SKPoint to)
    {
        // The end is exclusive, and an infinite duration never ends.
        if (seconds >= 0 && seconds < Duration)
        {
            using var brush = new Brush(canvas, Colour);
            Paint(brush, new Moment((float)seconds, from, to, Size, Seed));
        }
    }
}
