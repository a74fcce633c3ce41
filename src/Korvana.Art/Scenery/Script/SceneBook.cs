/*
 * Gathers the drawings of the scene files under their names and checks them before anything is
 * painted. Of reads and parses the files, and the constructor first registers the names, then
 * walks each drawing's lines through Check. A slip ends loading with a ContentException.
 * ScenePainter relies on this when it looks up props with Find.
 */
namespace Korvana.Art.Scenery;

/// <summary>All scenes and props by name, checked against the kit so that a slip is reported with its file and line.</summary>
internal sealed class SceneBook
{
    public const string Folder = "art/scenery";

    /// <summary>Scenes are named after their resource paths, so they start with this; all else is a prop.</summary>
    public const string ScenePrefix = "Mapa/";

    private readonly Dictionary<string, SceneLine> drawings = [];

    private SceneBook(IEnumerable<SceneLine> definitions)
    {
        foreach (var definition in definitions)
        {
            // Kit names are refused too: the painter asks the kit first and would never reach a
            // drawing of that name.
            if (SceneKit.Find(definition.Name) is not null || !drawings.TryAdd(definition.Name, definition))
            {
                throw new ContentException(definition.Place, $"the name '{definition.Name}' is taken");
            }
        }

        // A second pass, so that a drawing may use a prop defined further down or in a later file.
        foreach (var definition in drawings.Values)
        {
            definition.Children.ForEach(line => Check(line, definition.Tones.Count));
        }
    }

    public IEnumerable<string> Scenes => drawings.Keys.Where(name => name.StartsWith(ScenePrefix, StringComparison.Ordinal)).Order();

    /// <summary>
    /// Sorting the files makes it independent of the file system which of two equal names is
    /// reported.
    /// </summary>
    public static SceneBook Of(ContentFolder content) => content.Once(Folder, () => new SceneBook(
        Directory.GetFiles(content.PathOf(Folder), "*.scene").Order()
            .Select(path => $"{Folder}/{Path.GetFileName(path)}")
            .SelectMany(file => SceneParser.Parse(file, content.Text(file)))));

    public SceneLine? Find(string name) => drawings.GetValueOrDefault(name);

    private void Check(SceneLine line, int slots)
    {
        var element = SceneKit.Find(line.Name);
        // For a prop, element is null and the comparisons with its counts are false, so only kit
        // elements must be given enough numbers and colours.
        var problem = line switch
        {
            _ when element is null && !drawings.ContainsKey(line.Name) => $"there is no element or prop '{line.Name}'",
            _ when line.Groups.Any(group => group.Length < element?.Numbers) => $"'{line.Name}' needs {element!.Numbers} numbers",
            _ when line.Tones.Count < element?.Colours => $"'{line.Name}' needs {element.Colours} colours",
            _ when line.Tones.Any(tone => tone.Slot > slots) => $"only {slots} colours are handed to this drawing",
            _ when line.Options.GetValueOrDefault(SceneOption.Repeat) is { Length: not 3 } => "'repeat' needs a count and two steps",
            _ => null,
        };
        if (problem is not null)
        {
            throw new ContentException(line.Place, problem);
        }

        line.Children.ForEach(child => Check(child, slots));
    }
}
