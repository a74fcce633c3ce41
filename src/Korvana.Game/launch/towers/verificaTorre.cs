namespace Korvana.Game.Launch;

/// <summary>A tower's screen: it reads the tickets, cutting back a hoard, and offers each floor's fight.</summary>
public sealed class verificaTorre(GameContext game, TowerView view, Tower tower) : Controller(game)
{
    private TowerGround Ground => tower.Ground(Content);

    public void atualizarRank()
    {
        var held = tower.Capped ? Game.HeldCutBack(tower.Ticket) : Saves.Main.carregarItens(tower.Ticket);
        view.qtdeItem = held;
        Log.LogInformation("Qtde item: {Tickets}", held);
    }

    /// <summary>Pays the tower's prize on every press; no shipped screen offers it.</summary>
    public void premioRank02() => Game.Try(() => Saves.Main.Grant(Ground.Prize));

    /// <summary>One villain energy on every press; no shipped screen offers it.</summary>
    public void item01() => Game.Try(() => Saves.Main.Grant(Goods.Item(TournamentPrizes.VillainEnergy)));

    /// <summary>One tournament ticket on every press; no shipped screen offers it.</summary>
    public void item02() => Game.Try(() => Saves.Main.Grant(Goods.Item(TournamentRules.TournamentTicket)));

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
    }
}
