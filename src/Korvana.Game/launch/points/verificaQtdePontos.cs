namespace Korvana.Game.Launch;

/// <summary>
/// Reads the story points and the stamina for its screen, and keeps the choice of difficulty in the record
/// <see cref="Session.verificaQtdePontos"/>, of another type.
/// </summary>
public sealed class verificaQtdePontos(GameContext game, StoryPointsPanel view) : Controller(game)
{
    /// <summary>The numbers were read again, or the difficulty was changed.</summary>
    public event Action? Changed;

    private StoryProgress Progress => Session.verificaQtdePontos;

    public void atualizarDinheiro() => Read(account =>
    {
        (Progress.qtdePontos, Session.Selecao.dialogo) = (account.StoryPoints, account.StoryMarker);
        view.qtdePontosTexto.Text = $"{account.StoryPoints}";
    });

    /// <summary>Reads the stamina alone.</summary>
    public void pontosParalelo() => Read(_ => { });

    protected override void Load()
    {
        view.dificuldadeEscolha.Chosen += selecionaDificuldade;
        if (view.StaminaOnly)
        {
            pontosParalelo();
        }
        else
        {
            atualizarDinheiro();
        }
    }

    protected override void Start()
    {
        view.dificuldadeEscolha.Value = Math.Min(Progress.dificuldade, Difficulty.Names.Count) - 1;
        LogDifficulty();
    }

    private void Read(Action<Account> readMore)
    {
        if (Saves.Main.FindAccount() is { } account)
        {
            view.StaminaTexto.Text = $"{account.Stamina}";
            readMore(account);
            Changed?.Invoke();
        }
    }

    private void selecionaDificuldade(int entry)
    {
        Progress.dificuldade = entry + 1;
        LogDifficulty();
        Changed?.Invoke();
    }

    private void LogDifficulty() => Log.LogInformation("SUA DIFICULDADE: {Difficulty}", Progress.dificuldade);
}
