/*
 * Shows two panels, the stored news above and today's win bonuses below. NewsView builds the
 * labels and the grid empty, and Noticias fills them in Load. The news text comes straight from
 * the save file, while the bonuses come from the session, where HubSession put them during a visit
 * to the hub.
 */
namespace Korvana.Game.Core;

/// <summary>The latest news and the event of the day.</summary>
public sealed class NewsView : HostedFrame
{
    private const int Herald = 20;

    public NewsView(GameContext game)
        : base(game, "News", "Evento", Herald)
    {
        Add(new Column(gap: 18)
        {
            new Column(gap: 10, padding: 24) { new Row { new Chip("Latest", Theme.Danger) }, tituloNoticia, descrNoticia }
                .Panelled().Justified(Align.Centre).Sized(height: 240),
            new Column(gap: 14, padding: 24) { Occasion, Bonuses }.Panelled().Justified(Align.Centre).Growing(),
        }.At(Left, Top + 8, PanelWidth, 590));
    }

    public Label tituloNoticia { get; } = new(Theme.Title.In(Theme.Gold));

    public Label descrNoticia { get; } = new Label(Theme.Body.Sized(19)).Wrapped();

    public Label Occasion { get; } = new(Theme.Heading);

    public RewardGrid Bonuses { get; } = [];
}

public sealed class Noticias(GameContext game, NewsView view) : Controller(game)
{
    protected override void Load()
    {
        (view.tituloNoticia.Text, view.descrNoticia.Text) = Saves.Main.News();
        // EventDay chooses the wording alone; the amounts below are read the same way on either
        // kind of day.
        view.Occasion.Text = Session.Selecao.EventDay ? "Weekend festival: every win brings" : "Today, every win brings";
        // Pairs item and count by index. A pair needs both above zero to be shown: item 56 with
        // count 1 appears, item 0 with count 0 is filtered out below. Drops follow the four fixed
        // bonuses.
        var drops = Dados._dadosEventoDropItem.Zip(Dados._dadosEventoQtdeDropItem, (item, count) => Goods.Item(item, count));
        view.Bonuses.Show(
        [
            new(Paths.Icon("ruvels"), "Ruvels", $"×{Dados._dadosRuvels}"),
            Goods.TamSilver(Dados._dadosTamSilver),
            new(Paths.Icon("points"), "Training points", $"×{Dados._dadosPontosTreino}"),
            new(Paths.Icon("level"), "Levels", $"×{Dados._dadosLevel}"),
            .. drops.Where(drop => drop is { ItemCode: > 0, Amount: > 0 }).Select(drop => (Reward)drop),
        ]);
    }
}
