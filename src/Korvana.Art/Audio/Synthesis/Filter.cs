/*
 * Filters a stream one sample at a time, carrying two states from each call of Next to the
 * following one. Tune must run before Next unless the pass is All, because a scale of 0 gives
 * silence; it can run again at any time, as it leaves the states alone.
 */
namespace Korvana.Art.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(Pass pass, double resonance)
{
    private const double HighestCutoff = 16_000;

    private readonly double damping = 1 / resonance;
    private double slope;
    private double scale;
    private double bandState;
    private double lowState;

    public void Tune(double cutoff)
    {
        // The tangent runs to infinity at half the sample rate, hence the cap.
        slope = Math.Tan(Math.PI * Math.Min(cutoff, HighestCutoff) / Sound.SampleRate);
        scale = 1 / (1 + (slope * (slope + damping)));
    }

    public double Next(double input)
    {
        if (pass == Pass.All)
        {
            return input;
        }

        var high = (input - ((slope + damping) * bandState) - lowState) * scale;
        var band = (slope * high) + bandState;
        var low = (slope * band) + lowState;
        bandState = band + (slope * high);
        lowState = low + (slope * band);
        // A band-pass peaks at the resonance value; multiplying by the damping, its inverse,
        // brings the peak back to 1.
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => high,
        };
    }
}
