namespace Korvana.Engine;

/// <summary>Mono samples in -1..1, made on first use and on any thread.</summary>
public sealed class Sound(Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public float[] Samples => samples.Value;
}
