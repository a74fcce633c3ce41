/*
 * Adds the ranking and trophy buttons to a row that starts hidden, then signs the player in.
 * Success and failure both end in autenticado, which shows the row only if the service has a
 * player. The name and id go to shared state, where the login later takes the name as the proposal
 * for registration.
 */
namespace Korvana.Game.Core;

/// <summary>Signs the player in to the game service when the title screen starts. The game goes on whatever comes of it.</summary>
public sealed class GooglePlayGame(GameContext game, TitleView view) : Controller(game)
{
    private const string NoId = "000000";

    protected override void Load()
    {
        var panels = new ServicePanels(Game);
        view.ServiceButtons.Add(new GameButton("", "rank").Sized(56, 46)).Runs(panels.exibirTodosRanks);
        view.ServiceButtons.Add(new GameButton("", "trophy").Sized(56, 46)).Runs(panels.exibirConquistas);
    }

    protected override void Start() => Entrar();

    private void Entrar() => Game.Services.Authenticate(success =>
    {
        Log.LogInformation("{Outcome}", success ? "successo" : "ERRO");
        if (!success)
        {
            // A failure only adds a line below the version text and sets the placeholder id, which
            // an empty player id gets too.
            view.versao.Text += "\nERRO\n";
            Dados._nomeID = NoId;
        }

        autenticado();
    });

    private void autenticado()
    {
        view.ServiceButtons.Visible = Game.Services.Player is not null;
        if (Game.Services.Player is { } player)
        {
            (Session.Login_Menu.nomeConta, Dados._nomeID) = (player.Name, player.Id.Length > 0 ? player.Id : NoId);
        }
    }
}
