namespace Korvana.Game.Battle;

public enum Outcome
{
    Won,
    Lost,
    Fled,
}

/// <summary>Ends a battle of any kind: stages the result, shows its panel, saves it a moment later and offers what comes next.</summary>
/// <param name="leave">What the way back does, and its name; by default it goes back to the screen that launched the fight.</param>
/// <param name="again">How a battle fought in place is fought again, once paid for; by default the screen is loaded anew.</param>
public sealed class BattleEnd(
    GameContext game, ResultsView view, WinTerms terms, (Action Run, string Name)? leave = null, Action? again = null)
    : BattleController(game)
{
    private const double SaveDelay = .3;
    private const int DefeatFactor = 2;

    private readonly Vitoria books = new(game);

    /// <summary>What the launch paid for entering, which this end shows once.</summary>
    private EntryGains entry;

    /// <summary>Raised as the battle ends, for the field to take its last pose.</summary>
    public event Action<Outcome>? Ended;

    /// <summary>Raised once a win is saved and its buttons are offered.</summary>
    public event Action? Saved;

    public fugir Again { get; } = new(game) { InPlace = again };

    public bool Over { get; private set; }

    /// <summary>How the next win is worked out. A battle whose commands differ in this sets it as a command starts.</summary>
    public WinTerms Terms { get; set; } = terms;

    /// <summary>The enemy's coin drop; nothing in the tournament.</summary>
    public int FlightCost => Session.Selecao.linkMapa is Telas.Torneio or Telas.Torneio_Arena ? 0 : Enemy.DropRuvels;

    public void vitoria()
    {
        if (Finish(Outcome.Won))
        {
            Session.Mode.Won(Session.Selecao.linkMapa);
            Terms.Stage(Session, Dice);
            Log.LogInformation("Item Ganho: {Item}", Enemy.DropItemCod);
            view.Victory.Open();
            Log.LogInformation("Você Venceu");
            After(SaveDelay, gravar);
        }
    }

    /// <summary>The infinity battle cannot be lost: its end is its win.</summary>
    public void derrota()
    {
        if (Session.Mode.IsInfinity)
        {
            vitoria();
        }
        else
        {
            Lose(Outcome.Lost, (decimal)DefeatFactor * (Terms.ChargesTournament ? Enemy.DropRuvels : FlightCost), "Você Perdeu");
        }
    }

    public void fugiu() => Lose(Outcome.Fled, FlightCost, "Você Fugiu");

    protected override void Load()
    {
        var (back, name) = leave ?? (Game.Entrar_Site.voltarMapa, nameof(Game.Entrar_Site.voltarMapa));
        view.Victory.BotaoCancel.Runs(back, name);
        view.Defeat.BotaoCancelDerrota.Runs(back, name);
        view.Victory.BotaoContinuar.Runs(Again.repetir);
        view.Victory.BotaoContinuarTirsen.Runs(Again.repetirTirsen);
        view.Victory.BotaoContinuarTorre.Runs(Again.repetirTorre);
    }

    private bool Finish(Outcome outcome)
    {
        if (Over)
        {
            return false;
        }

        (Over, Stage.Mixer.Music) = (true, null);
        (entry, Session.Vitoria.Entry) = (Session.Vitoria.Entry, default);
        Ended?.Invoke(outcome);
        (State.listaAtaque, State.qualInimigoEstaLutando, State.qtdeInimigosVivos) = (1, 1, 1);
        (State._InimigoDiminuiStatus, State.blindingGlare) = (0, 0);
        return true;
    }

    private void Lose(Outcome outcome, decimal loss, string logLine)
    {
        if (Finish(outcome))
        {
            Session.Mode.Lost(Session.Selecao.linkMapa);
            Session.Vitoria.Ruvels = loss;
            view.Defeat.Open(outcome, Enemy.Nome);
            Play(Sounds.Defeat);
            Log.LogInformation("{Line}", logLine);
            After(SaveDelay, gravarDerrota);
        }
    }

    private void gravarDerrota()
    {
        view.Defeat.BotaoCancelDerrota.Show();
        if (books.salvarDerrota(Game.Refuse))
        {
            view.Defeat.ShowLoss(Capped.Long(Session.Vitoria.Ruvels), entry);
        }
    }

    private void gravar()
    {
        view.Victory.BotaoCancel.Show();
        if (books.salvarVitoria(view.Victory.ShowFailure, Terms.MissionItem, entry) is not { } win)
        {
            Play(Sounds.Failure);
            return;
        }

        Session.Mode.Saved(Session.Selecao.linkMapa);
        view.Victory.Show(win, Enemy, Dados._dadosItens);
        gerarRecompesas(win);
        OfferContinue(win);
        Saved?.Invoke();
    }

    private void gerarRecompesas(Win win)
    {
        Play(win.Gift is null ? Sounds.Victory : Sounds.RankUp);
        if (win.Gift is { } gift)
        {
            Log.LogInformation("Ganhou novo Rank!");
            Log.LogInformation("Salvar Dados Rank {Rank:00}", gift.Number);
            view.RankUp.Show(gift, win.GiftFighter);
        }
    }

    /// <summary>Tickets are offered whatever the launch allows. Coins are tested as they stood before the win.</summary>
    private void OfferContinue(Win win)
    {
        var (panel, price) = (view.Victory, Again.valorCusto);
        switch (Session.Vitoria.tipoMoeda)
        {
            case <= 1 when State.autorizaContinue && win.RuvelsBefore >= price.Amount:
                VictoryPanel.Offer(panel.BotaoContinuar, price);
                break;
            case ContinueCurrency.TirsenTicket when Saves.Main.Has(fugir.TirsenTicket):
                VictoryPanel.Offer(panel.BotaoContinuarTirsen, fugir.TirsenTicket);
                break;
            case ContinueCurrency.TowerTicket when Saves.Main.Has(fugir.TowerTicket):
                VictoryPanel.Offer(panel.BotaoContinuarTorre, fugir.TowerTicket);
                break;
        }
    }
}
