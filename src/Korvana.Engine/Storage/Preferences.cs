/*
 * Loads the whole dictionary once, at construction, and answers reads from memory; each Set
 * rewrites the whole file through AtomicFile.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Korvana.Engine;

/// <summary>Whole numbers by key, kept between runs. A broken file reads as empty, and a failed write is logged.</summary>
public sealed class Preferences(string path, ILogger log)
{
    private readonly Dictionary<string, int> values = Read(path, log);

    public bool Has(string key) => values.ContainsKey(key);

    public int Get(string key, int absent = 0) => values.GetValueOrDefault(key, absent);

    public void Set(string key, int value)
    {
        // Memory changes first, so after a failed write Get still returns the new value in this
        // run, and the next Set that succeeds saves it too.
        values[key] = value;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError(error, "Could not write {Path}", path);
        }
    }

    private static Dictionary<string, int> Read(string path, ILogger log)
    {
        try
        {
            // A missing file gives an empty dictionary without a warning, and so does one whose
            // JSON is a bare null.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning(error, "Could not read {Path}; using the defaults", path);
            return [];
        }
    }
}
