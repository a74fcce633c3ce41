namespace Korvana.Tests;

public sealed class LogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("korvana-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_log_on_a_full_disk_drops_its_lines_and_the_game_goes_on()
    {
        var disk = new Disk { Full = true };
        var log = new LogFile(disk);
        using var stage = new Stage(new NoResources(), new TextLogger(log.WriteLine));
        var faults = 0;
        stage.Faulted += _ => faults++;

        stage.Guard(() => throw new InvalidOperationException("a button failed"));
        disk.Full = false;
        log.WriteLine("room again");
        disk.Full = true;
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

    /// <summary>A file that refuses every write while it is full, as the system does once the disk has no room.</summary>
    private sealed class Disk : MemoryStream
    {
        public bool Full { get; set; }

        public string Text => System.Text.Encoding.UTF8.GetString(ToArray());

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Full)
            {
                throw new IOException("No space left on device");
            }

            base.Write(buffer, offset, count);
        }

        public override void Flush() => Write([], 0, 0);

        /// <summary>The system reports a write that it could not make at the close too.</summary>
        protected override void Dispose(bool disposing) => Flush();
    }

    private sealed class NoResources : IResourceSource
    {
    }
}
