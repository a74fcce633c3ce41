/*
 * Times cold starts in child processes, then drives one real window in this process through
 * scenes, screen builds and a run of battles. Run passes each figure through a local Print, which
 * both writes it and stores it for the comparison with Bounds at the end. A child is this same
 * tool called with StartFlag: it takes the TimeOwnStart branch and writes a bare number that
 * TimeStart parses. The steps share one process and one window, so the memory figures depend on
 * their order.
 */
using System.Diagnostics;
using System.Globalization;
using Korvana.Art;
using Korvana.Desktop;

namespace Korvana.Dev;

/// <summary>
/// The bench verb: the real window on the current display, timed. It prints a <c>name: number</c> line for each figure and exits 0
/// only when every figure is within its bound, or always with <c>--report</c>.
/// </summary>
public static class Bench
{
    private const string StartFlag = "--start-only";
    private const int Starts = 3;
    private const double MegaByte = 1 << 20;

    /// <summary>
    /// Names must match those given to Print, since a bound that matches no figure checks nothing.
    /// A figure without a bound, such as after_screens_mb, is only printed.
    /// </summary>
    private static readonly (string Name, double Most)[] Bounds =
    [
        ("start_ms", 1500),
        ("frame_median_ms", 8),
        ("frame_p99_ms", 16.7),
        ("screen_build_max_ms", 100),
        ("peak_mb", 350),
        ("battle_growth_mb", 4),
    ];

    public static int Run(Arguments arguments)
    {
        if (arguments.Flag(StartFlag))
        {
            arguments.End();
            return TimeOwnStart();
        }

        var report = arguments.Flag("--report");
        var battles = arguments.Option<int>("--battles") ?? 500;
        arguments.End();

        var figures = new Dictionary<string, double>();
        void Print(string name, double value)
        {
            figures[name] = value;
            // Adding 0.0 turns a negative zero into plain zero: -0.04 rounds to -0, which would
            // print as "-0". The stored value stays unrounded, so 16.72 prints as 16.7 yet breaks
            // a bound of 16.7.
            Console.WriteLine($"{name}: {(Math.Round(value, 1) + 0.0).ToString("0.#", CultureInfo.InvariantCulture)}");
        }

        Print("start_ms", Median(Enumerable.Range(0, Starts).Select(_ => TimeStart()).ToList()));
        using (var bench = new WindowBench())
        {
            var all = new List<double>();
            // Scenes is lazy: each scene is played only when the loop asks for it, after the
            // previous one's figures are printed.
            foreach (var (scene, frames) in bench.Scenes())
            {
                Print($"{scene}_frame_median_ms", Median(frames));
                Print($"{scene}_frame_p99_ms", Percentile(frames, .99));
                all.AddRange(frames);
            }

            Print("frame_median_ms", Median(all));
            Print("frame_p99_ms", Percentile(all, .99));
            var builds = bench.BuildEveryScreen();
            var slowest = builds.MaxBy(build => build.Ms);
            Console.WriteLine($"slowest_screen: {slowest.Screen}");
            Print("screen_build_max_ms", slowest.Ms);
            Print("after_screens_mb", Process.GetCurrentProcess().WorkingSet64 / MegaByte);
            var (first, last) = bench.Battles(battles);
            Print("battles", battles);
            Print("battle_heap_growth_mb", last.Heap - first.Heap);
            Print("battle_set_growth_mb", last.Set - first.Set);
            // The worse of the two growths is judged, so a heap growth of 1 and a set growth of 3
            // give 3.
            Print("battle_growth_mb", Math.Max(last.Heap - first.Heap, last.Set - first.Set));
        }

        // The peak covers this process's whole life, so it still counts the window just disposed,
        // but not the child processes.
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / MegaByte);
        // A bound on frames holds for each scene as well as for all of them together.
        var broken = (from figure in figures
                      from bound in Bounds
                      let sceneFrames = bound.Name.StartsWith("frame_", StringComparison.Ordinal)
                      where figure.Key == bound.Name || (sceneFrames && figure.Key.EndsWith($"_{bound.Name}", StringComparison.Ordinal))
                      where figure.Value > bound.Most
                      select (figure.Key, bound.Most)).ToList();
        broken.ForEach(over => Console.Error.WriteLine($"{over.Key} is over {over.Most}"));
        return broken is [] || report ? 0 : 1;
    }

    /// <summary>Starts a new process of this tool that opens the game as the player's does, and reads how long the title took.</summary>
    private static double TimeStart()
    {
        using var child = ThisTool.Start("bench", StartFlag);
        // Reading to the end comes before waiting, because a child blocked on a full output pipe
        // would never exit.
        var said = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 && double.TryParse(said, CultureInfo.InvariantCulture, out var ms)
            ? ms
            : throw new StartException($"The timed start failed: {said}");
    }

    /// <summary>From this process's start to the first frame of the title, with a fresh data folder.</summary>
    private static int TimeOwnStart()
    {
        var folder = Directory.CreateTempSubdirectory("korvana-start-");
        try
        {
            // Declared inside the try, so the hold is disposed before the finally block deletes
            // the folder.
            using var hold = FolderHold.Take(folder.FullName);
            var host = new Host(hold, new ArtLibrary(ContentFolder.Packaged), new RecordingPlatform(), new TextLogger(_ => { }));
            var (window, game) = GameWindow.OpenWith(host, _ => { });
            using (window)
            using (game)
            using (new AudioOutput(game.Stage.Mixer, host.Log))
            {
                while (game.Stage.ScreenName != Telas.Inicial || game.Stage.Loading is not null)
                {
                    window.RunFrame(game.Stage);
                }

                // The loop can end on the frame that finished loading, so one more frame is run to
                // show the title itself.
                window.RunFrame(game.Stage);
                var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.Write(since.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture));
            }

            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Median(List<double> values) => Percentile(values, .5);

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Nearest rank, without interpolation: 240 values at .99 give index 237, and an even
        // count's median is the lower middle value. An empty list gives index -1 and throws.
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Ceiling(share * sorted.Count) - 1)];
    }
}
