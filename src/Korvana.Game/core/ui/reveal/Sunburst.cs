/*
 * Tick advances one angle, and Draw turns the same wedge by it 14 times and lays three discs over
 * the centre, clipped to the node.
 */
namespace Korvana.Game.Core;

/// <summary>Hard bands of light that turn about a point and fill the node.</summary>
public sealed class Sunburst : Node
{
    private const int Rays = 14;
    private const float Reach = 1300;

    private float turned;

    public SKPoint Centre { get; set; }

    public SKColor Colour { get; set; }

    public float DegreesPerSecond { get; set; } = 8;

    protected override void Tick(double seconds) => turned = (turned + DegreesPerSecond * (float)seconds) % 360;

    protected override void Draw(Painter painter)
    {
        using var restore = painter.Canvas.Saved();
        painter.Canvas.ClipRect(Area);
        // A wedge spans about 12.9 degrees of a 25.7 degree step, so light and gap are equally
        // wide.
        var ray = Shapes.Poly(default, Shapes.Polar(Reach, 0), Shapes.Polar(Reach, 180f / Rays));
        for (var index = 0; index < Rays; index++)
        {
            painter.Canvas.Fill(ray.Move(Centre.X, Centre.Y, turned + index * 360f / Rays), Colour, .22f * painter.Opacity);
        }

        // The discs overlap, so the middle, under three layers, is the strongest.
        foreach (var radius in (ReadOnlySpan<float>)[320, 250, 180])
        {
            painter.Canvas.Fill(Shapes.Oval(Centre.X, Centre.Y, radius), Colour.Tint(.3f), .2f * painter.Opacity);
        }
    }
}
