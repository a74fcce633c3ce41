/*
 * Lets the player pick one of two factions and keeps the cards, the hub and the journey card in
 * line with the choice. FactionCards only draws the pair; escolhaTime binds them, stores a pick
 * and then redraws from the session. HubNavigation creates both whenever the time travel panel
 * opens.
 */
namespace Korvana.Game.Core;

/// <summary>A card for each faction, side by side.</summary>
public sealed class FactionCards : Row
{
    public FactionCards()
        : base(gap: 16)
    {
        this.Sized(720, 130);
        Warden = Card(Factions.Warden, "warden", "Guard the timelines, and keep history as it was.");
        Renegade = Card(Factions.Renegade, "renegade", "Break the timelines, and make history your own.");
    }

    public ChoiceCard Warden { get; }

    public ChoiceCard Renegade { get; }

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
        cards.Warden.Runs(() => escolherTime(Factions.Warden));
        cards.Renegade.Runs(() => escolherTime(Factions.Renegade));
        Show();
    }

    private void escolherTime(int escolhaSelecao)
    {
        // The save comes first. The session, the hint and the hub change only if it succeeds, so a
        // failed write leaves the earlier faction on show.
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
        // Marks are taken from the session and not from the click, so a newly opened panel shows
        // the faction chosen before.
        var meuTime = Session.Selecao.meuTime;
        (cards.Warden.Chosen, cards.Renegade.Chosen) = (meuTime == Factions.Warden, meuTime == Factions.Renegade);
        var joined = cards.Warden.Chosen || cards.Renegade.Chosen;
        // First throws if the cards are not inside a Dialog, so they must be placed in one before
        // this controller loads.
        cards.Ancestors().OfType<Dialog>().First().Text =
            joined ? "You may change sides whenever you like." : "Join a faction to travel in time.";
        // Without a faction the journey card stays visible but is dimmed and disabled.
        if (journey is not null)
        {
            (journey.Enabled, journey.Opacity) = (joined, joined ? 1 : .45f);
        }
    }
}
