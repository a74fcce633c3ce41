/*
 * Runs a timed walk that ends at a chest. A passed gate starts the movement and two timers; Frame
 * scrolls the road while movimentar is set, the first timer brings the chest, and the second stops
 * the walk and settles the offer. Both a failed settlement and a shown prize lead back to the idle
 * view.
 */
namespace Korvana.Game.Acquisition;

/// <summary>The walk along the snake road. Nothing is spent until the chest opens, so leaving on the way costs nothing.</summary>
public sealed class Andar_Caminho_Serpente(GameContext game, RoadView view, Offer walk) : OfferController(game)
{
    private const double ChestAppears = 7;
    private const double ChestReached = 11;
    private const double PrizeSeconds = 2;
    private const float UnitsPerSecond = 100;

    private bool movimentar;
    private bool bau;
    private double walked;

    protected override void Load()
    {
        view.botao.Runs(ChamarVerificacao);
        // The cast requires the walk's prize to be an ItemDraw.
        view.SeeAll.Runs(() => view.ShowPrizes(((ItemDraw)walk.Prize).Pool));
        view.spritePlayer.Path = Paths.FighterFigure(Saves.Main.LoadSlot(Slots.Leader).Fighter.Code);
        reiniciar();
    }

    protected override void Frame(double seconds)
    {
        if (movimentar)
        {
            var step = UnitsPerSecond * (float)seconds;
            // The chest scrolls only once it has appeared, so between seconds 7 and 11 it travels
            // about 4 * 100 = 400 units.
            view.Scroll(step, chestToo: bau);
            view.Progress.Fill = (float)((walked += seconds) / ChestReached);
        }
    }

    private void ChamarVerificacao()
    {
        if (Admits(walk))
        {
            (movimentar, walked) = (true, 0);
            view.ShowWalking();
            After(ChestAppears, liberarBau);
            // Both delays count from the press, so ChestReached must stay the larger, and it is
            // also the time at which the progress bar is full.
            After(ChestReached, pararBau);
        }
    }

    private void liberarBau() => view.Bau.Visible = bau = true;

    private void pararBau()
    {
        (movimentar, bau) = (false, false);
        ganharItem();
    }

    private void ganharItem()
    {
        // The balances tested at the start are checked again in this transaction; if it fails
        // nothing was taken, and the walk can be started afresh.
        if (Settle(walk) is not { } won)
        {
            reiniciar();
            return;
        }

        Play(Sounds.Chest);
        Play(Sounds.Success);
        view.ShowPrize(won.Rewards);
        After(PrizeSeconds, reiniciar);
    }

    /// <summary>
    /// Single demands exactly one need and one price, so a walk with a second cost would throw
    /// here.
    /// </summary>
    private void reiniciar() => view.ShowIdle(walk.Needs.Single(), walk.Price.Single(), Saves.Main.carregarItens(Offers.RoadEnergy));
}
