/*
 * Draws the walk to the chest without deciding its rules: energy, price and prizes come in as
 * arguments. ShowIdle sets the scene, ShowWalking starts the walk, Scroll moves the road step by
 * step, and ShowPrize opens the chest and lists the finds. Scroll adds to offsets that ShowIdle
 * clears, so a new walk has to begin from ShowIdle. ShowPrizes stands apart from this order and
 * only opens the list of odds.
 */
namespace Korvana.Game.Acquisition;

/// <summary>The walker on a causeway above the clouds, the chest, and the five things that were last found.</summary>
public sealed class RoadView : ScreenFrame
{
    private const float PixelsPerUnit = 1.8f;
    private const float Ground = 500;
    private const float WalkerX = 420;
    private const float ChestStart = 1290;

    private readonly Node movimentarCaminho = new();
    private readonly Label words = new Label(Theme.Name.In(Theme.Ink)).Centred();
    private readonly Box balloon = new(new RoundSkin(Theme.Paper, 18));
    private readonly Label hint = new Label(Theme.Muted.Sized(17)).Centred();
    private readonly RewardGrid found = new(RoadChest.Items);
    private readonly Dialog prizes = new("What the chest can hold", width: 1120);
    private readonly RewardGrid prizeList = new(columns: 5);
    /// <summary>
    /// The Balance in the top bar reads this through a lambda, so the number assigned in ShowIdle
    /// reaches it without the bar being rebuilt.
    /// </summary>
    private int qtdeEnergia;

    public RoadView(GameContext game)
        : base(game, "Snake Road", "Caminho", Music.Story)
    {
        // Lays tiles one length past the stage's right edge, because Scroll can pull the row left
        // by almost a full tile and would otherwise bare a gap.
        for (var x = 0f; x < Stage.Width + RoadSkin.Length; x += RoadSkin.Length)
        {
            movimentarCaminho.Add(new Box(new RoadSkin()).At(x, Ground - RoadSkin.Deck, RoadSkin.Length, RoadSkin.Deck + 110));
        }

        balloon.Add(words);
        Scenery.AddRange([movimentarCaminho, Bau.At(ChestStart, Ground - 140, 160, 160)]);
        Scenery.AddRange([spritePlayer.At(WalkerX, Ground), balloon.At(WalkerX - 20, 136, 290, 50)]);
        TopBar.Add(new Balance(Goods.Item(Offers.RoadEnergy), () => qtdeEnergia).Sized(156));
        prizes.Body.Add(prizeList);
        Add(new Panel { hint, found.At(14, 14, 892) }.At(20, 608, 920, 92));
        AddRange([Progress.At(20, 104, 1050, 14), SeeAll.At(1090, Top, 170, 46), botao.At(960, 608, 300, 92), prizes]);
    }

    public FigureView spritePlayer { get; } = new()
    {
        Scale = 1.15f,
        FitWithin = new SKSize(360, 300),
        Expects = [new(FigureFlags.andar), new(FigureFlags.venceu)],
    };

    public Image Bau { get; } = new();

    public Meter Progress { get; } = new(Theme.Gold);

    public GameButton botao { get; } = GameButton.Primary("Walk", "road");

    public GameButton SeeAll { get; } = new("Prizes", "book");

    public void ShowIdle(Goods need, Goods price, int energy)
    {
        qtdeEnergia = energy;
        hint.Text = $"A chest with {RoadChest.Items} items waits at the end of every walk. Road Energy drops in battle.";
        botao.Block(null);
        // Too little energy changes only the note and colour; the button is not blocked for it.
        // The need can exceed the price, because Offers.Walk has a gate.
        botao.Note = energy < need.Amount ? $"Needs {need}" : $"Costs {price}";
        botao.Colour = energy < need.Amount ? Theme.Button : Theme.Gold;
        (Bau.Path, Bau.Visible, Bau.Offset) = ("Itens/Bau_000", false, default);
        (movimentarCaminho.Offset, balloon.Visible, Progress.Visible) = (default, false, false);
        spritePlayer.Rest();
    }

    public void ShowWalking()
    {
        (botao.Enabled, Progress.Visible, Progress.Fill) = (false, true, 0);
        Progress.Snap();
        Say("It can't be much further…", FigureFlags.andar);
    }

    public void Scroll(float units, bool chestToo)
    {
        // The remainder keeps the offset within one tile of zero; the tiles are alike, so the jump
        // back does not show.
        movimentarCaminho.Offset = new SKPoint((movimentarCaminho.Offset.X - units * PixelsPerUnit) % RoadSkin.Length, 0);
        // The chest is a single thing, so its offset is not wrapped. ChestStart and WalkerX are
        // 870 pixels apart, about 483 units at 1.8 pixels each.
        Bau.Offset -= new SKPoint(chestToo ? units * PixelsPerUnit : 0, 0);
    }

    public void ShowPrize(IEnumerable<Reward> items)
    {
        (Bau.Path, hint.Visible) = ("Itens/Bau_002", false);
        Bau.Animate(.35, t => Bau.Zoom = 1.3f - .3f * t);
        // The chest stands where scrolling left it, so its Offset is added to place the confetti
        // over it.
        Scenery.Add(new EffectView("Efeitos/confetti", new SKPoint(Bau.Frame.MidX, Bau.Frame.Top) + Bau.Offset));
        Say("Worth every step!", FigureFlags.venceu);
        found.Show(items);
    }

    public void ShowPrizes(Pool pool)
    {
        prizeList.Show(OfferPreview.ItemOdds(pool));
        prizes.Show($"The chance of each, for every one of the {RoadChest.Items} finds.");
    }

    private void Say(string line, FigureFlags pose)
    {
        (words.Text, balloon.Visible, spritePlayer.State) = (line, true, new FigureState(pose));
        balloon.Animate(.25, t => balloon.Zoom = t, Ease.Pop);
    }
}
