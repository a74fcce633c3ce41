/*
 * Holds the colours and text styles that the skins and controls share, and picks a colour for a
 * rarity code. Controls derive variants from these values, for example with Mix, Sized or In,
 * instead of keeping palettes of their own.
 */
namespace Korvana.Game.Core;

/// <summary>The palette and the type. Gold means "act here".</summary>
public static class Theme
{
    public static readonly SKColor Ink = Colours.Rgb(0x1b1430);
    public static readonly SKColor Night = Colours.Rgb(0x15112b);
    public static readonly SKColor Panel = Colours.Rgb(0x231d45);
    public static readonly SKColor Raised = Colours.Rgb(0x352d63);
    public static readonly SKColor Edge = Colours.Rgb(0x554b8f);
    public static readonly SKColor Button = Colours.Rgb(0x4a4090);
    public static readonly SKColor Paper = Colours.Rgb(0xfff6e3);
    public static readonly SKColor Lilac = Colours.Rgb(0xb9b1dd);
    public static readonly SKColor Dim = Colours.Rgb(0x8f88b5);
    /// <summary>
    /// GameButton compares its colour with this value to choose ink for its text, so a slightly
    /// different gold would get the text of an ordinary button.
    /// </summary>
    public static readonly SKColor Gold = Colours.Rgb(0xffc23c);
    public static readonly SKColor Jade = Colours.Rgb(0x4fdc8c);
    public static readonly SKColor Sky = Colours.Rgb(0x45b8ff);
    public static readonly SKColor Danger = Colours.Rgb(0xf0524f);
    public static readonly SKColor Warning = Colours.Rgb(0xff9d94);

    /// <summary>
    /// Static fields are set in the order they are written, so the styles must stay below the
    /// colours they use; above them they would take an empty colour.
    /// </summary>
    public static readonly TextStyle Title = new(30, Paper, Face.Loud);
    public static readonly TextStyle Heading = new(22, Paper, Face.Loud);
    public static readonly TextStyle Name = new(17, Paper, Face.Loud);
    public static readonly TextStyle Number = new(18, Paper, Face.Heavy);
    public static readonly TextStyle Body = new(15, Paper);
    public static readonly TextStyle Muted = new(15, Lilac);
    public static readonly TextStyle Note = new(13, Lilac);

    /// <summary>For short words written in capitals.</summary>
    public static readonly TextStyle Caps = new(12, Lilac, Face.Heavy, Spacing: 1.2f);

    /// <summary>
    /// The place in the array is the rarity code, 0 to 10. Codes 3, 4 and 6 repeat the values of
    /// Jade, Sky and Gold, and do not follow a change to those.
    /// </summary>
    private static readonly uint[] RarityColours =
        [0xb8a08c, 0xe0c9a0, 0xaab3c8, 0x4fdc8c, 0x45b8ff, 0xc795ff, 0xffc23c, 0xff8a3c, 0xff6f9c, 0x3ff0e0, 0xff4f86];

    /// <summary>
    /// A code outside the array takes the nearest end: -1 gives the colour of 0, and 99 that of 10.
    /// </summary>
    public static SKColor OfRarity(int rarity) => Colours.Rgb(RarityColours[Math.Clamp(rarity, 0, RarityColours.Length - 1)]);

    /// <summary>With an ink edge, for text over pictures.</summary>
    public static TextStyle Inked(this TextStyle style) => style with { Edge = 2 + style.Size / 8, EdgeColour = Ink };
}
