namespace Korvana.Game.Launch;

/// <summary>A launch screen: the opponent on the left; on the right a heading, the story points and room for the rest.</summary>
public class LaunchFrame : ScreenFrame
{
    protected const float Left = 516;
    protected const float Span = 744;

    public LaunchFrame(GameContext game, string title, string backdrop, string heading)
        : base(game, title, backdrop, Music.Story)
    {
        ShadeFrom(Left - 18);
        Heading = new Label(heading, Theme.Heading.Sized(25));
        AddRange([Opponent, new Row { Heading.Growing(), Points.Sized(296) }.At(Left, Top, Span, 44), painelFalta]);
    }

    public OpponentView Opponent { get; } = new();

    public Label Heading { get; }

    public StoryPointsPanel Points { get; } = new(difficulty: false);

    public ShortagePanel painelFalta { get; } = new();
}
