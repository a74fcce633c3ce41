namespace Korvana.Engine;

/// <summary>A scrolling list or grid of equal cells. A cell is made when it first comes into sight, and only those in sight are drawn.</summary>
/// <param name="padding">Room inside the edge for the cells' outlines and glows.</param>
public sealed class ScrollList(float rowHeight, int columns = 1, float gap = 10, float padding = 6) : ScrollArea
{
    private readonly List<Node> inSight = [];
    private Node?[] cells = [];
    private Func<int, Node> make = _ => new Node();

    protected override IReadOnlyList<Node> Active => inSight;

    protected override float ContentHeight => (cells.Length + columns - 1) / columns * Pitch - gap + 2 * padding;

    private float Pitch => rowHeight + gap;

    /// <summary>Replaces the cells; the scroll position is kept.</summary>
    public void Show<T>(IReadOnlyList<T> items, Func<T, Node> cell)
    {
        Clear();
        inSight.Clear();
        (cells, make) = (new Node?[items.Count], index => cell(items[index]));
    }

    /// <summary>Makes every cell, in order, so that the whole list can be searched.</summary>
    public void MakeAll()
    {
        if (Children.Count < cells.Length)
        {
            Clear();
            AddRange(Enumerable.Range(0, cells.Length).Select(Cell));
        }
    }

    public override void ScrollTo(Node node)
    {
        var index = Array.IndexOf(cells, node.Ancestors().Prepend(node).First(inside => inside.Parent == this));
        ScrollBy(Top(index) + (rowHeight - Area.Height) / 2 - Scroll);
    }

    protected override void Arrange()
    {
        ScrollBy(0);
        inSight.Clear();
        var width = (ContentWidth - 2 * padding - gap * (columns - 1)) / columns;
        for (var index = (int)(Scroll / Pitch) * columns; index < cells.Length && Top(index) < Scroll + Area.Height; index++)
        {
            inSight.Add(Cell(index));
            inSight[^1].Place(SKRect.Create(MathF.Round(padding + index % columns * (width + gap)), MathF.Round(Top(index) - Scroll), width, rowHeight));
        }
    }

    private float Top(int index) => padding + index / columns * Pitch;

    private Node Cell(int index) => cells[index] ??= Add(make(index));
}
