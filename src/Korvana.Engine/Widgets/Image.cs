namespace Korvana.Engine;

/// <summary>A picture from the resource store, its shape kept: whole inside the node, or cropped to cover it.</summary>
public class Image(string? path = null) : Node
{
    public string? Path { get; set; } = path;

    /// <summary>A picture made in code, shown in place of the path's.</summary>
    public Picture? Picture { get; set; }

    public bool Cover { get; set; }

    public bool Mirrored { get; set; }

    /// <summary>A colour laid over the picture; its alpha is the strength.</summary>
    public SKColor Tint { get; set; }

    /// <summary>Which part of the node a picture of another shape keeps to: 0,0 is the top left, 1,1 the bottom right.</summary>
    public SKPoint Anchor { get; set; } = new(.5f, .5f);

    protected override void Draw(Painter painter)
    {
        if ((Picture ?? painter.Picture(Path)) is not { } picture)
        {
            return;
        }

        var (across, down) = (Area.Width / picture.Bounds.Width, Area.Height / picture.Bounds.Height);
        var scale = Cover ? Math.Max(across, down) : Math.Min(across, down);
        var (width, height) = (MathF.Round(picture.Bounds.Width * scale), MathF.Round(picture.Bounds.Height * scale));
        using var placed = painter.Canvas.Placed(Mirrored ? Area.Width : 0, scale: Mirrored ? -1 : 1);
        if (Cover)
        {
            painter.Canvas.ClipRect(Area);
        }

        var corner = new SKPoint(MathF.Round((Area.Width - width) * Anchor.X), MathF.Round((Area.Height - height) * Anchor.Y));
        painter.Draw(picture, SKRect.Create(corner, new SKSize(width, height)), Tint);
    }
}
