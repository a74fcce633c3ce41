namespace Korvana.Engine;

/// <summary>Plays an effect between two points of its parent and removes itself when it is over.</summary>
public sealed class EffectView(string path, SKPoint from, SKPoint to) : Node
{
    private double elapsed;

    public EffectView(string path, SKPoint at = default)
        : this(path, at, at)
    {
    }

    /// <summary>Enlarges an effect that plays around one spot.</summary>
    public float Scale { get; set; } = 1;

    protected override void Tick(double seconds)
    {
        elapsed += seconds;
        if (Stage?.Resources.Effect(path) is not { } effect || elapsed >= effect.Duration)
        {
            Remove();
        }
    }

    protected override void Draw(Painter painter)
    {
        using var placed = painter.Canvas.Placed(to.X, to.Y, scale: Scale);
        painter.Canvas.Translate(-to.X, -to.Y);
        painter.Resources.Effect(path)?.Draw(painter.Canvas, elapsed, from, to);
    }
}
