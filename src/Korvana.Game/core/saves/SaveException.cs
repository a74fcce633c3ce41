using Microsoft.Data.Sqlite;

namespace Korvana.Game.Core;

/// <summary>
/// A save file could not be read or written. The message is meant for the player: one sentence that says what happened, to
/// which file, that nothing was lost, and what to do. The cause keeps the database's own words, for the log.
/// </summary>
public sealed class SaveException : Exception
{
    private const string Unchanged = "so nothing was changed and nothing was lost";

    /// <summary>How the system says that a disk is full: on Linux and macOS, and twice on Windows.</summary>
    private const int NoSpace = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    public SaveException(string file, Exception cause)
        : this(file, Plainly(Of(cause), file), Of(cause), cause)
    {
    }

    private SaveException(string file, string message, SaveProblem problem, Exception? cause = null)
        : base(message, cause) => (FileName, Problem) = (Path.GetFileName(file), problem);

    /// <summary>The name of the file at fault, or of both.</summary>
    public string FileName { get; }

    public SaveProblem Problem { get; }

    /// <summary>A write found no row to change where the game needs one.</summary>
    public static SaveException MissingRow(string file) => new(file, $"A row that the game needs is missing from {file}, {Unchanged}.", SaveProblem.Other);

    /// <summary>What went wrong, from the error that the database or the system gave.</summary>
    public static SaveProblem Of(Exception cause) => cause switch
    {
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xff) switch
        {
            13 => SaveProblem.Full,
            5 or 6 => SaveProblem.InUse,
            3 or 8 or 23 => SaveProblem.ReadOnly,
            14 => SaveProblem.CannotOpen,
            10 => SaveProblem.Disk,
            11 or 26 => SaveProblem.Damaged,
            _ => SaveProblem.Other,
        },
        InvalidDataException => SaveProblem.Damaged,
        UnauthorizedAccessException => SaveProblem.ReadOnly,
        IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => SaveProblem.Full,
        IOException => SaveProblem.Disk,
        _ => SaveProblem.Other,
    };

    /// <summary>The sentence that the player reads.</summary>
    public static string Plainly(SaveProblem problem, string file) => problem switch
    {
        SaveProblem.Full => $"The disk that holds {file} is full, {Unchanged}: free some disk space and try again.",
        SaveProblem.InUse => $"Another program is using {file}, {Unchanged}: close the other copy of the game and try again.",
        SaveProblem.ReadOnly => $"{file} may not be written, {Unchanged}: make the data folder and its files writable and try again.",
        SaveProblem.CannotOpen =>
            $"{file} could not be opened, {Unchanged}: check that the data folder is there and may be written, then try again.",
        SaveProblem.Disk => $"The disk failed to read or write {file}, {Unchanged}: check the disk and try again.",
        SaveProblem.Damaged =>
            $"{file} is damaged, so the game stopped before changing it: start the game again to go back to the last good copy of your saves.",
        _ => $"Something went wrong with {file}, {Unchanged}: try again, and start the game again if it keeps happening.",
    };
}

/// <summary>What kept a save file from being read or written.</summary>
public enum SaveProblem
{
    Other,
    Full,
    InUse,
    ReadOnly,
    CannotOpen,
    Disk,
    Damaged,
}

/// <summary>An action that cannot be done as things stand, such as one that costs too much. The message tells the player why.</summary>
public sealed class Refusal(string reason) : Exception(reason);
