using System.Collections;

namespace Korvana.Engine;

/// <summary>
/// A thing on a screen. It sits at <see cref="X"/>, <see cref="Y"/> in its parent and, where it has no size of its own,
/// fills the rest of the parent. Later children are drawn over earlier ones.
/// </summary>
public class Node : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private readonly List<Tween> tweens = [];
    private readonly Stage? rootOf;

    public Node()
    {
    }

    internal Node(Stage stage) => rootOf = stage;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Null until the node is on the stage, and again once it has left it.</summary>
    public Stage? Stage => rootOf ?? Parent?.Stage;

    public IReadOnlyList<Node> Children => children;

    public bool Visible { get; set; } = true;

    /// <summary>True if it is on the stage and neither it nor an ancestor is hidden.</summary>
    public bool Showing => Visible && (Parent?.Showing ?? rootOf is not null);

    public float X { get; set; }

    public float Y { get; set; }

    public SKPoint Position
    {
        get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }

    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>In a row or column: its share of the spare room.</summary>
    public float Grow { get; set; }

    /// <summary>Where the last layout put it, in its parent's units.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>Its own area, in its own units.</summary>
    public SKRect Area => SKRect.Create(Frame.Size);

    /// <summary>A shift on top of the layout, for motion.</summary>
    public SKPoint Offset { get; set; }

    /// <summary>Scales the drawing about its centre; layout and input ignore it.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Turns the drawing about its centre; layout and input ignore it.</summary>
    public float Degrees { get; set; }

    public float Opacity { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from what lies under it.</summary>
    public bool Solid { get; set; }

    /// <summary>Its area in stage units.</summary>
    public SKRect StageArea => SKRect.Create(Origin + (Parent?.StageArea.Location ?? default), Frame.Size);

    /// <summary>The children that are laid out, ticked, drawn and hit.</summary>
    protected virtual IReadOnlyList<Node> Active => children;

    private SKPoint Origin => Frame.Location + Offset;

    public T Add<T>(T child)
        where T : Node
    {
        child.Remove();
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public void AddRange(IEnumerable<Node> nodes) => nodes.ToList().ForEach(node => Add(node));

    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void Clear() => children.ToList().ForEach(child => child.Remove());

    public void BringToFront() => Parent?.Add(this);

    public virtual void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>Calls <paramref name="apply"/> with 0 to 1 over the given time. For looks only: rules use delayed calls.</summary>
    public Tween Animate(double seconds, Action<float> apply, Func<float, float>? ease = null, double delay = 0)
    {
        var tween = new Tween(seconds, apply, ease ?? Ease.Out, delay);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Jumps its animations to their ends.</summary>
    public void FinishAnimations() => Advance(double.PositiveInfinity);

    public IEnumerable<Node> Ancestors() => Parent is null ? [] : Parent.Ancestors().Prepend(Parent);

    /// <summary>This node and all below it that are not hidden, in drawing order.</summary>
    public IEnumerable<Node> VisibleNodes() => Visible ? children.SelectMany(child => child.VisibleNodes()).Prepend(this) : [];

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The width that its content asks for; null if it takes what it gets.</summary>
    public virtual float? NaturalWidth() => null;

    public virtual float? NaturalHeight(float width) => null;

    /// <summary>Puts it in its place and lays out its children.</summary>
    public void Place(SKRect frame)
    {
        Frame = frame;
        Arrange();
    }

    internal void TickTree(double seconds)
    {
        Advance(seconds);
        Tick(seconds);
        var active = Active;
        for (var i = active.Count - 1; i >= 0; i--)
        {
            if (i < active.Count && active[i].Visible)
            {
                active[i].TickTree(seconds);
            }
        }
    }

    internal void DrawTree(Painter painter)
    {
        if (!Visible || Opacity <= 0)
        {
            return;
        }

        var (canvas, outer) = (painter.Canvas, painter.Opacity);
        using var restore = canvas.Saved();
        canvas.Translate(Origin);
        if (Zoom != 1 || Degrees != 0)
        {
            canvas.Concat(Shape.Placement(Area.MidX, Area.MidY, Degrees, Zoom));
            canvas.Translate(-Area.MidX, -Area.MidY);
        }

        painter.Opacity = outer * Math.Min(Opacity, 1);
        Draw(painter);
        if (ClipsChildren)
        {
            canvas.ClipRect(Area);
        }

        var active = Active;
        for (var i = 0; i < active.Count; i++)
        {
            active[i].DrawTree(painter);
        }

        DrawOver(painter);
        painter.Opacity = outer;
    }

    /// <summary>The topmost solid node at a point given in the parent's units.</summary>
    internal Node? Hit(SKPoint point)
    {
        point -= Origin;
        var inside = Area.Contains(point);
        if (!Visible || (ClipsChildren && !inside))
        {
            return null;
        }

        return Active.Reverse().Select(child => child.Hit(point)).FirstOrDefault(hit => hit is not null) ?? (inside && Solid ? this : null);
    }

    protected virtual void Arrange()
    {
        // Runs every frame for every node: a loop by index allocates nothing.
        var active = Active;
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i] is { Visible: true } child)
            {
                child.Place(SKRect.Create(child.X, child.Y, child.Width ?? Frame.Width - child.X, child.Height ?? Frame.Height - child.Y));
            }
        }
    }

    /// <summary>Called each frame while it shows.</summary>
    protected virtual void Tick(double seconds)
    {
    }

    /// <summary>Draws under the children.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    protected virtual void DrawOver(Painter painter)
    {
    }

    private void Advance(double seconds)
    {
        if (tweens.Count > 0)
        {
            tweens.ToList().ForEach(tween => tween.Advance(seconds));
            tweens.RemoveAll(tween => tween.Over);
        }
    }
}
