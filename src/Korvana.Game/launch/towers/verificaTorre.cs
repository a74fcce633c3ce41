namespace Korvana.Game.Launch;

/// <summary>
/// A tower's screen: it reads the tickets, cutting back a hoard, and offers each floor's fight. For each fight won here it
/// offers the three prize controls, of which the player takes one.
/// </summary>
public sealed class verificaTorre(GameContext game, TowerView view, Tower tower) : Controller(game)
{
    private TowerGround Ground => tower.Ground(Content);

    public void atualizarRank()
    {
        var held = tower.Capped ? Game.HeldCutBack(tower.Ticket) : Saves.Main.carregarItens(tower.Ticket);
        view.qtdeItem = held;
        Log.LogInformation("Qtde item: {Tickets}", held);
    }

    private static Goods VillainEnergy => Goods.Item(TournamentPrizes.VillainEnergy);

    private static Goods TournamentTicket => Goods.Item(TournamentRules.TournamentTicket);

    private int Waiting => Session.Mode.TrainingWins.GetValueOrDefault(tower.Screen);

    /// <summary>Pays the tower's three currencies on every press.</summary>
    public void premioRank02()
    {
        Log.LogInformation("Conta Atualizada!");
        Pay(Ground.Prize);
    }

    /// <summary>One villain energy on every press.</summary>
    public void item01() => Pay([VillainEnergy]);

    /// <summary>One tournament ticket on every press.</summary>
    public void item02() => Pay([TournamentTicket]);

    protected override void Load()
    {
        atualizarRank();
        var launcher = Attach(new Escolha_Luta_Torneio(Game, view.Taunt, view.painelFalta));
        var ticket = Goods.Item(tower.Ticket).Name;
        foreach (var floor in Ground.Floors)
        {
            if (Game.Preview(Escolha_Luta_Torneio.Training(tower, floor)) is { } preview)
            {
                view.Offer(new FightEntry(tower.Operation, () => launcher.Treino(tower, floor), preview, $"{Ground.Note} One {ticket} a fight."));
            }
        }

        view.Taken.Closed += OfferPrize;
    }

    protected override void Start() => OfferPrize();

    private void OfferPrize()
    {
        if (Waiting > 0)
        {
            view.Prizes.Offer(Waiting,
            [
                new("Purse", Ground.Prize, premioRank02),
                new("Villain draw", [VillainEnergy], item01),
                new("Tournament", [TournamentTicket], item02),
            ]);
        }
    }

    /// <summary>Each prize paid takes one win; one that cannot be saved keeps waiting.</summary>
    private void Pay(Goods[] prize)
    {
        if (Game.Try(() => Saves.Main.Grant(prize)))
        {
            Session.Mode.TrainingWins[tower.Screen] = Math.Max(0, Waiting - 1);
            view.Prizes.Hide();
            view.Taken.Show("Prize taken", prize.Select(goods => (Reward)goods));
        }
    }
}
