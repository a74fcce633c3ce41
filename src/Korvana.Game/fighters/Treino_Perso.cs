namespace Korvana.Game.Fighters;

/// <summary>Loads a slot's training hub: the account, the fighter, and the master's greeting.</summary>
public sealed class Treino_Perso(GameContext game, TrainingHubView view) : SlotController(game, view)
{
    private static readonly string FalaObrim = Paths.IntroVoice(TrainingHubView.Obrim);

    protected override void Load()
    {
        base.Load();
        Perso();
    }

    protected override void Start() => Play(FalaObrim);

    private void Perso()
    {
        if (File.FindHeader(Dados) is { } header)
        {
            Session.Selecao.tipoContaVerifica = header.Type;
            view.ShowAccount(header.ToString());
        }

        Reload();
    }
}
