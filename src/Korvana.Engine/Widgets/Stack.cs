namespace Korvana.Engine;

public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>
/// Children one after another. Along the stack each gets its own or natural size, and those that have neither or that
/// <see cref="Node.Grow"/> share the rest; across it each fills the stack, or is centred if it has a size.
/// </summary>
public abstract class Stack(bool across, float gap, float padding) : Box
{
    /// <summary>Where the children go when they leave room to spare.</summary>
    public Align Justify { get; set; }

    private List<Node> Shown => [.. Children.Where(child => child.Visible)];

    public override float? NaturalWidth() => Extent([.. Shown.Select(child => child.Width ?? child.NaturalWidth())], along: across);

    public override float? NaturalHeight(float width)
    {
        var shown = Shown;
        var widths = across ? Lengths(shown, width, 0) : [.. shown.Select(child => child.Width ?? width - 2 * padding)];
        return Extent([.. shown.Select((child, index) => child.Height ?? child.NaturalHeight(widths[index]))], along: !across);
    }

    protected override void Arrange()
    {
        var shown = Shown;
        var (length, breadth) = across ? (Area.Width, Area.Height) : (Area.Height, Area.Width);
        var lengths = Lengths(shown, length, breadth - 2 * padding);
        var at = padding + Math.Max(0, Room(shown, length) - lengths.Sum()) * (int)Justify / 2;
        foreach (var (child, size) in shown.Zip(lengths))
        {
            var thickness = (across ? child.Height : child.Width) ?? breadth - 2 * padding;
            var (along, side) = (MathF.Round(at), MathF.Round((breadth - thickness) / 2));
            child.Place(across ? SKRect.Create(along, side, size, thickness) : SKRect.Create(side, along, thickness, size));
            at += size + gap;
        }
    }

    private float? Extent(List<float?> sizes, bool along) => along
        ? sizes.Contains(null) ? null : sizes.Sum() + gap * Math.Max(0, sizes.Count - 1) + 2 * padding
        : sizes.Max() + 2 * padding;

    private float Room(List<Node> shown, float length) => length - 2 * padding - gap * Math.Max(0, shown.Count - 1);

    private float[] Lengths(List<Node> shown, float length, float breadth)
    {
        var own = shown.ConvertAll(child => across ? child.Width : child.Height);
        var natural = shown.Select((child, index) => own[index] is not null || child.Grow > 0
            ? null
            : across ? child.NaturalWidth() : child.NaturalHeight(child.Width ?? breadth)).ToList();
        var shares = shown.Select((child, index) => (own[index] ?? natural[index]) is not null ? 0 : child.Grow > 0 ? child.Grow : 1).ToList();

        // When there is too little room, those of natural size give way, and their text shrinks.
        var (room, asked) = (Math.Max(0, Room(shown, length) - (own.Sum() ?? 0)), natural.Sum() ?? 0);
        var (squeeze, spare) = (asked > room ? room / asked : 1, Math.Max(0, room - asked));
        return [.. shown.Select((_, index) => own[index] ?? natural[index] * squeeze ?? spare * shares[index] / shares.Sum())];
    }
}

public class Row(float gap = 12, float padding = 0) : Stack(across: true, gap, padding);

public class Column(float gap = 12, float padding = 0) : Stack(across: false, gap, padding);
