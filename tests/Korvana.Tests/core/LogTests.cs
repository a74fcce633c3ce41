/*
 * Tests how the game's log behaves when its storage fails, is reused or is blocked. One test puts
 * a LogFile over Disk, an in-memory stream whose Room is changed between steps; the others open
 * the real log through FolderHold in a temporary folder that Dispose deletes. In each case a log
 * failure must cost only log lines, not stop the game.
 */
namespace Korvana.Tests;

public sealed class LogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("korvana-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_log_on_a_full_disk_drops_its_lines_and_the_game_goes_on()
    {
        // Room for the start of a line, as a full disk often has, and no more.
        var disk = new Disk { Room = 12 };
        var log = new LogFile(disk);
        using var stage = new Stage(new NoResources(), new TextLogger(log.WriteLine));
        var faults = 0;
        stage.Faulted += _ => faults++;

        stage.Guard(() => throw new InvalidOperationException("a button failed"));
        disk.Room = int.MaxValue;
        log.WriteLine("room again");
        // With no room at all, the flush that Disk runs at closing throws whatever the length, so
        // this passes only if the log keeps that error to itself.
        disk.Room = 0;
        log.Dispose();

        Assert.Equal(1, faults);
        // The failed line had already left its first 12 bytes on the disk, so the exact match also
        // demands that this fragment is gone before the next line lands.
        Assert.Equal($"room again{Environment.NewLine}", disk.Text);
    }

    [Fact]
    public void Each_start_writes_the_log_anew_and_a_line_written_after_it_closed_is_dropped()
    {
        File.WriteAllText(LogPath, "the run before\n");
        using (var hold = FolderHold.Take(folder))
        {
            var log = hold.OpenLog();
            log.WriteLine("this run");
            log.Dispose();
            log.WriteLine("after the close");
        }

        Assert.Equal(["this run"], Lines());
    }

    [Fact]
    public void A_log_that_cannot_be_opened_is_no_log_and_the_game_starts()
    {
        // A directory with an entry in it takes the log's path, so the path can't be opened as a
        // file, and the entry must still be there afterwards.
        Directory.CreateDirectory(Path.Combine(LogPath, "in the way"));

        using (var hold = FolderHold.Take(folder))
        using (var log = hold.OpenLog())
        {
            log.WriteLine("dropped");
        }

        Assert.Equal(["in the way"], Directory.GetFileSystemEntries(LogPath).Select(Path.GetFileName));
        using var game = new Driver(new DriverOptions { DataFolder = folder }).LoggedIn();
    }

    private string LogPath => Path.Combine(folder, "korvana.log");

    private string[] Lines()
    {
        // Sharing for read and write lets this open succeed even while another handle still has
        // the log open for writing.
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>A file on a disk with so much room left: a write takes what fits and fails, as the system's does.</summary>
    private sealed class Disk : MemoryStream
    {
        public int Room { get; set; } = int.MaxValue;

        public string Text => System.Text.Encoding.UTF8.GetString(ToArray());

        /// <summary>
        /// Sends span writes through the array overload, so that both kinds meet the same limit.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            // With Room 12 and an empty stream, a 40-byte write stores 12 bytes and then throws;
            // when Length is already past Room the negative difference is clamped to 0.
            var fits = (int)Math.Clamp(Room - Length, 0, count);
            base.Write(buffer, offset, fits);
            if (fits < count)
            {
                throw new IOException("No space left on device");
            }
        }

        public override void Flush()
        {
            if (Length >= Room)
            {
                throw new IOException("No space left on device");
            }
        }

        /// <summary>The system reports a write that it could not make at the close too.</summary>
        protected override void Dispose(bool disposing) => Flush();
    }

    private sealed class NoResources : IResourceSource
    {
    }
}
