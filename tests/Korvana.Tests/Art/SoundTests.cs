/*
 * Checks the sounds as raw samples: loudness, offset and edges of the shipped effects and skill
 * sounds, the length and join of the music loops, and how written notes are turned into pitch.
 * Hear fetches a shipped sound by its path. Track instead writes a one-line piece and a plain
 * instrument to the test's scratch folder and renders it from there.
 */
using Korvana.Art.Audio;

namespace Korvana.Tests.Art;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundSource Shipped = new(ContentFolder.Packaged);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("korvana-sound");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Every_effect_is_clean()
    {
        var names = ContentFolder.Packaged.Yaml<Dictionary<string, object>>("sound/effects.yaml").Keys;
        Assert.All(names.Select(name => $"Sons/{name}").Append("Habilidades/Especial/Audio_Transform"), AssertClean);
    }

    [Fact]
    public void Every_style_of_skill_and_every_kind_and_people_of_fighter_has_a_clean_sound()
    {
        // The first row with each distinct value in the column stands for its group, so the other
        // codes of the group are not heard.
        Assert.All(OneOfEach("skills", "style"), code => AssertClean($"Habilidades/Audio/Audio_{code}"));
        Assert.All(OneOfEach("fighters", "kind"), code => AssertClean($"Habilidades/Skill/Audio_{code}"));
        Assert.All(OneOfEach("fighters", "people"), code => AssertClean($"Habilidades/Inicio/Audio_{code}"));
        AssertClean("Habilidades/Especial/Audio_0046");
    }

    [Fact]
    public void Paths_pick_their_sound()
    {
        Assert.Equal(Hear("Sons/hit"), Hear("Habilidades/Audio/Audio_0573"));
        // Leading zeros do not matter to the lookup. The samples are compared one by one, so the
        // two need not be the same object.
        Assert.Equal(Hear("Habilidades/Audio/Audio_0228"), Hear("Habilidades/Audio/Audio_00228"));
        Assert.NotEqual(Hear("Habilidades/Audio/Audio_0228b"), Hear("Habilidades/Audio/Audio_0228c"));
        Assert.All(
            ["Sons/none", "Musica/none", "Habilidades/Audio/Audio_9999", "Habilidades/Skill/Audio_9999", "Habilidades/Skill/Audio_0046b"],
            path => Assert.Null(Shipped.FindSound(path)));
    }

    [Fact]
    public void Every_track_is_a_quiet_loop_of_some_length() =>
        Parallel.ForEach(Directory.GetFiles(ContentFolder.Packaged.PathOf("sound/music")), file =>
        {
            var samples = Hear($"Musica/{Path.GetFileNameWithoutExtension(file)}");
            // This is whole-number division: a track of 50.9 s counts as 50 and passes.
            Assert.InRange(samples.Length / Sound.SampleRate, 25, 50);
            Assert.InRange(samples.Max(), 0.1, 0.6);
            // The last sample runs straight into the first when the track loops, and a larger jump
            // would click.
            Assert.InRange(samples[0] - samples[^1], -0.03, 0.03);
        });

    /// <summary>
    /// Bare numbers count up the scale from the chord's root: over F sharp minor, 3 is A at 220 Hz
    /// and 12 is C sharp at 554 Hz, an octave above 5.
    /// </summary>
    [Theory]
    [InlineData("a4 - - -", 440)]
    [InlineData("bb3", 233)]
    [InlineData("3", 220)]
    [InlineData("12", 554)]
    public void Notes_are_in_tune(string line, int hz)
    {
        // Takes the second from 0.5 to 1.5 s of the two-second bar. A tone crosses zero upwards
        // once a cycle, so the crossings in it are the pitch in hertz.
        var second = Track(line).AsSpan(Sound.SampleRate / 2, Sound.SampleRate).ToArray();
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hz - 1, hz + 1);
    }

    [Fact]
    public void The_last_note_rings_on_into_the_start_of_the_loop()
    {
        // Of four steps in two seconds, the note takes the last, from 1.5 s. Its half-second
        // release runs past the end, and after three rests only that tail can sound at the start.
        var loop = Track(". . . a2");
        Assert.Equal(2 * Sound.SampleRate, loop.Length);
        Assert.True(loop[..1000].Max() > loop.Max() / 4);
        Assert.InRange(loop[0] - loop[^1], -loop.Max() / 50, loop.Max() / 50);
    }

    [Theory]
    [InlineData("h4", "'h4' is not a note")]
    [InlineData("a4 a4 a4", "3 steps")]
    [InlineData("a4 | a4", "2 bars")]
    public void A_fault_in_a_track_names_its_place(string line, string problem)
    {
        var message = Assert.Throws<ContentException>(() => Track(line)).Message;
        Assert.StartsWith("sound/music/Test.yaml, section A, tone: ", message);
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// A path without a sound gives null, which fails here as an assertion.
    /// </summary>
    private static float[] Hear(string path) => Assert.IsType<Sound>(Shipped.FindSound(path)).Samples;

    private static IEnumerable<string> OneOfEach(string table, string column) =>
        ContentFolder.Packaged.Table($"catalogue/{table}.csv").DistinctBy(row => row[column]).Select(row => $"{row.Int("code"):0000}");

    private static void AssertClean(string path)
    {
        var samples = Hear(path);
        // The peak must be audible yet below full scale, the average near zero so that the wave is
        // not shifted, and both ends near silence so that playing it does not click.
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
        Assert.InRange(samples.Average(), -0.002, 0.002);
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.02);
    }

    /// <summary>One bar of two seconds over F sharp minor, on a plain sine.</summary>
    private float[] Track(string line)
    {
        var music = scratch.CreateSubdirectory("sound/music").FullName;
        // The ".." puts the instruments in sound/, beside the music folder and not among the
        // tracks.
        File.WriteAllText(Path.Combine(music, "../instruments.yaml"), "tone: {lowest: c3, layers: [{release: 0.5}]}");
        File.WriteAllText(Path.Combine(music, "Test.yaml"), $"form: [A]\nsections:\n  A:\n    chords: F#m\n    parts:\n      tone: {line}");
        return new SoundSource(new ContentFolder(scratch.FullName)).FindSound("Musica/Test")!.Samples;
    }
}
