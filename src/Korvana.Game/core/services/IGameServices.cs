namespace Korvana.Game.Core;

public sealed record ServicePlayer(string Id, string Name);

/// <summary>Sign-in, scores and achievements. Reports are dropped while no player is signed in, and a failed one is only logged.</summary>
public interface IGameServices
{
    /// <summary>Null while no player is signed in.</summary>
    ServicePlayer? Player { get; }

    void Authenticate(Action<bool> done);

    void ReportScore(Leaderboard board, long score);

    /// <summary>Progress never falls.</summary>
    void ReportProgress(Achievement achievement, int percent = 100);

    void IncrementAchievement(Achievement achievement, int steps);

    /// <summary>The best scores, highest first.</summary>
    IReadOnlyList<long> Scores(Leaderboard board);

    /// <summary>The steps done, up to <see cref="Achievement.Steps"/>.</summary>
    int Progress(Achievement achievement);
}
