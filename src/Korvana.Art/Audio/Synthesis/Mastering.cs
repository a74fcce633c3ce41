namespace Korvana.Art.Audio;

/// <summary>The last step of every sound: no offset, a set loudness, no clipping, clean ends.</summary>
internal static class Mastering
{
    /// <summary>RMS of a whole track.</summary>
    private const double MusicLoudness = 0.055;

    /// <summary>RMS of the loudest moment of an effect at level 1.</summary>
    private const double EffectLoudness = 0.22;

    private const double Moment = 0.06;
    private const double FadeOut = 0.01;
    private const float Ceiling = 0.85f;
    private const float Silence = 0.0008f;

    /// <summary>Pole of the high-pass that removes offset and rumble below about 30 Hz.</summary>
    private const float RumblePole = 0.996f;

    public static float[] Effect(float[] dry, double level, float echo)
    {
        var samples = new float[dry.Length + Samples.In(Room.Tail)];
        dry.CopyTo(samples, 0);
        Room.Echo([.. samples], samples, echo);
        RemoveRumble(samples);
        var moment = Samples.In(Moment);
        var loudest = Enumerable.Range(0, (2 * dry.Length / moment) + 1)
            .Max(half => Samples.Rms(samples.AsSpan(half * moment / 2, moment)));
        Amplify(samples, level * EffectLoudness / loudest);

        var heard = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence) + 1)];
        var fade = Math.Min(Samples.In(FadeOut), heard.Length);
        for (var i = 0; i < fade; i++)
        {
            heard[^(i + 1)] *= (float)i / fade;
        }

        return heard;
    }

    /// <summary>Folds what rings on after <paramref name="length"/> samples back onto the start, so that the loop has no seam.</summary>
    public static float[] Loop(float[] samples, int length)
    {
        RemoveRumble(samples);
        var loop = samples[..length];
        for (var start = length; start < samples.Length; start += length)
        {
            Samples.Add(loop, samples.AsSpan(start, Math.Min(length, samples.Length - start)));
        }

        Amplify(loop, MusicLoudness / Samples.Rms(loop));
        return loop;
    }

    private static void RemoveRumble(float[] samples)
    {
        var (input, output) = (0f, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            output = samples[i] - input + (RumblePole * output);
            input = samples[i];
            samples[i] = (float)output;
        }
    }

    private static void Amplify(float[] samples, double wanted)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Abs(sample) > peak ? Math.Abs(sample) : peak;
        }

        var gain = Math.Min((float)wanted, Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }
}
