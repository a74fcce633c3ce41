/*
 * Reads icon files into lists of steps by name, and resolves colour words. The constructor loads
 * the palette, then Read takes each file line by line: an unindented line names a new icon, and
 * indented lines add to the latest one. Steps stay as text here; IconDrawing interprets them
 * later, so a bad verb or shape isn't noticed on loading.
 */
namespace Korvana.Art.Icons;

/// <summary>One line of an icon: what to do, and with what.</summary>
internal readonly record struct IconStep(string Place, string Verb, string Arguments);

/// <summary>The named icons and colours of <c>content/art/icons</c>, whose README explains the notation.</summary>
internal sealed class IconBook
{
    private const string Folder = "art/icons";

    private readonly Dictionary<string, List<IconStep>> icons = [];
    private readonly Dictionary<string, SKColor> palette;

    private IconBook(ContentFolder content)
    {
        palette = content.Table($"{Folder}/palette.csv").ToDictionary(row => row["name"], row => Colours.Hex(row["colour"]));
        foreach (var path in Directory.GetFiles(content.PathOf(Folder), "*.icons").Order())
        {
            Read($"{Folder}/{Path.GetFileName(path)}", content);
        }
    }

    public IEnumerable<string> Names => icons.Keys;

    /// <summary>
    /// The constructor is private, so books are obtained here, through the folder's Once.
    /// </summary>
    public static IconBook Of(ContentFolder content) => content.Once(Folder, () => new IconBook(content));

    public IReadOnlyList<IconStep>? Find(string name) => icons.GetValueOrDefault(name);

    /// <summary>A palette name or six hex digits.</summary>
    public SKColor Colour(string word) => palette.TryGetValue(word, out var colour) || SKColor.TryParse(word, out colour)
        ? colour
        : throw new FormatException($"there is no colour '{word}'");

    private void Read(string file, ContentFolder content)
    {
        // Starts empty for each file, so an icon can't continue from one file into the next.
        List<IconStep>? steps = null;
        foreach (var (index, line) in content.Text(file).Split('\n').Index())
        {
            var (place, text) = ($"{file}:{index + 1}", line.Trim());
            if (text.Length == 0 || text[0] == '#')
            {
                continue;
            }

            if (!char.IsWhiteSpace(line[0]))
            {
                // The text after the colon may already hold steps. The list is stored while empty
                // and filled by the lines that follow; a repeated name is an error.
                var heading = text.Split(':', 2);
                steps = [];
                text = heading.Length == 2 && icons.TryAdd(heading[0], steps)
                    ? heading[1]
                    : throw new ContentException(place, "expected a new icon's name and a colon");
            }

            foreach (var step in text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                // "glow main" gives the verb "glow" and the arguments "main". A verb on its own
                // also ends up as its arguments, since words[^1] is then the same word.
                var words = step.Split(' ', 2);
                (steps ?? throw new ContentException(place, "a step comes before any name")).Add(new(place, words[0], words[^1]));
            }
        }
    }
}
