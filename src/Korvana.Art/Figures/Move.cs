namespace Korvana.Art.Figures;

/// <summary>A pose held for a time while the figure glides from the beat before to this shift, stretch and tilt.</summary>
internal readonly record struct Beat(string Pose, double Seconds, float X = 0, float Y = 0, float Stretch = 0, float Degrees = 0);

/// <summary>Beats that play once, then beats that repeat for as long as the state lasts.</summary>
/// <param name="Snappy">Each glide starts at full speed, as a blow does, instead of easing in.</param>
internal sealed record Move(Beat[] Opening, Beat[] Loop, bool Snappy = false)
{
    private readonly double openingSeconds = Opening.Sum(beat => beat.Seconds);
    private readonly double loopSeconds = Loop.Sum(beat => beat.Seconds);

    public IEnumerable<string> Poses => Opening.Concat(Loop).Select(beat => beat.Pose).Distinct();

    public Beat At(double seconds)
    {
        var looped = seconds - openingSeconds;
        return looped < 0
            ? Within(Opening, default, Math.Max(0, seconds))
            : Within(Loop, looped < loopSeconds ? Opening.LastOrDefault() : Loop[^1], looped % loopSeconds);
    }

    private Beat Within(Beat[] beats, Beat before, double seconds)
    {
        foreach (var beat in beats)
        {
            if (seconds < beat.Seconds)
            {
                var share = (float)(seconds / beat.Seconds);
                var eased = Snappy ? 1 - MathF.Pow(1 - share, 3) : share * share * (3 - 2 * share);
                return beat with
                {
                    X = float.Lerp(before.X, beat.X, eased),
                    Y = float.Lerp(before.Y, beat.Y, eased),
                    Stretch = float.Lerp(before.Stretch, beat.Stretch, eased),
                    Degrees = float.Lerp(before.Degrees, beat.Degrees, eased),
                };
            }

            (before, seconds) = (beat, seconds - beat.Seconds);
        }

        return before;
    }
}
