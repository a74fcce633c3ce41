namespace Korvana.Art.Audio;

/// <summary>Plays songs on the instruments.</summary>
internal sealed class Band(ContentFolder content)
{
    /// <summary>Seconds left for the last notes to ring before their echo.</summary>
    private const double LongestRing = 2.5;

    /// <summary>Notes end a little early, so that repeated ones are heard apart.</summary>
    private const double Articulation = 0.92;

    /// <summary>A song's file as a seamless loop.</summary>
    public float[] Loop(string file)
    {
        var song = content.Yaml<Song>(file);
        var barSeconds = song.Beats * 60 / song.Tempo;
        var (notes, bars) = Score(song, file);
        var mix = new float[Samples.In((bars * barSeconds) + LongestRing + Room.Tail)];
        var reflected = new float[mix.Length];

        // Most notes come many times; each is synthesised once.
        foreach (var same in notes.GroupBy(entry => (entry.Instrument, entry.Note.Pitch, entry.Note.Length), entry => entry.Note))
        {
            var (instrument, pitch, length) = same.Key;
            var clip = instrument.Play(pitch, length * barSeconds * Articulation);
            foreach (var note in same)
            {
                var start = Samples.In(note.Start * barSeconds);
                Samples.Add(mix.AsSpan(start), clip, note.Strength * instrument.Gain);
                Samples.Add(reflected.AsSpan(start), clip, note.Strength * instrument.Gain * instrument.Echo);
            }
        }

        Room.Echo(reflected, mix, 1);
        return Mastering.Loop(mix, Samples.In(bars * barSeconds));
    }

    /// <summary>A jingle: a single bar of written notes for each instrument, played once.</summary>
    public IEnumerable<(double At, float[] Clip)> Phrase(Dictionary<string, string> parts, double seconds, string place) =>
        from part in parts
        let instrument = Instrument.Named(content, part.Key, place)
        from note in new Notation(instrument, place).Read(part.Value, chords: ["C"], beats: 1)
        select (note.Start * seconds, Array.ConvertAll(
            instrument.Play(note.Pitch, note.Length * seconds * Articulation), sample => sample * note.Strength * instrument.Gain));

    private (List<(Instrument Instrument, Note Note)> Notes, int Bars) Score(Song song, string file)
    {
        var notes = new List<(Instrument, Note)>();
        var bars = 0;
        foreach (var name in song.Form)
        {
            var section = song.Sections.GetValueOrDefault(name) ?? throw new ContentException(file, $"there is no section '{name}'");
            var chords = Notation.Words(section.Chords);
            foreach (var (player, line) in section.Parts)
            {
                var place = $"{file}, section {name}, {player}";
                var instrument = Instrument.Named(content, player, place);
                var played = new Notation(instrument, place).Read(line, chords, song.Beats);
                notes.AddRange(played.Select(note => (instrument, note with { Start = note.Start + bars })));
            }

            bars += chords.Length;
        }

        return (notes, bars);
    }
}
