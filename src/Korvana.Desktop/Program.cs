/*
 * Starts the desktop game and runs it until it quits. Main reads the arguments and turns a
 * StartException into a message and exit code 1. Play sets up folder, log, window, game and sound,
 * then runs frames until the platform's Quitting flag is set.
 */
using System.Runtime.InteropServices;
using Korvana.Art;
using Korvana.Game.Core;
using Microsoft.Extensions.Logging;

namespace Korvana.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args);
            var dataFolder = arguments.Option("--data") ?? DataFolder.Default;
            arguments.End();
            Play(dataFolder);
            return 0;
        }
        catch (StartException error)
        {
            Console.Error.WriteLine(error.Message);
            GameWindow.ShowError(error.Message);
            return 1;
        }
    }

    private static void Play(string dataFolder)
    {
        using var hold = FolderHold.Take(dataFolder);
        using var logFile = hold.OpenLog();
        var log = new TextLogger(logFile.WriteLine);
        var platform = new DesktopPlatform();

        var (window, game) = GameWindow.OpenWith(
            new Host(hold, new ArtLibrary(ContentFolder.Packaged), platform, log),
            game => game.Stage.ScreenChanged += () => log.LogInformation("Screen: {Name}", game.Stage.ScreenName));
        using var shown = window;
        using var played = game;
        // Declared last of the three, so it is disposed first: sound stops before the game goes,
        // and the window closes after both.
        using var audio = new AudioOutput(game.Stage.Mixer, log);
        window.CloseRequested += () => platform.Quitting |= game.MayClose();
        // Cancelling the signal keeps the runtime from ending the process, so the loop can finish
        // and everything is disposed.
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = platform.Quitting = true);
        while (!platform.Quitting)
        {
            window.RunFrame(game.Stage);
        }
    }
}
