/*
 * Opens the save files when the title screen loads and shows the login button only if the version
 * text in them matches the settings. That button's visibility is the sign, here and in Entrar,
 * that the saves can be used. A SaveException leads to Explain, which may offer the good copy;
 * UseGoodCopy brings it back and reloads the screen. Pressing the login button runs User, which
 * opens registration for a fresh account, or has UsuarioCadastrado fill the shared Dados before
 * the main screen starts.
 */
namespace Korvana.Game.Core;

/// <summary>
/// The title screen: checks the save file's version, then logs the account in or sends a fresh one to registration. What it leaves for
/// later screens is the record <see cref="Session.Login_Menu"/>, of another type.
/// </summary>
public sealed class Login_Menu(GameContext game, TitleView view) : Controller(game)
{
    private const int EditionRow = 3;
    private const int VersionRow = 4;
    private const float LoadThreshold = .89f;

    protected override void Load()
    {
        Session.Login_Menu.battleTeste = false;
        Stage.Mixer.Music = Music.Title;
        Attach(new botao_Logar(Game, view.logar, User));
        Attach(new Animacao_Titulo(Game, view.aperte));
        Attach(new GooglePlayGame(Game, view));
        Attach(new Cadastro(Game, view.Cadastro));
        Attach(new Entrar(Game, view));
        view.Damaged.Restore.Runs(UseGoodCopy);
        view.Msg.Show("Conectando ao Servidor...");
        // The restore button is bound before this, because a failure here can open its dialog at
        // once. The exception ends here, so the title screen stays up with its message, and the
        // login button stays hidden as it began.
        try
        {
            ConectarAoServer();
        }
        catch (SaveException error)
        {
            Log.LogError(error, "The save files could not be opened");
            Explain(error);
        }
    }

    protected override void Start()
    {
        // This screen name is what the rename button opens, so the panel starts with the present
        // team name. A hidden login button means that the saves are not usable, and then nothing
        // is looked up.
        if (Stage.ScreenName == Telas.Inicial_Cadastro && view.logar.Visible)
        {
            view.Cadastro.Open(Saves.Main.FindAccount(Accounts.Player)?.TeamName ?? "");
        }
    }

    private void ConectarAoServer()
    {
        Saves.ConectarAoServer();
        if (Saves.TakeFinishedGoingBack())
        {
            Game.Notify("Going back to the good copy is finished: your saves are back as they were.");
        }

        // Runs only once the files have opened, so that a damaged save does not replace the good
        // copy, and before the version check, so that a save of another version is copied too. A
        // failure comes back as text and does not stop the login.
        var uncopied = KeepGoodCopy();
        view.Msg.Show("Conectado");
        var olhaLa = Saves.Main.GlobalText(VersionRow).Body;
        Log.LogInformation("Id do Personagem: {Version}", olhaLa);
        Log.LogInformation("Id do Personagem: {Edition}", Saves.Main.GlobalText(EditionRow).Body);
        view.versao.Text = olhaLa;
        // The setting holds the expected version back to front: a stored "1.2" matches only a
        // setting of "2.1".
        view.logar.Visible = olhaLa == string.Concat(Game.Settings.Eita.Reverse());
        if (view.logar.Visible)
        {
            if (uncopied is null)
            {
                view.Msg.Hide();
            }
            else
            {
                // The login stays open without a copy; the panel stays up so that the player
                // learns of it.
                view.Msg.Show(uncopied);
            }

            return;
        }

        Log.LogWarning("FALHA VERSÃO!");
        view.Msg.Show("Versão do Jogo Antiga... \n Baixar a Versão Atualizada!");
    }

    /// <summary>The files opened and checked sound: this is the copy to go back to should one be found damaged later.</summary>
    /// <returns>What the player is told if no copy could be kept, or null.</returns>
    private string? KeepGoodCopy()
    {
        try
        {
            Saves.KeepGoodCopy();
            return null;
        }
        catch (SaveException error)
        {
            Log.LogWarning(error, "No good copy of the saves could be kept");
            return error.NoCopyKept(Saves.GoodCopyTime());
        }
    }

    /// <summary>Says why the files cannot be used and, for a damaged or lost one, offers the last good copy if there is one.</summary>
    private void Explain(SaveException error)
    {
        // The cases run from most to least hopeful: no file at fault, a good copy with a known
        // time, a lone note without such a copy, a copy that is not whole, and no copy. Their
        // order matters, as each branch relies on the ones before it having failed.
        var faults = error.Faults;
        var two = faults.Count > 1;
        if (faults.Count == 0)
        {
            view.Msg.Show("ERRO: " + error.Message);
        }
        else if (Saves.GoodCopyTime() is { } kept)
        {
            var told = SaveFault.Tell(faults, many => (many ? "are" : "is") + " missing", many => (many ? "are" : "is") + " damaged");
            // Written before the dialog opens, so that a player who declines the offer still reads
            // how to get it again. One fault gives "its", several give "their".
            view.Msg.Show(faults is [{ Note: true }]
                ? "ERRO: " + error.Message
                : $"ERRO: {told}: start the game again to be offered {(two ? "their" : "its")} last good copy.");
            view.Damaged.Offer(faults, kept);
        }
        else if (faults is [{ Note: true } note])
        {
            view.Msg.Show($"ERRO: {note.File} is not a note that the game wrote, and there is no whole good copy of your saves to go back to: "
                + $"move {note.File} out of the data folder, and the game opens your saves as they are.");
        }
        else if (Saves.HasGoodCopy)
        {
            // Reached when a copy exists but has no time to show, which is taken to mean that it
            // is not whole, so it is not offered.
            view.Msg.Show($"ERRO: {error.FileName} cannot be read and the last good copy of your saves is not whole: "
                + "close the game and move the data folder away to start anew; nothing in it is lost.");
        }
        else
        {
            view.Msg.Show($"ERRO: {error.FileName} {(two ? "are" : "is")} damaged and there is no good copy of {(two ? "them" : "it")} to go back to: "
                + $"move {(two ? "them" : "it")} out of the data folder and the game starts anew.");
        }
    }

    /// <summary>
    /// Hides the dialog first, so that the message panel can be read if the restore fails. A
    /// failure returns before the reload, which would wipe its message; after a success the reload
    /// opens and checks the restored files from the start.
    /// </summary>
    private void UseGoodCopy()
    {
        view.Damaged.Hide();
        try
        {
            var aside = Saves.RestoreGoodCopy();
            Log.LogInformation("The damaged saves are kept as {Aside}", aside);
            Game.Notify(aside is null
                ? "Your saves are back as they were."
                : $"Your saves are back as they were; what stood there is kept beside them, named like {aside}.");
        }
        catch (SaveException error)
        {
            Log.LogError(error, "The good copy could not be brought back");
            view.Msg.Show("ERRO: " + error.Message);
            return;
        }

        Game.Screens.Reload();
    }

    /// <summary>
    /// Takes the user and password from the settings, not from the player, and stops if either is
    /// empty.
    /// </summary>
    private void User()
    {
        var (_usuario, _senha) = (Game.Settings.LoginUser, Game.Settings.LoginPassword);
        if (_usuario.Length == 0 || _senha.Length == 0)
        {
            Log.LogInformation("Preencha todos os campos");
            view.Msg.Show("Preencha todos os campos");
            return;
        }

        // Asked before the login, because an account marked Encerrado has to register first; the
        // panel then starts with the name left by the game service. A missing account gives null,
        // which is not Encerrado, and goes on to the login query.
        var validacaoNome = Saves.Main.FindAccount(Accounts.Player)?.StoryMarker;
        Log.LogInformation("Conta Resultado: {Marker}", validacaoNome);
        if (validacaoNome == StoryMarker.Encerrado)
        {
            view.Cadastro.Open(Session.Login_Menu.nomeConta);
        }
        else if (UsuarioCadastrado(_usuario, _senha))
        {
            view.Welcome();
            view.Msg.Show("Connecting...");
            (Dados.contaBattle, Session.Selecao.linkMapa) = (0, Telas.Principal);
            Game.Screens.StartLevel(Telas.Principal, LoadThreshold);
        }
        else
        {
            Log.LogInformation("Usuario Não Encontrado");
            view.Msg.Show("Server Bloqueado para o Brasil!");
        }
    }

    /// <summary>
    /// Fills the shared Dados only after a match: a failed login returns before the first
    /// assignment and leaves the earlier values as they were.
    /// </summary>
    private bool UsuarioCadastrado(string usuario, string senha)
    {
        if (Saves.Main.FindLogin(usuario, senha) is not { } account)
        {
            return false;
        }

        (Dados._id, Dados._nomeEquipe, Dados._pontosConta) = (account.Code, account.TeamName, account.RankPoints);
        (Dados._TamSilver, Dados._TamGold) = (account.TamSilver, account.TamGold);
        Log.LogInformation("Meus Pontos: {Points}", account.RankPoints);
        return true;
    }
}
