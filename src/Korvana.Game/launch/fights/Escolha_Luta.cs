namespace Korvana.Game.Launch;

/// <summary>Offers fights that ask for story points and pay one. A screen needs only one, however many fights it has.</summary>
public sealed class Escolha_Luta(GameContext game, FightDialog dialog) : Controller(game)
{
    /// <summary>Opens the dialog on a fight.</summary>
    /// <param name="loader">The generic one unless another is given.</param>
    public void Offer(Fight fight, Loader? loader = null)
    {
        var order = new FightOrder(loader ?? Loader.Generic, fight);
        dialog.Fight.Runs(() => chamarLuta(order));
        dialog.Offer(Game, order);
    }

    public void chamarLuta(FightOrder order) =>
        Game.StartFight(order with { StoryStamina = StoryGates.RollStamina(Dice) }, dialog.painelFalta);
}
