namespace Korvana.Game.Core;

/// <param name="Key">The name of its id in the settings.</param>
/// <param name="Icon">The name of an interface icon.</param>
/// <param name="Cumulative">Its score is a running count, so only the highest is worth keeping.</param>
public sealed record Leaderboard(string Key, string Name, string Description, string Icon, bool Cumulative = false)
{
    public static readonly Leaderboard Arena = new(nameof(Arena), "Infinity battle", "The strongest wave that you reached.", "infinity");
    public static readonly Leaderboard Raid = new(nameof(Raid), "Raids", "How many raids you have fought.", "raid", Cumulative: true);

    public static IReadOnlyList<Leaderboard> All { get; } = [Arena, Raid];
}

/// <param name="Key">The name of its id in the settings.</param>
/// <param name="Icon">The name of an interface icon.</param>
public sealed record Achievement(string Key, string Name, string Description, string Icon, int Steps = 100)
{
    public static readonly Achievement Tutorial = new(nameof(Tutorial), "First Steps", "Meet Osvarn of the Time Watch.", "chat");
    public static readonly Achievement Collector = new(nameof(Collector), "Full Dojo", "Draw or trade for 25 fighters.", "team", 250);
    public static readonly Achievement Villains = new(nameof(Villains), "Bad Company", "Draw 10 villains from Krovel.", "skull", 40);
    public static readonly Achievement SnakeRoad =
        new(nameof(SnakeRoad), "The Long Way Round", "Find 50 items on the snake road.", "road", 250);
    public static readonly Achievement Sacrifice =
        new(nameof(Sacrifice), "Passing the Torch", "Make 5 sacrifices into slot 6.", "sacrifice", 10);
    public static readonly Achievement Challenges = new(nameof(Challenges), "All Comers", "Take on 20 challengers.", "arena");
    public static readonly Achievement StoryCup = new(nameof(StoryCup), "Cup Winner", "Win the last round of the story cup.", "trophy");
    public static readonly Achievement SocialPage = new(nameof(SocialPage), "Word of Mouth", "Visit the game's social page.", "link");

    public static IReadOnlyList<Achievement> All { get; } =
        [Tutorial, Collector, Villains, SnakeRoad, Sacrifice, Challenges, StoryCup, SocialPage];
}
