/*
 * Groups the packaged backdrops by FamilyOf and saves each family as numbered sheets of up to
 * twelve, so thirteen pictures give a full sheet 1 and a sheet 2 with one.
 */
using Korvana.Art;
using Korvana.Art.Scenery;

namespace Korvana.Dev;

/// <summary>Contact sheets of the backdrops.</summary>
public static class SceneSheets
{
    private const int PerSheet = 12;

    private static readonly ContactSheet Sheet = new(Columns: 3, PictureWidth: 608, PictureHeight: 342);

    public static void Write(string folder)
    {
        var backdrops = new Backdrops(ContentFolder.Packaged, new ArtLibrary(ContentFolder.Packaged));
        foreach (var family in backdrops.Paths.GroupBy(FamilyOf))
        {
            foreach (var (index, paths) in family.Chunk(PerSheet).Index())
            {
                var file = Path.Combine(folder, $"scenery-{family.Key}-{index + 1}.png");
                Sheet.Save(file, [.. paths.Select(path => (path, backdrops.FindPicture(path)!))]);
            }
        }
    }

    /// <summary>
    /// The path is cut at its first underscore: "Mapa/Batalha_011" becomes "Mapa/Batalha" and lands
    /// in battles. A path that matches neither prefix goes to places.
    /// </summary>
    private static string FamilyOf(string path) => path.Split('_')[0] switch
    {
        "Mapa/Batalha" => "battles",
        "Mapa/Loading" => "loading",
        _ => "places",
    };
}
