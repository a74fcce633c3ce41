namespace Korvana.Game.Story;

/// <summary>The comics of the story, one for the opening of each chapter.</summary>
public static class Comics
{
    public const string File = "story/comics.yaml";

    public static IReadOnlyList<Comic> Of(ContentFolder content) => content.Yaml<Comic[]>(File);
}

public sealed record Comic
{
    public string Title { get; init; } = "";

    public ComicPage[] Pages { get; init; } = [];
}

public sealed record ComicPage
{
    /// <summary>One to four, laid out by their number.</summary>
    public ComicPanel[] Panels { get; init; } = [];
}

public sealed record ComicPanel
{
    /// <summary>The name of a picture under "Mapa/".</summary>
    public string Backdrop { get; init; } = "";

    /// <summary>The narrator's words, in a box at the top.</summary>
    public string Caption { get; init; } = "";

    public ComicActor[] Cast { get; init; } = [];

    /// <summary>In the order that they are read.</summary>
    public Balloon[] Says { get; init; } = [];
}

/// <summary>A fighter in a panel. Right of the middle it faces left.</summary>
public sealed record ComicActor
{
    public int Fighter { get; init; }

    /// <summary>Where its feet are, as a share of the panel's width.</summary>
    public float X { get; init; } = .5f;

    public FigureFlags Pose { get; init; }

    /// <summary>How much it is a shadow, from 0 to 1.</summary>
    public float Shade { get; init; }
}

/// <summary>Words said by the fighter of that place in the panel's cast.</summary>
public sealed record Balloon
{
    public int By { get; init; }

    public string Text { get; init; } = "";
}
