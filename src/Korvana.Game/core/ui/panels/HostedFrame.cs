namespace Korvana.Game.Core;

/// <summary>A screen with a character standing on the left and room for panels on the right.</summary>
public class HostedFrame : ScreenFrame
{
    protected const float Left = 512;
    protected const float PanelWidth = 748;

    /// <param name="host">A fighter's code.</param>
    public HostedFrame(GameContext game, string title, string backdrop, int host)
        : base(game, title, backdrop, Music.Hub)
    {
        Scenery.Add(new FigureView(Paths.FighterFigure(host)) { Scale = 1.6f, FitWithin = new SKSize(460, 470) }.At(246, 620));
        ShadeFrom(Left - 20);
    }
}
