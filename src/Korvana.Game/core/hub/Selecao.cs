/*
 * Opens the hub: Load fills the session through HubSession and then the view from it, and Start
 * decides which notice is on top. Start depends on the story marker and faction that Perso stored
 * in State. State outlives the visit in the session, and its atualizar flag keeps FirstStart to a
 * single run. The weekday arrives later through a callback, which draws the banner again.
 */
namespace Korvana.Game.Core;

/// <summary>
/// The hub: loads the session for the other screens, shows the account, and does the tasks of the first start. What it leaves for them is
/// the record <see cref="Session.Selecao"/>, of another type.
/// </summary>
public sealed class Selecao(GameContext game, HubView view) : Controller(game)
{
    /// <summary>
    /// The comparison is strict, so the challenger button appears from 50 on.
    /// </summary>
    private const int WinsBeforeChallenge = 49;
    private const int EventRunning = 2;

    private readonly HubSession loader = new(game.Session, game.Saves.Main, game.Host.Log);

    private HubState State => Session.Selecao;

    protected override void Load()
    {
        Stage.Mixer.Music = Music.Hub;
        Attach(new HubNavigation(Game, view));
        // Must come before Perso, which shows the Ruvels factor that this call loads.
        loader.DadosServer();
        view.Banner.Eventos.Visible = Dados._dadosEvento >= EventRunning;
        Perso();
        Noticia();
        loader.verificarMensagensNovas();
        view.Menu.ShowUnread(Dados._TotalMensagensNovas);
        loader.carregarTalentos();
    }

    protected override void Start()
    {
        // At most one of three notices is visible: the intro for a fresh account, else the news
        // while it is open, else the faction hint if no side is chosen.
        var fresh = State.dialogo is StoryMarker.Encerrado or "";
        view.caixaDialogo.Visible = fresh;
        view.ativarNoticia.Visible = !fresh && State.verificaNoticia;
        view.Menu.FactionHint.Visible = !fresh && !State.verificaNoticia && State.meuTime == Factions.None;
        loader.carregarItens();
        if (!State.atualizar)
        {
            // Set before the tasks run, so a failure among them does not make the next visit
            // repeat them.
            State.atualizar = true;
            FirstStart();
        }
    }

    /// <summary>
    /// The &amp;= can hide the bar but not bring it back, so a bar that Start left hidden stays
    /// hidden.
    /// </summary>
    protected override void Frame(double seconds) => view.ativarNoticia.Visible &= State.verificaNoticia;

    private void Noticia()
    {
        Log.LogInformation("LER NOTICIA");
        (view.ativarNoticia.tituloNoticia.Text, view.ativarNoticia.descrNoticia.Text) = Saves.Main.News();
    }

    private void Perso()
    {
        var account = loader.Perso();
        // Writes the amount back when the load gave exactly OverflowedRuvels, so the file holds
        // the same number as the loaded account.
        if (account.Ruvels == AccountSaves.OverflowedRuvels)
        {
            Game.Try(() => Saves.Main.Set(AccountColumn.Conta_Ruvels, account.Ruvels));
        }

        view.Account.Show(account, Dados._perso[Slots.Leader]);
        view.ShowFaction(State.meuTime);
        view.Banner.Show(State.EventDay, Dados._dadosRuvels);
        view.Menu.Story.Show(account);
        view.Menu.Map.Note = Planets.Of(account.HomePlanet).Name;
        view.Menu.Team.Note.Text = Words.Count(Slots.Count + State.qtdePersoReserva, "fighter");
        Log.LogInformation("BOSS COMO ESTA: {State}", account.BossState);
        view.btBossBattle.Visible = account.BossState is "0" or "LIVRE";
        view.btDesafio.Visible = Dados.contaBattle > WinsBeforeChallenge;
        // Empty slots get no figure, and a fighter without a record of its own stands with rarity
        // 0. The loop variable is new in each round, so every click opens its own slot.
        foreach (var slot in Slots.FirstLine.Reverse())
        {
            if (Saves.Main.FindSlot(slot)?.Fighter is { } fighter)
            {
                view.Yard.Stand(slot, fighter, Saves.Main.FindFighter(fighter.Code)?.Rarity ?? 0)
                    .Runs(() => Game.Entrar_Site.Personagem(slot));
            }
        }
    }

    private void FirstStart()
    {
        var main = Saves.Main;
        Game.Try(main.SetUpWinCounter);
        Game.Try(() => main.RunScript(Content, "patch.sql"));
        Game.Try(Saves.RenameEarlierNames);
        // The session takes the new values after a successful store; otherwise it keeps what
        // DadosServer read.
        if (Game.Try(main.StoreEventOfTheDay))
        {
            loader.TakeEventOfTheDay();
        }

        GetNetworkTime(now =>
        {
            // If no time arrives, now is null, the pattern fails and the day counts as a weekday.
            // Friday gives true, Monday false. The banner is drawn again because Perso drew it
            // before the day and the newly stored Ruvels factor were known.
            State.EventDay = now?.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
            view.Banner.Show(State.EventDay, Dados._dadosRuvels);
            Log.LogInformation("{Outcome}", State.EventDay ? "EVENTO GRAVADO: " : "EVENTO NÂO GRAVADO: ");
        });
    }
}
