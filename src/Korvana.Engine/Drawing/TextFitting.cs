using System.Globalization;

namespace Korvana.Engine;

/// <summary>Makes text fit a box: it wraps if it may, then shrinks, and only when it would be unreadable is it cut short.</summary>
public static class TextFitting
{
    private const float SmallestSize = 9;

    public static (TextStyle Style, List<string> Lines) Fit(string text, TextStyle style, SKSize box, bool wrap)
    {
        while (true)
        {
            List<string> lines = wrap ? Wrap(text, style, box.Width) : [.. text.Split('\n')];
            var room = Math.Max(1, (int)((box.Height + style.Size * .3f) / style.LineHeight));
            if (lines.Count <= room && lines.All(line => style.Measure(line) <= box.Width + 1))
            {
                return (style, lines);
            }

            if (style.Size <= SmallestSize)
            {
                var kept = lines.Take(room).Select((line, index) => Shorten(line, style, box.Width, index == room - 1 && lines.Count > room));
                return (style, [.. kept]);
            }

            style = style.Sized(MathF.Max(SmallestSize, MathF.Floor(style.Size * .95f * 2) / 2));
        }
    }

    public static List<string> Wrap(string text, TextStyle style, float width) => Wrap(text, style.Measure, width);

    /// <summary>Breaks the text at spaces, and a word longer than the width inside it, into lines that <paramref name="measure"/> finds no wider than the width.</summary>
    public static List<string> Wrap(string text, Func<string, float> measure, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                if (line is not null && measure($"{line} {word}") <= width + 1)
                {
                    line = $"{line} {word}";
                    continue;
                }

                if (line is not null)
                {
                    lines.Add(line);
                }

                line = word;
                for (int fits; (fits = Fitting(line, measure, width + 1)) < line.Length; line = line[fits..])
                {
                    lines.Add(line[..fits]);
                }
            }

            lines.Add(line ?? "");
        }

        return lines;
    }

    private static string Shorten(string line, TextStyle style, float width, bool continues) =>
        continues || style.Measure(line) > width + 1 ? line[..Fitting(line, style.Measure, width - style.Measure("…"))] + "…" : line;

    /// <summary>The length of the longest run of whole characters that fits; at least one.</summary>
    private static int Fitting(string text, Func<string, float> measure, float width)
    {
        if (measure(text) <= width)
        {
            return text.Length;
        }

        var length = StringInfo.GetNextTextElementLength(text);
        while (length < text.Length)
        {
            var longer = length + StringInfo.GetNextTextElementLength(text, length);
            if (measure(text[..longer]) > width)
            {
                break;
            }

            length = longer;
        }

        return length;
    }
}
