/*
 * Converts seconds to sample counts, and mixes and measures runs of samples for the synthesis, the
 * band and the mastering.
 */
using System.Numerics;

namespace Korvana.Art.Audio;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Samples
{
    public static int In(double seconds) => (int)Math.Round(seconds * Sound.SampleRate);

    /// <summary>Lays clips over one another, each from its own time on.</summary>
    public static float[] Mix(IReadOnlyList<(double At, float[] Clip)> clips)
    {
        // The mix ends where the latest clip ends, so every Add below has room; the list must hold
        // at least one clip.
        var mix = new float[clips.Max(clip => In(clip.At) + clip.Clip.Length)];
        foreach (var (at, clip) in clips)
        {
            Add(mix.AsSpan(In(at)), clip);
        }

        return mix;
    }

    /// <summary>
    /// The target must be at least as long as the clip.
    /// </summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> clip, float gain = 1)
    {
        var i = 0;
        // Adds whole vectors at a time; the second loop takes the rest. With eight floats to a
        // vector, a clip of ten is one pass here and two single samples.
        for (; i <= clip.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + (new Vector<float>(clip[i..]) * gain)).CopyTo(target[i..]);
        }

        for (; i < clip.Length; i++)
        {
            target[i] += clip[i] * gain;
        }
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        return Math.Sqrt(energy / samples.Length);
    }
}
