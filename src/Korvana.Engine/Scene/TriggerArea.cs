namespace Korvana.Engine;

/// <summary>An unseen area that tells when the position of <paramref name="body"/>, a node with the same parent units, enters or leaves it.</summary>
public sealed class TriggerArea(Node body) : Node
{
    public event Action? Entered;

    public event Action? Left;

    public bool Occupied { get; private set; }

    protected override void Tick(double seconds)
    {
        var inside = SKRect.Create(X, Y, Width ?? 0, Height ?? 0).Contains(body.Position);
        if (inside != Occupied)
        {
            Occupied = inside;
            Stage?.Guard(() => (inside ? Entered : Left)?.Invoke());
        }
    }
}
