namespace Korvana.Game.Core;

/// <summary>The dojo's yard with the team in it, and the menu beside it.</summary>
public sealed class HubView : Node
{
    public HubView(GameContext game)
    {
        Add(new Image(Paths.Backdrop("Principal")));
        Add(new Wallet(game.Session.Dados).At(432, 18, 370));
        Add(btBossBattle.At(620, 80, 182, 58));
        Add(btDesafio.At(620, 150, 182, 58)).Runs(game.Entrar_Site.entrarHesdrom);
        Add(caixaDialogo);
    }

    /// <summary>A layer over everything for the intro, shown while the account is fresh.</summary>
    public Node caixaDialogo { get; } = new Node().Hidden();

    /// <summary>Shown while the boss fight is open.</summary>
    public GameButton btBossBattle { get; } = new GameButton("Boss battle", "skull", Theme.Danger).Hidden();

    /// <summary>Shown once a challenger is waiting.</summary>
    public GameButton btDesafio { get; } = GameButton.Primary("Challenger!", "flag").Hidden();
}
