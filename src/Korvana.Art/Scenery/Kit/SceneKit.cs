/*
 * Ties each element name of the scene files to the method that paints it and to the fewest numbers
 * and colours it takes. Find looks a name up, and the Draw of the entry is then called with a
 * Brush. The drawing methods index their values without checking, so these minimums must match
 * what they read.
 */
namespace Korvana.Art.Scenery;

/// <summary>The elements that scene files are written with, and the least each must be given.</summary>
internal static class SceneKit
{
    public const float Width = 1280;
    public const float Height = 720;

    /// <summary>
    /// When a method starts to read another value without a fallback, raise its minimum here.
    /// Scatter needs 7 because it reads Numbers[6], while ground needs only 1 because its roughness
    /// defaults to 5.
    /// </summary>
    private static readonly Dictionary<string, Element> Elements = new()
    {
        ["fill"] = new(Basics.Fill, 0, 1),
        ["fade"] = new(Basics.Fade, 0, 2),
        ["across"] = new(Basics.Across, 0, 2),
        ["stroke"] = new(Basics.Stroke, 1, 1),
        ["toned"] = new(Basics.Toned, 2, 1),
        ["lamp"] = new(Basics.Lamp, 0, 1),
        ["glow"] = new(Basics.Glow, 3, 1),
        ["at"] = new(Basics.At, 0, 0),
        ["inside"] = new(Basics.Inside, 0, 0),
        ["near"] = new(Basics.Near, 0, 0),
        ["scatter"] = new(Basics.Scatter, 7, 0),
        ["motes"] = new(Basics.Motes, 5, 1),
        ["fighter"] = new(Basics.Fighter, 4, 0),
        ["sky"] = new(Skies.Sky, 1, 2),
        ["cloud"] = new(Skies.Cloud, 3, 2),
        ["cloudbank"] = new(Skies.Cloudbank, 2, 2),
        ["rays"] = new(Skies.Rays, 4, 1),
        ["aurora"] = new(Skies.Aurora, 3, 2),
        ["swirl"] = new(Skies.Swirl, 4, 1),
        ["ridge"] = new(Landforms.Ridge, 3, 2),
        ["hills"] = new(Landforms.Hills, 3, 2),
        ["crag"] = new(Landforms.Crag, 4, 3),
        ["peak"] = new(Landforms.Peak, 4, 5),
        ["ground"] = new(Landforms.Ground, 1, 3),
        ["water"] = new(Landforms.Water, 2, 3),
        ["cracks"] = new(Landforms.Cracks, 3, 1),
        ["foliage"] = new(Plants.Foliage, 3, 2),
        ["coral"] = new(Plants.Coral, 3, 3),
        ["dais"] = new(Masonry.Dais, 4, 3),
        ["tiles"] = new(Masonry.Tiles, 3, 2),
        ["skyline"] = new(Masonry.Skyline, 4, 3),
        ["stands"] = new(Masonry.Stands, 3, 3),
        ["books"] = new(Masonry.Books, 4, 1),
        ["garland"] = new(Masonry.Garland, 6, 1),
    };

    /// <summary>
    /// Gives null for an unknown name; upper and lower case count as different.
    /// </summary>
    public static Element? Find(string name) => Elements.GetValueOrDefault(name);

    public sealed record Element(Action<Brush> Draw, int Numbers, int Colours);
}
