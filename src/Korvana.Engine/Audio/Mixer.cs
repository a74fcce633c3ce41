/*
 * Turns sounds into voices whose samples are synthesised on background tasks, and sums those
 * voices into the buffer that the audio thread passes to Mix. Play and the Music setter both go
 * through Start, which gives nothing until Connect has been called; Connect then starts whatever
 * track was chosen before. The list of voices is shared between threads, so it is touched only
 * under its own lock. Mix drops a voice once it is over.
 */
namespace Korvana.Engine;

/// <summary>Plays sounds and one looping track. <see cref="Mix"/> runs on the audio thread; nothing is synthesised without a device.</summary>
public sealed class Mixer(ResourceStore resources, Action<Exception> onFault)
{
    private const int MostVoices = 16;
    /// <summary>
    /// Taken off once per output value: a voice at volume 1 is silent after .3 × SampleRate values,
    /// one at .5 after half as many.
    /// </summary>
    private const float FadePerSample = 1f / (Sound.SampleRate * .3f);

    private readonly List<Voice> voices = [];
    private Voice? music;
    private bool hasDevice;

    /// <summary>Raised with the path of each sound that starts.</summary>
    public event Action<string>? Played;

    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    /// <summary>The path of the track that loops. Setting the one that is playing changes nothing.</summary>
    public string? Music
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                // The old track stays in the list and fades while the new one plays over it.
                music?.FadingOut = true;
                StartMusic();
            }
        }
    }

    /// <summary>Ends once every sound that has started so far is ready to be heard.</summary>
    public Task Ready
    {
        get
        {
            lock (voices)
            {
                return Task.WhenAll(voices.Select(voice => voice.Synthesis));
            }
        }
    }

    /// <summary>A device has begun to call <see cref="Mix"/>.</summary>
    public void Connect()
    {
        hasDevice = true;
        StartMusic();
    }

    public void Play(string path, float volume = 1)
    {
        // Raised before any check, so listeners hear of a sound even when it is missing, paused or
        // has no device.
        Played?.Invoke(path);
        if (resources.Sound(path) is { } sound && !Paused)
        {
            Start(sound, volume, loops: false);
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused)
        {
            return;
        }

        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }

            voices.RemoveAll(voice => voice.Over);
        }

        foreach (ref var sample in output)
        {
            // Tanh squeezes any sum into -1 to 1, so loud overlaps bend instead of clipping: a sum
            // of 2 becomes about .96 before Volume scales it.
            sample = MathF.Tanh(sample) * Volume;
        }
    }

    private void StartMusic() => music = Start(resources.Track(Music), volume: 1, loops: true);

    private Voice? Start(Sound? sound, float volume, bool loops)
    {
        if (sound is null || !hasDevice)
        {
            return null;
        }

        var voice = new Voice(Task.Run(() => Synthesise(sound)), volume, loops);
        lock (voices)
        {
            // A sound that finds 16 voices is not heard, but a track is let in regardless.
            if (loops || voices.Count < MostVoices)
            {
                voices.Add(voice);
            }
        }

        return voice;
    }

    /// <summary>
    /// A failure is reported and becomes an empty array, so reading the task's Result on the audio
    /// thread does not throw.
    /// </summary>
    private float[] Synthesise(Sound sound)
    {
        try
        {
            return sound.Samples;
        }
        catch (Exception error)
        {
            onFault(error);
            return [];
        }
    }

    private sealed class Voice(Task<float[]> synthesis, float volume, bool loops)
    {
        private int position;

        public Task Synthesis => synthesis;

        public bool FadingOut { get; set; }

        public bool Over { get; private set; }

        public void AddTo(Span<float> output)
        {
            // The audio thread must not wait, so an unfinished voice stays silent, and one told to
            // fade by then is dropped unheard.
            if (!synthesis.IsCompleted)
            {
                Over = FadingOut;
                return;
            }

            var samples = synthesis.Result;
            foreach (ref var sample in output)
            {
                // Rewinding comes before the end test, so a track of 3 samples goes from position
                // 3 to 0 and plays on; an empty one is still over at once.
                position = loops && position == samples.Length ? 0 : position;
                volume -= FadingOut ? FadePerSample : 0;
                Over = position >= samples.Length || volume <= 0;
                if (Over)
                {
                    return;
                }

                sample += samples[position++] * volume;
            }
        }
    }
}
