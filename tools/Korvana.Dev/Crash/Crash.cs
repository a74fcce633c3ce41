using Microsoft.Data.Sqlite;

namespace Korvana.Dev;

/// <summary>
/// The crash verb: kills a game at a random moment while it saves, again and again, and checks after each kill that both files
/// are sound, that the game starts on them, and that every action was done whole or not at all.
/// </summary>
public static class Crash
{
    private const string SaveFlag = "--save-in";
    private const string Saving = "saving";
    private const int Fighter = 46;
    private const int Purse = 1_000_000;
    private const int LongestWaitMs = 400;

    public static int Run(Arguments arguments)
    {
        if (arguments.Option(SaveFlag) is { } folder)
        {
            arguments.End();
            SaveUntilKilled(folder);
            return 0;
        }

        var (times, seed) = (arguments.Option<int>("--times") ?? 100, arguments.Option<int>("--seed") ?? 1);
        arguments.End();
        var random = new Random(seed);
        var data = Directory.CreateTempSubdirectory("korvana-crash-");
        try
        {
            var reserve = Prepare(data.FullName);
            var (done, inside) = (0L, 0);
            for (var kill = 1; kill <= times; kill++)
            {
                using (var child = ThisTool.Start("crash", SaveFlag, data.FullName))
                {
                    if (child.StandardOutput.ReadLine() != Saving)
                    {
                        throw new DriverException($"kill {kill}: the game did not start saving.");
                    }

                    Thread.Sleep(random.Next(LongestWaitMs));
                    child.Kill(entireProcessTree: true);
                    child.WaitForExit();
                }

                // A journal left beside a file means the kill came while a transaction was open.
                inside += Journals(data.FullName) ? 1 : 0;
                var now = Verify(data.FullName, reserve, $"kill {kill}");
                if (now < done)
                {
                    throw new DriverException($"kill {kill}: {done - now} actions that were done are lost.");
                }

                done = now;
            }

            Console.WriteLine($"{times} kills while saving, {inside} of them inside a transaction: both files sound, the game starts, "
                + $"{done} actions whole and none half done");
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <returns>The size of the reserve before any action.</returns>
    private static int Prepare(string folder)
    {
        using var game = new Driver(new DriverOptions { DataFolder = folder }).LoggedIn(saves =>
        {
            saves.Main.Set(AccountColumn.Conta_Ruvels, Purse);
            saves.Second.Set(AccountColumn.Conta_Ruvels, 0);
        });
        return game.Saves.Main.CountReserve();
    }

    /// <summary>Each action moves a coin from the first file to the second and adds a fighter to the reserve.</summary>
    private static void SaveUntilKilled(string folder)
    {
        using var game = new Driver(new DriverOptions { DataFolder = folder, DurableSaves = true }).Arrange(_ => { });
        Console.WriteLine(Saving);
        var (main, second) = (game.Saves.Main, game.Saves.Second);
        while (game.Game.Try(Act))
        {
        }

        throw new DriverException("An action failed.");

        void Act()
        {
            main.Pay(Goods.Ruvels(1));
            second.Grant(Goods.Ruvels(1));
            main.ganhaPersonagem(Fighter);
        }
    }

    private static bool Journals(string folder) => Directory.EnumerateFiles(folder, "*-journal").Any()
        || Directory.EnumerateFiles(folder, "*-mj*").Any();

    /// <returns>How many actions are stored.</returns>
    private static long Verify(string folder, int reserve, string when)
    {
        foreach (var name in new[] { SaveFiles.MainName, SaveFiles.SecondName })
        {
            using var file = new SqliteConnection($"Data Source={Path.Combine(folder, name)};Pooling=False");
            file.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check", file);
            if (check.ExecuteScalar() is not "ok" and var said)
            {
                throw new DriverException($"{when}: {name} fails its integrity check: {said}");
            }
        }

        using var game = new Driver(new DriverOptions { DataFolder = folder }).LoggedIn();
        new SaveAudit(game.Saves).Check();
        var (left, moved, fighters) = (game.Saves.Main.LoadAccount().Ruvels, game.Saves.Second.LoadAccount().Ruvels,
            game.Saves.Main.CountReserve() - reserve);
        return left + moved == Purse && moved == fighters
            ? moved
            : throw new DriverException($"{when}: half an action is stored: {left} and {moved} coins, {fighters} new fighters.");
    }
}
