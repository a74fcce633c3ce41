/*
 * Drives the game with random input and stops at the first thing that does not hold. Play runs one
 * seed or several, each with its own driver and Monkey, and gathers the screens they reached. Run
 * repeats a step: act, audit the saves, then check that an open battle still moves. Any
 * DriverException leaves with the step's number and the trail of latest actions, so a seed and a
 * step count are enough to look into it.
 */
using Korvana.Game.Battle;

namespace Korvana.Dev;

/// <summary>Plays at random, favouring what it has pressed least, and checks the saves and the way on after every step.</summary>
public sealed class Monkey(Driver game, Random random)
{
    private const double LongestWithoutAControl = 60;

    /// <summary>
    /// The pause and help buttons of a battle can always be pressed, so a battle whose turn never comes back still shows
    /// controls: it is stuck once it has gone this long without a command, a result or a panel that waits for the player.
    /// </summary>
    private const double LongestWithoutACommand = 120;
    private const int StepsRemembered = 25;

    private static readonly string[] Typings = ["", "Kites", "O'Hara \"x\"; --", "Ação 👩‍🚀", "../../x", new string('W', 300), "a@b.c"];

    private static readonly (string Name, Action<SaveFiles>? Arrange)[] Starts =
        [("fresh", null), ("mid-game", TestAccounts.MidGame), ("near-overflow", TestAccounts.NearOverflow)];

    /// <summary>
    /// Counts presses by the text from Identify, for one seed only, since each seed has a new
    /// Monkey.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> trail = [];
    private readonly SaveAudit audit = new(game.Saves);
    /// <summary>
    /// The stage clock's time when a battle last had something to offer, or when no battle was
    /// open.
    /// </summary>
    private double battleMovedAt;

    public SortedSet<string> Reached { get; } = [];

    /// <summary>Plays one seed, or with <c>--seeds N</c> the seeds 1 to N in turn, and names the screens that no seed reached.</summary>
    public static int Play(Arguments arguments)
    {
        var (seed, seeds, steps) = (arguments.Option<int>("--seed"), arguments.Option<int>("--seeds"), arguments.Option<int>("--steps") ?? 5000);
        arguments.End();
        var reached = new SortedSet<string>();
        // A count given with --seeds wins over --seed, and with neither the seed is 1. A seed that
        // fails throws out of this loop, so the later seeds and the summary are skipped.
        foreach (var each in seeds is { } count ? Enumerable.Range(1, count) : [seed ?? 1])
        {
            reached.UnionWith(PlaySeed(each, steps));
        }

        Console.WriteLine("reached: " + string.Join(' ', reached));
        Console.WriteLine("not reached: " + string.Join(' ', ScreenTable.Names.Except(reached).Order()));
        return 0;
    }

    private static SortedSet<string> PlaySeed(int seed, int steps)
    {
        // The seed also picks the circumstances: seed 4 starts mid-game (4 % 3 = 1) and offline (4
        // % 4 = 0). Any 12 seeds in a row pair each start with both offline and online play.
        // Math.Abs is there because % keeps the sign: -2 gives -2, which becomes 2.
        var (start, offline) = (Starts[Math.Abs(seed % Starts.Length)], seed % 4 == 0);
        using var game = new Driver(new DriverOptions { Seed = seed, Offline = offline });
        if (start.Arrange is not null)
        {
            game.Arrange(start.Arrange);
        }

        var monkey = new Monkey(game, new Random(seed));
        monkey.Run(steps);
        Console.WriteLine($"seed {seed}, {start.Name}, {(offline ? "offline" : "online")}: {steps} steps held, {monkey.Reached.Count} screens reached");
        return monkey.Reached;
    }

    public void Run(int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            try
            {
                Reached.Add(game.Screen);
                Act();
                // Auditing after each action ties a bad value to the step that wrote it.
                audit.Check();
                CheckTheBattleGoesOn();
            }
            catch (DriverException error)
            {
                throw new DriverException($"step {step}: {error.Message}\nafter:\n  {string.Join("\n  ", trail)}", error);
            }
        }
    }

    private void Act()
    {
        // Of 100 draws, 3 press a key, 4 hold one, 4 click a point, 1 skips five hours and the
        // other 88 press a control.
        switch (random.Next(100))
        {
            case < 3:
                var key = (Key)random.Next(Enum.GetValues<Key>().Length);
                Do($"key {key}", () => game.Key(key));
                break;
            case < 7:
                // Takes Left or one of the three values after it, so this depends on the order of
                // the Key enum.
                var (way, seconds) = (Key.Left + random.Next(4), random.NextDouble() * 2);
                Do($"hold {way} {seconds:0.00}", () => game.Hold(way, seconds));
                break;
            case < 11:
                var point = new SKPoint(random.Next((int)Stage.Width), random.Next((int)Stage.Height));
                Do($"click {point}", () => game.Click(point));
                break;
            case < 12:
                Do("later 5", () => game.Time.Skip(TimeSpan.FromHours(5)));
                break;
            default:
                PressSomething();
                break;
        }

        // Mostly it lets things happen; now and then the next press comes at once.
        game.Wait(random.Next(5) == 0 ? 0 : random.NextDouble() * 1.5);
    }

    private void CheckTheBattleGoesOn()
    {
        var now = game.Stage.Clock.Now;
        var battle = game.Stage.ScreenView as BattleView ?? game.Stage.ScreenView?.VisibleNodes().OfType<BattleView>().FirstOrDefault();
        // Time outside a battle counts as movement too, so the allowance starts in full when a
        // battle opens.
        if (battle is null || battle.Commands.Offered || battle.Results.Settled || battle.Help.Visible || battle.SwapPanel() is { Visible: true })
        {
            battleMovedAt = now;
        }
        else if (now - battleMovedAt > LongestWithoutACommand)
        {
            throw new DriverException($"The battle has offered no command for {LongestWithoutACommand} s.\n{game.Sight}");
        }
    }

    private void PressSomething()
    {
        var control = Choose();
        for (var waited = 0d; control is null; waited += .5, control = Choose())
        {
            // Each turn waits half a second of play, which lets loading and animations finish; at
            // 60 seconds without a control it throws.
            game.Wait(waited < LongestWithoutAControl ? .5 : throw new DriverException($"There is no way on.\n{game.Sight}"));
        }

        // Counted before the press, because the press may change the screen and with it the text
        // that Identify returns.
        presses[Identify(control)] = presses.GetValueOrDefault(Identify(control)) + 1;
        Do($"press {control.Name}", () => game.Press(control));
        if (control is TextField)
        {
            game.Stage.Input.Type(Typings[random.Next(Typings.Length)]);
        }
    }

    private Control? Choose()
    {
        var sight = game.Sight;
        // Each control draws a number below 1 + its presses, and the lowest goes first. One
        // pressed 9 times draws from 0 to 10 and beats a new one, drawing from 0 to 1, about once
        // in 20. InReach comes last since it may scroll a list; it is tried in that order only
        // until one control passes.
        return game.Stage.Loading is not null ? null : sight.Controls
            .Where(control => control.Enabled)
            .OrderBy(control => random.NextDouble() * (1 + presses.GetValueOrDefault(Identify(control))))
            .FirstOrDefault(sight.InReach);
    }

    /// <summary>
    /// The position tells apart controls that share a name on one screen. A control that moves or
    /// is scrolled counts as new.
    /// </summary>
    private string Identify(Control control) => $"{game.Screen} {control.Name} {control.StageArea.Location}";

    private void Do(string what, Action action)
    {
        // Noted before the action runs, so that an action that throws is the last entry of the
        // trail.
        trail.Enqueue($"{game.Screen}: {what}");
        if (trail.Count > StepsRemembered)
        {
            trail.Dequeue();
        }

        action();
    }
}
