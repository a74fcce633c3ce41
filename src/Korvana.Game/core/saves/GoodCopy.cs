using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Korvana.Game.Core;

/// <summary>
/// The last good copy of both save files, kept beside them at each clean start, and the way back to it. The two are one
/// pair, since an action may change both: they are kept together and brought back together.
/// </summary>
/// <remarks>
/// Two files cannot be renamed as one, so both ways switch a pair through a small journal. The new pair is first written
/// whole under temporary names and checked; then the list of renames that puts it in place is written beside it and renamed
/// to <see cref="SwitchName"/>, which is the single step that decides. Before that step nothing but temporary files has been
/// written, and they are removed; after it, the renames are done, and a start that finds the journal does the ones left
/// before it opens anything. So a kill or a failure at any step leaves the pair that stood or the new one, never one file of
/// each. The game holds its data folder for the whole run (<see cref="FolderHold"/>), so no other game removes or renames
/// these files halfway.
/// <para>
/// The folder is synced after the journal is put in place, after the renames and after the journal is removed, so that a
/// power cut cannot keep a later step without an earlier one either. The journal ends in a line of its own: one cut short
/// was never put in place, and one that names any rename but the pair's own moves nothing: the player is offered the copy,
/// and taking it sets the note aside.
/// </para>
/// </remarks>
internal sealed class GoodCopy(string dataFolder, bool durable)
{
    public const string Ending = ".last-good.db";

    private const string Damaged = ".damaged-";
    private const string Temporary = ".tmp";
    private const string SwitchName = "korvana.switch";
    private const string Keeping = "keep";
    private const string GoingBack = "go back";
    private const string EndLine = "end";
    private const string StampFormat = "yyyy-MM-dd-HHmmss";

    /// <summary>The time in the name of a file set aside, as <see cref="StampFormat"/> writes it.</summary>
    private const string StampPattern = "[0-9]{4}-[0-9]{2}-[0-9]{2}-[0-9]{6}";

    /// <summary>What SQLite may leave beside a file, which belongs to that file and to no other.</summary>
    private static readonly string[] Companions = ["-journal", "-wal", "-shm"];

    private static readonly string[] Names = [SaveFiles.MainName, SaveFiles.SecondName];

    /// <summary>Called before each step on the files, with what the step does, so that a test can stop it there.</summary>
    internal Action<string> Stepping { get; set; } = _ => { };

    /// <summary>Whether any copy stands, whole or not: a save file that is missing beside it is lost, not yet to be made.</summary>
    public bool Exists() => File.Exists(SwitchPath) || Names.Any(name => File.Exists(CopyOf(name)));

    /// <summary>Whether going back to the copy was begun and not finished: the next start finishes it.</summary>
    public bool GoingBackUnfinished
    {
        get
        {
            try
            {
                return ReadSwitch() is (GoingBack, _);
            }
            catch (InvalidDataException)
            {
                // A note that is not this game's moves nothing.
                return false;
            }
            catch (Exception error) when (IsTrouble(error))
            {
                // A note that cannot be read may be one: it is not claimed that nothing changed.
                return File.Exists(SwitchPath);
            }
        }
    }

    /// <summary>When the copy was kept, or null if there is none that is whole and sound.</summary>
    public DateTime? Kept()
    {
        try
        {
            if (Switching())
            {
                return null;
            }

            Array.ForEach(Names, name => Check(CopyOf(name)));
            return File.GetLastWriteTime(CopyOf(SaveFiles.MainName));
        }
        catch (Exception error) when (IsTrouble(error))
        {
            return null;
        }
    }

    /// <summary>The name of the copy of a save file.</summary>
    public static string NameOf(string file) => Path.GetFileNameWithoutExtension(file) + Ending;

    /// <summary>
    /// Finishes a switch that an earlier run began and did not end, or removes what an earlier run left before it began one.
    /// Call it before the save files are opened.
    /// </summary>
    /// <returns>Whether it finished going back to the copy.</returns>
    /// <exception cref="SaveException">The note of a switch is not this game's: the copy is to be offered, and taking it sets the note aside.</exception>
    public bool Settle() => Settle(goingBack: false);

    /// <param name="goingBack">The player chose to go back to the copy, which a note that is not this game's does not stop.</param>
    private bool Settle(bool goingBack)
    {
        (string Kind, (string From, string To)[] Moves)? note;
        try
        {
            note = ReadSwitch();
        }
        catch (InvalidDataException error)
        {
            // It moves nothing, and stays until the player chooses, so that no start keeps a copy of saves that may be mixed.
            if (!goingBack)
            {
                throw SaveException.ForeignNote(SwitchPath, error);
            }

            Stepping("set aside " + SwitchName);
            File.Move(SwitchPath, Aside(SwitchName, Stamp()));
            note = null;
        }

        if (note is var (kind, moves))
        {
            Finish(kind, moves);
            return kind == GoingBack;
        }

        // Removing what was left is only tidying: each step that writes a temporary file replaces what stands there.
        RemoveQuietly(Temporaries().Append(SwitchPath + Temporary).Append(SwitchPath));
        return false;
    }

    /// <summary>
    /// Copies both files, open and checked on <paramref name="connection"/>, which holds them still meanwhile. The last copy is
    /// replaced only once both new ones are whole and checked.
    /// </summary>
    public void Keep(SqliteConnection connection)
    {
        _ = Settle();
        var written = Names.Select(name => (From: CopyOf(name) + Temporary, To: CopyOf(name))).ToArray();
        try
        {
            using (var reading = connection.BeginTransaction(deferred: true))
            {
                // A read on each file keeps any other program from writing to it until the copies are made.
                using var hold = new SqliteCommand("SELECT count(*) FROM main.sqlite_master; SELECT count(*) FROM second.sqlite_master", connection, reading);
                hold.ExecuteNonQuery();
                Array.ForEach(Names, name => Copy(PathOf(name), CopyOf(name) + Temporary));
            }

            Array.ForEach(written, copy => Check(copy.From));
        }
        catch (Exception error) when (IsTrouble(error))
        {
            RemoveQuietly(written.Select(copy => copy.From));
            throw;
        }

        Switch(Keeping, written);
    }

    /// <summary>
    /// Puts the copy in the place of both files, once it is found sound. What stood there is kept beside it under a name that
    /// ends in ".damaged-" and the time, with what SQLite had left beside it; nothing is deleted.
    /// </summary>
    /// <returns>The name that the first file set aside was kept under, or null if neither was there.</returns>
    public string? Restore()
    {
        _ = Settle(goingBack: true);
        Array.ForEach(Names, name => Check(CopyOf(name)));
        var ready = Names.Select(name => (From: PathOf(name) + Temporary, To: PathOf(name))).ToArray();
        try
        {
            Array.ForEach(Names, name => Copy(CopyOf(name), PathOf(name) + Temporary));
            Array.ForEach(ready, copy => Check(copy.From));
        }
        catch (Exception error) when (IsTrouble(error))
        {
            RemoveQuietly(ready.Select(copy => copy.From));
            throw;
        }

        // Both files are set aside before either is put back, and a journal left by the damaged file goes with it, so that
        // it is not played back into the copy.
        var stamp = Stamp();
        var asides = Names.Select(name => Aside(name, stamp)).ToArray();
        var moves = Names.Zip(asides)
            .SelectMany(pair => Companions.Select(companion => (From: PathOf(pair.First) + companion, To: pair.Second + companion))
                .Append((From: PathOf(pair.First), To: pair.Second)))
            .Where(move => File.Exists(move.From))
            .ToArray();
        Switch(GoingBack, [.. moves, .. ready]);
        return moves.Select(move => move.To).Where(asides.Contains).Select(Path.GetFileName).FirstOrDefault();
    }

    /// <summary>What each save file holds while going back is unfinished.</summary>
    public IEnumerable<SaveStanding> Standing()
    {
        (string From, string To)[] moves;
        try
        {
            moves = ReadSwitch()?.Moves ?? [];
        }
        catch (Exception error) when (IsTrouble(error))
        {
            moves = [];
        }

        foreach (var name in Names)
        {
            var (present, waiting) = (File.Exists(PathOf(name)), File.Exists(PathOf(name) + Temporary));
            var aside = moves.Where(move => move.From == PathOf(name)).Select(move => Path.GetFileName(move.To)).FirstOrDefault();
            yield return new SaveStanding(name, present && !waiting, present, present ? null : aside);
        }
    }

    /// <summary>Writes the renames down, makes the note the one that counts, and does them.</summary>
    private void Switch(string kind, (string From, string To)[] moves)
    {
        var note = SwitchPath + Temporary;
        try
        {
            var renames = moves.Select(move => Path.GetFileName(move.From) + '\t' + Path.GetFileName(move.To));
            Write(note, string.Join('\n', renames.Prepend(kind).Append(EndLine)) + '\n');
            Stepping("begin the switch");
            File.Move(note, SwitchPath);
        }
        catch (Exception error) when (IsTrouble(error))
        {
            RemoveQuietly(moves.Select(move => move.From).Where(from => from.EndsWith(Temporary, StringComparison.Ordinal)).Append(note));
            throw;
        }

        // The note and the files that it names are on the disk before any of them is renamed.
        Sync();
        Finish(kind, moves);
    }

    /// <summary>Does the renames of a switch that are not done yet, then removes its note once they are on the disk.</summary>
    private void Finish(string kind, (string From, string To)[] moves)
    {
        foreach (var (from, to) in moves)
        {
            // A rename that was done is not done again: its source is gone, or in going back its place is taken.
            if (File.Exists(from) && (kind == Keeping || !File.Exists(to)))
            {
                Move(from, to, overwrite: kind == Keeping);
            }
        }

        Sync();
        Stepping("end the switch");
        File.Delete(SwitchPath);
        try
        {
            Sync();
        }
        catch (IOException)
        {
            // The switch is done. Should a power cut bring its note back, the next start finds every rename in it done.
        }
    }

    /// <summary>Puts what was renamed, made or removed in the data folder so far on the disk.</summary>
    private void Sync()
    {
        Stepping("sync the folder");
        if (durable)
        {
            FolderSync.Sync(dataFolder);
        }
    }

    /// <returns>The kind of switch and its renames, or null if none was begun: a note without its end was never begun.</returns>
    /// <exception cref="InvalidDataException">The note is whole, but names a rename that no switch of the pair makes.</exception>
    private (string Kind, (string From, string To)[] Moves)? ReadSwitch()
    {
        if (!File.Exists(SwitchPath))
        {
            return null;
        }

        var lines = File.ReadAllLines(SwitchPath);
        if (lines is not [.., EndLine])
        {
            return null;
        }

        var moves = lines[1..^1].Select(line => line.Split('\t')).ToArray();
        return lines is [Keeping or GoingBack, _, _, ..] && moves.All(names => names is [var from, var to] && Makes(lines[0], from, to))
            ? (lines[0], [.. moves.Select(names => (PathOf(names[0]), PathOf(names[1])))])
            : throw new InvalidDataException($"{SwitchPath} names renames that the game does not make");
    }

    /// <summary>
    /// Whether a switch of this kind makes this rename. Keeping puts each copy in place; going back sets each file aside, with
    /// what SQLite left beside it, and puts each copy back under its name. No other file of the folder is ever renamed.
    /// </summary>
    private static bool Makes(string kind, string from, string to) => Names.Any(name => kind == Keeping
        ? from == NameOf(name) + Temporary && to == NameOf(name)
        : (from == name + Temporary && to == name) || Companions.Prepend("").Any(companion => from == name + companion && IsAside(name, companion, to)));

    /// <summary>Whether a name is one that going back may set a file aside under: see <see cref="Aside"/>.</summary>
    private static bool IsAside(string name, string companion, string aside) => Regex.IsMatch(
        aside,
        $"^{Regex.Escape(Path.GetFileNameWithoutExtension(name) + Damaged)}{StampPattern}(-[0-9]+)?{Regex.Escape(Path.GetExtension(name) + companion)}$",
        RegexOptions.CultureInvariant);

    /// <summary>Whether a switch was begun and not finished, so that neither pair may be whole; a note not this game's moves nothing.</summary>
    private bool Switching()
    {
        try
        {
            return ReadSwitch() is not null;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private void Move(string from, string to, bool overwrite)
    {
        Stepping("rename " + Path.GetFileName(from));
        File.Move(from, to, overwrite);
    }

    /// <summary>Writes a file with a normal file's mode, whatever the source's, in place of any left by an earlier try.</summary>
    private void Copy(string from, string to)
    {
        Remove(to);
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var target = new FileStream(to, FileMode.CreateNew, FileAccess.Write);
        Stepping("copy " + Path.GetFileName(from));
        source.CopyTo(target);
        target.Flush(flushToDisk: durable);
    }

    private void Write(string path, string text)
    {
        Remove(path);
        using var target = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        Stepping("write " + Path.GetFileName(path));
        target.Write(System.Text.Encoding.UTF8.GetBytes(text));
        target.Flush(flushToDisk: durable);
    }

    private void Check(string path)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"{path} is missing");
        }

        Stepping("check " + Path.GetFileName(path));
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var check = new SqliteCommand("PRAGMA quick_check", connection);
        if (check.ExecuteScalar() is not "ok")
        {
            throw new InvalidDataException($"{path} is damaged");
        }
    }

    /// <summary>Removes a file if it is there, even one made read-only.</summary>
    private static void Remove(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        File.SetAttributes(path, FileAttributes.Normal);
        File.Delete(path);
    }

    /// <summary>Removes what a failed step left, such as a partial copy that would hold the last free space.</summary>
    private static void RemoveQuietly(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            try
            {
                Remove(path);
            }
            catch (Exception error) when (IsTrouble(error))
            {
            }
        }
    }

    private static bool IsTrouble(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    private IEnumerable<string> Temporaries() => Names.SelectMany(name => new[] { CopyOf(name), PathOf(name) }).Select(path => path + Temporary);

    private static string Stamp() => DateTime.Now.ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>A free name to set a file aside under: its own, with ".damaged-" and the time before its extension.</summary>
    private string Aside(string name, string stamp)
    {
        var (start, extension) = (Path.Combine(dataFolder, Path.GetFileNameWithoutExtension(name) + Damaged + stamp), Path.GetExtension(name));
        var aside = start + extension;
        for (var next = 2; File.Exists(aside) || Companions.Any(companion => File.Exists(aside + companion)); next++)
        {
            aside = $"{start}-{next}{extension}";
        }

        return aside;
    }

    private string SwitchPath => PathOf(SwitchName);

    private string PathOf(string name) => Path.Combine(dataFolder, name);

    private string CopyOf(string name) => Path.Combine(dataFolder, NameOf(name));
}

/// <summary>What a save file holds while going back to the good copy is unfinished.</summary>
/// <param name="Back">It is the good copy again.</param>
/// <param name="Present">Something stands under its name: the copy, or else the file that stood there.</param>
/// <param name="Aside">The name that the file that stood there was set aside under, if it was.</param>
public sealed record SaveStanding(string File, bool Back, bool Present, string? Aside);
