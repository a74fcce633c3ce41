using Korvana.Pack;

namespace Korvana.Dev;

/// <summary>The catalogue tables that content refers to by code; each is the file of that name.</summary>
public enum CatalogueFile
{
    Fighters,
    Skills,
    Rarities,
    Enemies,
    Cards,
    Items,
    Equipment,
}

/// <summary>
/// Takes down what the content claims and collects the claims that do not hold.
/// A <c>place</c> is the file and entry that a fault is blamed on.
/// </summary>
public sealed class Audit(ContentFolder content, IResourceSource art)
{
    private readonly List<string> faults = [];
    private readonly Dictionary<CatalogueFile, KeyedTable> tables = [];
    private readonly List<(string Place, int Item)> spent = [];
    private readonly HashSet<int> granted = [];

    public ContentFolder Content => content;

    public IReadOnlyList<ContentRow> Rows(CatalogueFile file) => Table(file).Rows;

    /// <summary>Runs a step; a fault that one of the game's loaders throws ends only that step.</summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            faults.Add(fault.Message);
        }
    }

    public void Require(bool holds, string place, string problem)
    {
        if (!holds)
        {
            faults.Add($"{place}: {problem}");
        }
    }

    public void Refers(string place, CatalogueFile file, params IEnumerable<int> codes)
    {
        foreach (var code in codes)
        {
            Try(() => Table(file).Find(place, $"{code}"));
        }
    }

    /// <summary>A list of codes from whose first <paramref name="draw"/> entries the game picks.</summary>
    public void Pool(string place, CatalogueFile file, IReadOnlyCollection<int> codes, int draw)
    {
        Require(codes.Count >= draw, place, $"the pool has {codes.Count} entries, and its draw needs {draw}");
        Refers(place, file, codes);
    }

    public void Spends(string place, params IEnumerable<int> items)
    {
        foreach (var item in items)
        {
            Refers(place, CatalogueFile.Items, item);
            spent.Add((place, item));
        }
    }

    public void Grants(string place, params IReadOnlyCollection<int> items)
    {
        Refers(place, CatalogueFile.Items, items);
        granted.UnionWith(items);
    }

    public void Pictures(string place, params IEnumerable<string> paths) => Resolve(place, "picture", paths, art.FindPicture);

    public void Figures(string place, params IEnumerable<string> paths) => Resolve(place, "figure", paths, art.FindFigure);

    public void Effects(string place, params IEnumerable<string> paths) => Resolve(place, "effect", paths, art.FindEffect);

    public void Sounds(string place, params IEnumerable<string> paths) => Resolve(place, "sound", paths, art.FindSound);

    /// <summary>Every fault, once, including those that only show when all claims are in.</summary>
    public IReadOnlyList<string> Conclude()
    {
        foreach (var (place, item) in spent)
        {
            Require(granted.Contains(item), place, $"item {item} of {FileOf(CatalogueFile.Items)} is spent, but nothing drops or grants it");
        }

        return [.. faults.Distinct()];
    }

    private static string FileOf(CatalogueFile file) => $"catalogue/{file.ToString().ToLowerInvariant()}.csv";

    private KeyedTable Table(CatalogueFile file) =>
        tables.TryGetValue(file, out var table) ? table : tables[file] = new KeyedTable(content, FileOf(file));

    private void Resolve(string place, string kind, IEnumerable<string> paths, Func<string, object?> find)
    {
        foreach (var path in paths)
        {
            Try(() => Require(find(path) is not null, place, $"there is no {kind} {path}"));
        }
    }
}
