namespace Korvana.Art.Scenery;

/// <summary>One line of a scene file with the lines indented under it. The format is told in content/art/scenery/README.md.</summary>
internal sealed class SceneLine(string place, string name)
{
    /// <summary>File and line, for messages.</summary>
    public string Place { get; } = place;

    public string Name { get; } = name;

    /// <summary>The line is drawn once for each group of numbers.</summary>
    public float[][] Groups { get; set; } = [];

    public List<Tone> Tones { get; } = [];

    public Shape Shape { get; set; } = Shape.Empty;

    public Dictionary<SceneOption, float[]> Options { get; } = [];

    public List<SceneLine> Children { get; } = [];

    public float Option(SceneOption option, float fallback) => Options.TryGetValue(option, out var values) ? values[0] : fallback;
}

internal enum SceneOption
{
    Haze,
    Opacity,
    Mirror,
    Repeat,
    Around,
}

/// <summary>A fixed colour, or (<paramref name="Slot"/> from 1) one handed to the prop; each step is lighter (+) or darker (-).</summary>
internal readonly record struct Tone(SKColor Fixed, int Slot, string Steps, float Opacity)
{
    public SKColor In(SKColor[] palette) => Steps
        .Aggregate(Slot > 0 ? palette[Slot - 1] : Fixed, (colour, step) => step == '+' ? colour.Tint(.3f) : colour.Shade())
        .Opacity(Opacity);
}
