namespace Korvana.Game.Launch;

/// <summary>The intro as a designer writes it down.</summary>
public sealed record Intro
{
    public const string File = "screens/intro.yaml";

    /// <summary>The greeting, then the seven steps.</summary>
    public IntroStep[] Steps { get; init; } = [];

    /// <summary>The demonstration battle's enemies.</summary>
    public int[] codInimigo { get; init; } = [];
}

public sealed record IntroStep
{
    public string Speaker { get; init; } = "";

    /// <summary>A resource path.</summary>
    public string Portrait { get; init; } = "";

    public string Line { get; init; } = "";

    /// <summary>Added to the line in the first language only.</summary>
    public string Flourish { get; init; } = "";

    /// <summary>The name of a picture under "Mapa/".</summary>
    public string Backdrop { get; init; } = "";

    /// <summary>The path of an effect that loops over the whole scene.</summary>
    public string? Effect { get; init; }

    /// <summary>From back to front.</summary>
    public IntroActor[] Cast { get; init; } = [];
}

/// <summary>A fighter and where its feet are. Right of the middle it faces left.</summary>
public sealed record IntroActor
{
    public int Fighter { get; init; }

    public float X { get; init; }

    public float Y { get; init; } = 490;

    public float Scale { get; init; } = 1.1f;

    public FigureFlags Pose { get; init; }

    /// <summary>How much it is a shadow, from 0 to 1.</summary>
    public float Shade { get; init; }
}
