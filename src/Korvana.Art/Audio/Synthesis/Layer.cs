namespace Korvana.Art.Audio;

internal enum Wave { Sine, Triangle, Square, Saw, Noise }

internal enum Pass { All, Low, Band, High }

/// <summary>One oscillator through one filter and one envelope. Every sound is a pile of these. Times are in seconds.</summary>
internal sealed record Layer
{
    public Wave Wave { get; init; }

    public double Gain { get; init; } = 1;

    /// <summary>The pitch; in an instrument, leave it out and the note times <see cref="Ratio"/> is played.</summary>
    public double? Hz { get; init; }

    public double Ratio { get; init; } = 1;

    /// <summary>The pitch at the end of the glide, as a multiple of the first.</summary>
    public double To { get; init; } = 1;

    /// <summary>How far the pitch bows upwards in the middle of the glide, as a share of itself.</summary>
    public double Arch { get; init; }

    /// <summary>How long pitch and cutoff take to arrive; the whole length if left out.</summary>
    public double? Glide { get; init; }

    public double At { get; init; }

    /// <summary>The time until the release; in an instrument, leave it out and the note's length is used.</summary>
    public double? Length { get; init; }

    public double Attack { get; init; } = 0.003;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;

    public double Sustain { get; init; }

    public double Release { get; init; } = 0.05;

    public Pass Pass { get; init; }

    public double Cutoff { get; init; } = 1000;

    public double? CutoffTo { get; init; }

    public double Resonance { get; init; } = 0.7;

    /// <summary>Wobble of the pitch, as a share of itself.</summary>
    public double Vibrato { get; init; }

    /// <summary>Wobble of the level, 0 to 1.</summary>
    public double Tremolo { get; init; }

    /// <summary>Wobbles a second.</summary>
    public double Rate { get; init; } = 5.5;

    /// <summary>Depth of a sine's frequency modulation. It fades with the level, as the shine of struck metal does.</summary>
    public double Shine { get; init; }

    public double ShineRatio { get; init; } = 2;

    public int Repeat { get; init; } = 1;

    public double Every { get; init; }

    /// <summary>Semitones by which each repeat lies above the one before.</summary>
    public double Step { get; init; }

    /// <summary>The same layer, higher and slower by the given factors.</summary>
    public Layer Scaled(double pitch, double time) => this with
    {
        Hz = Hz * pitch,
        Cutoff = Cutoff * pitch,
        CutoffTo = CutoffTo * pitch,
        At = At * time,
        Length = Length * time,
        Glide = Glide * time,
        Attack = Attack * time,
        Decay = Decay * time,
        Release = Release * time,
        Every = Every * time,
    };
}
