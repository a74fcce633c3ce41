/*
 * Turns scene text into SceneLine trees. Parse drops comments and blank lines and finds each
 * line's parent by its indent, and ParseLine sorts the words by their form into tones, shapes,
 * options and numbers. Malformed values become a ContentException with file and line, while the
 * names of elements are left for SceneBook to check. Numbers are read in the invariant culture,
 * whatever the player's system uses.
 */
using System.Globalization;

namespace Korvana.Art.Scenery;

/// <summary>Reads the text of a scene file into a tree of lines, nested by indentation.</summary>
internal static class SceneParser
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static List<SceneLine> Parse(string file, string text)
    {
        var root = new SceneLine(file, "");
        // The root's indent of -1 is below any real one, so it is never popped and Peek always
        // finds a parent.
        var open = new Stack<(int Indent, SceneLine Line)>([(-1, root)]);
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var body = raw.Split("//")[0].Trim();
            if (body.Length == 0)
            {
                continue;
            }

            // Counts characters, so a tab weighs as much as one blank.
            var indent = raw.Length - raw.TrimStart().Length;
            // Closes lines at the same or a deeper indent. After indents 0 and 4, another 4 closes
            // the first 4 and becomes its sibling under 0.
            while (open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            var line = ParseLine($"{file}:{index + 1}", body);
            open.Peek().Line.Children.Add(line);
            open.Push((indent, line));
        }

        return root.Children;
    }

    private static SceneLine ParseLine(string place, string body)
    {
        var words = Words(body).ToList();
        var line = new SceneLine(place, words[0]);
        var numbers = new List<string>();
        try
        {
            foreach (var word in words.Skip(1))
            {
                if (word[0] is '#' or '$')
                {
                    line.Tones.Add(ParseTone(word));
                }
                else if (word.TrimEnd(')').Split('(') is [var kind, var inside])
                {
                    // Several shapes on one line add up, and within the brackets each comma group
                    // makes a shape of its own, except for a path, which is parsed whole.
                    line.Shape += kind == "path"
                        ? Shape.Parse(inside)
                        : Shape.Merge(Groups(inside).Select(group => StockShapes.Named(kind, group)));
                }
                else if (word.Split('=') is [var option, var values])
                {
                    line.Options[Enum.Parse<SceneOption>(option, ignoreCase: true)] = [.. values.Split(',').Select(Number)];
                }
                else
                {
                    numbers.Add(word);
                }
            }

            // Commas are still attached to the words, so "10 20, 30 40" becomes the groups [10,
            // 20] and [30, 40].
            line.Groups = Groups(string.Join(' ', numbers));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw new ContentException(place, error.Message);
        }

        return line;
    }

    /// <summary>Splits at the blanks that are not inside brackets.</summary>
    private static IEnumerable<string> Words(string body)
    {
        var (start, bracketed) = (0, false);
        for (var i = 0; i <= body.Length; i++)
        {
            // The extra round at the end of the text yields the last word; runs of blanks yield
            // nothing, as i has not passed start.
            if (i == body.Length || (body[i] == ' ' && !bracketed))
            {
                if (i > start)
                {
                    yield return body[start..i];
                }

                start = i + 1;
            }
            else if (body[i] is '(' or ')')
            {
                bracketed = body[i] == '(';
            }
        }
    }

    private static Tone ParseTone(string word)
    {
        // "$2+-/.5" gives slot 2, the steps "+-" and opacity .5. A fixed colour gets slot 0, which
        // Tone.In takes as no slot.
        var parts = word.Split('/');
        var colour = parts[0].TrimEnd('+', '-');
        var (steps, opacity) = (parts[0][colour.Length..], parts.Length > 1 ? Number(parts[1]) : 1);
        return colour[0] == '#'
            ? new Tone(Colours.Hex(colour), 0, steps, opacity)
            : new Tone(default, int.Parse(colour[1..], CultureInfo.InvariantCulture), steps, opacity);
    }

    /// <summary>
    /// Empty text still gives one group, with no numbers in it, so a line without numbers is drawn
    /// once.
    /// </summary>
    private static float[][] Groups(string text) =>
        [.. text.Split(',').Select(group => group.Split(' ', Tidy).Select(Number).ToArray())];

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
