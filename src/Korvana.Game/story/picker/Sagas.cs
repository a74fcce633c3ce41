using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>Shows the sagas that the story points have reached; each leads to its line of four through the fight dialog.</summary>
public sealed class Sagas(GameContext game, StoryView view) : Controller(game)
{
    public const string File = "story/sagas.yaml";

    private Escolha_Luta launcher = null!;

    public static IReadOnlyList<Fight> Of(ContentFolder content) => content.Yaml<Fight[]>(File);

    /// <summary>Shows the entries reached; entries are never hidden again on the same visit.</summary>
    public void Show()
    {
        var reached = StoryGates.SagasReached(Session.verificaQtdePontos.qtdePontos);
        foreach (var (index, saga) in Of(Content).Index())
        {
            view.ShowSaga(index, saga, index < reached ? () => launcher.Offer(saga, Loader.MultiEnemy) : null);
        }
    }

    protected override void Load() => launcher = Attach(new Escolha_Luta(Game, view.Dialog));
}
