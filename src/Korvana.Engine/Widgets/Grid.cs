namespace Korvana.Engine;

/// <summary>Children in equal cells, row by row. Without a <paramref name="rowHeight"/> the rows share the grid's height.</summary>
public class Grid(int columns, float gap = 12, float? rowHeight = null) : Node
{
    private int Rows => (Children.Count(child => child.Visible) + columns - 1) / columns;

    public override float? NaturalHeight(float width) => Rows == 0 ? 0 : Rows * (rowHeight + gap) - gap;

    protected override void Arrange()
    {
        var (width, height) = ((Area.Width + gap) / columns - gap, rowHeight ?? (Area.Height + gap) / Math.Max(1, Rows) - gap);
        foreach (var (index, child) in Children.Where(child => child.Visible).Index())
        {
            child.Place(SKRect.Create(MathF.Round(index % columns * (width + gap)), MathF.Round(index / columns * (height + gap)), width, height));
        }
    }
}
