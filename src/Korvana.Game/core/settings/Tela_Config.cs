/*
 * Connects the settings view to the game: Tela_Config sets the picker, binds the buttons, attaches
 * the e-mail controller and fills the profile from the save. AtualizarEmail stores a new address
 * and marks the change as used in the preferences. It then reloads the screen, so that the profile
 * and the blocked button are built from the new state.
 */
namespace Korvana.Game.Core;

/// <summary>The settings screen: the profile, the language and the ways out.</summary>
public sealed class Tela_Config(GameContext game, SettingsView view) : Controller(game)
{
    protected override void Load()
    {
        // Set before the handler is added, so that showing the stored choice cannot count as a new
        // one. The language number starts at 1, the picker's value at 0.
        view.Language.Value = Game.Language.language - 1;
        view.Language.Chosen += Game.Language.Linguagem;
        view.Credits.Runs(Game.Entrar_Site.entrarCreditos);
        view.ToTitle.Runs(Game.Entrar_Site.entrarJogo);
        view.Quit.Runs(Game.Entrar_Site.sairJogo);
        view.Links.Runs(Game.Links.abrirLinks).Visible = Game.Links.Any;
        Attach(new AtualizarEmail(Game, view));
        Perso();
    }

    /// <summary>
    /// Needs the account row to exist, since the honours are used without a null check. It also
    /// copies the home planet to the shared Dados.
    /// </summary>
    private void Perso()
    {
        var account = Saves.Main.LoadAccount();
        Log.LogInformation("MUNDO ID {Id}", Dados._nomeID);
        Dados._meuPlaneta = account.HomePlanet;
        view.Profile.Show(account, Saves.Main.FindHonours()!, Dados._perso[Slots.Leader]);
    }
}

/// <summary>Changes the e-mail address, once between two weekly claims.</summary>
public sealed class AtualizarEmail(GameContext game, SettingsView view) : Controller(game)
{
    /// <summary>The preference that is 1 while the change is used up.</summary>
    public const string trocaemail = "trocaemail";

    protected override void Start()
    {
        var changed = Game.Preferences.Get(trocaemail);
        Log.LogInformation("Posso trocar email? {Changed}", changed);
        view.ChangeEmail.Runs(mudarEmail);
        view.ChangeEmail.Block(changed > 0 ? "After the weekly claim" : null);
    }

    /// <summary>
    /// The change is marked as used only after the address was stored, so a failed write does not
    /// cost the player the week's change. The reload comes last because it builds the screen from
    /// what was just written.
    /// </summary>
    private void mudarEmail()
    {
        var email = view.meuemail.Text;
        if (email.Length == 0)
        {
            Game.Notify("Type the new address first.");
        }
        else if (Game.Try(() => Saves.Main.StoreEmail(email)))
        {
            Game.Preferences.Set(trocaemail, 1);
            Dados._email = email;
            Log.LogInformation("Conta Atualizada!");
            Log.LogInformation("Salvar Dados Conta");
            Play(Sounds.Success);
            Game.Screens.Reload();
        }
    }
}
