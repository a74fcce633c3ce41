/*
 * Fills the corner and foot rows of the title screen when it starts. A link that is not set still
 * gets its button, but a hidden one. Whether the team can be renamed depends on the login button's
 * visibility, so Login_Menu must have checked the saves before this runs.
 */
namespace Korvana.Game.Core;

/// <summary>The small buttons of the title screen.</summary>
public sealed class Entrar(GameContext game, TitleView view) : Controller(game)
{
    protected override void Start()
    {
        foreach (var (link, icon) in new[] { (Links.Face, "link"), (Links.FirstTutorial, "help") })
        {
            view.Corner.Add(new GameButton("", icon).Sized(56, 46)).Runs(() => Game.Links.Open(link), link).Visible = Game.Links.Has(link);
        }

        view.Corner.Add(new MuteButton(Game));
        view.Corner.Add(new GameButton("", "quit").Sized(56, 46)).Runs(Game.Entrar_Site.sairJogo);

        // A fresh account registers through the login button.
        var played = view.logar.Visible && Saves.Main.FindAccount(Accounts.Player)?.StoryMarker != StoryMarker.Encerrado;
        // The account is looked up only if the login button shows, since otherwise the saves may
        // not be open. A missing account gives null, which differs from Encerrado and so counts as
        // played.
        view.Foot.Add(new GameButton("Rename team").Sized(150, 40)).Runs(Criar).Visible = played;
        view.Foot.Add(new GameButton("Credits").Sized(110, 40)).Runs(Game.Entrar_Site.entrarCreditos);
    }

    private void Criar() => Game.Screens.Open(Telas.Inicial_Cadastro);
}
