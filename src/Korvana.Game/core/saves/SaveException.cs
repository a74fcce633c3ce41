using System.Globalization;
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

    /// <summary>How the system says that another program holds a file: on Linux, on macOS, and twice on Windows.</summary>
    private const int Held = 11;
    private const int HeldOnMac = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <summary>What went wrong, as the start of a sentence.</summary>
    private readonly string trouble;

    public SaveException(string file, Exception cause)
        : this(file, Plainly(Of(cause), file), Of(cause), cause, Trouble(Of(cause), file))
    {
    }

    private SaveException(string file, string message, SaveProblem problem, Exception? cause = null, string? trouble = null)
        : base(message, cause)
    {
        (FileName, Problem, this.trouble) = (Path.GetFileName(file), problem, trouble ?? Trouble(problem, Path.GetFileName(file)));
        Faults = problem is SaveProblem.Damaged or SaveProblem.Missing ? [new(FileName, problem == SaveProblem.Missing)] : [];
    }

    /// <summary>The name of the file at fault, or of both.</summary>
    public string FileName { get; }

    public SaveProblem Problem { get; }

    /// <summary>Each file found damaged or missing, which going back to the good copy can mend.</summary>
    public IReadOnlyList<SaveFault> Faults { get; private init; }

    /// <summary>Both files were found damaged or missing: the player hears of the two at once.</summary>
    public static SaveException Both(SaveException first, SaveException other) =>
        new($"{first.FileName} and {other.FileName}", $"{first.Message} {other.Message}",
            first.Problem == SaveProblem.Damaged ? first.Problem : other.Problem, first)
        {
            Faults = [.. first.Faults, .. other.Faults],
        };

    /// <summary>A write found no row to change where the game needs one.</summary>
    public static SaveException MissingRow(string file)
    {
        var trouble = $"A row that the game needs is missing from {file}";
        return new(file, $"{trouble}, {Unchanged}.", SaveProblem.Other, trouble: trouble);
    }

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
        IOException { HResult: Held or HeldOnMac or SharingViolation or LockViolation } => SaveProblem.InUse,
        IOException => SaveProblem.Disk,
        _ => SaveProblem.Other,
    };

    /// <summary>A save file is missing or empty beside a good copy: it was lost, and making it anew would lose the account.</summary>
    public static SaveException Lost(string file, bool missing) => new(
        file,
        missing
            ? $"{Path.GetFileName(file)} is missing from the data folder, so the game stopped before making anything: start the game again to "
                + "go back to the last good copy of your saves, or move the data folder away to start anew."
            : Plainly(SaveProblem.Damaged, Path.GetFileName(file)),
        missing ? SaveProblem.Missing : SaveProblem.Damaged);

    /// <summary>
    /// The note of a switch of the saves is not one that the game writes: nothing was moved, and the two files may stand
    /// halfway through a switch, so only the last good copy is sure to be whole.
    /// </summary>
    public static SaveException ForeignNote(string note, Exception cause) => new(
        note,
        $"{Path.GetFileName(note)} is not a note that the game wrote, so nothing was moved: start the game again to be offered the last good "
            + "copy of your saves.",
        SaveProblem.Damaged,
        cause)
    {
        Faults = [new(Path.GetFileName(note), Missing: false) { Note = true }],
    };

    /// <summary>Going back to the good copy stopped halfway; the next start finishes it.</summary>
    /// <param name="standing">What each save file holds now.</param>
    public static SaveException Unfinished(Exception cause, IEnumerable<SaveStanding> standing)
    {
        var problem = Of(cause);
        var files = string.Join("; ", standing.Select(file => file switch
        {
            { Back: true } => $"{file.File} is the good copy again",
            { Present: true } => $"{file.File} is still the file that stood there",
            { Aside: { } aside } => $"{file.File} is set aside as {aside} and its good copy waits beside it",
            _ => $"{file.File} is missing and its good copy waits beside it",
        }));
        var remedy = Remedy(problem) is { Length: > 0 } what ? Capital(what) + ", then start" : "Start";
        return new(
            $"{SaveFiles.MainName} or {SaveFiles.SecondName}",
            $"{Capital(Trouble(problem, "the save files"))}, so going back to the good copy did not complete: {files}. Nothing is lost. "
                + $"{remedy} the game again to finish going back.",
            problem,
            cause);
    }

    /// <summary>What the player reads when a start could not keep a copy of the saves.</summary>
    /// <param name="last">When the copy that still stands was kept, if one does.</param>
    public string NoCopyKept(DateTime? last) =>
        $"No good copy of your saves could be kept at this start, as {Small(Trouble(Problem, "the copy"))}. "
        + "Your saves are fine"
        + (last is { } kept ? $", and the last good copy, of {kept.ToString("d MMMM yyyy 'at' HH:mm", CultureInfo.InvariantCulture)}, still stands." : ".")
        + (Remedy(Problem) is { Length: > 0 } remedy ? $" To keep one, {remedy} and start the game again." : "");

    /// <summary>
    /// What the player reads when a won fight could not be saved. That win is gone and cannot be tried again, so this says so, and
    /// what to do for the next win to be kept.
    /// </summary>
    public string WinNotKept => Problem switch
    {
        SaveProblem.Damaged or SaveProblem.Missing =>
            $"{trouble}, so this win was not kept. To keep your next win, start the game again, which goes back to the last good "
                + "copy of your saves.",
        _ => $"{trouble}, so this win was not kept and nothing else was changed. To keep your next win, "
            + (Remedy(Problem) is { Length: > 0 } remedy ? $"{remedy}." : "start the game again."),
    };

    /// <summary>The sentence that the player reads.</summary>
    public static string Plainly(SaveProblem problem, string file) => problem switch
    {
        SaveProblem.Damaged =>
            $"{file} is damaged, so the game stopped before changing it: start the game again to go back to the last good copy of your saves.",
        SaveProblem.Other => $"{Trouble(problem, file)}, {Unchanged}: try again, and start the game again if it keeps happening.",
        SaveProblem.CannotOpen => $"{Trouble(problem, file)}, {Unchanged}: {Remedy(problem)}, then try again.",
        _ => $"{Trouble(problem, file)}, {Unchanged}: {Remedy(problem)} and try again.",
    };

    /// <summary>What went wrong, as the start of a sentence.</summary>
    private static string Trouble(SaveProblem problem, string file) => problem switch
    {
        SaveProblem.Full => $"The disk that holds {file} is full",
        SaveProblem.InUse => $"Another program is using {file}",
        SaveProblem.ReadOnly => $"{file} may not be written",
        SaveProblem.CannotOpen => $"{file} could not be opened",
        SaveProblem.Disk => $"The disk failed to read or write {file}",
        SaveProblem.Damaged => $"{file} is damaged",
        SaveProblem.Missing => $"{file} is missing",
        _ => $"Something went wrong with {file}",
    };

    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private static string Small(string text) => char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>What the player can do about it, or nothing.</summary>
    private static string Remedy(SaveProblem problem) => problem switch
    {
        SaveProblem.Full => "free some disk space",
        SaveProblem.InUse => "close the program that has it open",
        SaveProblem.ReadOnly => "make the data folder and its files writable",
        SaveProblem.CannotOpen => "check that the data folder is there and may be written",
        SaveProblem.Disk => "check the disk",
        _ => "",
    };
}

/// <summary>A save file found damaged, or missing beside a good copy of it.</summary>
public sealed record SaveFault(string File, bool Missing)
{
    /// <summary>The file is the note of a switch of the saves that the game did not write, not a save file.</summary>
    public bool Note { get; init; }

    /// <summary>
    /// Says of each file what is wrong with it, the missing ones and the damaged ones each in one clause.
    /// </summary>
    /// <param name="missing">What is said of missing files, given whether there are two.</param>
    /// <param name="damaged">What is said of damaged files, given whether there are two.</param>
    public static string Tell(IReadOnlyList<SaveFault> faults, Func<bool, string> missing, Func<bool, string> damaged) =>
        string.Join(" and ", faults.GroupBy(fault => fault.Missing).Select(group =>
            $"{string.Join(" and ", group.Select(fault => fault.File))} {(group.Key ? missing : damaged)(group.Count() > 1)}"));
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

    /// <summary>A save file is missing, or empty, beside a good copy of it.</summary>
    Missing,
}

/// <summary>An action that cannot be done as things stand, such as one that costs too much. The message tells the player why.</summary>
public sealed class Refusal(string reason) : Exception(reason);
