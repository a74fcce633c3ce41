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
    private readonly List<Node> shown = [];

    /// <summary>Where the children go when they leave room to spare.</summary>
    public Align Justify { get; set; }

    /// <summary>The visible children, in a list kept for the layout that runs every frame.</summary>
    private List<Node> Shown
    {
        get
        {
            shown.Clear();
            foreach (var child in Children)
            {
                if (child.Visible)
                {
                    shown.Add(child);
                }
            }

            return shown;
        }
    }

    public override float? NaturalWidth() => Extent([.. Shown.Select(child => child.Width ?? child.NaturalWidth())], along: across);

    public override float? NaturalHeight(float width)
    {
        var shown = Shown.ToList();
        var widths = across ? Lengths(shown, width, 0) : [.. shown.Select(child => child.Width ?? width - 2 * padding)];
        return Extent([.. shown.Select((child, index) => child.Height ?? child.NaturalHeight(widths[index]))], along: !across);
    }

    protected override void Arrange()
    {
        var shown = Shown;
        var (length, breadth) = across ? (Area.Width, Area.Height) : (Area.Height, Area.Width);
        var lengths = Lengths(shown, length, breadth - 2 * padding);
        var at = padding + Math.Max(0, Room(shown.Count, length) - lengths.Sum()) * (int)Justify / 2;
        for (var index = 0; index < shown.Count; index++)
        {
            var (child, size) = (shown[index], lengths[index]);
            var thickness = (across ? child.Height : child.Width) ?? breadth - 2 * padding;
            var (along, side) = (MathF.Round(at), MathF.Round((breadth - thickness) / 2));
            child.Place(across ? SKRect.Create(along, side, size, thickness) : SKRect.Create(side, along, thickness, size));
            at += size + gap;
        }
    }

    private float? Extent(List<float?> sizes, bool along) => along
        ? sizes.Contains(null) ? null : sizes.Sum() + gap * Math.Max(0, sizes.Count - 1) + 2 * padding
        : sizes.Max() + 2 * padding;

    private float Room(int shown, float length) => length - 2 * padding - gap * Math.Max(0, shown - 1);

    private float[] Lengths(List<Node> shown, float length, float breadth)
    {
        var count = shown.Count;
        var (own, natural, shares) = (new float?[count], new float?[count], new float[count]);
        var (owned, asked, shared) = (0f, 0f, 0f);
        for (var index = 0; index < count; index++)
        {
            var child = shown[index];
            own[index] = across ? child.Width : child.Height;
            natural[index] = own[index] is not null || child.Grow > 0
                ? null
                : across ? child.NaturalWidth() : child.NaturalHeight(child.Width ?? breadth);
            shares[index] = (own[index] ?? natural[index]) is not null ? 0 : child.Grow > 0 ? child.Grow : 1;
            (owned, asked, shared) = (owned + (own[index] ?? 0), asked + (natural[index] ?? 0), shared + shares[index]);
        }

        // When there is too little room, those of natural size give way, and their text shrinks.
        var room = Math.Max(0, Room(count, length) - owned);
        var (squeeze, spare) = (asked > room ? room / asked : 1, Math.Max(0, room - asked));
        var lengths = new float[count];
        for (var index = 0; index < count; index++)
        {
            lengths[index] = own[index] ?? natural[index] * squeeze ?? spare * shares[index] / shared;
        }

        return lengths;
    }
}

public class Row(float gap = 12, float padding = 0) : Stack(across: true, gap, padding);

public class Column(float gap = 12, float padding = 0) : Stack(across: false, gap, padding);
