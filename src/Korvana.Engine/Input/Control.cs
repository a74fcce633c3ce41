namespace Korvana.Engine;

/// <summary>A node that answers the pointer. Points are in its own units.</summary>
public abstract class Control : Node
{
    protected Control() => Solid = true;

    public bool Enabled { get; set; } = true;

    public bool Hovered { get; internal set; }

    public bool Pressed { get; internal set; }

    /// <summary>True if it keeps a drag to itself instead of scrolling the list around it.</summary>
    protected internal virtual bool Drags => false;

    protected internal virtual void OnPress(SKPoint point)
    {
    }

    protected internal virtual void OnDrag(SKPoint point, SKPoint step)
    {
    }

    protected internal virtual void OnClick()
    {
    }
}
