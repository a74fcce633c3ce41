using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>
/// Draws an episode of the chosen chapter. A story episode asks for the chapter's story points and adds one with some
/// stamina at the pick, whatever follows; a training episode asks for nothing and adds nothing. A fight starts half a
/// second later; an episode without one pays training points to all six slots.
/// </summary>
public sealed class escolha_Historia(GameContext game, StoryView view) : Controller(game)
{
    /// <summary>How long an episode's intro plays, the training button staying off.</summary>
    public const double IntroSeconds = 6.2;

    public const double FightDelay = .5;

    private verificaQtdePontos points = null!;
    private dialogos_Historia comics = null!;
    private Sagas sagas = null!;

    /// <summary>The episode drawn last.</summary>
    private Episode? episode;

    /// <summary>The stamina that the episode drawn last paid with its story point; 0 for a training episode.</summary>
    private int stamina;

    private StoryBook Book => StoryBook.Of(Content);

    private int Chapter => view.escolhas.Value;

    protected override void Load()
    {
        points = Attach(new verificaQtdePontos(Game, view.Points));
        comics = Attach(new dialogos_Historia(Game, view));
        sagas = Attach(new Sagas(Game, view));
        view.Episodio.Runs(verificaHistoria);
        view.botaoTreino.Runs(verificaTreino);
        view.escolhas.Value = Session.verificaQtdePontos.capitulo;
        view.escolhas.Chosen += chapter =>
        {
            Session.verificaQtdePontos.capitulo = chapter;
            ShowChapter();
        };
        points.Changed += ShowChapter;
        ShowChapter();
    }

    private void verificaHistoria()
    {
        if (ChapterRules.Of(Chapter) is not { } terms)
        {
            return;
        }

        var least = StoryGates.Chapters[Chapter - 1];
        if (Session.verificaQtdePontos.qtdePontos < least)
        {
            Log.LogInformation("Você precisa de {Points} Pontos!", least);
            view.painelFalta.Refuse(Shortage.OfStoryPoints(least, Session.verificaQtdePontos.qtdePontos));
            return;
        }

        var drawn = Draw(terms.Cap, terms.Index);
        var pay = Dice.Range(terms.Pay.Least, terms.Pay.Most + 1);
        stamina = drawn.IsFight ? ChapterRules.FightStamina : ChapterRules.QuietStamina;
        Open(drawn, fight: drawn.IsFight);
        if (!Game.Try(() => Saves.Main.aumentaPontosHistora(stamina), reason =>
            {
                Withdraw();
                Game.Refuse(reason);
            }))
        {
            return;
        }

        Log.LogInformation("Atualizar meus pontos hiistoria: +{Points}", 1);
        if (drawn.IsFight)
        {
            Session.Selecao.linkMapa = Telas.Historia_Humano;
            points.atualizarDinheiro();
            After(FightDelay, chamarLuta);
        }
        else
        {
            atualizaSemLuta(pay);
            view.Progress.Text = $"+{Words.Count(1, "story point")} · +{stamina} stamina";
            points.atualizarDinheiro();
        }
    }

    private void verificaTreino()
    {
        if (ChapterRules.Of(Chapter) is not { } terms)
        {
            return;
        }

        Log.LogInformation("Entrou TREINO NORMAL!");
        var drawn = Draw(terms.TrainingCap, terms.TrainingIndex);
        stamina = 0;
        Open(drawn, fight: drawn.IsFight);
        if (drawn.IsFight)
        {
            Session.Selecao.linkMapa = Telas.Treino;
            After(FightDelay, chamarLuta);
        }
        else
        {
            atualizaSemLuta(0);
        }
    }

    /// <summary>Sets what every pick that passes sets, and returns the episode drawn.</summary>
    private Episode Draw(int cap, (int First, int Last) range)
    {
        Session.Inicio_Batalha._pontosChecaRank = cap;
        var numeroSorteio = Dice.Range(range.First, range.Last + 1);
        Log.LogInformation("Numero escolhido: {Index}", numeroSorteio);
        episode = Book.Chapters[Chapter - 1].Episodes[numeroSorteio];
        Session.Inicio_Batalha._imagemFundoBatalha = episode.Backdrop;
        return episode;
    }

    private void Open(Episode drawn, bool fight)
    {
        view.ShowEpisode(drawn, fight);
        view.botaoTreino.Block("Wait for the episode");
        Play(fight ? Sounds.Encounter : Sounds.Page);
        After(IntroSeconds, cancelarAudio);
    }

    private void cancelarAudio()
    {
        view.cancelarAudio();
        view.botaoTreino.Block(null);
    }

    /// <summary>A pick whose save or fight was refused: its intro and fight are called off, and the card is as before the press.</summary>
    private void Withdraw()
    {
        CancelDelayed();
        view.WithdrawEpisode();
        view.botaoTreino.Block(null);
    }

    private void atualizaSemLuta(int valorPontosTreino)
    {
        if (Game.Try(() => Saves.Main.atualizaSemLuta(valorPontosTreino), Game.Refuse))
        {
            foreach (var slot in Slots.All)
            {
                Log.LogInformation("{Slot}- Aumentou: {Points}", slot, valorPontosTreino);
            }

            view.lbResposta.Text = "Você ganhou " + valorPontosTreino + " Pontos Treino";
        }
    }

    /// <summary>The fight of the episode drawn last.</summary>
    private void chamarLuta()
    {
        if (episode is null)
        {
            return;
        }

        var fight = new Fight
        {
            Title = episode.Name,
            codInimigo = [episode.Code],
            nomeMapa = Session.Selecao.linkMapa,
            nomeFundoBatalha = episode.Backdrop,
            qtdeRank = Session.Inicio_Batalha._pontosChecaRank,
        };
        if (!Game.StartFight(new FightOrder(Loader.Story, fight) { StaminaPaidAhead = stamina }, view.painelFalta))
        {
            Withdraw();
        }
    }

    private void ShowChapter()
    {
        var chapter = Book.Chapters.ElementAtOrDefault(Chapter - 1);
        var least = Chapter is >= 1 and <= 7 ? StoryGates.Chapters[Chapter - 1] : 0;
        var open = Session.verificaQtdePontos.qtdePontos >= least;
        view.ShowChapter(Chapter, chapter, least, open, Session.verificaQtdePontos.qtdePontos);
        var why = chapter is null ? "Choose a chapter first" : null;
        view.Episodio.Block(why);
        view.Episodio.Note = open ? "" : $"Needs {least:N0} story points";
        if (!view.audioEpisodio.Visible)
        {
            view.botaoTreino.Block(why);
        }

        comics.ShowEntry(Chapter);
        sagas.Show();
    }
}
