/*
 * Renders each repeat of each layer to a clip of its own and lets Samples.Mix lay them together.
 * Render runs an oscillator through a filter and an envelope, working in blocks: pitch and cutoff
 * are fixed within a block, while the level slides. Noise seeds come from a layer's position and
 * repeat number, which keeps the result repeatable.
 */
namespace Korvana.Art.Audio;

/// <summary>Turns layers into samples. The same layers always give the same samples.</summary>
internal static class Synth
{
    /// <summary>Pitch, cutoff and level are worked out once for this many samples.</summary>
    private const int Block = 32;

    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Plays layers together; those without a pitch or a length of their own take the note's.</summary>
    public static float[] Play(IEnumerable<Layer> layers, double noteHz = 440, double noteLength = 0.2) => Samples.Mix(
    [
        .. layers.SelectMany((layer, index) => Enumerable.Range(0, layer.Repeat).Select(repeat => (
            layer.At + (repeat * layer.Every),
            Render(
                layer,
                (layer.Hz ?? noteHz) * layer.Ratio * Interval(repeat * layer.Step),
                layer.Length ?? noteLength,
                seed: (index * 100) + repeat + 1)))),
    ]);

    private static float[] Render(Layer layer, double hz, double length, int seed)
    {
        // Rounds up to whole blocks, so the inner loop never runs past the end: 100 samples become
        // 128. An exact 64 becomes 96, and even no length gives one block.
        var samples = new float[((Samples.In(length + layer.Release) / Block) + 1) * Block];
        var oscillator = new Oscillator(layer.Wave, layer.ShineRatio, seed);
        var filter = new Filter(layer.Pass, layer.Resonance);
        var sweep = (layer.CutoffTo ?? layer.Cutoff) / layer.Cutoff;
        var level = 0.0;
        for (var start = 0; start < samples.Length; start += Block)
        {
            // This is the time at the block's end, the point the level has to reach. As it is
            // never 0, a glide of 0 divides to infinity and counts as finished.
            var time = (double)(start + Block) / Sound.SampleRate;
            var glide = Math.Min(1, time / (layer.Glide ?? length));
            var wobble = Math.Sin(Math.Tau * layer.Rate * time);
            // The power makes the glide even in semitones: To = 2 is a factor of 1.41 halfway. The
            // arch term is 0 at both ends and adds the full Arch in the middle.
            var bend = Math.Pow(layer.To, glide) * (1 + (layer.Arch * 4 * glide * (1 - glide))) * (1 + (layer.Vibrato * wobble));
            var step = hz * bend / Sound.SampleRate;
            // Spreads the change of level over the block, since a sudden step would click. Tremolo
            // only lowers the level: 0.5 moves it between full and half.
            var rise = ((Envelope(layer, time, length) * (1 - (layer.Tremolo * (1 + wobble) / 2))) - level) / Block;
            var (gain, shine) = (layer.Gain, layer.Shine);
            filter.Tune(layer.Cutoff * Math.Pow(sweep, glide));
            for (var i = start; i < start + Block; i++)
            {
                level += rise;
                samples[i] = (float)(filter.Next(oscillator.Next(step, shine * level)) * level * gain);
            }
        }

        return samples;
    }

    private static double Envelope(Layer layer, double time, double length)
    {
        // With the default infinite decay the exponent is 0, so the level stays at 1 after the
        // attack whatever Sustain says.
        var held = time < layer.Attack ? time / layer.Attack : double.Lerp(layer.Sustain, 1, Math.Exp((layer.Attack - time) / layer.Decay));
        // Stays 1 until the length is over, then falls to 0 over the release; squared, it is down
        // to a quarter halfway.
        var left = Math.Clamp(1 - ((time - length) / layer.Release), 0, 1);
        return held * left * left;
    }
}
