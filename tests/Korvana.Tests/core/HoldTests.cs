using System.Security.Cryptography;

namespace Korvana.Tests;

/// <summary>One game to a data folder: a second one changes nothing there, and a game that was killed lets go of it.</summary>
public sealed class HoldTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("korvana-hold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_game_on_a_held_folder_changes_nothing_there_and_says_that_another_game_runs_on_it()
    {
        using var first = new Driver(new DriverOptions { DataFolder = folder }).LoggedIn();
        File.WriteAllText(Path.Combine(folder, "korvana.log"), "the first game's log\n");
        var before = Files();

        // As the desktop program starts, which opens the log only once it holds the folder, and as the Dev tool starts.
        Func<object>[] starts = [() => FolderHold.Take(folder), () => new Driver(new DriverOptions { DataFolder = folder, Duels = true })];
        foreach (var start in starts)
        {
            Assert.Equal(
                $"Another game is running on the data folder {folder}, so this one did not start and changed nothing: play on in that game, "
                    + "or close it first, or start this one with --data and another folder.",
                Assert.Throws<StartException>(start).Message);
        }

        Assert.Equal(before, Files());
        Assert.True(first.Game.Try(() => first.Saves.Main.Pay(Goods.Ruvels(1))));
    }

    [Fact]
    public void A_start_after_the_holding_game_was_killed_is_a_plain_start()
    {
        var holder = ThisTool.Start("crash", "--save-in", folder);
        try
        {
            Assert.Equal("saving", holder.StandardOutput.ReadLine());
            Assert.Throws<StartException>(() => FolderHold.Take(folder));
        }
        finally
        {
            // Process.Kill sends SIGKILL: the game has no say in it.
            holder.Kill();
            holder.WaitForExit();
            holder.Dispose();
        }

        using var next = new Driver(new DriverOptions { DataFolder = folder }).LoggedIn();
        Assert.True(next.Game.Try(() => next.Saves.Main.Pay(Goods.Ruvels(1))));
    }

    /// <summary>
    /// The folder's own time of change, which a file made and removed again moves too, and every file under it, with its size,
    /// its time of change and a hash of what it holds; the lock, which is held, without the hash.
    /// </summary>
    private string[] Files() =>
    [
        $". {Directory.GetLastWriteTimeUtc(folder):O}",
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(path =>
            $"{Path.GetRelativePath(folder, path)} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O} "
            + (Path.GetFileName(path) == FolderHold.LockName ? "held" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))))),
    ];
}
