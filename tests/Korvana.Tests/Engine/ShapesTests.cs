/*
 * Draws two shapes under a culture with decimal commas and again under one with points, and
 * expects equal bounds, so that number formatting cannot change the geometry.
 */
using SkiaSharp;

namespace Korvana.Tests;

public sealed class ShapesTests
{
    [Fact]
    public void Stock_shapes_are_drawn_alike_whatever_the_players_culture_writes_decimals_with()
    {
        static SKRect[] Drawn() => [Shapes.Box(.5f, .25f, 10.25f, 4, round: 1.5f).Bounds, Shapes.Bone(6.2f, 1.5f, .9f).Bounds];

        SKRect[] inCommas;
        using (Cultures.Commas())
        {
            inCommas = Drawn();
        }

        using var _ = Cultures.Points();
        Assert.Equal(new SKRect(.5f, .25f, 10.75f, 4.25f), inCommas[0]);
        Assert.Equal(inCommas, Drawn());
    }
}
