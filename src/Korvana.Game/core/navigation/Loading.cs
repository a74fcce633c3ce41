namespace Korvana.Game.Core;

public enum LoadingCover
{
    /// <summary>One of the loading pictures.</summary>
    LOADING,

    /// <summary>The tournament ring.</summary>
    LOADING_02,
}

/// <summary>The overlay that covers a screen change: a picture, a tip and the progress of the load.</summary>
public sealed class Loading : Node
{
    private const string textoLoad = "Progresso do carregamento:";
    private const int Pictures = 20;

    private readonly Image texturaFundos = new Image { Cover = true };
    private readonly Label progresso = new Label(Theme.Note).RightAligned();
    private readonly Meter barraDeProgresso = new(Theme.Gold);
    private ScreenLoad? load;

    public Loading()
    {
        (Solid, Visible) = (true, false);
        Add(new Box(Theme.Night));
        Add(texturaFundos);
        Add(new Panel
        {
            new Row { new Chip("Tip"), Tip.Growing(), progresso.Sized(230) }.At(20, 12, 984, 34),
            barraDeProgresso.At(20, 54, 984, 14),
        }.At(128, 610, 1024, 86));
    }

    public Label Tip { get; } = new(Theme.Body.Sized(18));

    /// <summary>Covers the screen, or, where a curtain already covers it, goes on with its picture and tip.</summary>
    /// <param name="asyncOP">The load to follow; null for a curtain ahead of one.</param>
    public void chamarLoading(ScreenLoad? asyncOP, LoadingCover cover)
    {
        load = asyncOP;
        if (Visible)
        {
            return;
        }

        texturaFundos.Path = cover == LoadingCover.LOADING_02
            ? Paths.Backdrop("Torneio")
            : Paths.LoadingPicture(Random.Shared.Next(1, Pictures + 1));
        barraDeProgresso.Fill = 0;
        barraDeProgresso.Snap();
        Animate(.2, t => Opacity = t);
        Show();
    }

    protected override void Tick(double seconds)
    {
        barraDeProgresso.Fill = load?.Progress ?? 0;
        progresso.Text = $"{textoLoad} {(int)(barraDeProgresso.Fill * 100)}%";
    }
}
