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

    private int Waiting => Session.Mode.TowerPrizes.GetValueOrDefault(tower.Screen);

    /// <summary>Pays the tower's three currencies on every press; the balances shown are read again at the next screen.</summary>
    public bool premioRank02()
    {
        Log.LogInformation("Conta Atualizada!");
        return Game.Try(() => Saves.Main.Grant(Ground.Prize));
    }

    /// <summary>One villain energy on every press.</summary>
    public bool item01() => Game.Try(() => Saves.Main.Grant(VillainEnergy));

    /// <summary>One tournament ticket on every press.</summary>
    public bool item02() => Game.Try(() => Saves.Main.Grant(TournamentTicket));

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
                new("Purse", Ground.Prize, () => Take(premioRank02, Ground.Prize), nameof(premioRank02)),
                new("Villain draw", [VillainEnergy], () => Take(item01, [VillainEnergy]), nameof(item01)),
                new("Tournament", [TournamentTicket], () => Take(item02, [TournamentTicket]), nameof(item02)),
            ]);
        }
    }

    /// <summary>A prize that cannot be saved keeps waiting.</summary>
    private void Take(Func<bool> control, Goods[] prize)
    {
        if (control())
        {
            Session.Mode.TowerPrizes[tower.Screen] = Waiting - 1;
            view.Prizes.Hide();
            view.Taken.Show("Prize taken", prize.Select(goods => (Reward)goods));
        }
    }
}
