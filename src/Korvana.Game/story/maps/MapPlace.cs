using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>A planet's map as a designer writes it down. A spot is where feet stand; an area is x, y, width and height.</summary>
public sealed record MapPlace
{
    public const string File = "screens/maps.yaml";

    public string Title { get; init; } = "";

    /// <summary>The name of a picture under "Mapa/".</summary>
    public string Backdrop { get; init; } = "";

    public float[] Start { get; init; } = [640, 500];

    /// <summary>The footprints of what the picture draws in the way.</summary>
    public float[][] Obstacles { get; init; } = [];

    /// <summary>The tall grass where wild fighters wait.</summary>
    public float[][] Encounters { get; init; } = [];

    public MapFight[] Fights { get; init; } = [];

    /// <summary>The map's ten enemies for the random-fight button.</summary>
    public Fight Random { get; init; } = new();

    public MapCharacter? Tips { get; init; }

    public MapCharacter? Gift { get; init; }

    public MapCharacter[] Talks { get; init; } = [];

    public static MapPlace Of(ContentFolder content, string screen) => content.Yaml<Dictionary<string, MapPlace>>(File)[screen];

    public static SKPoint Spot(float[] at) => new(at[0], at[1]);

    public static SKRect Area(float[] area) => SKRect.Create(area[0], area[1], area[2], area[3]);
}

/// <summary>A fight that stands on the map.</summary>
public sealed record MapFight
{
    public float[] At { get; init; } = [0, 0];

    public Fight Fight { get; init; } = new();
}

/// <summary>Someone on the map who talks when the leader walks up or is pressed.</summary>
public sealed record MapCharacter
{
    public int Fighter { get; init; }

    public float[] At { get; init; } = [0, 0];

    /// <summary>What a speaker says; none for the tips character and the gift.</summary>
    public string Line { get; init; } = "";

    /// <summary>Says what the last challenger said instead.</summary>
    public bool Battle { get; init; }

    /// <summary>The gift's character shows while the meetings counted stay below this.</summary>
    public int numeroDialogo { get; init; }

    /// <summary>1 opens the gift's conversation as soon as the map loads.</summary>
    public int numeroAbrir { get; init; }
}
