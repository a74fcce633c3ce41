namespace Korvana.Engine;

/// <summary>
/// A scrolling list or grid of equal cells. A cell is made when it first comes near sight, a row ahead of either edge, and is
/// drawn offstage until its pictures have been found and their baking has begun, all in the background, so that scrolling
/// does not wait for them. Only the cells in sight are drawn.
/// </summary>
/// <param name="padding">Room inside the edge for the cells' outlines and glows.</param>
public sealed class ScrollList(float rowHeight, int columns = 1, float gap = 10, float padding = 6) : ScrollArea
{
    private readonly List<Node> inSight = [];
    private readonly List<Node> ahead = [];
    private Node?[] cells = [];

    /// <summary>The cells that have come near sight once: drawn in sight, or made ahead.</summary>
    private bool[] prepared = [];
    private Func<int, Node> make = _ => new Node();

    protected override IReadOnlyList<Node> Active => inSight;

    protected override float ContentHeight => (cells.Length + columns - 1) / columns * Pitch - gap + 2 * padding;

    private float Pitch => rowHeight + gap;

    /// <summary>Replaces the cells; the scroll position is kept.</summary>
    public void Show<T>(IReadOnlyList<T> items, Func<T, Node> cell)
    {
        Clear();
        inSight.Clear();
        ahead.Clear();
        (cells, prepared, make) = (new Node?[items.Count], new bool[items.Count], index => cell(items[index]));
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
        var first = (int)(Scroll / Pitch) * columns;
        var index = first;
        for (; index < cells.Length && Top(index) < Scroll + Area.Height; index++)
        {
            inSight.Add(Placed(index, width));
            prepared[index] = true;
        }

        Prepare(first - columns, width);
        Prepare(index, width);
    }

    protected override void DrawOver(Painter painter)
    {
        base.DrawOver(painter);
        using var nowhere = ahead.Count > 0 ? new SKNoDrawCanvas(1, 1) : null;
        if (nowhere is null || painter.Offstage(nowhere) is not { } offstage)
        {
            // A screenshot's painter waits for every picture: there is nothing to get ahead of.
            ahead.Clear();
            return;
        }

        var drawn = ahead.ToList();
        ahead.Clear();
        foreach (var cell in drawn)
        {
            // A cell whose pictures are still being looked for is drawn again, so that their baking starts once they are found.
            var awaited = offstage.Awaited;
            cell.DrawTree(offstage);
            if (offstage.Awaited > awaited)
            {
                ahead.Add(cell);
            }
        }
    }

    /// <summary>Makes the cells of the row that starts at <paramref name="start"/> that have not come near sight before, to be drawn offstage.</summary>
    private void Prepare(int start, float width)
    {
        for (var index = Math.Max(0, start); index < Math.Min(cells.Length, start + columns); index++)
        {
            if (!prepared[index])
            {
                ahead.Add(Placed(index, width));
                prepared[index] = true;
            }
        }
    }

    private Node Placed(int index, float width)
    {
        var cell = Cell(index);
        cell.Place(SKRect.Create(MathF.Round(padding + index % columns * (width + gap)), MathF.Round(Top(index) - Scroll), width, rowHeight));
        return cell;
    }

    private float Top(int index) => padding + index / columns * Pitch;

    private Node Cell(int index) => cells[index] ??= Add(make(index));
}
