namespace Korvana.Game.Launch;

/// <summary>A faction's time-travel screen as a designer writes it down.</summary>
public sealed record TimeTravelGround
{
    public const string File = "screens/timetravel.yaml";

    public string Title { get; init; } = "";

    public string Backdrop { get; init; } = "";

    public string Heading { get; init; } = "";

    public string Note { get; init; } = "";

    /// <summary>One enemy each, behind a stamina gate.</summary>
    public Fight[] Fights { get; init; } = [];

    public static TimeTravelGround Of(ContentFolder content, string screen) =>
        content.Yaml<Dictionary<string, TimeTravelGround>>(File)[screen];
}

/// <summary>A faction's missions. Each asks for stamina and spends none, so a mission can be fought again and again.</summary>
public sealed class Luta_ViagemTempo(GameContext game, BoardFrame view, TimeTravelGround ground) : Controller(game)
{
    protected override void Load()
    {
        Attach(new verificaQtdePontos(Game, view.Points));
        foreach (var fight in ground.Fights)
        {
            if (Game.Preview(Order(fight)) is { } preview)
            {
                view.Offer(new FightEntry(nameof(chamarLuta), () => chamarLuta(fight), preview, ground.Note));
            }
        }
    }

    public void chamarLuta(Fight fight) => Game.StartFight(Order(fight), view.painelFalta);

    private static FightOrder Order(Fight fight) => new(Loader.TimeTravel, fight);
}
