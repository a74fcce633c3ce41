using System.Security.Cryptography;

namespace Korvana.Tests;

/// <summary>Keeping the good copy and going back to it, stopped at each of their steps by a failure or a kill.</summary>
public sealed class GoodCopyTests : IDisposable
{
    private static readonly string[] Saves = [SaveFiles.MainName, SaveFiles.SecondName];

    private static readonly string[] Copies = [.. Saves.Select(file => Path.GetFileNameWithoutExtension(file) + ".last-good.db")];

    private readonly List<string> folders = [];

    public void Dispose() => folders.ForEach(folder => Directory.Delete(folder, recursive: true));

    [Fact]
    public void Keeping_stopped_at_any_step_leaves_the_last_pair_or_the_new_one_and_no_partial_file()
    {
        var steps = Steps(Keeping(), saves => saves.KeepGoodCopy());
        Assert.Contains(steps, step => step.StartsWith("copy", StringComparison.Ordinal));

        foreach (var (step, kill) in Faults(steps))
        {
            var folder = Keeping();
            var (last, next) = (Hashes(folder, Copies), Hashes(folder, Saves));
            using (var saves = Open(folder))
            {
                saves.GoodCopySteps = FaultAt(step, kill);
                Stop(kill, saves.KeepGoodCopy);
            }

            var when = $"{(kill ? "a kill" : "a failure")} at {steps[step]}";
            // Once the switch is noted, what it names is the new pair, which the next start puts in place.
            if (!kill && !File.Exists(Path.Combine(folder, "korvana.switch")))
            {
                Assert.True(Temporaries(folder).Length == 0, $"{when} left {string.Join(", ", Temporaries(folder))}");
            }

            using (var start = Open(folder))
            {
                start.ConectarAoServer();
                Assert.True(start.GoodCopyTime() is not null, when);
            }

            var kept = Hashes(folder, Copies);
            Assert.True(kept.SequenceEqual(last) || kept.SequenceEqual(next), $"{when} left one copy of each pair");
            Assert.Empty(Temporaries(folder));
        }
    }

    [Fact]
    public void Going_back_stopped_at_any_step_leaves_the_files_as_they_stood_or_the_whole_copy_and_says_which()
    {
        var steps = Steps(GoingBack(), saves => saves.RestoreGoodCopy());

        foreach (var (step, kill) in Faults(steps))
        {
            var folder = GoingBack();
            var (stood, copy) = (Hashes(folder, Saves), Hashes(folder, Copies));
            var when = $"{(kill ? "a kill" : "a failure")} at {steps[step]}";
            using (var saves = Open(folder))
            {
                saves.GoodCopySteps = FaultAt(step, kill);
                var said = Stop(kill, () => saves.RestoreGoodCopy());
                if (!kill && !(Hashes(folder, Saves).SequenceEqual(stood) && Aside(folder).Length == 0))
                {
                    Assert.True(said!.Contains("going back to the good copy did not complete", StringComparison.Ordinal), $"{when}: {said}");
                }
            }

            using (var start = Open(folder))
            {
                var opened = Record.Exception(start.ConectarAoServer);
                var now = Hashes(folder, Saves);
                if (now.SequenceEqual(copy))
                {
                    Assert.True(opened is null, $"{when}: {opened}");
                    Assert.Equal(stood, Hashes(folder, Aside(folder).Select(path => Path.GetFileName(path))));
                }
                else
                {
                    Assert.True(now.SequenceEqual(stood), $"{when} left a mix of the two");
                    Assert.Equal(SaveProblem.Damaged, Assert.IsType<SaveException>(opened).Problem);
                    Assert.Empty(Aside(folder));
                }
            }

            Assert.Empty(Temporaries(folder));
        }
    }

    [Fact]
    public void A_start_that_cannot_finish_going_back_opens_nothing_and_one_that_cannot_finish_keeping_opens_the_saves()
    {
        var back = GoingBack();
        var keep = Keeping();
        foreach (var (folder, work, step) in new (string, Action<SaveFiles>, string)[]
        {
            (back, saves => saves.RestoreGoodCopy(), $"rename {SaveFiles.SecondName}"),
            (keep, saves => saves.KeepGoodCopy(), $"rename {Copies[1]}.tmp"),
        })
        {
            using (var saves = Open(folder))
            {
                saves.GoodCopySteps = FaultAt(Steps(folder == back ? GoingBack() : Keeping(), work).IndexOf(step), kill: true);
                Stop(kill: true, () => work(saves));
            }

            using (var start = Open(folder))
            {
                start.GoodCopySteps = _ => throw new IOException("No space left on device", 28);
                var opened = Record.Exception(start.ConectarAoServer);
                if (folder == back)
                {
                    Assert.Contains("going back to the good copy did not complete", Assert.IsType<SaveException>(opened).Message, StringComparison.Ordinal);
                }
                else
                {
                    Assert.Null(opened);
                    Assert.Throws<SaveException>(start.KeepGoodCopy);
                }
            }

            using (var start = Open(folder))
            {
                start.ConectarAoServer();
                Assert.True(start.GoodCopyTime() is not null);
            }

            Assert.Empty(Temporaries(folder));
            Assert.False(File.Exists(Path.Combine(folder, "korvana.switch")));
        }
    }

    [Fact]
    public void A_copy_is_written_writable_from_a_read_only_file_and_replaces_a_read_only_leftover()
    {
        var folder = Keeping();
        var leftover = Path.Combine(folder, Copies[1] + ".tmp");
        File.WriteAllText(leftover, "half");
        Array.ForEach([Path.Combine(folder, Saves[0]), leftover], ReadOnly);

        using (var saves = Open(folder))
        {
            saves.KeepGoodCopy();
            Assert.NotNull(saves.GoodCopyTime());
        }

        Assert.Equal(Hashes(folder, Saves), Hashes(folder, Copies));
        Assert.Empty(Temporaries(folder));
        foreach (var copy in Copies)
        {
            Assert.False(File.GetAttributes(Path.Combine(folder, copy)).HasFlag(FileAttributes.ReadOnly), copy);
        }
    }

    [Fact]
    public void A_switch_note_that_names_a_file_outside_the_data_folder_moves_nothing()
    {
        var folder = Keeping();
        var outside = Path.Combine(Path.GetDirectoryName(folder)!, Path.GetFileName(folder) + "-outside.db");
        File.WriteAllText(outside, "mine");
        File.WriteAllText(Path.Combine(folder, "korvana.switch"), $"keep\n../{Path.GetFileName(outside)}\t{Saves[0]}");
        var before = Hashes(folder, Saves);
        try
        {
            using (var saves = Open(folder))
            {
                saves.ConectarAoServer();
            }

            Assert.Equal("mine", File.ReadAllText(outside));
            Assert.Equal(before, Hashes(folder, Saves));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    /// <summary>A data folder whose copy is one pair and whose files are another.</summary>
    private string Keeping()
    {
        var folder = Folder();
        Write(folder, 1, 1, keep: true);
        Write(folder, 2, 3, keep: false);
        return folder;
    }

    /// <summary>A data folder with a good copy, whose main file was then damaged and whose second one moved on.</summary>
    private string GoingBack()
    {
        var folder = Folder();
        Write(folder, 1, 1, keep: true);
        Write(folder, 2, 3, keep: false);
        File.WriteAllText(Path.Combine(folder, Saves[0]), "scribbles");
        File.WriteAllText(Path.Combine(folder, Saves[0] + "-journal"), "a damaged file's journal");
        return folder;
    }

    private string Folder()
    {
        var folder = Directory.CreateTempSubdirectory("korvana-copy-").FullName;
        folders.Add(folder);
        return folder;
    }

    private static void Write(string folder, int main, int second, bool keep)
    {
        using var saves = Open(folder);
        saves.Transact(() =>
        {
            saves.Main.Set(AccountColumn.Conta_Ruvels, main);
            saves.Second.Set(AccountColumn.Conta_Ruvels, second);
        });
        if (keep)
        {
            saves.KeepGoodCopy();
        }
    }

    private static SaveFiles Open(string folder) => new(folder, ContentFolder.Packaged, () => Accounts.Player, durable: false);

    /// <summary>The steps that the work takes on the files when nothing stops it.</summary>
    private static List<string> Steps(string folder, Action<SaveFiles> work)
    {
        List<string> steps = [];
        using var saves = Open(folder);
        saves.GoodCopySteps = steps.Add;
        work(saves);
        return steps;
    }

    private static IEnumerable<(int Step, bool Kill)> Faults(List<string> steps) =>
        Enumerable.Range(0, steps.Count).SelectMany(step => new[] { (step, false), (step, true) });

    /// <summary>Fails the step, as a full disk would, or ends everything there, as a kill would: nothing runs after it.</summary>
    private static Action<string> FaultAt(int step, bool kill)
    {
        var count = 0;
        return what =>
        {
            if (count++ == step)
            {
                throw kill ? new Killed(what) : new IOException("No space left on device", 28);
            }
        };
    }

    /// <returns>What the player was told of a failure.</returns>
    private static string? Stop(bool kill, Action work)
    {
        var error = Record.Exception(work);
        return kill ? Assert.IsType<Killed>(error).Message : Assert.IsType<SaveException>(error).Message;
    }

    private static string[] Hashes(string folder, IEnumerable<string> files) =>
        [.. files.Select(file => Path.Combine(folder, file)).Select(path => File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : "missing")];

    private static string[] Temporaries(string folder) => Directory.GetFiles(folder, "*.tmp");

    /// <summary>The files set aside, the main one first.</summary>
    private static string[] Aside(string folder) =>
        [.. Directory.GetFiles(folder, "*.damaged-*.db").OrderBy(path => Path.GetFileName(path).StartsWith("korvanaNovo", StringComparison.Ordinal))];

    private static void ReadOnly(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(path, FileAttributes.ReadOnly);
        }
        else
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }
    }

    private sealed class Killed(string step) : Exception(step);
}
