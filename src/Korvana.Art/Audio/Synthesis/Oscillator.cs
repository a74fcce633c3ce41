/*
 * Produces one waveform sample by sample, keeping its phase between calls so that the pitch can
 * change without a jump. Next moves the phase first and then reads the wave there; noise ignores
 * the phase and steps a xorshift generator.
 */
namespace Korvana.Art.Audio;

/// <summary>A waveform whose jumps are rounded off, so that high notes do not alias.</summary>
internal struct Oscillator(Wave wave, double shineRatio, int seed)
{
    /// <summary>
    /// Setting the lowest bit keeps the state from being 0, where xorshift would stay for ever.
    /// </summary>
    private uint noise = ((uint)seed * 2_654_435_761) | 1;
    private double phase;
    private double shinePhase;

    /// <summary>The next sample, <paramref name="step"/> cycles after the last.</summary>
    public double Next(double step, double shine)
    {
        phase = Fraction(phase + step);
        switch (wave)
        {
            case Wave.Sine when shine > 0:
                shinePhase = Fraction(shinePhase + (step * shineRatio));
                return Math.Sin((Math.Tau * phase) + (shine * Math.Sin(Math.Tau * shinePhase)));
            case Wave.Sine:
                return Math.Sin(Math.Tau * phase);
            case Wave.Triangle:
                // The shift of 0.75 makes it start like a sine: 0 at phase 0, 1 at 0.25 and -1 at
                // 0.75.
                return (4 * Math.Abs(Fraction(phase + 0.75) - 0.5)) - 1;
            case Wave.Saw:
                return Saw(phase, step);
            case Wave.Square:
                // Two saws half a cycle apart cancel their slopes and leave -1 in the first half
                // and 1 in the second, with both edges already rounded.
                return Saw(phase, step) - Saw(Fraction(phase + 0.5), step);
            default:
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                return (int)noise / (double)int.MaxValue;
        }
    }

    /// <summary>
    /// The cast cuts towards zero, so this holds only for values that are not negative and fit an
    /// int.
    /// </summary>
    private static double Fraction(double value) => value - (int)value;

    /// <summary>
    /// Bends the ramp within one step of its fall from 1 to -1. With a step of 0.1, phase 0.95
    /// gives 0.9 - 0.25 = 0.65 and phase 0.05 gives -0.9 + 0.25 = -0.65. A step of 0 meets neither
    /// condition, so nothing is divided by it.
    /// </summary>
    private static double Saw(double phase, double step)
    {
        var ramp = (2 * phase) - 1;
        if (phase < step)
        {
            var after = 1 - (phase / step);
            return ramp + (after * after);
        }

        if (phase > 1 - step)
        {
            var before = 1 - ((1 - phase) / step);
            return ramp - (before * before);
        }

        return ramp;
    }
}
