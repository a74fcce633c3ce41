namespace Korvana.Dev;

public sealed record DriverOptions
{
    /// <summary>Null for a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Network time at the start; by default a Wednesday.</summary>
    public DateTime Now { get; init; } = new(2030, 6, 12, 12, 0, 0);

    public bool Offline { get; init; }

    /// <summary>The battle screen plays duels.</summary>
    public bool Duels { get; init; }

    /// <summary>Null for the content that was packaged beside the program.</summary>
    public ContentFolder? Content { get; init; }

    /// <summary>Saves as the shipped game does, waiting for the disk; slower, and needed where a process is killed.</summary>
    public bool DurableSaves { get; init; }
}

/// <summary>The game did not do what the script or test asked of it.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
