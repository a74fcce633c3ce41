/*
 * Keeps one player's scores and achievement steps in memory and mirrors them to a JSON file.
 * Authenticate must succeed first: until it has filled the records, reads give empty results and
 * reports are dropped. After that, each accepted report changes the records and rewrites the whole
 * file through Store. Achievement reports go through Reach first, which caps them and ignores any
 * that would not raise the progress.
 */
using System.Text.Json;

namespace Korvana.Game.Core;

/// <summary>The game service of an offline game: one local player, whose scores and achievements are kept in the data folder.</summary>
public sealed class LocalGameServices(string dataFolder, Settings settings, ILogger log) : IGameServices
{
    public const string FileName = "game-services.json";

    private const int ScoresKept = 10;

    private static readonly ServicePlayer Local = new("local-player", "Morning Kites");
    /// <summary>
    /// Makes a file that lacks a dictionary, or holds null for one, fail with a JsonException, so
    /// no half-filled Records reaches the readers.
    /// </summary>
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private readonly string path = Path.Combine(dataFolder, FileName);
    private Records? records;

    public ServicePlayer? Player => records is null ? null : Local;

    /// <summary>Fails if the file cannot be read, which also keeps it from being overwritten.</summary>
    public void Authenticate(Action<bool> done)
    {
        try
        {
            // Records already loaded are kept, so a second call does not read the file again. A
            // missing file is a first run and starts empty.
            records ??= File.Exists(path) ? JsonSerializer.Deserialize<Records>(File.ReadAllBytes(path), Strict) : new Records([], []);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogError(error, "Could not read {Path}", path);
        }

        done(records is not null);
    }

    /// <summary>
    /// The list stays sorted, highest first, and a score too low for it is cut off again.
    /// </summary>
    public void ReportScore(Leaderboard board, long score) => Store(kept =>
        kept.Scores[Id(board)] = [.. Scores(board).Append(score).OrderDescending().Take(board.Cumulative ? 1 : ScoresKept)]);

    /// <summary>
    /// Turns percent into steps, rounding down: 25 percent of 10 steps is 2. The long keeps the
    /// product from overflowing.
    /// </summary>
    public void ReportProgress(Achievement achievement, int percent = 100) => Reach(achievement, (long)achievement.Steps * percent / 100);

    public void IncrementAchievement(Achievement achievement, int steps) => Reach(achievement, (long)Progress(achievement) + steps);

    public IReadOnlyList<long> Scores(Leaderboard board) => records?.Scores.GetValueOrDefault(Id(board)) ?? [];

    public int Progress(Achievement achievement) => records?.Achievements.GetValueOrDefault(Id(achievement)) ?? 0;

    private string Id(Leaderboard board) => settings.Leaderboards[board.Key];

    private string Id(Achievement achievement) => settings.Achievements[achievement.Key];

    private void Reach(Achievement achievement, long steps)
    {
        // Capped at the achievement's steps: 245 done plus 10 more gives 250 of 250, not 255.
        var reached = (int)Math.Min(steps, achievement.Steps);
        if (reached > Progress(achievement))
        {
            Store(kept => kept.Achievements[Id(achievement)] = reached);
        }
    }

    private void Store(Action<Records> change)
    {
        if (records is null)
        {
            return;
        }

        change(records);
        try
        {
            // If the write fails, the change stays in memory and goes out with the next write that
            // succeeds.
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(records));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError(error, "Could not write {Path}", path);
        }
    }

    private sealed record Records(Dictionary<string, long[]> Scores, Dictionary<string, int> Achievements);
}
