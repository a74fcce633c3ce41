namespace Korvana.Game.Acquisition;

/// <summary>Storing what a prize gives.</summary>
public static class AwardSaves
{
    /// <summary>Stores an award: the fighter first, then the goods, then the first line's gains.</summary>
    /// <returns>The fighter as the player gets it, and what comes with it.</returns>
    public static Winnings Receive(this SaveFile file, Award award)
    {
        var fighter = award.Fighter is { } added ? file.ganhaPersonagem(added.Code, added.Stats, added.SkillPoints) : null;
        if (award.Fighter?.Stats is { } stats && fighter is not null)
        {
            fighter = fighter with { Stats = stats };
        }

        file.Grant(award.Goods);
        Array.ForEach(award.StoreGoods, goods => file.AdicionarItem(goods.ItemCode, goods.Amount, Accounts.GlobalStore));
        if (award.FirstLine is { } boost)
        {
            ganhaAtributosPersonagem(file, boost);
        }

        return new Winnings(fighter, award.Rewards);
    }

    private static void ganhaAtributosPersonagem(SaveFile file, Boost boost)
    {
        foreach (var slot in Slots.FirstLine)
        {
            var fighter = file.LoadSlot(slot).Fighter;
            file.StoreSlot(slot, fighter with
            {
                Points = Capped.Long((decimal)fighter.Points + boost.Points),
                ExtraSkillPoints = Capped.Int((decimal)fighter.ExtraSkillPoints + boost.SkillPoints),
            });
        }
    }
}
