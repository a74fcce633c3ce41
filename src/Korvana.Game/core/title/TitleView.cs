/*
 * Builds the title screen from back to front: backdrop, cast, petals, logo, controls, and last the
 * registration panel and the damaged-save dialog. It decides nothing about the game: controllers
 * fill the empty rows, set the texts and bind the buttons. The login and service buttons start
 * hidden and are shown by controllers after their own checks.
 */
namespace Korvana.Game.Core;

/// <summary>The logo, the cast and the way in.</summary>
public sealed class TitleView : Node
{
    private const int WelcomeVariants = 10;

    private static readonly (int Fighter, float X, float Y, float Scale)[] Cast =
    [
        (411, 170, 410, .8f), (425, 190, 676, .98f), (46, 420, 640, 1.2f),
        (348, 1130, 560, 1f), (147, 1010, 672, 1.05f), (86, 860, 640, 1.15f),
    ];

    private readonly List<FigureView> cast = [];

    public TitleView()
    {
        Add(new Image(Paths.Backdrop("Titulo")));
        // Fighters that stand lower are added later and so overlap those behind: 411 at 410 comes
        // first, 425 at 676 last. OrderBy is stable, so 46 and 86, both at 640, keep the order of
        // the table.
        foreach (var (fighter, x, y, scale) in Cast.OrderBy(member => member.Y))
        {
            // Of this cast only 411, at a height of 410, goes without a shadow. Figures in the
            // right half are mirrored, so that the two sides face opposite ways.
            cast.Add(Add(new FigureView(Paths.FighterFigure(fighter)) { Scale = scale, Shadow = y > 520, Mirrored = x > Stage.Width / 2 }.At(x, y)));
        }

        Add(new EffectView("Efeitos/petals"));
        var logo = Add(new Image { Picture = Logo.Picture }.At(290, 40, 700, 230));
        // The zoom goes from .6 at t = 0 to 1 at t = 1, while the opacity goes from 0 to 1.
        logo.Animate(.6, t => (logo.Zoom, logo.Opacity) = (.6f + .4f * t, t), Ease.Pop);
        Add(new Label("Fighters of four worlds", Theme.Heading.Sized(26).Inked()).Centred().At(340, 250, 600, 36));

        logar.Face.Add(aperte);
        Add(logar.At(520, 560, 240, 84));
        Add(Msg.At(340, 330, 600, 96));
        Add(versao.At(20, 670, 300, 40));
        Add(Corner.Justified(Align.End).At(660, 18, 600, 46));
        Add(ServiceButtons.At(20, 18, 300, 46));
        Add(Foot.Justified(Align.Centre).At(440, 668, 400, 40));
        Add(Cadastro);
        Add(Damaged);
    }

    /// <summary>
    /// Hidden until the saves have opened and their version matches; other controllers read its
    /// visibility as the sign of that.
    /// </summary>
    public FaceButton logar { get; } = new FaceButton(Theme.Gold) { Ringed = true }.Hidden();

    /// <summary>The pulsing word on the login button.</summary>
    public Label aperte { get; } = new Label("Play", Theme.Title.Sized(42).In(Theme.Ink)).Centred();

    public MessagePanel Msg { get; } = new();

    public Label versao { get; } = new(Theme.Note.In(Theme.Paper).Inked());

    /// <summary>A row for small buttons under the login button.</summary>
    public Row Foot { get; } = [];

    public RegistrationPanel Cadastro { get; } = [];

    public DamagedSaveDialog Damaged { get; } = new();

    /// <summary>The game service's buttons, for a player who is signed in.</summary>
    public Row ServiceButtons { get; } = new Row().Hidden();

    /// <summary>A row for small buttons.</summary>
    public Row Corner { get; } = [];

    /// <summary>The cast cheers the player in, one of several ways.</summary>
    public void Welcome()
    {
        // Drawn once for the whole cast, so that all figures cheer in the same way. Next leaves
        // out its upper bound, which gives 0 to 9.
        var variant = Random.Shared.Next(WelcomeVariants);
        cast.ForEach(figure => figure.State = new FigureState(FigureFlags.venceu, variant));
    }

    public sealed class MessagePanel : Row
    {
        private readonly Label message = new Label(Theme.Body.Sized(18)).Wrapped(middle: true).Centred();

        public MessagePanel()
            : base(padding: 14) => this.Panelled().Add(message);

        /// <summary>
        /// Also brings the panel back after it was hidden, so a login message shows even though a
        /// clean connection had closed the panel.
        /// </summary>
        public void Show(string text) => (message.Text, Visible) = (text, true);
    }
}
