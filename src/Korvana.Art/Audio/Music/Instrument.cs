namespace Korvana.Art.Audio;

/// <summary>An entry of the instruments file.</summary>
internal sealed record Instrument
{
    public const string File = "sound/instruments.yaml";

    private const int ConcertA = 69;

    public Layer[] Layers { get; init; } = [];

    public float Gain { get; init; } = 1;

    /// <summary>How much of it reaches the room's echo.</summary>
    public float Echo { get; init; }

    /// <summary>The bottom of the octave in which it plays chords and their roots.</summary>
    public string Lowest { get; init; } = "g3";

    public static Instrument Named(ContentFolder content, string name, string place) =>
        content.Yaml<Dictionary<string, Instrument>>(File).GetValueOrDefault(name)
        ?? throw new ContentException(place, $"there is no instrument '{name}'");

    public float[] Play(int pitch, double seconds) => Synth.Play(Layers, 440 * Synth.Interval(pitch - ConcertA), seconds);
}
