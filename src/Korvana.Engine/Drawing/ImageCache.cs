namespace Korvana.Engine;

/// <summary>Pictures and skins baked at the size they are shown, within a memory budget. Used from the frame thread only.</summary>
public sealed class ImageCache(Action<Exception> onFault) : IDisposable
{
    private const long LeastBudget = 32 << 20;
    private const int LargestSide = 8192;

    private readonly Dictionary<(object Source, int Width, int Height), Entry> entries = [];
    private long frame;

    /// <summary>Bakes that are still running in the background.</summary>
    public int Pending => entries.Values.Count(entry => !entry.Bake.IsCompleted);

    /// <summary>Ends once the bakes that are running now have ended.</summary>
    public Task Baking => Task.WhenAll(entries.Values.Select(entry => entry.Bake).Where(bake => !bake.IsCompleted));

    /// <summary>The image; while it is still baking, the same source at another size or nothing.</summary>
    public SKImage? Get(object source, Func<Picture> picture, SKSize pixels, bool wait)
    {
        var (width, height) = (Side(pixels.Width), Side(pixels.Height));
        if (!entries.TryGetValue((source, width, height), out var entry))
        {
            var bake = wait ? Task.FromResult(Bake(picture(), width, height)) : Task.Run(() => Bake(picture(), width, height));
            entries[(source, width, height)] = entry = new Entry(source, bake, 4L * width * height);
        }

        entry.LastUsed = frame;
        return wait || entry.Bake.IsCompleted
            ? entry.Bake.Result
            : entries.Values.FirstOrDefault(other => other.Source == source && other.Bake.IsCompleted)?.Bake.Result;
    }

    /// <summary>Ends a frame: drops what was shown longest ago until the rest fits a budget of several screenfuls.</summary>
    public void Trim(long screenBytes)
    {
        var excess = entries.Values.Sum(entry => entry.Bytes) - Math.Max(LeastBudget, 8 * screenBytes);
        if (excess > 0)
        {
            var idle = entries.Where(pair => pair.Value.LastUsed < frame && pair.Value.Bake.IsCompleted).OrderBy(pair => pair.Value.LastUsed);
            foreach (var (key, entry) in idle.ToList().TakeWhile(_ => excess > 0))
            {
                entries.Remove(key);
                entry.Bake.Result?.Dispose();
                excess -= entry.Bytes;
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Bake.Result?.Dispose();
        }

        entries.Clear();
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - .01f), 1, LargestSide);

    private SKImage? Bake(Picture picture, int width, int height)
    {
        try
        {
            return picture.Bake(width, height);
        }
        catch (Exception error)
        {
            onFault(error);
            return null;
        }
    }

    private sealed record Entry(object Source, Task<SKImage?> Bake, long Bytes)
    {
        public long LastUsed { get; set; }
    }
}
