/*
 * Fills one dialog from a fight preview and opens it. Offer turns an order into a preview and
 * hands it to Show, which can also be called directly with a preview that is already made. The
 * dialog gives its Fight button no action, so whoever holds it must set one.
 */
namespace Korvana.Game.Launch;

/// <summary>One fight before it starts: the opponent on its battlefield, what it says, its numbers, the terms and the button.</summary>
public sealed class FightDialog : Dialog
{
    private const float StageWidth = 340;
    private const float StageHeight = 330;

    private readonly Portrait field = new();
    /// <summary>
    /// The limit comes to 364 by 286, so a figure may be 24 wider than the 340 stage, whose row is
    /// 350 high.
    /// </summary>
    private readonly FigureView figure = new() { Scale = 1.15f, FitWithin = new SKSize(StageWidth + 24, StageHeight - 44) };
    private readonly Label speech = new Label(Theme.Body.Sized(16)).Wrapped(middle: true).Centred();
    private readonly OpponentPanel opponent = new() { Skin = WellSkin.Light };
    private readonly FightTerms terms = new FightTerms().Skinned(WellSkin.Dark).Sized(height: 36);

    public FightDialog()
        : base("", width: 880, close: "Not now")
    {
        Body.Add(new Row(gap: 16)
        {
            new Node { field, figure.At(StageWidth / 2, StageHeight - 30) }.Sized(StageWidth),
            new Column(gap: 8) { speech.Growing(), opponent, terms }.Growing(),
        }.Sized(height: StageHeight + 20));
        Buttons.Add(Fight);
        Add(painelFalta);
    }

    public GameButton Fight { get; } = GameButton.Primary("Fight", "attack").Sized(240);

    public ShortagePanel painelFalta { get; } = new();

    /// <summary>Opens on a fight, or says that it cannot be loaded.</summary>
    public void Offer(GameContext game, FightOrder order)
    {
        // An order without a preview leaves this dialog as it was; the refusal is shown by the
        // game instead.
        if (game.Preview(order) is { } preview)
        {
            Show(preview);
        }
        else
        {
            game.Refuse("That fight is missing from the save file.");
        }
    }

    public void Show(FightPreview preview)
    {
        var order = preview.Order;
        (Title.Text, speech.Text) = (preview.Title, preview.Enemy.Fala.Length > 0 ? $"“{preview.Enemy.Fala}”" : "");
        // The loader's own background wins; the fight's is used only when the loader has none.
        field.Path = Paths.Backdrop(order.Loader.Background ?? order.Fight.nomeFundoBatalha);
        figure.Path = Paths.EnemyFigure(preview.Enemy.Cod);
        opponent.Show(preview);
        terms.Show(preview);
        // Without arguments this is the base dialog's Show; it comes last, so the dialog opens
        // with its contents already set.
        Show();
    }
}
