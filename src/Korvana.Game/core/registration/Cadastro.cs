/*
 * Carries a registration from the press to the hub. Esperar locks the panel, draws the curtain and
 * waits, then finaliza checks the name, stores the team through GravarHumano, refreshes the shared
 * Dados and starts the change of screen. The finally block there decides by Screens.Changing
 * whether the panel is given back. The lock is view.Busy, which both ways of finishing respect.
 */
namespace Korvana.Game.Core;

/// <summary>Registration: names the team, gives a fresh account its starters and a welcome letter, and enters the hub.</summary>
public sealed class Cadastro(GameContext game, RegistrationPanel view) : Controller(game)
{
    private const double FinishDelay = 2;
    private const float LoadThreshold = .89f;

    /// <summary>
    /// Paired in order with the slots of the first line. Zip stops at the shorter of the two, so
    /// three slots at most are filled.
    /// </summary>
    private static readonly (string Name, int Code)[] Starters = [("Kid Tavin", 46), ("Machine Nerisca", 425), ("Pterodactyl", 411)];

    protected override void Load()
    {
        // A race button only changes what is on show, and the choice is not stored.
        foreach (var (race, button) in view.Races)
        {
            button.Runs(() => view.Show(race), race.Operation);
        }

        view.Finish.Runs(Esperar);
        view.Equipe.Submitted += Esperar;
        view.Close.Runs(voltar);
        view.Leave.Runs(Voltar);
    }

    /// <summary>
    /// Differs from Voltar by its first letter alone: this one asks, and the other leaves.
    /// </summary>
    private void voltar() => view.Msg.Show();

    private void Voltar() => Game.Screens.Open(Telas.Inicial);

    private void Esperar()
    {
        // The check is needed because the name field calls this too, and disabling the Finish
        // button does not stop that.
        if (!view.Busy)
        {
            (view.Busy, view.mensagem.Text) = (true, "");
            // With no name the finish will be refused, so the panel stays in sight to show the
            // reason.
            if (view.Equipe.Text.Length > 0)
            {
                // The team is gathered behind the loading overlay from the press on, rather than behind a still panel.
                Game.Screens.Curtain();
            }

            After(FinishDelay, finaliza);
        }
    }

    private void finaliza()
    {
        try
        {
            var _nomeEquipe = view.Equipe.Text;
            if (_nomeEquipe.Length == 0)
            {
                Refuse("Preencha todos os Campos");
            }
            else if (Game.Try(() => GravarHumano(_nomeEquipe), Refuse))
            {
                view.Say("Please Wait!");
                Log.LogInformation("Conta Atualizada!");
                Log.LogInformation("Mensagem Gravadas ");
                // Must follow GravarHumano, since it reads back what that stored, and precede the
                // change of screen, so that the hub finds the new values.
                carregarDados();
                Game.Screens.StartLevel(Telas.Principal, LoadThreshold);
            }
        }
        finally
        {
            // A finish that ends short of the hub, refused or failed, gives the panel back.
            if (!Game.Screens.Changing)
            {
                // StartLevel leaves Changing true, so this part is for an empty name, a failed
                // store or an exception. Lift removes the curtain, or the message would stay
                // hidden behind it.
                Game.Screens.Lift();
                view.Busy = false;
            }
        }
    }

    /// <summary>Whichever race is on show, every team starts on Earth.</summary>
    private void GravarHumano(string teamName)
    {
        var main = Saves.Main;
        main.Register(teamName, Dados._nomeID, Dados._email);
        // Read after Register, so the marker is that of the account as just stored. Any other
        // marker leaves the saved fighters untouched.
        if (main.LoadAccount(Accounts.Player).StoryMarker == StoryMarker.Encerrado)
        {
            foreach (var (slot, (name, code)) in Slots.FirstLine.Zip(Starters))
            {
                // Replaces the name and code alone, and the fighter's other values stay as the
                // slot had them.
                main.StoreSlot(slot, main.LoadSlot(slot, Accounts.Player).Fighter with { Name = name, Code = code }, Accounts.Player);
            }
        }

        // Outside the condition, so the letter is written whether or not starters were given.
        main.GravarMensagem(
            "Bem Vindo!!",
            $"Hello {teamName} welcome to world Korvana, now you are already part of this amazing adventure. {Game.Settings.Signature}",
            Accounts.Player);
    }

    private void carregarDados()
    {
        // Loads the account afresh, so Dados gets the stored values and not the typed ones.
        var account = Saves.Main.LoadAccount(Accounts.Player);
        (Dados._id, Dados._nomeEquipe, Dados._pontosConta) = (account.Code, account.TeamName, account.RankPoints);
        Game.atualizarDinheiro(Saves.Main);
    }

    private void Refuse(string reason)
    {
        Play(Sounds.Failure);
        view.Say(reason, Theme.Warning);
    }
}
