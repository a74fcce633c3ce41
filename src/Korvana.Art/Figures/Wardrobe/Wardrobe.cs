/*
 * Loads the paper doll's pieces, paints and poses when constructed and offers them by name from
 * then on. Pieces come from all .doll files in the folder and share one set of names, while paints
 * and poses each come from a table.
 */
namespace Korvana.Art.Figures;

/// <summary>All pieces, paints and poses of the paper doll. The files' language is described in content/art/doll/README.md.</summary>
internal sealed class Wardrobe
{
    private const string Folder = "art/doll";

    private readonly Dictionary<string, Piece> pieces = [];

    public Wardrobe(ContentFolder content)
    {
        // Sorting keeps the reading order steady, so of two pieces with one name it is the later
        // file's that gets reported.
        var files = Directory.GetFiles(content.PathOf(Folder), "*.doll").Order().Select(path => $"{Folder}/{Path.GetFileName(path)}");
        foreach (var piece in files.SelectMany(file => PieceReader.Read(file, content.Text(file))))
        {
            if (!pieces.TryAdd(piece.Name, piece))
            {
                throw new ContentException(piece.Place, $"there is already a piece called '{piece.Name}'");
            }
        }

        Paints = content.Table($"{Folder}/paints.csv").ToDictionary(row => row["name"], row => Colours.Hex(row["colour"]));
        Poses = content.Table($"{Folder}/poses.csv").ToDictionary(row => row["name"], Pose.Read);
    }

    public IReadOnlyDictionary<string, SKColor> Paints { get; }

    public IReadOnlyDictionary<string, Pose> Poses { get; }

    public Piece? Find(string name) => pieces.GetValueOrDefault(name);
}
