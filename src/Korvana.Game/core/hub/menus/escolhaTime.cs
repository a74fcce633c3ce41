namespace Korvana.Game.Core;

/// <summary>A card for each faction, side by side.</summary>
public sealed class FactionCards : Row
{
    public FactionCards()
        : base(gap: 16)
    {
        this.Sized(720, 130);
        Patroller = Card(Factions.Patroller, "patroller", "Guard the time lines, and keep history as it was.");
        Breaker = Card(Factions.Breaker, "breaker", "Break the time lines, and make history your own.");
    }

    public ChoiceCard Patroller { get; }

    public ChoiceCard Breaker { get; }

    private ChoiceCard Card(int faction, string icon, string creed) => Add(new ChoiceCard("Your faction")
    {
        new Row(padding: 16)
        {
            new Image(Paths.Icon(icon)).Sized(84),
            new Column(gap: 4) { new Label(Factions.Title(faction), Theme.Heading), new Label(creed, Theme.Muted).Wrapped() }
                .Justified(Align.Centre).Growing(),
        },
    });
}

/// <summary>The choice of a faction, which decides where time travel leads. The last choice holds.</summary>
/// <param name="journey">The card that leads to the faction's map.</param>
public sealed class escolhaTime(GameContext game, HubView hub, FactionCards cards, Button? journey) : Controller(game)
{
    protected override void Load()
    {
        cards.Patroller.Runs(() => escolherTime(Factions.Patroller));
        cards.Breaker.Runs(() => escolherTime(Factions.Breaker));
        Show();
    }

    private void escolherTime(int escolhaSelecao)
    {
        if (Game.Try(() => Saves.Main.Set(AccountColumn.Conta_PontosConta, escolhaSelecao, Accounts.Faction)))
        {
            Session.Selecao.meuTime = escolhaSelecao;
            Log.LogInformation("Qual você está: {Faction}", escolhaSelecao);
            hub.Menu.FactionHint.Hide();
            hub.ShowFaction(escolhaSelecao);
            Show();
        }
    }

    private void Show()
    {
        var meuTime = Session.Selecao.meuTime;
        (cards.Patroller.Chosen, cards.Breaker.Chosen) = (meuTime == Factions.Patroller, meuTime == Factions.Breaker);
        var joined = cards.Patroller.Chosen || cards.Breaker.Chosen;
        cards.Ancestors().OfType<Dialog>().First().Text =
            joined ? "You may change sides whenever you like." : "Join a faction to travel in time.";
        if (journey is not null)
        {
            (journey.Enabled, journey.Opacity) = (joined, joined ? 1 : .45f);
        }
    }
}
