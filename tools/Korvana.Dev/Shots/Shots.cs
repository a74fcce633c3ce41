/*
 * Turns screens, tours and contact sheets into one list of named jobs and runs those that match
 * the filter, up to four at a time. A screen is wrapped in a Visit, so screens and tours both go
 * through Take, which gives each its own logged-in game. Sheets need no game and write straight to
 * the folder. Failures are gathered while the jobs run, printed at the end and turned into the
 * exit code.
 */
using System.Collections.Concurrent;

namespace Korvana.Dev;

/// <summary>Takes pictures of a feature's panels, or of screens that need some play before they show anything.</summary>
public interface ITour
{
    /// <summary>How the game of the tour runs.</summary>
    DriverOptions Options => new();

    /// <summary>Starts at the hub of a mid-game account.</summary>
    void Walk(Driver game, Action<string> shoot);
}

/// <summary>The shots verb: a picture of every screen, those of every <see cref="ITour"/>, and the contact sheets.</summary>
public static class Shots
{
    private static readonly (string Name, Action<string> Write)[] Sheets =
    [
        (nameof(IconSheets), folder => IconSheets.Write(folder)),
        (nameof(SceneSheets), SceneSheets.Write),
        (nameof(FigureSheets), FigureSheets.Write),
    ];

    public static int Write(Arguments arguments)
    {
        // Without the option the filter is empty, which every name contains, so all jobs run.
        // Among the tours, "duel" picks DuelTour and MapDuelTour.
        var only = arguments.Option("--only") ?? "";
        var folder = Directory.CreateDirectory(arguments.Next("DIR")).FullName;
        arguments.End();

        // Tours are found by reflection and built without arguments, so a new one needs a
        // parameterless constructor. Visit takes a screen and is left out.
        var tours = typeof(ITour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)) && type != typeof(Visit));
        List<(string Name, Action Take)> jobs =
        [
            .. ScreenTable.Names.Except([Telas.Batalha]).Select(screen => Job(screen, new Visit(screen))),
            .. tours.Select(type => Job(type.Name, (ITour)Activator.CreateInstance(type)!)),
            .. Sheets.Select(sheet => (sheet.Name, (Action)(() => sheet.Write(folder)))),
        ];

        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(jobs.Where(job => job.Name.Contains(only, StringComparison.OrdinalIgnoreCase)), new() { MaxDegreeOfParallelism = 4 }, job =>
        {
            try
            {
                job.Take();
            }
            catch (DriverException error)
            {
                // A DriverException costs only its own job, and the others go on. Other exceptions
                // are not caught here and end the run.
                failures.Add($"{job.Name}: {error.Message}");
            }
        });
        failures.ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return failures.IsEmpty ? 0 : 1;

        (string, Action) Job(string name, ITour tour) => (name, () => Take(tour, folder));
    }

    private static void Take(ITour tour, string folder)
    {
        using var game = new Driver(tour.Options).LoggedIn(TestAccounts.MidGame);
        tour.Walk(game, name => game.Shot(Path.Combine(folder, name + ".png")));
        // Checked after the walk, so the pictures are already written when the job is reported as
        // failed.
        if (game.Stage.Resources.Missing is { Count: > 0 } missing)
        {
            throw new DriverException("missing resources: " + string.Join(", ", missing));
        }
    }

    private sealed class Visit(string screen) : ITour
    {
        public void Walk(Driver game, Action<string> shoot)
        {
            game.Open(screen);
            game.Wait(1);
            shoot(screen);
        }
    }
}
