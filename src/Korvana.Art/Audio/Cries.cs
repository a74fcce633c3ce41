/*
 * Builds the Patch of a fighter's shout from the voices file and the catalogue of fighters. Of
 * combines the kind's throat, the people's accent and random draws seeded by the line, then turns
 * each syllable of the occasion into a buzz that glides between two vowels. Mouth splits that buzz
 * into a quiet hum plus a voiced and a breathy layer for each resonance, seven layers a syllable.
 * Nothing is rendered here: SoundSource hands the Patch to Synth and Mastering.
 */
namespace Korvana.Art.Audio;

/// <summary>
/// Wordless shouts: a buzzing throat through the three resonances of a moving mouth. The body gives the voice, the people an
/// accent, and the line a pitch and vowels of its own, so that all forms of a character sound related.
/// </summary>
internal sealed class Cries(ContentFolder content)
{
    public const string Fighters = "catalogue/fighters.csv";

    private const string File = "sound/voices.yaml";
    private const double PitchSpread = 8;
    private const double SemitonesDownPerForm = 0.6;
    private const int DeepestForm = 6;

    /// <summary>The upper resonances are lifted, because the throat's buzz has little strength there.</summary>
    private static readonly double[] FormantGains = [1, 1.3, 0.8];

    public Patch Of(ContentRow fighter, string occasion)
    {
        var book = content.Yaml<Book>(File);
        var throat = book.Kinds.GetValueOrDefault(fighter["kind"]) ?? throw Unknown(fighter, "kind");
        var accent = book.Peoples.GetValueOrDefault(fighter["people"]) ?? throw Unknown(fighter, "people");
        // The seed is worked out from the letters because .NET's own string hash codes differ from
        // run to run. The draws must keep their order of pitch, pace, then one glide a syllable;
        // that way a line has the same pitch and pace draws on every occasion.
        var character = new Random(fighter["line"].Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)));
        var deepening = Math.Min(fighter.Int("form"), DeepestForm) * SemitonesDownPerForm;
        // A draw of 0.5 at form 1 gives 0.5 * 8 - 0.6 = 3.4 semitones, a factor of about 1.22.
        // From form 6 on, the drop stays at 3.6 semitones.
        var pitch = Synth.Interval((character.NextDouble() * PitchSpread) - deepening) * HintedPitch(book, fighter["line"]);
        var pace = accent.Pace * double.Lerp(0.88, 1.12, character.NextDouble());
        var layers = new List<Layer>();
        foreach (var syllable in book.Occasions[occasion])
        {
            // Only the first and last letters of an entry count: "ao" moves from a to o, and a
            // single letter holds still.
            var glide = accent.Vowels[character.Next(accent.Vowels.Length)];
            var (from, to) = (book.Vowels[glide[..1]], book.Vowels[glide[^1..]]);
            var buzz = syllable.Scaled(1, pace) with
            {
                Wave = throat.Wave,
                Hz = throat.Hz * pitch * accent.Pitch,
                Vibrato = throat.Vibrato,
                Tremolo = throat.Growl,
                Rate = throat.Rate,
            };
            layers.AddRange(Mouth(buzz, throat, from, to));
        }

        return new Patch { Layers = [.. layers], Level = 0.7, Echo = throat.Echo };
    }

    /// <summary>A line's looks are described on its first form.</summary>
    private double HintedPitch(Book book, string line)
    {
        var hint = content.Table(Fighters).Where(row => row["line"] == line).MinBy(row => row.Int("form"))!["hint"];
        // The first word that has an entry in Hints wins; without one, the factor 1 leaves the
        // pitch alone.
        return hint.Split(' ', ',').Where(book.Hints.ContainsKey).Select(word => book.Hints[word]).FirstOrDefault(1);
    }

    private static IEnumerable<Layer> Mouth(Layer buzz, Throat throat, double[] from, double[] to)
    {
        // This sine goes round the formant filters, so the fundamental is heard whatever the
        // band-passes let through.
        yield return buzz with { Wave = Wave.Sine, Gain = buzz.Gain * 0.12 };
        foreach (var (formant, gain) in FormantGains.Index())
        {
            // Resonance rises through 5, 7 and 9, which makes the higher bands narrower in
            // proportion.
            var shaped = buzz with
            {
                Pass = Pass.Band,
                Cutoff = from[formant] * throat.Mouth,
                CutoffTo = to[formant] * throat.Mouth,
                Resonance = 5 + (2 * formant),
                Gain = buzz.Gain * gain,
            };
            // The voice starts 25 ms after the noise below, so a breath opens each syllable.
            yield return shaped with { At = buzz.At + 0.025 };
            yield return shaped with { Wave = Wave.Noise, Gain = shaped.Gain * throat.Breath, Decay = 0.05, Sustain = 0.3 };
        }
    }

    private static ContentException Unknown(ContentRow fighter, string column) =>
        new(fighter.Place, $"{File} has no {column} '{fighter[column]}'");

    private sealed record Book
    {
        /// <summary>
        /// Keyed by a single letter; each value needs a frequency for each entry of FormantGains,
        /// in the same order.
        /// </summary>
        public Dictionary<string, double[]> Vowels { get; init; } = [];

        public Dictionary<string, Throat> Kinds { get; init; } = [];

        public Dictionary<string, Accent> Peoples { get; init; } = [];

        public Dictionary<string, double> Hints { get; init; } = [];

        public Dictionary<string, Layer[]> Occasions { get; init; } = [];
    }

    private sealed record Throat
    {
        public Wave Wave { get; init; } = Wave.Saw;

        public double Hz { get; init; }

        public double Mouth { get; init; } = 1;

        public double Breath { get; init; } = 0.5;

        public double Vibrato { get; init; } = 0.012;

        public double Growl { get; init; }

        public double Rate { get; init; } = 7;

        public float Echo { get; init; } = 0.25f;
    }

    private sealed record Accent
    {
        public double Pitch { get; init; } = 1;

        public double Pace { get; init; } = 1;

        public string[] Vowels { get; init; } = [];
    }
}
