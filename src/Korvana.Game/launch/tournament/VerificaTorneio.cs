namespace Korvana.Game.Launch;

/// <summary>
/// The tournament's part of the tournament screen: it reads the story rank and the tickets at every visit, settles the battle
/// that came back by its mode, and lets the player into the universe arena. What it read is kept in the record
/// <see cref="Session.VerificaTorneio"/>, of another type.
/// </summary>
public sealed class VerificaTorneio(GameContext game, TournamentView view) : Controller(game)
{
    private const int ArenaThreshold = 75;
    private const int TestRank = 8;

    /// <summary>A one-to-one won from this story rank on closes the cup.</summary>
    private const int OneToOneClosesCup = 10;

    /// <summary>The prize of the last battle was paid, or the stored counts changed.</summary>
    public event Action? Refreshed;

    /// <summary>The cup offers no more rounds.</summary>
    public bool CupClosed { get; private set; }

    private TournamentState State => Session.VerificaTorneio;

    private Tournament Tables => Tournament.Of(Content);

    public void atualizarRank()
    {
        var file = Saves.Main;
        if (file.FindAccount() is { } account)
        {
            State.qtdePontosRank = account.TournamentRank;
        }

        Log.LogInformation("Pontos de ntal {Wins}", file.ChristmasWins());
        (State.qtdeItemTorneio, State.qtdeItemTorneio2) =
            (Game.HeldCutBack(TournamentRules.TournamentTicket), file.carregarItens(TournamentRules.ArenaTicket));
        State.RankPerso1 = file.FindSlot(Slots.Leader) is { } leader ? file.FindFighter(leader.Fighter.Code)?.Rarity ?? 0 : 0;
    }

    /// <summary>Forgets the battle that came back. No shipped screen offers it.</summary>
    public void anula() => Session.Mode.tipoResultadoBattle = BattleMode.None;

    /// <summary>Pays the first cup prize and sets the story rank to 8 on every press. No shipped screen offers it.</summary>
    public void premioRankTeste()
    {
        if (Game.Try(() =>
        {
            Saves.Main.Grant(TournamentPrizes.Promised(Tables, BattleMode.CupWon, 0)?.Purse.Goods ?? []);
            Saves.Main.Set(AccountColumn.Conta_QtdeVitoria, TestRank);
        }))
        {
            atualizarRank();
        }
    }

    /// <summary>Spends an arena ticket, lends the four strongest reserves to the arena and starts a run there.</summary>
    public void EntrarTorneioArena()
    {
        var fighters = Array.Empty<int>();
        if (Game.Screens.Changing || !Game.Try(Enter, reason => view.painelFalta.Refuse(reason)))
        {
            return;
        }

        Session.InimigosTorneio.Begin(Tournament.Of(Content).Arena.Tempo, fighters);
        Session.Mode.qtdeMeusPerso = 1;
        Game.Screens.StartLevel(Telas.Torneio_Arena, ArenaThreshold / 100f);

        void Enter()
        {
            var file = Saves.Main;
            if (!file.Has(Goods.Item(TournamentRules.ArenaTicket)))
            {
                throw new Refusal("The universe arena takes an arena ticket, and you have none.");
            }

            if (file.CountReserve() < TournamentSaves.ArenaReserves)
            {
                throw new Refusal("The universe arena borrows four fighters from your reserve. Draw or trade for more first.");
            }

            file.Pay(Goods.Item(TournamentRules.ArenaTicket));
            file.AdiconaReservas();
            fighters = file.ArenaFighters(Saves.Second);
        }
    }

    protected override void Load()
    {
        atualizarRank();
        Log.LogInformation("SEU RANK: {Rank}", State.qtdePontosRank);
        Log.LogInformation("PERSO 1 RANK: {Rarity}", State.RankPerso1);
        CupClosed = State.qtdePontosRank >= Tables.CupTables;
    }

    /// <summary>A prize that cannot be saved waits for the next visit.</summary>
    protected override void Start()
    {
        var (mode, storyRank) = (Session.Mode, State.qtdePontosRank);
        if (TournamentPrizes.Settle(Tables, mode.tipoResultadoBattle, storyRank, Dice) is not { } line)
        {
            return;
        }

        if (line.Lost)
        {
            mode.tipoResultadoBattle = BattleMode.None;
            view.ResultadoBattle.ShowFailure("Your team was beaten. Train, and come back for another try.");
            return;
        }

        var settled = mode.tipoResultadoBattle;
        if (!Game.Try(Pay, view.ResultadoBattle.ShowFailure))
        {
            return;
        }

        mode.tipoResultadoBattle = BattleMode.None;
        atualizarRank();
        if (line.RaisesRank && storyRank == Tables.CupPrizes.Length - 1)
        {
            Game.Services.ReportProgress(Achievement.StoryCup);
        }

        CupClosed |= settled == BattleMode.OneToOne && State.qtdePontosRank >= OneToOneClosesCup;
        view.ResultadoBattle.Show(line.Title, line.Prize.Where(goods => goods.Amount != 0).Select(goods => (Reward)goods));
        Refreshed?.Invoke();

        void Pay()
        {
            var file = Saves.Main;
            Log.LogInformation("Conta Atualizada!");
            file.Grant(line.Prize);
            if (line.RaisesRank)
            {
                file.Add(AccountColumn.Conta_QtdeVitoria, 1);
            }

            if (line.Christmas)
            {
                file.premioRankNatal();
            }
        }
    }
}
