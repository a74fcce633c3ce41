namespace Korvana.Art.Audio;

/// <summary>A little echo: a few reflections that come round again and again, duller each time.</summary>
internal static class Room
{
    /// <summary>Seconds after which the echo has died away.</summary>
    public const double Tail = 1.4;

    private const float Dullness = 0.45f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are very slow to work with.</summary>
    private const float Floor = 1e-12f;

    /// <summary>The delays, in samples, share no factor, so that no single note rings.</summary>
    private static readonly (int Delay, float Feedback)[] Reflections = [(1867, 0.76f), (2543, 0.7f), (3389, 0.62f), (7919, 0.36f)];

    /// <summary>Adds the echo of <paramref name="source"/> to <paramref name="target"/>.</summary>
    public static void Echo(float[] source, float[] target, float amount)
    {
        foreach (var (delay, feedback) in Reflections)
        {
            var line = new float[delay];
            var dulled = 0f;
            var gain = amount * (1 - feedback);
            for (int i = 0, head = 0; i < source.Length; i++, head = head + 1 == delay ? 0 : head + 1)
            {
                dulled = (dulled * Dullness) + (line[head] * (1 - Dullness));
                line[head] = source[i] + Floor + (dulled * feedback);
                target[i] += dulled * gain;
            }
        }
    }
}
