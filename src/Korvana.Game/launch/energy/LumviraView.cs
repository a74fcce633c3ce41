/*
 * Draws the energy ball, the spirit's voice and the grid of wishes, and leaves the reading and
 * spending of energy to the controllers. Lumvira fills the grid with WishCards, binds the buttons
 * and calls ShowEnergy after each reading. Escolha_Lumvira uses Say and the result panel to tell
 * how a wish went.
 */
namespace Korvana.Game.Launch;

/// <summary>One wish: its prize, its price and its button.</summary>
public sealed class WishCard : Column
{
    public WishCard(Wish wish, string picture, string prize)
        : base(gap: 8, padding: 12)
    {
        this.Panelled();
        Add(new Image(picture).Sized(height: 70));
        Add(new Label(prize, Theme.Name.Sized(17)).Wrapped(middle: true).Centred().Sized(height: 44));
        Add(Price.Sized(height: 30));
        Add(FazerPedido.Sized(height: 52));
        // Shows the bare price at first; the meter shows it again with whether the energy
        // suffices.
        Price.Show(wish.Price);
    }

    public PriceTag Price { get; } = new();

    public GameButton FazerPedido { get; } = new("Wish", "star");
}

/// <summary>The energy ball, which grows with the energy gathered, its spirit's voice, and the wishes that spend it.</summary>
public sealed class LumviraView : ScreenFrame
{
    private readonly Node stage = new();
    private readonly Row voice = new Row(padding: 12).Skinned(new RoundSkin(Theme.Paper, 20));
    private readonly Label says = new Label(Theme.Name.Sized(18).In(Theme.Ink)).Wrapped(middle: true).Centred();

    public LumviraView(GameContext game)
        : base(game, "Energy Ball", "Santuario", Music.Story)
    {
        // The balance asks for the number through a delegate, so it follows the count that
        // ShowEnergy stores and needs no reading of its own.
        TopBar.Add(new Balance(Goods.Item(LumviraRules.Energy), () => qtdeEnergia).Sized(156));
        ShadeFrom(516);
        Add(stage.At(20, Top, 460, 604));
        stage.Add(new Box(Theme.Night.Opacity(.35f)).At(40, 60, 380, 380));
        stage.Add(EnergiaLumvira.At(60, 70, 340, 340));
        // Starts hidden, as the spirit is silent until Say is given a line; the label sits inside
        // the row and hides with it.
        stage.Add(voice.At(0, 0, 460, 70).Hidden()).Add(says);
        stage.Add(new Column(gap: 6, padding: 16)
        {
            new Label("ENERGY GATHERED", Theme.Caps),
            energiaQtdeLumvira,
            new Label("Battles leave energy behind. The more you gather, the bigger the ball grows.", Theme.Note).Wrapped(),
            chamar.Sized(height: 48),
        }.Panelled().At(0, 440, 460, 164));
        Add(new Label("Make a wish", Theme.Heading.Sized(25)).At(536, Top, 600, 44));
        Add(Wishes.At(536, 152, 724, 548));
        Add(AbrirPainel);
    }

    public Image EnergiaLumvira { get; } = new(Paths.Icon("orb"));

    public Label energiaQtdeLumvira { get; } = new(Theme.Title.In(Theme.Gold));

    public GameButton chamar { get; } = new("Look again", "reset");

    public Grid Wishes { get; } = new(columns: 4, gap: 12);

    public ResultPanel AbrirPainel { get; } = new();

    public int qtdeEnergia { get; set; }

    /// <summary>Sizes the ball to a step of the count; 0 makes it vanish.</summary>
    public void ShowEnergy(int count, float scale)
    {
        (qtdeEnergia, energiaQtdeLumvira.Text) = (count, $"{count}");
        // Scales above 0 map onto a zoom of up to 1: .5 gives .35, 4 gives .7 and 7 gives 1. Zero
        // needs its own case, since the formula would leave a ball of .3.
        var zoom = scale == 0 ? 0 : .3f + .7f * scale / 7;
        // Taken before the animation starts, so the ball grows or shrinks from its present size
        // instead of jumping.
        var from = EnergiaLumvira.Zoom;
        EnergiaLumvira.Animate(.4, t => EnergiaLumvira.Zoom = from + (zoom - from) * t, Ease.Pop);
    }

    /// <summary>The spirit of the ball speaks: null hides it.</summary>
    public void Say(string? line)
    {
        (voice.Visible, says.Text) = (line is not null, line ?? "");
        if (line is not null)
        {
            // Each new line swells from .8 to full size, which shows that the spirit has spoken
            // again even if the words are the same.
            voice.Animate(.25, t => voice.Zoom = .8f + .2f * t, Ease.Pop);
        }
    }
}
