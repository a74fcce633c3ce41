/*
 * Keeps how far the content is scrolled and draws a bar for it when the content is too tall.
 * Wheel, drag and ScrollTo all go through ScrollBy, which clamps the offset to the content, whose
 * height the subclass supplies. The press decides whether a drag moves the bar or the content.
 */
namespace Korvana.Engine;

/// <summary>Content taller than its window, moved by wheel and drag.</summary>
public abstract class ScrollArea : Control
{
    private const float BarWidth = 5;

    private bool draggingBar;

    protected ScrollArea() => ClipsChildren = true;

    public float Scroll { get; private set; }

    public bool CanScroll => ContentHeight > Area.Height + 1;

    protected abstract float ContentHeight { get; }

    /// <summary>The width that is left beside the scroll bar.</summary>
    protected float ContentWidth => Area.Width - (CanScroll ? 2 * BarWidth + 2 : 0);

    protected internal override bool Drags => true;

    public void ScrollBy(float distance) => Scroll = Math.Clamp(Scroll + distance, 0, Math.Max(0, ContentHeight - Area.Height));

    /// <summary>Scrolls a node inside it to the middle, as far as it can.</summary>
    public virtual void ScrollTo(Node node) => ScrollBy(node.StageArea.MidY - StageArea.MidY);

    protected internal override void OnPress(SKPoint point) => draggingBar = point.X > ContentWidth;

    protected internal override void OnClick() => draggingBar = false;

    protected internal override void OnDrag(SKPoint point, SKPoint step)
    {
        // Straying over 80 units left of the bar's strip turns this into a content drag until the
        // next press.
        draggingBar &= point.X > ContentWidth - 80;
        // With 1000 units of content in a window of 200, dragging the bar down 10 scrolls 50
        // forward; dragging the content down 10 scrolls 10 back.
        ScrollBy(draggingBar ? step.Y * ContentHeight / Area.Height : -step.Y);
    }

    protected override void DrawOver(Painter painter)
    {
        if (CanScroll)
        {
            // That same window gets a bar of 40, whose top is at 160 when scrolled to the end.
            var length = Math.Max(28, Area.Height * Area.Height / ContentHeight);
            var top = Scroll / (ContentHeight - Area.Height) * (Area.Height - length);
            painter.Fill(SKRect.Create(Area.Right - BarWidth, 0, BarWidth, Area.Height), SKColors.White.Opacity(.08f));
            painter.Fill(SKRect.Create(Area.Right - BarWidth, top, BarWidth, length), SKColors.White.Opacity(.45f));
        }
    }
}
