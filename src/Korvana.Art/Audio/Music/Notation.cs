/*
 * Turns a written line into notes timed in bars, which Band then converts to seconds. Read cuts
 * the line at its bar marks, repeats those bars until the chords run out, and has Steps divide
 * each bar. Strike turns a step into pitches, using Tones for steps that follow the chord and
 * Pitch for notes written by name. Text that does not fit raises a ContentException carrying the
 * line's place.
 */
using System.Text.RegularExpressions;

namespace Korvana.Art.Audio;

/// <summary>A note; start and length count bars, and pitch 60 is middle C.</summary>
internal sealed record Note(double Start, double Length, int Pitch, float Strength);

/// <summary>Reads lines of music. <paramref name="place"/> names the line in messages.</summary>
internal sealed class Notation(Instrument instrument, string place)
{
    private const int Octave = 12;
    /// <summary>
    /// Instrument.Play counts its interval from this same pitch, so a drum hit plays its layers at
    /// an unshifted 440 Hz unless they set their own.
    /// </summary>
    private const int DrumPitch = 69;

    /// <summary>Notes taken from the chord stay behind the written tune.</summary>
    private const float Backing = 0.5f;

    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static string[] Words(string text) => text.Split([' ', '\n'], Tidy);

    /// <summary>Plays a line over chords, one to a bar. The steps of a bar share its time equally.</summary>
    public List<Note> Read(string line, string[] chords, int beats)
    {
        var bars = line.Split('|', Tidy);
        // Two bars over eight chords are played four times; three bars are refused. The test for
        // zero comes first because the remainder would otherwise divide by zero.
        if (bars.Length == 0 || chords.Length % bars.Length != 0)
        {
            throw new ContentException(place, $"{bars.Length} bars do not fit {chords.Length} chords");
        }

        var notes = new List<Note>();
        var sounding = 0;
        foreach (var (number, chord) in chords.Index())
        {
            var steps = Steps(bars[number % bars.Length], beats);
            var length = 1.0 / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    // Lengthens the notes of the last strike, which are the final ones in the
                    // list. In "C - - 5" the chord grows from 0.25 to 0.75 of a bar. The count
                    // outlives the bar, so a hold can cross a bar line; after a rest it is 0 and
                    // nothing grows.
                    for (var held = notes.Count - sounding; held < notes.Count; held++)
                    {
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    }
                }
                else
                {
                    var (pitches, strength) = Strike(step, chord);
                    notes.AddRange(pitches.Select(pitch => new Note(number + (index * length), length, pitch, strength)));
                    sounding = pitches.Length;
                }
            }
        }

        return notes;
    }

    private string[] Steps(string bar, int beats)
    {
        // A bar of nothing but hits needs no spaces: "x.o." is four steps. With any other
        // character, even a space, it is split into words.
        var steps = bar.All("xo.".Contains) ? [.. bar.Select(hit => hit.ToString())] : Words(bar);
        return steps.Length % beats == 0 || beats % steps.Length == 0
            ? steps
            : throw new ContentException(place, $"the {steps.Length} steps of '{bar}' do not fit {beats} beats");
    }

    private (int[] Pitches, float Strength) Strike(string step, string chord) => step switch
    {
        "." => ([], 0),
        "x" => ([DrumPitch], 1),
        "o" => ([DrumPitch], 0.5f),
        "C" => ([.. Tones(chord).Select(InRegister)], Backing * 0.6f),
        "1" or "3" or "5" => ([Tones(chord)[int.Parse(step) / 2]], Backing),
        "8" or "10" or "12" => ([Tones(chord)[(int.Parse(step) - 8) / 2] + Octave], Backing),
        _ => ([Pitch(step)], 1),
    };

    private int[] Tones(string chord)
    {
        var match = Regex.Match(chord, "^([A-G][#b]?)(.*)$");
        if (!match.Success || !Qualities.TryGetValue(match.Groups[2].Value, out var intervals))
        {
            throw new ContentException(place, $"'{chord}' is not a chord");
        }

        // The root is read in octave 8 so that it lies above the instrument's lowest note before
        // it is folded down. With g3 (55) as lowest, "Am" starts from 117 and lands on 57, giving
        // 57, 60 and 64.
        var root = InRegister(Pitch(match.Groups[1].Value.ToLowerInvariant() + "8"));
        return [.. intervals.Select(interval => root + interval)];
    }

    /// <summary>
    /// The pitch must not be below the lowest note, since the remainder of a negative number is
    /// negative. Folding each tone turns F's 65, 69, 72 into 65, 57, 60 above g3.
    /// </summary>
    private int InRegister(int pitch)
    {
        var lowest = Pitch(instrument.Lowest);
        return lowest + ((pitch - lowest) % Octave);
    }

    /// <summary>
    /// A letter's place in the string is its semitone, with blanks for the black keys: eb4 is 4 - 1
    /// + 12 * 5 = 63.
    /// </summary>
    private int Pitch(string note) => Regex.IsMatch(note, "^[a-g][#b]?[0-8]$")
        ? "c d ef g a b".IndexOf(note[0]) + (note[1] switch { '#' => 1, 'b' => -1, _ => 0 }) + (Octave * (note[^1] - '0' + 1))
        : throw new ContentException(place, $"'{note}' is not a note");
}
