/*
 * Checks that a failed AtomicFile.Write keeps the old contents and leaves no temporary file, and
 * that FolderSync.Sync accepts a folder that exists and names one that does not. Each test works
 * in its own temporary folder, deleted on dispose.
 */
namespace Korvana.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("korvana-atomic-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_write_that_fails_leaves_the_file_as_it_was_and_no_partial_file_beside_it()
    {
        var path = Path.Combine(folder, "preferences.json");
        File.WriteAllText(path, "before");
        if (File.Exists("/dev/full"))
        {
            // Every write to this device fails as a full disk does.
            File.CreateSymbolicLink(path + ".tmp", "/dev/full");
            // The link occupies the temporary name, so the bytes go to the full device. The
            // listing below then proves that the link itself was removed.
            Assert.Throws<IOException>(() => AtomicFile.Write(path, new byte[64 * 1024]));
            Assert.Equal(["preferences.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
            Assert.Equal("before", File.ReadAllText(path));
        }

        // A rename that fails, onto a folder in the way.
        var blocked = Path.Combine(folder, "screenshot.png");
        Directory.CreateDirectory(blocked);
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(blocked, new byte[64 * 1024]));
        Assert.False(File.Exists(blocked + ".tmp"));
    }

    [Fact]
    public void A_folder_is_synced_and_one_that_is_missing_is_named()
    {
        FolderSync.Sync(folder);
        // On Windows only the sync of an existing folder is checked.
        if (!OperatingSystem.IsWindows())
        {
            var missing = Path.Combine(folder, "gone");
            Assert.Contains(missing, Assert.ThrowsAny<IOException>(() => FolderSync.Sync(missing)).Message, StringComparison.Ordinal);
        }
    }
}
