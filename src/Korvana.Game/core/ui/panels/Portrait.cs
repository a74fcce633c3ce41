namespace Korvana.Game.Core;

/// <summary>A picture cropped to the house shape, with an ink edge: a face, or a window on a place.</summary>
public sealed class Portrait(string? path = null) : Node
{
    private (Picture Source, SKSize Size, bool Mirrored, Picture Framed)? framed;

    public string? Path { get; set; } = path;

    public bool Mirrored { get; set; }

    /// <summary>A colour laid over the picture; its alpha is the strength.</summary>
    public SKColor Tint { get; set; }

    protected override void Draw(Painter painter)
    {
        if (painter.Picture(Path) is not { } source)
        {
            return;
        }

        if (framed is not { } last || (last.Source, last.Size, last.Mirrored) != (source, Area.Size, Mirrored))
        {
            framed = (source, Area.Size, Mirrored, Crop(source, Area, Mirrored));
        }

        painter.Draw(framed.Value.Framed, framed.Value.Framed.Bounds, Tint);
    }

    private static Picture Crop(Picture source, SKRect area, bool mirrored) => new(SKRect.Inflate(area, 3, 3), canvas =>
    {
        var shape = Shapes.Cut(0, 0, area.Width, area.Height, 10);
        canvas.Stroke(shape, Theme.Ink, 4);
        using var inside = canvas.Clipped(shape);
        using var facing = canvas.Placed(mirrored ? area.Width : 0, scale: mirrored ? -1 : 1);
        source.Paint(canvas, area.AspectFill(source.Bounds.Size));
    });
}
