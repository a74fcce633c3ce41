namespace Korvana.Game.Core;

/// <summary>The hub: loads the session for the other screens, shows the account, and does the tasks of the first start.</summary>
public sealed class Selecao(GameContext game, HubView view) : Controller(game)
{
    private const int WinsBeforeChallenge = 49;

    private readonly HubSession loader = new(game.Session, game.Saves.Main, game.Host.Log);

    private HubState State => Session.Selecao;

    protected override void Load()
    {
        Stage.Mixer.Music = Music.Hub;
        loader.DadosServer();
        Perso();
        loader.verificarMensagensNovas();
        loader.carregarTalentos();
    }

    protected override void Start()
    {
        view.caixaDialogo.Visible = State.dialogo is StoryMarker.Encerrado or "";
        loader.carregarItens();
        if (!State.atualizar)
        {
            State.atualizar = true;
            FirstStart();
        }
    }

    private void Perso()
    {
        var account = loader.Perso();
        if (account.Ruvels == AccountSaves.OverflowedRuvels)
        {
            Game.Try(() => Saves.Main.Set(AccountColumn.Conta_Ruvels, account.Ruvels));
        }

        Log.LogInformation("BOSS COMO ESTA: {State}", account.BossState);
        view.btBossBattle.Visible = account.BossState is "0" or "LIVRE";
        view.btDesafio.Visible = Dados.contaBattle > WinsBeforeChallenge;
    }

    private void FirstStart()
    {
        var main = Saves.Main;
        Game.Try(main.SetUpWinCounter);
        Game.Try(() => main.RunScript(Content, "patch.sql"));
        if (Game.Try(main.StoreEventOfTheDay))
        {
            loader.TakeEventOfTheDay();
        }

        GetNetworkTime(now =>
        {
            State.EventDay = now?.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
            Log.LogInformation("{Outcome}", State.EventDay ? "EVENTO GRAVADO: " : "EVENTO NÂO GRAVADO: ");
        });
    }
}
