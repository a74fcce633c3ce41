namespace Korvana.Game.Core;

/// <summary>
/// A game's hold on its data folder, for as long as it runs: no other game starts on the folder meanwhile, so no two games
/// read and write the same saves. It is the folder's lock file, open alone, which the system lets go of when the game ends,
/// killed or not; the file is only held, never written, so one made read-only still serves.
/// </summary>
public sealed class FolderHold : IDisposable
{
    public const string LockName = "korvana.lock";

    private readonly FileStream held;

    private FolderHold(string path, FileStream held) => (Path, this.held) = (path, held);

    /// <summary>The data folder, in full.</summary>
    public string Path { get; }

    /// <summary>
    /// Makes the folder if need be and takes it, before anything in it is read or written. A folder that another game holds is
    /// left as it is, and so is one that cannot be written.
    /// </summary>
    /// <exception cref="StartException">Another game runs on the folder, or the folder cannot be written.</exception>
    public static FolderHold Take(string folder)
    {
        FileStream? held = null;
        try
        {
            var path = Directory.CreateDirectory(folder).FullName;
            held = new FileStream(System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

            // The lock file may stand in a folder that is no longer writable.
            File.Create(System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new FolderHold(path, held);
        }
        catch (IOException error) when (held is null && SaveException.Of(error) == SaveProblem.InUse)
        {
            throw new StartException(
                $"Another game is running on the data folder {folder}, so this one did not start and changed nothing: play on in that "
                + "game, or close it first, or start this one with --data and another folder.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            held?.Dispose();
            throw new StartException(
                $"The game could not write to its data folder {folder}, so it did not start and changed nothing: make the folder writable, "
                + "or start the game with --data and another folder.");
        }
    }

    /// <summary>Starts the folder's log anew. A log that cannot be opened is no log: the game runs without it.</summary>
    public LogFile OpenLog() => LogFile.Open(System.IO.Path.Combine(Path, "korvana.log"));

    public void Dispose() => held.Dispose();
}
