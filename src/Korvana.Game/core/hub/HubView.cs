namespace Korvana.Game.Core;

/// <summary>The dojo's yard with the team in it, and the menu beside it.</summary>
public sealed class HubView : Node
{
    public HubView(GameContext game)
    {
        Add(new Image(Paths.Backdrop("Principal")));
        Add(Yard);
        Add(new EffectView("Efeitos/petals"));
        Add(Account.At(20, 18, 400, 88));
        Add(new Wallet(game.Session.Dados).At(434, 18, 368));
        Add(Banner.At(434, 74, 368, 32));
        Add(new Row(gap: 12) { Daily.Sized(108), Ranking.Sized(112), News.Sized(108) }.At(20, 120, 400, 44));
        Add(new Row(gap: 14) { btDesafio.Sized(177), btBossBattle.Sized(177) }.Justified(Align.End).At(434, 120, 368, 52));
        Add(ativarNoticia.At(20, 654, 782, 48));
        Add(Menu = new HubMenu(Pause.Opener).At(820, 0));
        Add(Pause);
        Add(caixaDialogo);
    }

    public Yard Yard { get; } = [];

    public AccountPanel Account { get; } = [];

    public EventBanner Banner { get; } = [];

    public NewsBar ativarNoticia { get; } = [];

    public HubMenu Menu { get; }

    public PauseMenu Pause { get; } = new("Korvana");

    public GameButton Daily { get; } = new("Daily", "calendar");

    public GameButton Ranking { get; } = new("Ranks", "rank");

    public GameButton News { get; } = new("News", "news");

    /// <summary>A layer over everything for the intro, shown while the account is fresh.</summary>
    public Node caixaDialogo { get; } = new Node().Hidden();

    /// <summary>Shown while the boss fight is open.</summary>
    public GameButton btBossBattle { get; } = new GameButton("Boss battle", "skull", Theme.Danger).Hidden();

    /// <summary>Shown once a challenger is waiting.</summary>
    public GameButton btDesafio { get; } = GameButton.Primary("Challenger!", "flag").Hidden();

    public void ShowFaction(int meuTime)
    {
        Account.ShowFaction(meuTime);
        Menu.TimeTravel.Note = meuTime == Factions.None ? "Choose a side" : "Relive past battles";
    }
}
