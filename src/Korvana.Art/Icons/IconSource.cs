namespace Korvana.Art.Icons;

/// <summary>Interface icons, badges, items and equipment: every picture that the icon files describe.</summary>
public sealed class IconSource(ContentFolder content) : IResourceSource
{
    /// <summary>How each family's resource paths begin, and how its names in the icon files do.</summary>
    private static readonly (string Path, string Name)[] Families =
    [
        ("Itens/ListaMeus_Itens_", "item."),
        ("Itens/Bau_", "chest."),
        ("Equipamentos/Equip_", "equipment."),
        ("Rank/Rank_", "rank."),
        ("Rank/Letra_Rank_", "letter."),
        ("Rank/Icone_Rank_", "rarity."),
        ("Menus/Uni_", "universe."),
        ("Mapa/", "planet."),
        ("UI/", ""),
    ];

    /// <summary>The path of every icon. Shared pieces, named with a leading tilde, have none.</summary>
    public IEnumerable<string> Paths =>
        from name in IconBook.Of(content).Names
        where !name.StartsWith('~')
        let family = Families.First(family => name.StartsWith(family.Name, StringComparison.Ordinal))
        select family.Path + name[family.Name.Length..];

    public Picture? FindPicture(string path)
    {
        var name = Families
            .Select(family => path.After(family.Path) is { } rest ? family.Name + rest : null)
            .FirstOrDefault(found => found is not null);
        return name is not null && IconBook.Of(content) is var book && book.Find(name) is { } steps
            ? IconDrawing.Picture(book, steps, IconColours.Plain)
            : null;
    }
}
