/*
 * Shows the summoner, his effects and a filling bar while a draw is awaited. The panel keeps no
 * timer that closes it: the caller passes the length to Show and must call Hide itself when the
 * same time has passed.
 */
namespace Korvana.Game.Acquisition;

/// <summary>The summoner at work. It covers the screen, so nothing can be pressed meanwhile.</summary>
public sealed class SummoningPanel : Modal
{
    private static readonly SKColor Violet = Colours.Rgb(0xa45cff);

    private readonly Meter progress = new(Violet);

    public SummoningPanel(int summoner)
        : base(new Node(), Theme.Night)
    {
        var chest = new SKPoint(640, 360);
        Panel.AddRange(
        [
            new Sunburst { Centre = chest, Colour = Violet, DegreesPerSecond = -40 },
            new EffectView(Paths.DarkAura, chest) { Scale = 1.6f },
            new FigureView(Paths.FighterFigure(summoner)) { Scale = 1.6f, State = new FigureState(FigureFlags.magia) }.At(640, 540),
            new Label("Krovel opens the gate…", Theme.Title.Sized(38).Inked()).Centred().At(0, 580, height: 54),
            progress.At(440, 650, 400, 18),
        ]);
    }

    public void Show(double seconds)
    {
        Show();
        // Linear easing keeps the bar in step with the clock: after 1.5 of 3 seconds it stands at
        // half.
        Animate(seconds, Fill, Ease.Linear);
    }

    /// <summary>
    /// The panel takes the whole area of the modal.
    /// </summary>
    protected override void Arrange() => Panel.Place(Area);

    private void Fill(float share)
    {
        progress.Fill = share;
        progress.Snap();
    }
}
