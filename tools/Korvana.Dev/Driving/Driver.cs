using System.Collections.Concurrent;
using Korvana.Art;

namespace Korvana.Dev;

/// <summary>Runs the real game with no display, on a stepped clock, through its real input. An exception inside the game is a failure.</summary>
public sealed class Driver : IDisposable
{
    public const double FrameSeconds = .05;

    /// <summary>Only a hang takes this long.</summary>
    private static readonly TimeSpan BackgroundWorkHang = TimeSpan.FromMinutes(5);

    private static readonly ArtLibrary Art = new(ContentFolder.Packaged);

    private readonly DriverOptions options;
    private readonly ConcurrentQueue<Exception> faults = [];
    private readonly FolderHold hold;
    private readonly List<(Func<string, bool> Wanted, TaskCompletionSource Seen)> awaitedLines = [];

    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        hold = FolderHold.Take(options.DataFolder ?? Directory.CreateTempSubdirectory("korvana-").FullName);
        Dice = new ScriptedDice(options.Seed);
        Time = new SimulatedTime(options.Now, () => Stage.Clock.Now) { Offline = options.Offline };
        try
        {
            if (options.Duels)
            {
                File.WriteAllText(Path.Combine(DataFolder, Settings.FileName), """{ "duelBattle": true }""");
            }

            Start();
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }

    public string DataFolder => hold.Path;

    public ScriptedDice Dice { get; }

    public SimulatedTime Time { get; }

    public RecordingPlatform Platform { get; } = new();

    public List<string> LogLines { get; } = [];

    /// <summary>Ends once the game has logged a line that <paramref name="wanted"/> takes, on whichever thread it logs it.</summary>
    public Task Logged(Func<string, bool> wanted)
    {
        lock (LogLines)
        {
            if (LogLines.Any(wanted))
            {
                return Task.CompletedTask;
            }

            var seen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            awaitedLines.Add((wanted, seen));
            return seen.Task;
        }
    }

    /// <summary>The paths of the sounds that were played.</summary>
    public List<string> Heard { get; } = [];

    public GameContext Game { get; private set; }

    public Stage Stage => Game.Stage;

    public Session Session => Game.Session;

    public SaveFiles Saves => Game.Saves;

    public string Screen => Stage.ScreenName;

    public Sight Sight => new(Stage);

    /// <summary>Called after every step, as a window would draw.</summary>
    public Action? Stepped { get; set; }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart()
    {
        Time.Skip(TimeSpan.FromSeconds(Stage.Clock.Now));
        Game.Dispose();
        Start();
    }

    /// <summary>Clicks a control, scrolling to it if need be. "NAME#2" is the second of that name.</summary>
    public void Press(string name) => Press(Sight.Reach(name));

    public void Press(Control control) => Click(Sight.Middle(control));

    public void Click(SKPoint point)
    {
        Stage.Input.PointerMoved(point);
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
        Step(0);
    }

    /// <summary>Presses a control and waits until the screen that it leads to is there.</summary>
    public void Go(string name)
    {
        Press(name);
        Settle();
    }

    public void Choose(string name, int index)
    {
        var list = Sight.Reach(name) as DropDown ?? throw new DriverException($"{name} is not a drop-down.");
        Press(list);
        Press(Sight.Reach(list.Entries.ElementAtOrDefault(index) ?? throw new DriverException($"{name} has no entry {index}.")));
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Type(string name, string text)
    {
        var field = Sight.Reach(name) as TextField ?? throw new DriverException($"{name} is not a text field.");
        Press(field);
        for (var left = field.Text.Length; left > 0; left--)
        {
            Stage.Input.KeyDown(Engine.Key.Backspace);
        }

        Stage.Input.Type(text);
        Step(0);
    }

    public void Key(Key key) => Hold(key, FrameSeconds);

    public void Hold(Key key, double seconds)
    {
        Stage.Input.KeyDown(key);
        Wait(seconds);
        Stage.Input.KeyUp(key);
    }

    public void Wait(double seconds)
    {
        for (; seconds > 1e-9; seconds -= FrameSeconds)
        {
            Step(Math.Min(seconds, FrameSeconds));
        }
    }

    public void WaitUntil(Func<bool> reached, string what, double mostSeconds = 30)
    {
        for (var end = Stage.Clock.Now + mostSeconds; !reached(); Step(FrameSeconds))
        {
            if (Stage.Clock.Now > end)
            {
                throw new DriverException($"Waited {mostSeconds} s in vain for {what}.\n{Sight}");
            }
        }
    }

    /// <summary>
    /// Waits until no screen change is under way. Where the screen is drawn, its change waits for pictures that are found and
    /// baked on other threads: each step waits for that work first, so that no speed of machine runs out the game's time.
    /// </summary>
    public void Settle()
    {
        Step(FrameSeconds);
        WaitUntil(
            () =>
            {
                if (Stage.Loading is not null)
                {
                    AwaitPictures();
                }

                return Stage.Loading is null;
            },
            "the next screen");
    }

    /// <summary>Jumps to a screen; the player's account is taken as logged in.</summary>
    public void Open(string screen)
    {
        Session.Dados._id = Accounts.Player;
        Settle();
        Game.Screens.Open(screen);
        Settle();
    }

    /// <summary>Plays the open battle with plain attacks until a result panel shows.</summary>
    public void Fight() => TestBattles.FightOn(this);

    public void Expect(string text)
    {
        if (!Sight.Shows(text))
        {
            throw new DriverException($"No visible text contains \"{text}\".\n{Sight}");
        }
    }

    public void Shot(string file, int width = (int)Stage.Width, int height = (int)Stage.Height)
    {
        using var picture = Stage.Renderer.Capture(width, height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        FailOnFault();
    }

    public void Dispose()
    {
        Game.Dispose();
        hold.Dispose();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>Throws the first exception that the game met since the last look.</summary>
    public void FailOnFault()
    {
        if (faults.TryDequeue(out var fault))
        {
            throw new DriverException($"The game threw on {Screen}: {fault}", fault);
        }
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Game))]
    private void Start()
    {
        var host = new Host(hold, Art, Platform, new TextLogger(Log))
        {
            Content = options.Content ?? ContentFolder.Packaged,
            Dice = Dice,
            NetworkTime = Time,
            DurableSaves = options.DurableSaves,
        };
        Game = KorvanaGame.Start(host, game =>
        {
            game.Stage.Faulted += faults.Enqueue;
            game.Stage.Mixer.Played += Heard.Add;
        });
        FailOnFault();
    }

    private void Log(string line)
    {
        lock (LogLines)
        {
            LogLines.Add(line);
            awaitedLines.RemoveAll(awaited => awaited.Wanted(line) && awaited.Seen.TrySetResult());
        }
    }

    private void AwaitPictures()
    {
        if (!Task.WhenAll(Stage.Resources.Looking, Stage.Renderer.Baking).Wait(BackgroundWorkHang))
        {
            throw new DriverException($"The pictures were still being found or baked after {BackgroundWorkHang}.\n{Sight}");
        }
    }

    private void Step(double seconds)
    {
        Stage.Step(seconds);
        Stepped?.Invoke();
        FailOnFault();
    }
}
