namespace Korvana.Game.Launch;

/// <summary>A launch screen: the opponent on the left; on the right a heading, the story points and room for the rest.</summary>
public class LaunchFrame : ScreenFrame
{
    protected const float Left = 516;
    protected const float Span = 744;

    /// <param name="difficulty">Whether the chosen difficulty changes its enemies, and so is offered.</param>
    public LaunchFrame(GameContext game, string title, string backdrop, string heading, bool difficulty = false)
        : base(game, title, backdrop, Music.Story)
    {
        ShadeFrom(Left - 18);
        Points = new StoryPointsPanel(difficulty);
        Heading = new Label(heading, Theme.Heading.Sized(25));
        AddRange([Opponent, new Row { Heading.Growing(), Points.Sized(difficulty ? 490 : 296) }.At(Left, Top, Span, 44), painelFalta]);
    }

    public OpponentView Opponent { get; } = new();

    public Label Heading { get; }

    public StoryPointsPanel Points { get; }

    public ShortagePanel painelFalta { get; } = new();
}
