using Microsoft.Data.Sqlite;

namespace Korvana.Game.Core;

/// <summary>
/// The two save files, which never sync. They share one connection, so that one transaction can span both.
/// It is opened on first use and stays open.
/// </summary>
/// <param name="account">The code of the logged-in account.</param>
/// <param name="durable">
/// False skips waiting for the disk, for tests: SQLite then commits the two files one after the other, so a process killed in
/// between can keep half of an action.
/// </param>
public sealed class SaveFiles(string dataFolder, ContentFolder package, Func<int> account, bool durable) : IDisposable
{
    public const string MainName = "korvanaOstrel.db";
    public const string SecondName = "korvanaNovo.db";

    private const int SecondsToWaitForLock = 1;

    private readonly GoodCopy goodCopy = new(dataFolder, durable);

    private SqliteConnection? dbconn;
    private SqliteTransaction? transaction;
    private bool goodCopyTried;
    private bool finishedGoingBack;

    public SaveFile Main => field ??= new SaveFile(this, "main", MainName);

    public SaveFile Second => field ??= new SaveFile(this, "second", SecondName);

    internal int Account => account();

    internal bool InTransaction => transaction is not null;

    /// <summary>Grows at every write, at the end of every transaction and at every closing: what was read before may have changed.</summary>
    internal long Changes { get; private set; }

    internal void Changed() => Changes++;

    /// <summary>The file of a slot's own screens: the second line has its rows and its purse in the second file.</summary>
    public SaveFile OfSlot(int slot) => Slots.IsSecondLine(slot) ? Second : Main;

    /// <summary>
    /// Runs all of <paramref name="work"/> or, if it throws, none of it. It cannot start inside another transaction: joined
    /// to it, its failure would undo none of its own writes, and the outer one would store half of what it meant to.
    /// </summary>
    public void Transact(Action work)
    {
        if (InTransaction)
        {
            throw new InvalidOperationException("An action cannot start inside another one.");
        }

        try
        {
            using (transaction = Connection.BeginTransaction())
            {
                work();
                transaction.Commit();
            }
        }
        catch (SqliteException error)
        {
            throw new SaveException($"{MainName} or {SecondName}", error);
        }
        finally
        {
            transaction = null;
            Changed();
        }
    }

    /// <summary>Opens both files, if they are not open yet, and checks them. A <see cref="SaveException"/> says what is wrong.</summary>
    public void ConectarAoServer() => _ = Connection;

    /// <summary>A statement on the files, which only <see cref="SaveFile"/> makes, so that every write goes through its check.</summary>
    internal SqliteCommand Command() => Connection.CreateCommand();

    private SqliteConnection Connection
    {
        get
        {
            if (dbconn is null)
            {
                Settle();
                using var second = OpenBeside(SecondName, MainName);
                var main = Open(MainName);
                var pace = durable ? "FULL" : "OFF";
                using var attach = new SqliteCommand(
                    $"ATTACH @path AS second; PRAGMA main.synchronous = {pace}; PRAGMA second.synchronous = {pace}", main);
                attach.Parameters.AddWithValue("path", second.DataSource);
                attach.ExecuteNonQuery();
                dbconn = main;
            }

            return dbconn;
        }
    }

    /// <summary>
    /// Keeps a copy of both files as they are now, which the player can go back to should a file be found damaged. It is tried
    /// once a run, so a copy that cannot be kept is reported once. Call it only once both were opened and checked.
    /// </summary>
    public void KeepGoodCopy()
    {
        if (goodCopyTried)
        {
            return;
        }

        goodCopyTried = true;
        try
        {
            goodCopy.Keep(Connection);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new SaveException(GoodCopy.NameOf(MainName), error);
        }
    }

    /// <summary>When the last good copy was kept, or null if there is no sound one.</summary>
    public DateTime? GoodCopyTime() => goodCopy.Kept();

    /// <summary>Whether any good copy stands, even one that is not whole.</summary>
    public bool HasGoodCopy => goodCopy.Exists();

    /// <summary>Closes the files and puts the last good copy in their place, keeping them aside.</summary>
    /// <returns>The name that the first file set aside is kept under, or null if neither was there.</returns>
    public string? RestoreGoodCopy()
    {
        SairDoServer();
        try
        {
            return goodCopy.Restore();
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw goodCopy.GoingBackUnfinished
                ? SaveException.Unfinished(error, goodCopy.Standing())
                : new SaveException($"{MainName} or {SecondName}", error);
        }
    }

    /// <summary>Whether opening the files finished going back to the good copy, which an earlier run had begun; told once.</summary>
    public bool TakeFinishedGoingBack()
    {
        var finished = finishedGoingBack;
        finishedGoingBack = false;
        return finished;
    }

    /// <summary>A step on the good copy's files, for a test that stops it there.</summary>
    internal Action<string> GoodCopySteps { set => goodCopy.Stepping = value; }

    public void SairDoServer()
    {
        dbconn?.Dispose();
        dbconn = null;
        Changed();
    }

    public void Dispose() => SairDoServer();

    /// <summary>
    /// Makes the working copy if it is missing or empty, on a first run: where a good copy stands, such a file was lost, and
    /// the player is offered the copy. One that holds anything is never replaced.
    /// </summary>
    private string GenerateConnectionString(string DatabaseName)
    {
        var path = Path.Combine(dataFolder, DatabaseName);
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
        {
            if (goodCopy.Exists())
            {
                throw SaveException.Lost(path, missing: !File.Exists(path));
            }

            AtomicFile.Write(path, File.ReadAllBytes(package.PathOf(DatabaseName)));
        }

        return new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = SecondsToWaitForLock }.ToString();
    }

    /// <summary>
    /// Finishes going back to the good copy, or keeping one, if an earlier run stopped halfway. Files in the middle of going back
    /// are not opened; a copy in the middle of being kept is finished by the next keep.
    /// </summary>
    private void Settle()
    {
        try
        {
            finishedGoingBack |= goodCopy.Settle();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (goodCopy.GoingBackUnfinished)
            {
                throw SaveException.Unfinished(error, goodCopy.Standing());
            }
        }
    }

    /// <summary>
    /// Opens a file; one found damaged or missing has the other looked at too, so that the player hears of both at once.
    /// </summary>
    private SqliteConnection OpenBeside(string name, string other)
    {
        try
        {
            return Open(name);
        }
        catch (SaveException error) when (error.Faults.Count > 0)
        {
            throw FaultOf(other) is { } also ? SaveException.Both(error, also) : error;
        }
    }

    /// <summary>Whether a file is damaged or lost, found without making it, should it be missing on a first run.</summary>
    private SaveException? FaultOf(string name)
    {
        if (!goodCopy.Exists() && new FileInfo(Path.Combine(dataFolder, name)) is not { Exists: true, Length: > 0 })
        {
            return null;
        }

        try
        {
            Open(name).Dispose();
            return null;
        }
        catch (SaveException error)
        {
            return error.Faults.Count > 0 ? error : null;
        }
    }

    private SqliteConnection Open(string name)
    {
        var connection = new SqliteConnection();
        try
        {
            connection.ConnectionString = GenerateConnectionString(name);
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            return check.ExecuteScalar() is "ok" ? connection : throw new InvalidDataException("it is damaged");
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            connection.Dispose();
            throw new SaveException(Path.Combine(dataFolder, name), error);
        }
    }
}
