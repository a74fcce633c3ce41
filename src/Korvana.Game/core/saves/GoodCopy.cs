using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Korvana.Game.Core;

/// <summary>
/// The last good copy of both save files, kept beside them at each clean start, and the way back to it. The two are one
/// pair, since an action may change both: they are kept together and brought back together.
/// </summary>
internal sealed class GoodCopy(string dataFolder, bool durable)
{
    public const string Ending = ".last-good.db";

    private const string Damaged = ".damaged-";

    /// <summary>What SQLite may leave beside a file, which belongs to that file and to no other.</summary>
    private static readonly string[] Companions = ["-journal", "-wal", "-shm"];

    private static readonly string[] Names = [SaveFiles.MainName, SaveFiles.SecondName];

    /// <summary>When the copy was kept, or null if there is none that is whole and sound.</summary>
    public DateTime? Kept()
    {
        try
        {
            Array.ForEach(Names, name => Check(CopyOf(name)));
            return File.GetLastWriteTime(CopyOf(SaveFiles.MainName));
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The name of the copy of a save file.</summary>
    public static string NameOf(string file) => Path.GetFileNameWithoutExtension(file) + Ending;

    /// <summary>
    /// Copies both files, open and checked on <paramref name="connection"/>, which holds them still meanwhile. Each copy is written
    /// beside the last one and only then renamed over it, so a copy is always whole.
    /// </summary>
    public void Keep(SqliteConnection connection)
    {
        using (var reading = connection.BeginTransaction(deferred: true))
        {
            // A read on each file keeps any other program from writing to it until the copies are made.
            using var hold = new SqliteCommand("SELECT count(*) FROM main.sqlite_master; SELECT count(*) FROM second.sqlite_master", connection, reading);
            hold.ExecuteNonQuery();
            Array.ForEach(Names, name => Copy(PathOf(name), CopyOf(name) + ".tmp"));
        }

        Array.ForEach(Names, name => File.Move(CopyOf(name) + ".tmp", CopyOf(name), overwrite: true));
    }

    /// <summary>
    /// Puts the copy in the place of both files, once it is found sound. What stood there is kept beside it under a name that
    /// ends in ".damaged-" and the time, with what SQLite had left beside it; nothing is deleted.
    /// </summary>
    /// <returns>The name that the main file was kept under.</returns>
    public string Restore()
    {
        foreach (var name in Names)
        {
            Check(CopyOf(name));
        }

        var stamp = DateTime.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        Array.ForEach(Names, name => Copy(CopyOf(name), PathOf(name) + ".tmp"));

        var kept = "";
        foreach (var name in Names)
        {
            var aside = Aside(name, stamp);
            kept = kept.Length == 0 ? Path.GetFileName(aside) : kept;

            // A journal left by the damaged file must not be played back into the copy.
            foreach (var companion in Companions.Where(companion => File.Exists(PathOf(name) + companion)))
            {
                File.Move(PathOf(name) + companion, aside + companion);
            }

            if (File.Exists(PathOf(name)))
            {
                File.Copy(PathOf(name), aside);
            }

            File.Move(PathOf(name) + ".tmp", PathOf(name), overwrite: true);
        }

        return kept;
    }

    private void Copy(string from, string to)
    {
        File.Copy(from, to, overwrite: true);
        if (durable)
        {
            using var written = new FileStream(to, FileMode.Open, FileAccess.ReadWrite);
            written.Flush(flushToDisk: true);
        }
    }

    private static void Check(string path)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"{path} is missing");
        }

        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var check = new SqliteCommand("PRAGMA quick_check", connection);
        if (check.ExecuteScalar() is not "ok")
        {
            throw new InvalidDataException($"{path} is damaged");
        }
    }

    private string Aside(string name, string stamp)
    {
        var start = Path.Combine(dataFolder, Path.GetFileNameWithoutExtension(name) + Damaged + stamp);
        var aside = start + ".db";
        for (var next = 2; File.Exists(aside) || Companions.Any(companion => File.Exists(aside + companion)); next++)
        {
            aside = $"{start}-{next}.db";
        }

        return aside;
    }

    private string PathOf(string name) => Path.Combine(dataFolder, name);

    private string CopyOf(string name) => Path.Combine(dataFolder, NameOf(name));
}
