namespace Korvana.Art.Audio;

/// <summary>A sound effect as the designer writes it: layers, a jingle, or both.</summary>
internal sealed record Patch
{
    /// <summary>Loudness; 1 is a blow in battle.</summary>
    public double Level { get; init; } = 1;

    public float Echo { get; init; }

    public Layer[] Layers { get; init; } = [];

    /// <summary>The jingle's notes, by instrument.</summary>
    public Dictionary<string, string> Parts { get; init; } = [];

    /// <summary>How long the jingle takes.</summary>
    public double Seconds { get; init; } = 1;
}
