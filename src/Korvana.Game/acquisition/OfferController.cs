namespace Korvana.Game.Acquisition;

/// <summary>The course that every offer takes: the gate, then one transaction that pays and grants, then the achievement.</summary>
public abstract class OfferController(GameContext game) : Controller(game)
{
    protected Granting Granting => new(Saves.Main, Dice, Log);

    /// <summary>Tests the stored balances, and tells the player what is missing.</summary>
    protected bool Admits(Offer offer)
    {
        Granting.Note(offer.Log.Tested, Saves.Main.Held(offer.Price.FirstOrDefault()));
        if (offer.Shortage(Saves.Main) is not { } shortage)
        {
            return true;
        }

        Granting.Note(offer.Log.Refused);
        Refuse(shortage);
        return false;
    }

    protected virtual void Refuse(string shortage) => Game.Refuse(shortage);

    /// <summary>Null if it failed, in which case nothing has changed.</summary>
    protected Winnings? Settle(Offer offer, Action<string>? failed = null)
    {
        Winnings? won = null;
        if (!Game.Try(() => won = offer.Take(Granting), failed))
        {
            return null;
        }

        if (offer.Prize.Progress is var (achievement, steps))
        {
            Game.Services.IncrementAchievement(achievement, steps);
        }

        return won;
    }
}
