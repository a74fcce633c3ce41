/*
 * Joins the offers to the view and to the settlement inherited from OfferController. Load shows
 * the offers and chooses the first; choosing binds the buttons to that offer; a press tests the
 * gate and, if it passes, Accept settles and shows the outcome. Subclasses change the offers
 * through informacoes, or what follows the gate through Accept.
 */
namespace Korvana.Game.Acquisition;

/// <summary>Runs a screen of offers: choosing one, looking at its prizes and taking it.</summary>
public class Usar_Premium(GameContext game, OfferView view, params Offer[] offers) : OfferController(game)
{
    protected OfferView View { get; } = view;

    protected override void Load() => informacoes(offers);

    /// <summary>
    /// Needs at least one offer, since the first card is chosen at once. The cards are made anew on
    /// each call, so their actions have to be bound again.
    /// </summary>
    protected void informacoes(IEnumerable<Offer> shown)
    {
        View.ShowOffers(OfferPreview.All(shown, Saves.Main));
        foreach (var card in View.Cards)
        {
            card.Runs(() => escolher(card.Preview));
        }

        escolher(View.Cards[0].Preview);
    }

    /// <summary>What follows a passed gate.</summary>
    protected virtual void Accept(OfferPreview chosen)
    {
        var won = Settle(chosen.Offer, View.Result.ShowFailure);
        // Choosing the same offer again redraws the balances, which the payment has just changed.
        escolher(chosen);
        // A fighter gets the reveal, with any other rewards as its remark; goods alone go to the
        // result panel. After a failure won is null and neither opens, as Settle was given
        // ShowFailure for that case.
        if (won?.Fighter is { } fighter)
        {
            Play(Sounds.Success);
            var bonus = string.Concat(won.Rewards.Select(reward => $"{reward.Name} {reward.Amount}. "));
            View.abrirMenuFinal.Show(Saves.Main, fighter, remark: bonus.TrimEnd());
        }
        else if (won is not null)
        {
            View.Result.Show(chosen.Offer.Name, won.Rewards, chosen.Offer.Prize is Boost ? chosen.Summary : "");
        }
    }

    private void escolher(OfferPreview chosen)
    {
        View.ShowChoice(chosen, Saves.Main.Held);
        View.Details.SeeAll.Runs(() => View.ShowPrizes(chosen));
        View.Details.Take.Runs(verificaQtde, chosen.Offer.Operation);

        void verificaQtde()
        {
            if (Admits(chosen.Offer))
            {
                Accept(chosen);
            }
        }
    }
}

/// <summary>The event exchange, which refuses without a sound.</summary>
public sealed class GanhaItemPadrao(GameContext game, OfferView view, Offer offer) : Usar_Premium(game, view, offer)
{
    protected override void Refuse(string shortage) => Game.Notify(shortage);
}
