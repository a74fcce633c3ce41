/*
 * Fills the team screen when it loads: links its buttons to other screens, then reads the account
 * and the slots from the main file. Reading the slots also refreshes the session's copy of them.
 */
namespace Korvana.Game.Fighters;

/// <summary>The team overview.</summary>
public sealed class MinhaEquipe(GameContext game, TeamView view) : Controller(game)
{
    protected override void Load()
    {
        var go = Game.Entrar_Site;
        view.Swap.Runs(go.TrocaPersonagens);
        view.Sacrifice.Runs(go.SacrificioPersonagens);
        view.Photo.Runs(go.entrarFotoEquipe);
        Attach(new Atalhos(Game));
        Perso();
    }

    private void Perso()
    {
        // Planet and email go into Dados first, because the header is looked up with it.
        var account = Saves.Main.LoadAccount();
        (Dados._meuPlaneta, Dados._email) = (account.HomePlanet, account.Email);
        view.Header.Text = Saves.Main.FindHeader(Dados)?.ToString() ?? "";
        view.Title.Text = account.TeamName;
        foreach (var member in Personagens_Troca.Perso(Saves.Main, Session))
        {
            view.AddMember(member).Runs(() => Game.Entrar_Site.Personagem(member.Slot));
        }
    }
}
