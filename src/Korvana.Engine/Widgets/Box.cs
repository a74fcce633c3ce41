namespace Korvana.Engine;

/// <summary>A node with a skin or a flat colour behind its children.</summary>
public class Box(Skin? skin = null) : Node
{
    public Box(SKColor colour)
        : this() => Colour = colour;

    public Skin? Skin { get; set; } = skin;

    public SKColor Colour { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Colour.Alpha > 0)
        {
            painter.Fill(Area, Colour);
        }

        if (Skin is not null)
        {
            painter.Draw(Skin, Area);
        }
    }
}
