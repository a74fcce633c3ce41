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
        disk.Room = 0;
        log.Dispose();

        Assert.Equal(1, faults);
        Assert.Equal($"room again{Environment.NewLine}", disk.Text);
    }

    [Fact]
    public void A_second_game_on_the_folder_adds_to_the_log_of_the_first_and_the_next_start_writes_it_anew()
    {
        File.WriteAllText(LogPath, "the run before\n");
        using (var first = DataFolder.OpenLog(folder))
        {
            first.WriteLine("first");
            using (var second = DataFolder.OpenLog(folder))
            {
                second.WriteLine("second");
                first.WriteLine("first again");
            }

            first.WriteLine("first after the second quit");
            Assert.Equal(["first", "second", "first again", "first after the second quit"], Lines());
        }

        using var next = DataFolder.OpenLog(folder);
        next.WriteLine("next");
        Assert.Equal(["next"], Lines());
    }

    private string LogPath => Path.Combine(folder, "korvana.log");

    private string[] Lines()
    {
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>A file on a disk with so much room left: a write takes what fits and fails, as the system's does.</summary>
    private sealed class Disk : MemoryStream
    {
        public int Room { get; set; } = int.MaxValue;

        public string Text => System.Text.Encoding.UTF8.GetString(ToArray());

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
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
