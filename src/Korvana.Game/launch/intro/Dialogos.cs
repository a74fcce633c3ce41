namespace Korvana.Game.Launch;

/// <summary>Meets a fresh account on the hub: seven steps of speech, then a battle with a borrowed team.</summary>
/// <param name="caixaDialogo">The hub's layer for the intro.</param>
public sealed class Dialogos(GameContext game, Node caixaDialogo) : Controller(game)
{
    public const int LastStep = 7;

    private readonly IntroView view = new(LastStep);
    private int numeroConversa;

    private Intro Intro => Content.Yaml<Intro>(Intro.File);

    /// <summary>By now the hub has decided whether the box shows.</summary>
    protected override void Start()
    {
        if (caixaDialogo.Visible)
        {
            caixaDialogo.Add(view).Advance.Runs(SelecionarConversa);
            ShowStep();
        }
    }

    private void SelecionarConversa()
    {
        if (Session.Selecao.dialogo == StoryMarker.Encerrado)
        {
            numeroConversa++;
            Conversa001();
            return;
        }

        if (Session.Login_Menu.battleTeste)
        {
            Game.StartFight(new FightOrder(Loader.Tutorial, new Fight { codInimigo = Intro.codInimigo }));
        }

        caixaDialogo.Hide();
    }

    private void Conversa001()
    {
        // Only a marker that could not be stored leads past the last step; the intro comes again on the next visit.
        if (numeroConversa > LastStep)
        {
            Log.LogInformation("BATTLE TESTE 1");
            caixaDialogo.Hide();
            return;
        }

        ShowStep();
        if (numeroConversa == 1)
        {
            Game.Services.ReportProgress(Achievement.Tutorial);
        }
        else if (numeroConversa == LastStep)
        {
            atualizarDialogo();
        }
    }

    private void ShowStep()
    {
        var step = Intro.Steps[numeroConversa];
        view.Show(numeroConversa, step, Game.Language.Pick(step.Line + step.Flourish, step.Line));
    }

    private void atualizarDialogo()
    {
        if (Game.Try(() => Saves.Main.SetStoryMarker(StoryMarker.Dialogo(1))))
        {
            (Session.Selecao.dialogo, Session.Login_Menu.battleTeste) = (StoryMarker.Dialogo(1), true);
            view.OfferBattle();
        }
    }
}
