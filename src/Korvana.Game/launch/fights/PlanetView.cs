namespace Korvana.Game.Launch;

/// <summary>A planet's fights as cards beside the opponent of the chosen one, and the dialog that offers it.</summary>
public sealed class PlanetView : LaunchFrame
{
    public PlanetView(GameContext game, FightingGround planet)
        : base(game, planet.Title, planet.Backdrop, "Who will you fight?", difficulty: true)
    {
        Add(new Label("The fighters of this world wait for a challenge. A harder difficulty makes them stronger and pays more "
            + "training points. Each fight asks for story points and adds one.", Theme.Muted).Wrapped().At(Left, 152, Span, 44));
        AddRange([Cards.At(Left, 212, Span, 488), Dialog]);
    }

    public Grid Cards { get; } = new(columns: 3);

    public FightDialog Dialog { get; } = new();
}
