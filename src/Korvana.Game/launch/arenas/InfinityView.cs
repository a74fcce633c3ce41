/*
 * Lays out the launch screen of an endless battle: a queue of enemy figures, the prize for one
 * wave, the best run and the way in. The constructor builds the fixed parts once, and Queue takes
 * its figures from a formula over enemy codes, not from the fight. Show fills in what varies.
 */
namespace Korvana.Game.Launch;

public sealed class InfinityView : LaunchFrame
{
    private const int Shadows = 7;

    private readonly Label best = new(Theme.Heading.In(Theme.Gold));
    private readonly FightTerms terms = new FightTerms().Skinned(WellSkin.Dark).Sized(210, 46);

    public InfinityView(GameContext game)
        : base(game, "Infinity Battle", "Infinito", "How long can you last?")
    {
        var prize = new RewardGrid();
        prize.Show(ArenaRules.InfinityPrize(1).Select(goods => (Reward)goods));
        Add(Queue().At(Left, 156, Span, 204));
        Add(new Column(gap: 12, padding: 16)
        {
            new Label("They come one after another, each stronger than the last, and there is no way out. "
                + "When your last fighter falls, you still win.", Theme.Body).Wrapped(),
            new Label("THE PRIZE FOR EVERY WAVE THAT YOU REACH", Theme.Caps),
            prize,
        }.Panelled().At(Left, 374, Span, 242));
        Add(new Row
        {
            new Image(Paths.Icon("trophy")).Sized(48, 48),
            new Column(gap: -2) { new Label("YOUR BEST", Theme.Caps), best }.Justified(Align.Centre).Growing(),
            terms,
            Enter.Sized(270, 66),
        }.At(Left, 634, Span, 66));
        Add(ResultadoBattle);
    }

    public GameButton Enter { get; } = GameButton.Primary("Enter", "infinity");

    public ResultPanel ResultadoBattle { get; } = new();

    public void Show(FightPreview? preview, IReadOnlyList<long> scores)
    {
        // The first score is taken as the best, so the caller passes the list with the best in
        // front.
        best.Text = scores.Count > 0 ? $"Wave {scores[0]:N0}" : "No run yet";
        Opponent.ShowUnknown(preview, "The first wave");
        if (preview is not null)
        {
            terms.Show(preview);
        }
    }

    /// <summary>Some of those who may come, fading into the distance.</summary>
    private static Node Queue()
    {
        var queue = new Node { new Portrait(Paths.Backdrop("Batalha_028")) };
        // Runs from the farthest figure to the nearest, so that the nearer ones are added over
        // those behind them.
        for (var place = Shadows - 1; place >= 0; place--)
        {
            var figure = new FigureView(Paths.EnemyFigure(ArenaRules.LastEnemy - 23 * place))
            {
                Mirrored = true,
                Scale = .66f - .05f * place,
                FitWithin = new SKSize(170, 172 - 12 * place),
                Tint = Theme.Night.Opacity(.14f * place),
            };
            // The steps between figures shrink with distance: place 0 stands at x 96, place 1 at
            // 219 (123 on) and place 6 at 684, only 73 past place 5.
            queue.Add(figure.At(96 + 128 * place - 5 * place * place, 190 - 7 * place));
        }

        return queue;
    }
}
