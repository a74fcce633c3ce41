namespace Korvana.Engine;

/// <summary>Colour arithmetic for cel shading.</summary>
public static class Colours
{
    public static SKColor Hex(string text) => SKColor.Parse(text);

    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        Channel(float.Lerp(from.Red, to.Red, share)),
        Channel(float.Lerp(from.Green, to.Green, share)),
        Channel(float.Lerp(from.Blue, to.Blue, share)),
        Channel(float.Lerp(from.Alpha, to.Alpha, share)));

    /// <summary>The colour in shadow: darker and a little violet.</summary>
    public static SKColor Shade(this SKColor colour) =>
        new(Channel(colour.Red * .8f), Channel(colour.Green * .68f), Channel(colour.Blue * .78f), colour.Alpha);

    /// <summary>The colour in warm light.</summary>
    public static SKColor Tint(this SKColor colour, float share = .38f) => colour.Mix(Rgb(0xfff8e0), share);

    /// <summary>A highlight that keeps the hue, where whitening would turn it grey.</summary>
    public static SKColor Gleam(this SKColor colour) =>
        new(Channel(colour.Red * 1.3f + 22), Channel(colour.Green * 1.3f + 24), Channel(colour.Blue * 1.3f + 14), colour.Alpha);

    public static SKColor Opacity(this SKColor colour, float opacity) => colour.WithAlpha(Channel(colour.Alpha * opacity));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
