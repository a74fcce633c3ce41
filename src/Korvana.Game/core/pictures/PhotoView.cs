/*
 * Lays out the team picture scene and leaves the timing to its controllers. Tirar_Foto fills in
 * the team's name, calls Stand for each filled slot and wires the buttons, and TirarFotoMobile
 * takes the Capture button. Both hide Menus around a capture, so what belongs in the picture hangs
 * directly on this node and the controls hang under Menus. Both also write through Save, which
 * puts the result in the one outcome label.
 */
namespace Korvana.Game.Core;

/// <summary>All six lined up in the yard under the team's name, with the menus on a layer of their own.</summary>
public sealed class PhotoView : Node
{
    /// <summary>
    /// Indexed by slot number less one. Slot 1 stands near the middle at the largest scale, and the
    /// rest are spread to both sides of it.
    /// </summary>
    private static readonly (float X, float Y, float Scale)[] Places =
        [(560, 610, 1.25f), (320, 596, 1.1f), (800, 596, 1.1f), (120, 560, .95f), (1000, 560, .95f), (1170, 590, .95f)];

    /// <summary>
    /// Takes its place among the children in the constructor, so figures added later by Stand still
    /// come before the petals and the two labels.
    /// </summary>
    private readonly Node team = [];
    private readonly Label outcome = new Label(Theme.Body.Sized(14)).Wrapped(middle: true);

    public PhotoView(GameContext game)
    {
        Add(new Image(Paths.Backdrop("Principal")));
        Add(team);
        Add(new EffectView("Efeitos/petals"));
        Add(nomeEquipe.At(140, 96, 1000, 80));
        Add(descricaoEquipe.At(140, 640, 1000, 56));
        var frame = Add(Menus).Add(new ScreenFrame(game, "Team picture", "Principal", Music.Hub));
        // The scene already has its own picture behind the team, so the one that the frame brings
        // is hidden.
        frame.Backdrop.Hide();
        var bar = frame.Add(new Row(gap: 14, padding: 10).Panelled().At(20, 630, 1240, 74));
        bar.AddRange([outcome.Growing(), SharePage.Sized(150), Capture.Sized(160), Share.Sized(140), Shutter.Sized(220)]);
        outcome.Text = "Pictures are saved in the game's data folder. K captures the scene in full HD; hold V to capture every frame.";
    }

    /// <summary>All that is left out of a picture.</summary>
    public Node Menus { get; } = [];

    public Label nomeEquipe { get; } = new Label(Theme.Title.Sized(58).In(Theme.Gold).Inked()).Centred();

    /// <summary>
    /// Empty until Tirar_Foto fills it just before a capture, and emptied again when the menus
    /// return.
    /// </summary>
    public Label descricaoEquipe { get; } = new Label(Theme.Title.Inked()).Centred();

    /// <summary>
    /// Has no click sound, because Tirar_Foto plays the shutter sound itself on the press.
    /// </summary>
    public GameButton Shutter { get; } = new("Take picture", "camera", Theme.Gold) { Sound = null };

    public GameButton Share { get; } = new("Share", "share");

    public GameButton Capture { get; } = new("Capture", "star");

    public GameButton SharePage { get; } = new("Our page", "link");

    /// <summary>
    /// The slot must be from 1 to 6, as any other number falls outside Places and throws.
    /// </summary>
    public void Stand(int slot, int fighter)
    {
        var (x, y, scale) = Places[slot - 1];
        // The figure goes under team, which is where Cheer looks for figures.
        var figure = team.Add(new FigureView(Paths.FighterFigure(fighter)).At(x, y));
        (figure.Scale, figure.Mirrored, figure.FitWithin) = (scale, x > Stage.Width / 2, new SKSize(300, 380));
    }

    public void Cheer(bool on)
    {
        foreach (var figure in team.OfType<FigureView>())
        {
            figure.Set(FigureFlags.venceu, on);
        }
    }

    /// <summary>Runs a write that gives the file's path, and says where the picture went or why it did not.</summary>
    public void Save(Func<string> write)
    {
        // The write runs here and now, and its path is shown if it returns. File and access errors
        // become a message, while any other exception goes on to the caller.
        try
        {
            (outcome.Text, outcome.Style) = ("Saved as " + write(), outcome.Style.In(Theme.Jade));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            (outcome.Text, outcome.Style) = ("The picture could not be saved: " + error.Message, outcome.Style.In(Theme.Warning));
        }
    }
}
