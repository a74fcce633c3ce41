namespace Korvana.Dev;

/// <summary>
/// Plays a fresh account from the title to the story's end by pressing buttons, as a patient player would, and prints a row
/// for each chapter. It only reads the save files; every change to them is the game's own.
/// </summary>
/// <param name="modes">
/// Where the first fights of the other modes are reported, if this player tries them. Their prizes would carry the story, so
/// the rows that are judged come from a player who leaves them alone.
/// </param>
public sealed class Campaign(Driver game, TextWriter output, TextWriter? modes = null)
{
    /// <summary>More game time than this is a campaign that does not end.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromHours(48);

    private static readonly TimeSpan WholeStory = TimeSpan.FromHours(8);
    private static readonly TimeSpan FirstRewards = TimeSpan.FromMinutes(15);
    private const int FewestCommands = 3;
    private const int MostCommands = 15;

    private readonly SaveAudit audit = new(game.Saves);
    private readonly DateTime start = game.Time.Now;
    private readonly List<ChapterRow> rows = [];
    private readonly SortedDictionary<string, int> done = [];
    private ChapterRow row = new(0);
    private TimeSpan? firstRankUp;
    private TimeSpan? firstNewFighter;
    private int fightersAtStart;
    private ModeTrials? modeTrials;

    /// <summary>The game time played so far: frames and the hours skipped.</summary>
    public TimeSpan Played => game.Time.Now - start;

    public static int Play(Arguments arguments)
    {
        var seed = arguments.Option<int>("--seed") ?? 1;
        arguments.End();
        Console.WriteLine($"seed {seed}");
        List<string> faults;
        using (var game = new Driver(new DriverOptions { Seed = seed }))
        {
            var campaign = new Campaign(game, Console.Out);
            campaign.Run();
            faults = [.. campaign.Faults()];
        }

        Console.WriteLine("the same story again, with the first fight of each other mode from half-way on:");
        using (var game = new Driver(new DriverOptions { Seed = seed }))
        {
            var trial = new Campaign(game, TextWriter.Null, Console.Out);
            trial.Run();
            faults.AddRange(trial.modeTrials?.Faults() ?? []);
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Where the campaign played worse than a new player should: too long, too short or too long fights, too many defeats, a late start.</summary>
    public IEnumerable<string> Faults()
    {
        if (Played > WholeStory)
        {
            yield return $"The story took {Played:h\\:mm} of game time, more than {WholeStory.TotalHours} hours.";
        }

        foreach (var chapter in rows.Where(chapter => chapter.Won + chapter.Lost > 0))
        {
            if (chapter.MedianCommands is < FewestCommands or > MostCommands)
            {
                yield return $"In chapter {chapter.Chapter} the median won fight took {chapter.MedianCommands} commands, not {FewestCommands} to {MostCommands}.";
            }

            if (chapter.Lost >= chapter.Won)
            {
                yield return $"In chapter {chapter.Chapter} {chapter.Lost} fights were lost and only {chapter.Won} won.";
            }
        }

        foreach (var (what, moment) in new[] { ("rank-up", firstRankUp), ("new fighter", firstNewFighter) }.Where(first => !(first.Item2 <= FirstRewards)))
        {
            yield return $"The first {what} came {Moment(moment)}, not within {FirstRewards.TotalMinutes} minutes.";
        }
    }

    public void Run()
    {
        output.WriteLine(ChapterRow.Heading);
        var player = new CampaignPlayer(game, this);
        fightersAtStart = Fighters();
        player.Register();
        while (Account().StoryMarker != StoryMarker.Dialogo(8))
        {
            if (Played > Longest)
            {
                throw new DriverException($"The story is not over after {Longest.TotalHours} hours of game time, at {Account().StoryMarker}.\n{game.Sight}");
            }

            player.PlayAWhile();
        }

        if (row.Won + row.Lost > 0)
        {
            Close(row.Chapter);
        }

        output.WriteLine($"story over after {Played:h\\:mm\\:ss} of game time; first rank-up {Moment(firstRankUp)}, first new fighter {Moment(firstNewFighter)}");
        output.WriteLine("also: " + string.Join(", ", done.Select(kind => $"{kind.Value} {kind.Key}")));
        if (player.Modes is { } trials)
        {
            modeTrials = trials;
            modes?.WriteLine(trials.Summary());
        }
    }

    /// <summary>What the player's account holds now.</summary>
    public Account Account() => game.Saves.Main.LoadAccount(Accounts.Player);

    /// <summary>Checks the save after an action of the player's and notes what it changed.</summary>
    public void Noted()
    {
        audit.Check();
        firstRankUp ??= Ranks.Of(Account().RankPoints).Number > 0 ? Played : null;
        firstNewFighter ??= Fighters() > fightersAtStart ? Played : null;
    }

    /// <summary>The player has done one more of that kind of thing.</summary>
    public void Did(string what)
    {
        done[what] = done.GetValueOrDefault(what) + 1;
        Noted();
    }

    /// <summary>A fight has ended after that many commands.</summary>
    public void Fought((bool Won, int Commands) fight) => row.Fought(fight.Won, fight.Commands);

    /// <summary>A line of the report on the other modes.</summary>
    public void Say(string line) => modes?.WriteLine(line);

    /// <summary>Whether this player tries the other modes.</summary>
    public bool TriesModes => modes is not null;

    /// <summary>A comic has been read: its chapter is over.</summary>
    public void Read(int comic)
    {
        if (comic > row.Chapter)
        {
            Close(comic - 1);
        }

    }

    private void Close(int chapter)
    {
        var began = rows.Count > 0 ? rows[^1].Ended : TimeSpan.Zero;
        var done = row with { Chapter = chapter, Ended = Played, FirstRankUp = Within(firstRankUp), FirstNewFighter = Within(firstNewFighter) };
        rows.Add(done);
        output.WriteLine(done.Line(began));

        TimeSpan? Within(TimeSpan? moment) => moment > began ? moment : null;
        output.Flush();
        row = new ChapterRow(chapter + 1);
    }

    private int Fighters() => game.Saves.Main.LoadReserve().Count;

    private static string Moment(TimeSpan? time) => time is { } at ? $"at {at:h\\:mm\\:ss}" : "never";
}

/// <summary>
/// What a chapter took: game time, fights, and the commands of the fights that were won. The first rank-up and the first new
/// fighter show in the chapter where they came, as moments of the whole campaign.
/// </summary>
public sealed record ChapterRow(int Chapter)
{
    /// <summary>Chapter 0 is the way to the first comic: registration, the guide and the demonstration battle.</summary>
    public const string Heading = "chapter   game time   won   lost   median commands   first rank-up   first new fighter";

    private readonly List<int> wonCommands = [];

    public TimeSpan Ended { get; init; }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    public TimeSpan? FirstRankUp { get; init; }

    public TimeSpan? FirstNewFighter { get; init; }

    public double MedianCommands => wonCommands.Count == 0 ? 0 : Median(wonCommands);

    public void Fought(bool won, int commands)
    {
        if (won)
        {
            Won++;
            wonCommands.Add(commands);
        }
        else
        {
            Lost++;
        }
    }

    public string Line(TimeSpan began) =>
        $"{Chapter,7}   {Ended - began,9:h\\:mm\\:ss}   {Won,3}   {Lost,4}   {MedianCommands,15:0.#}   {Time(FirstRankUp),13}   {Time(FirstNewFighter),17}";

    private static double Median(List<int> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
    }

    private static string Time(TimeSpan? time) => time is { } at ? at.ToString("h\\:mm\\:ss") : "-";
}
