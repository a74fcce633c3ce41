using System.Text;

namespace Korvana.Engine;

/// <summary>
/// The log on disk, one entry a line; thread-safe. A line that cannot be written, on a full disk say, is dropped whole: the
/// log never ends the game.
/// </summary>
public sealed class LogFile(Stream stream) : IDisposable
{
    private readonly Lock gate = new();

    /// <summary>
    /// Opens the log at <paramref name="path"/>, written anew, unless a game that is still running holds it: then the lines
    /// are added after that game's, which it goes on writing.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be written.</exception>
    public static LogFile Open(string path)
    {
        // A running game holds its log open, shared, so only a log that nobody holds can be opened alone; only that one is emptied.
        try
        {
            using var alone = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            alone.SetLength(0);
        }
        catch (IOException)
        {
            // Held by a running game, or not writable at all, which the shared open below finds out.
        }

        return new LogFile(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
    }

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (gate)
        {
            var start = -1L;
            try
            {
                // Another game on the same folder may have written since.
                start = stream.Seek(0, SeekOrigin.End);
                stream.Write(bytes);
            }
            catch (IOException)
            {
                // The line is lost; the next may find room again, and starts on a line of its own.
                Cut(start);
            }
        }
    }

    /// <summary>Takes away the part of a line that a full disk had room for.</summary>
    private void Cut(long start)
    {
        try
        {
            if (start >= 0 && stream.Length > start)
            {
                stream.SetLength(start);
            }
        }
        catch (IOException)
        {
            // The part stays: the log is still read line by line.
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                stream.Dispose();
            }
            catch (IOException)
            {
                // What was buffered is lost, as a line that failed would be.
            }
        }
    }
}
