using System.Text;

namespace Korvana.Engine;

/// <summary>
/// The log on disk, one entry a line; thread-safe. A line that cannot be written, on a full disk say, or once the log is
/// closed, is dropped whole: the log never ends the game.
/// </summary>
public sealed class LogFile(Stream stream) : IDisposable
{
    private readonly Lock gate = new();

    private bool closed;

    /// <summary>Opens the log at <paramref name="path"/>, written anew. A log that cannot be opened drops every line.</summary>
    public static LogFile Open(string path)
    {
        try
        {
            return new LogFile(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new LogFile(Stream.Null);
        }
    }

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            var start = -1L;
            try
            {
                // After a line was cut, the end is where the next one starts.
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
            closed = true;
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
