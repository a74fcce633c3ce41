using System.Collections.Concurrent;

namespace Korvana.Engine;

public enum Face
{
    Bold,
    Heavy,
    Loud,
}

/// <summary>How text is set: <paramref name="Edge"/> is the width of its outline, <paramref name="Spacing"/> extra room between letters.</summary>
public sealed record TextStyle(float Size, SKColor Colour, Face Face = Face.Bold, float Edge = 0, SKColor EdgeColour = default, float Spacing = 0)
{
    private static readonly SKTypeface[] Typefaces = [.. new[] { "Bold", "ExtraBold", "ExtraBoldItalic" }.Select(name =>
        SKTypeface.FromStream(typeof(TextStyle).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")))];

    private static readonly ConcurrentDictionary<(Face, float), SKFont> Fonts = new();

    public float LineHeight => MathF.Ceiling(Size * 1.3f);

    private SKFont Font => Fonts.GetOrAdd((Face, MathF.Round(Size * 2) / 2), key =>
        new SKFont(Typefaces[(int)key.Item1], key.Item2) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    public TextStyle In(SKColor colour) => this with { Colour = colour };

    public TextStyle Sized(float size) => this with { Size = size };

    public float Measure(string text) => Font.MeasureText(text) + Spacing * text.Length;

    /// <summary>Draws one line with its baseline at <paramref name="y"/>.</summary>
    public void Draw(SKCanvas canvas, string text, float x, float y, SKTextAlign align = SKTextAlign.Left, float opacity = 1)
    {
        using var line = Set(text);
        line.Draw(canvas, x, y, align, opacity);
    }

    /// <summary>Sets one line, to be drawn many times.</summary>
    public TextLine Set(string text)
    {
        var glyphs = Spacing == 0
            ? SKTextBlob.Create(text, Font)
            : SKTextBlob.CreateHorizontal(text, Font, [.. Font.GetGlyphOffsets(text).Select((x, index) => x + index * Spacing)], 0);
        return new TextLine(glyphs, this, Measure(text));
    }
}
