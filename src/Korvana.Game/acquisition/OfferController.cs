namespace Korvana.Game.Acquisition;

/// <summary>The course that every offer takes: the gate, then one transaction that pays and grants, then the achievement.</summary>
public abstract class OfferController(GameContext game) : Controller(game)
{
    protected Granting Granting => new(Dice, Log);

    /// <summary>Tests the stored balances, and tells the player what is missing.</summary>
    protected bool Admits(Offer offer)
    {
        Granting.Note(offer.Log.Tested, Saves.Main.Held(offer.Price.FirstOrDefault()));
        if (offer.Shortage(Saves.Main.Held) is not { } shortage)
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
        if (!Game.Try(() => won = Take(offer), failed))
        {
            return null;
        }

        if (offer.Prize.Progress is var (achievement, steps))
        {
            Game.Services.IncrementAchievement(achievement, steps);
        }

        return won;
    }

    /// <summary>Pays, decides the prize and stores it, inside the action's transaction.</summary>
    private Winnings Take(Offer offer)
    {
        var file = Saves.Main;
        file.Require(offer.Gate);
        file.Pay(offer.Price);
        var won = file.Receive(offer.Prize.Roll(Granting));
        Granting.Note(offer.Log.Charged, offer.Price.FirstOrDefault().Amount);
        Granting.Note(offer.Log.Done);
        return won;
    }
}
