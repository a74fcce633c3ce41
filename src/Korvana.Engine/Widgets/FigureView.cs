namespace Korvana.Engine;

/// <summary>An animated figure whose feet stand at the node's position, driven by its boolean and integer parameters.</summary>
public class FigureView : Node
{
    private double seconds = Random.Shared.NextDouble() * 4;
    private IFigure? prepared;
    private FigureFrame? shown;

    public FigureView(string? path = null) => (Path, Width, Height) = (path, 0, 0);

    public string? Path { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>If set, a figure too large for this box is drawn smaller.</summary>
    public SKSize? FitWithin { get; set; }

    /// <summary>Faces left.</summary>
    public bool Mirrored { get; set; }

    public bool Shadow { get; set; } = true;

    /// <summary>A colour laid over the figure; its alpha is the strength.</summary>
    public SKColor Tint { get; set; }

    public FigureState State
    {
        get;
        set => (field, seconds) = (value, value == field ? seconds : 0);
    }

    /// <summary>States whose poses are baked ahead, so that a move shows at once.</summary>
    public IReadOnlyList<FigureState> Expects { get; set; } = [];

    /// <summary>Where a blow lands, in the parent's units.</summary>
    public SKPoint Chest => Locate(figure => figure.Chest);

    /// <summary>Where a cast leaves from, in the parent's units.</summary>
    public SKPoint Hand => Locate(figure => figure.Hand);

    /// <summary>Just over the head, in the parent's units.</summary>
    public SKPoint Top => Locate(figure => new SKPoint(0, figure.Bounds.Top));

    public void Set(FigureFlags flags, bool on) => State = State with { Flags = on ? State.Flags | flags : State.Flags & ~flags };

    /// <summary>Clears every parameter.</summary>
    public void Rest() => State = default;

    protected override void Tick(double seconds) => this.seconds += seconds;

    protected override void Draw(Painter painter)
    {
        if (painter.Resources.Figure(Path) is not { } figure)
        {
            return;
        }

        var scale = ScaleOf(figure);
        if (prepared != figure)
        {
            (prepared, shown) = (figure, null);
            foreach (var pose in Expects.Prepend(State).SelectMany(figure.Poses))
            {
                painter.Prepare(pose, Scaled(pose.Bounds, scale).Size);
            }
        }

        if (Shadow)
        {
            using var lease = Paints.Lend(antialias: true, Colours.Rgb(0x2a1245).Opacity(.35f * painter.Opacity));
            painter.Canvas.DrawOval(0, -2 * scale, Math.Clamp(figure.Bounds.Width * .36f, 50, 100) * scale, 12 * scale, lease.Paint);
        }

        // Until a new pose is baked, the last one stays.
        var frame = figure.Frame(State, seconds);
        if (Draw(painter, frame, scale))
        {
            shown = frame;
        }
        else if (shown is { } last)
        {
            Draw(painter, last, scale);
        }
    }

    private static SKRect Scaled(SKRect box, float scale) => new(box.Left * scale, box.Top * scale, box.Right * scale, box.Bottom * scale);

    private bool Draw(Painter painter, FigureFrame frame, float scale)
    {
        using var facing = painter.Canvas.Placed(scale: Mirrored ? -1 : 1);
        using var moved = painter.Canvas.Placed(frame.Offset.X * scale, frame.Offset.Y * scale, frame.Degrees, frame.ScaleX, frame.ScaleY);
        return painter.Draw(frame.Pose, Scaled(frame.Pose.Bounds, scale), Tint);
    }

    private float ScaleOf(IFigure figure) => FitWithin is { } box
        ? Math.Min(Scale, Math.Min(box.Width / (2 * Math.Max(-figure.Bounds.Left, figure.Bounds.Right)), box.Height / -figure.Bounds.Top))
        : Scale;

    private SKPoint Locate(Func<IFigure, SKPoint> anchor)
    {
        if (Stage?.Resources.Figure(Path) is not { } figure)
        {
            return Position + Offset;
        }

        var (point, scale) = (anchor(figure), ScaleOf(figure));
        return Position + Offset + new SKPoint(point.X * (Mirrored ? -scale : scale), point.Y * scale);
    }
}
