/*
 * Stacks a figure, a question mark and the numbers panel, and switches them between nobody, a
 * known opponent and a shadow. ShowUnknown builds on Show and then darkens the figure and reveals
 * the mark. Arrange measures the panel first and gives the figure the room that is left above it.
 */
namespace Korvana.Game.Launch;

/// <summary>The left of a launch screen: the opponent standing on its <see cref="OpponentPanel"/>. 460 by 604 by default.</summary>
public sealed class OpponentView : Node
{
    private readonly Label mark = new Label("?", Theme.Title.Sized(96).In(Theme.Gold).Inked()).Centred().Hidden();

    public OpponentView()
    {
        this.At(20, ScreenFrame.Top, 460, 604);
        AddRange([Figure, mark, Panel.Hidden()]);
    }

    public FigureView Figure { get; } = new() { Scale = 1.4f };

    public OpponentPanel Panel { get; } = new();

    /// <summary>Null shows nobody.</summary>
    public void Show(FightPreview? preview, string? title = null)
    {
        // Undoes an earlier ShowUnknown, as the view is reused.
        mark.Hide();
        Figure.Visible = Panel.Visible = preview is not null;
        if (preview is not null)
        {
            Panel.Show(preview, title);
            (Figure.Path, Figure.Tint) = (Paths.EnemyFigure(preview.Enemy.Cod), default);
            // The figure fades in while it slides from 40 to the left into its place.
            Figure.Animate(.25, t => (Figure.Opacity, Figure.Offset) = (t, new SKPoint(-40 * (1 - t), 0)));
        }
    }

    /// <summary>Shows an opponent who is yet to be drawn as a shadow.</summary>
    public void ShowUnknown(FightPreview? preview, string title)
    {
        // With a null preview Show hides the figure, and the mark takes its visibility from the
        // figure, so it stays hidden too.
        Show(preview, title);
        (Figure.Tint, mark.Visible) = (Theme.Ink, Figure.Visible);
        if (preview is not null)
        {
            Panel.ShowUnknown(preview, title);
        }
    }

    protected override void Arrange()
    {
        // A panel 300 high in an area of 604 starts at 304; the figure is then placed at 290 and
        // fitted within 282, and the mark spans 84 to 214. A panel without a natural height counts
        // as 0.
        var top = Area.Height - (Panel.NaturalHeight(Area.Width) ?? 0);
        Panel.At(0, top);
        Figure.At(Area.MidX, top - 14).FitWithin = new SKSize(Area.Width, top - 22);
        mark.At(0, top - 220, height: 130);
        base.Arrange();
    }
}
