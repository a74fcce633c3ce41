/*
 * Drives KeepGoodCopy and RestoreGoodCopy through an interruption at each step and checks what the
 * next start makes of the folder. Steps first records the step names of an undisturbed run through
 * the GoodCopySteps hook. FaultAt then throws at one index of that list, and Stop checks how the
 * exception comes out. Since the index is taken in one folder and used in another, both must be
 * built the same way, by Keeping or by GoingBack. Files are compared by hash, so a mix of two
 * pairs matches neither.
 */
using System.Security.Cryptography;

namespace Korvana.Tests;

/// <summary>Keeping the good copy and going back to it, stopped at each of their steps by a failure or a kill.</summary>
public sealed class GoodCopyTests : IDisposable
{
    private static readonly string[] Saves = [SaveFiles.MainName, SaveFiles.SecondName];

    /// <summary>
    /// Same order as Saves, so hashes of the two lists can be compared place by place:
    /// "korvanaOstrel.db" pairs with "korvanaOstrel.last-good.db".
    /// </summary>
    private static readonly string[] Copies = [.. Saves.Select(file => Path.GetFileNameWithoutExtension(file) + ".last-good.db")];

    /// <summary>
    /// Folders made during a test, deleted together by Dispose.
    /// </summary>
    private readonly List<string> folders = [];

    public void Dispose() => folders.ForEach(folder => Directory.Delete(folder, recursive: true));

    [Fact]
    public void Keeping_stopped_at_any_step_leaves_the_last_pair_or_the_new_one_and_no_partial_file()
    {
        var steps = Steps(Keeping(), saves => saves.KeepGoodCopy());
        // Guards the loop below: if the hook reported no steps, there would be no faults to try
        // and the test would pass without checking anything.
        Assert.Contains(steps, step => step.StartsWith("copy", StringComparison.Ordinal));

        foreach (var (step, kill) in Faults(steps))
        {
            // A fresh folder for each fault, because the run before has already changed its own.
            var folder = Keeping();
            // Taken before the work: last is the pair that the copies hold now, next the pair that
            // keeping would put there.
            var (last, next) = (Hashes(folder, Copies), Hashes(folder, Saves));
            using (var saves = Open(folder))
            {
                saves.GoodCopySteps = FaultAt(step, kill);
                Stop(kill, Done(steps, step), saves.KeepGoodCopy);
            }

            var when = $"{(kill ? "a kill" : "a failure")} at {steps[step]}";
            // Once the switch is noted, what it names is the new pair, which the next start puts in place.
            if (!kill && !File.Exists(Path.Combine(folder, "korvana.switch")))
            {
                // A failed run has to clean up after itself. A killed one cannot, so its leftovers
                // are judged after the next start instead.
                Assert.True(Temporaries(folder).Length == 0, $"{when} left {string.Join(", ", Temporaries(folder))}");
            }

            using (var start = Open(folder))
            {
                // Connecting is what finishes or drops an interrupted switch, so the copies are
                // hashed after it.
                start.ConectarAoServer();
                Assert.True(start.GoodCopyTime() is not null, when);
            }

            var kept = Hashes(folder, Copies);
            // Both copies must come from one pair; one old and one new would equal neither list.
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
            // Names the fault in the messages below, since one test runs through many of them.
            var when = $"{(kill ? "a kill" : "a failure")} at {steps[step]}";
            using (var saves = Open(folder))
            {
                saves.GoodCopySteps = FaultAt(step, kill);
                var said = Stop(kill, Done(steps, step), () => saves.RestoreGoodCopy());
                // If the saves are unchanged and nothing was set aside, other wording will do.
                // Once something has moved, the player must be told that going back did not
                // complete.
                if (!kill && !Done(steps, step) && !(Hashes(folder, Saves).SequenceEqual(stood) && Aside(folder).Length == 0))
                {
                    Assert.True(said!.Contains("going back to the good copy did not complete", StringComparison.Ordinal), $"{when}: {said}");
                }
            }

            using (var start = Open(folder))
            {
                // Recorded rather than asserted, because both outcomes are allowed: a clean start
                // on the copy, or the damage that was there before.
                var opened = Record.Exception(start.ConectarAoServer);
                var now = Hashes(folder, Saves);
                if (now.SequenceEqual(copy))
                {
                    Assert.True(opened is null, $"{when}: {opened}");
                    // The replaced files must survive under their set-aside names with their
                    // contents unchanged. Aside lists the main one first, which matches the order
                    // of stood.
                    Assert.Equal(stood, Hashes(folder, Aside(folder).Select(path => Path.GetFileName(path))));
                }
                else
                {
                    Assert.True(now.SequenceEqual(stood), $"{when} left a mix of the two");
                    // The main file still holds the scribbles of GoingBack, so the start must
                    // report the damage again.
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
        // Both kills come at a rename of the second file in the pair, which leaves a switch that
        // the next start has to finish.
        foreach (var (folder, work, step) in new (string, Action<SaveFiles>, string)[]
        {
            (back, saves => saves.RestoreGoodCopy(), $"rename {SaveFiles.SecondName}"),
            (keep, saves => saves.KeepGoodCopy(), $"rename {Copies[1]}.tmp"),
        })
        {
            using (var saves = Open(folder))
            {
                // The steps are listed in another folder of the same kind, because listing them
                // runs the work to its end. A step name that is not found gives -1, the fault then
                // does not fire, and Stop fails for want of a Killed.
                saves.GoodCopySteps = FaultAt(Steps(folder == back ? GoingBack() : Keeping(), work).IndexOf(step), kill: true);
                Stop(kill: true, done: false, () => work(saves));
            }

            using (var start = Open(folder))
            {
                // With the hook throwing at whatever step comes first, this start cannot finish
                // the switch.
                start.GoodCopySteps = _ => throw new IOException("No space left on device", 28);
                var opened = Record.Exception(start.ConectarAoServer);
                // Going back concerns the saves themselves, so they may not open half switched.
                // Keeping concerns just the copies, so the saves open, though keeping again still
                // fails.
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

            // A start without faults completes either switch and removes its note.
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
        // The read-only source checks that its attribute is not carried over to the copy, the
        // leftover that a read-only file can be replaced. It has to be written before it is made
        // read-only.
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

    /// <summary>
    /// A note holds the kind of work, then a line per rename with source and target split by a tab,
    /// then "end". The cases in turn: a rename across the pair, the same when going back, an
    /// unexpected set-aside name, a source outside the folder, a third name on a line, and an
    /// unknown kind of work.
    /// </summary>
    [Theory]
    [InlineData("keep\nkorvanaOstrel.last-good.db.tmp\tkorvanaNovo.last-good.db\nend\n")]
    [InlineData("go back\nkorvanaOstrel.db.tmp\tkorvanaNovo.db\nend\n")]
    [InlineData("go back\nkorvanaOstrel.db\tkorvanaOstrel.old\nkorvanaOstrel.db.tmp\tkorvanaOstrel.db\nend\n")]
    [InlineData("keep\n../outside.db\tkorvanaOstrel.db\nend\n")]
    [InlineData("keep\nkorvanaOstrel.last-good.db.tmp\tkorvanaOstrel.last-good.db\tkorvanaNovo.db\nend\n")]
    [InlineData("swap\nkorvanaOstrel.last-good.db.tmp\tkorvanaOstrel.last-good.db\nend\n")]
    public void A_switch_note_that_names_any_rename_but_the_pairs_own_moves_nothing_and_offers_the_copy_which_sets_it_aside(string note)
    {
        var folder = Keeping();
        // Puts real files where most of the notes point, so that a rename wrongly carried out
        // would show up in Pairs.
        foreach (var named in new[] { "korvanaOstrel.last-good.db.tmp", "korvanaOstrel.db.tmp" })
        {
            File.WriteAllText(Path.Combine(folder, named), "theirs");
        }

        var (switchNote, before, copy) = (Path.Combine(folder, "korvana.switch"), Pairs(folder), Hashes(folder, Copies));
        File.WriteAllText(switchNote, note);
        // Two starts, because the first must not use up the note: the second has to be refused in
        // the same way.
        for (var start = 0; start < 2; start++)
        {
            using var saves = Open(folder);
            var error = Assert.IsType<SaveException>(Record.Exception(saves.ConectarAoServer));
            Assert.Equal((SaveProblem.Damaged, "korvana.switch"), (error.Problem, error.FileName));
            Assert.NotNull(saves.GoodCopyTime());
            Assert.Equal(before, Pairs(folder));
            Assert.Equal(note, File.ReadAllText(switchNote));
        }

        using (var saves = Open(folder))
        {
            saves.RestoreGoodCopy();
        }

        // The rejected note is kept under a new name with its text unchanged, and no longer stands
        // in the way of the start below.
        Assert.Equal(note, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "korvana.damaged-*.switch"))));
        using var next = Open(folder);
        next.ConectarAoServer();
        Assert.Equal(copy, Hashes(folder, Saves));
        Assert.Empty(Temporaries(folder));
    }

    [Fact]
    public void A_switch_note_cut_short_was_never_begun_and_moves_nothing()
    {
        // The note ends in "end" and a line break, so a cut of 4 takes off just that mark and
        // leaves the renames whole. A cut of 12 also runs into the last file name.
        foreach (var (work, step, cut) in new (Action<SaveFiles>, string, int)[]
        {
            (saves => saves.KeepGoodCopy(), $"rename {Copies[0]}.tmp", 12),
            (saves => saves.KeepGoodCopy(), $"rename {Copies[0]}.tmp", 4),
            (saves => saves.RestoreGoodCopy(), $"rename {Saves[0]}-journal", 12),
        })
        {
            // The save's name includes its extension, so "rename korvanaOstrel.last-good.db.tmp"
            // does not match and counts as keeping.
            var back = step.StartsWith($"rename {Saves[0]}", StringComparison.Ordinal);
            var folder = back ? GoingBack() : Keeping();
            var (saved, copied) = (Hashes(folder, Saves), Hashes(folder, Copies));
            using (var saves = Open(folder))
            {
                // Killed once its note is in place, then cut short as a disk that lost its end would leave it.
                saves.GoodCopySteps = FaultAt(Steps(back ? GoingBack() : Keeping(), work).IndexOf(step), kill: true);
                Stop(kill: true, done: false, () => work(saves));
            }

            var note = Path.Combine(folder, "korvana.switch");
            File.WriteAllText(note, File.ReadAllText(note)[..^cut]);
            using (var start = Open(folder))
            {
                var opened = Record.Exception(start.ConectarAoServer);
                // With the note ignored, the folder is as it was built: GoingBack's main file is
                // still damaged, while Keeping's saves open.
                Assert.True(back ? opened is SaveException { Problem: SaveProblem.Damaged } : opened is null, $"{step}, cut by {cut}: {opened}");
            }

            Assert.Equal([.. saved, .. copied], [.. Hashes(folder, Saves), .. Hashes(folder, Copies)]);
            Assert.False(File.Exists(note));
            Assert.Empty(Temporaries(folder));
            Assert.Empty(Aside(folder));
        }
    }

    /// <summary>A data folder whose copy is one pair and whose files are another.</summary>
    private string Keeping()
    {
        var folder = Folder();
        // Both amounts differ between the two writes, so each file of the older pair can be told
        // from its newer one.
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
        // Plain text is no SQLite database, so a start on this file reports it as damaged.
        File.WriteAllText(Path.Combine(folder, Saves[0]), "scribbles");
        // SQLite ties a journal of this name to the database beside it, so going back has to move
        // it away along with the damaged file.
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
        // Closed on return, so that the callers can hash or overwrite the files.
        using var saves = Open(folder);
        saves.Transact(() =>
        {
            saves.Main.Set(AccountColumn.Conta_Ruvels, main);
            saves.Second.Set(AccountColumn.Conta_Ruvels, second);
        });
        // Comes after the transaction, so that the copy holds the new amounts.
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

    /// <summary>
    /// Two faults a step, first the failure and then the kill: three steps give six runs.
    /// </summary>
    private static IEnumerable<(int Step, bool Kill)> Faults(List<string> steps) =>
        Enumerable.Range(0, steps.Count).SelectMany(step => new[] { (step, false), (step, true) });

    /// <summary>Fails the step, as a full disk would, or ends everything there, as a kill would: nothing runs after it.</summary>
    private static Action<string> FaultAt(int step, bool kill)
    {
        // The count lives in the returned delegate, so one delegate serves one run. It moves on
        // past the chosen step, so the steps of a clean-up after a failure are let through.
        var count = 0;
        return what =>
        {
            if (count++ == step)
            {
                throw kill ? new Killed(what) : new IOException("No space left on device", 28);
            }
        };
    }

    /// <param name="done">The step comes once the switch is done, so that a failure there fails nothing.</param>
    /// <returns>What the player was told of a failure.</returns>
    private static string? Stop(bool kill, bool done, Action work)
    {
        var error = Record.Exception(work);
        // A kill must come out as Killed itself, which also proves that the chosen step was
        // reached.
        if (kill)
        {
            return Assert.IsType<Killed>(error).Message;
        }

        Assert.True(!done || error is null, $"{error}");
        return done ? null : Assert.IsType<SaveException>(error).Message;
    }

    /// <summary>Whether the step is the last, which syncs the folder once the note of the switch is removed.</summary>
    private static bool Done(List<string> steps, int step) => step == steps.Count - 1;

    /// <summary>
    /// An absent file gives "missing" instead of an error, so that lists can be compared whether or
    /// not the files exist.
    /// </summary>
    private static string[] Hashes(string folder, IEnumerable<string> files) =>
        [.. files.Select(file => Path.Combine(folder, file)).Select(path => File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : "missing")];

    /// <summary>Every file of both pairs, with what it holds.</summary>
    private static string[] Pairs(string folder)
    {
        // The dot in "korvana." leaves out the switch note and its set-aside form but keeps
        // "korvanaOstrel.db". Sorting makes two listings comparable.
        var names = Directory.GetFiles(folder).Select(path => Path.GetFileName(path))
            .Where(name => !name.StartsWith("korvana.", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();
        return [.. names.Zip(Hashes(folder, names), (name, hash) => $"{name} {hash}")];
    }

    private static string[] Temporaries(string folder) => Directory.GetFiles(folder, "*.tmp");

    /// <summary>The files set aside, the main one first.</summary>
    private static string[] Aside(string folder) =>
        [.. Directory.GetFiles(folder, "*.damaged-*.db").OrderBy(path => Path.GetFileName(path).StartsWith("korvanaNovo", StringComparison.Ordinal))];

    /// <summary>
    /// On Unix the mode has no write bits, which .NET reports as the ReadOnly attribute, so one
    /// check serves both systems.
    /// </summary>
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

    /// <summary>
    /// A type of its own, so that a handler for IOException or SaveException does not take it for
    /// an ordinary failure.
    /// </summary>
    private sealed class Killed(string step) : Exception(step);
}
