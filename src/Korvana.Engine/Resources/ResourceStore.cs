using Microsoft.Extensions.Logging;

namespace Korvana.Engine;

/// <summary>
/// Resources by path, the recently used ones kept. A missing one is logged and comes back as null; it never throws. Used from
/// the frame thread; only the finding that <see cref="PictureSoon"/> starts runs on another.
/// </summary>
public sealed class ResourceStore(IResourceSource source, ILogger log)
{
    private readonly RecentlyUsed<Picture> pictures = new(400);
    private readonly RecentlyUsed<IFigure> figures = new(32);
    private readonly RecentlyUsed<IEffect> effects = new(64);
    private readonly RecentlyUsed<Sound> sounds = new(48);
    private readonly RecentlyUsed<Sound> tracks = new(3);
    private readonly HashSet<string> missing = [];
    private readonly Dictionary<string, Task<Picture?>> coming = [];

    /// <summary>The paths that were asked for and not found.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public Picture? Picture(string? path) => Find(pictures, path, Arrived);

    /// <summary>The picture if it is at hand; otherwise null, and it is looked for in the background for a later <see cref="Picture"/>.</summary>
    public Picture? PictureSoon(string? path)
    {
        if (string.IsNullOrEmpty(path) || missing.Contains(path))
        {
            return null;
        }

        // What has been found since moves into the cache, this path's picture among them.
        foreach (var found in coming.Where(pair => pair.Value.IsCompleted).Select(pair => pair.Key).ToList())
        {
            Picture(found);
        }

        if (pictures.Peek(path) is { } known)
        {
            return known;
        }

        if (!missing.Contains(path) && !coming.ContainsKey(path))
        {
            coming[path] = Task.Run(() => source.FindPicture(path));
        }

        return null;
    }

    /// <summary>Ends once the pictures that are being looked for in the background now have been found, or not; it never fails.</summary>
    public Task Looking => Quietly(Task.WhenAll(coming.Values));

    /// <summary>Whether a picture that <see cref="PictureSoon"/> was asked for is still being looked for.</summary>
    public bool Awaits(string path) => coming.ContainsKey(path);

    public IFigure? Figure(string? path) => Find(figures, path, source.FindFigure);

    public IEffect? Effect(string? path) => Find(effects, path, source.FindEffect);

    /// <inheritdoc cref="IResourceSource.EffectSamples"/>
    public IEnumerable<string> EffectSamples => source.EffectSamples;

    public Sound? Sound(string? path) => Find(sounds, path, source.FindSound);

    /// <summary>A long sound; only a few are kept.</summary>
    public Sound? Track(string? path) => Find(tracks, path, source.FindSound);

    private static async Task Quietly(Task work) => await work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    /// <summary>Takes the result of a background search for the path, waiting for it if need be, or looks for it now.</summary>
    private Picture? Arrived(string path) => coming.Remove(path, out var finding) ? finding.GetAwaiter().GetResult() : source.FindPicture(path);

    private T? Find<T>(RecentlyUsed<T> cache, string? path, Func<string, T?> find)
        where T : class
    {
        if (string.IsNullOrEmpty(path) || missing.Contains(path))
        {
            return null;
        }

        Exception? cause = null;
        try
        {
            if (cache.Get(path, find) is { } found)
            {
                return found;
            }
        }
        catch (Exception error)
        {
            cause = error;
        }

        missing.Add(path);
        log.LogWarning(cause, "Missing resource {Path}", path);
        return null;
    }

    private sealed class RecentlyUsed<T>(int capacity)
        where T : class
    {
        private readonly Dictionary<string, (T Value, long Used)> entries = [];
        private long uses;

        public T? Peek(string key) => entries.TryGetValue(key, out var entry) ? entry.Value : null;

        public T? Get(string key, Func<string, T?> make)
        {
            if ((entries.TryGetValue(key, out var entry) ? entry.Value : make(key)) is not { } value)
            {
                return null;
            }

            entries[key] = (value, uses++);
            if (entries.Count > capacity)
            {
                entries.Remove(entries.MinBy(pair => pair.Value.Used).Key);
            }

            return value;
        }
    }
}
