namespace Korvana.Game.Launch;

/// <summary>The one way into a battle.</summary>
public static class Launching
{
    /// <summary>
    /// Tests the gates, takes the price, pays the story point and loads both sides as one transaction, then changes to the battle.
    /// If it returns false, neither the files nor the session have changed, and the player has been told why.
    /// </summary>
    /// <param name="painelFalta">Shows a refusal; without it, a notice does.</param>
    public static bool StartFight(this GameContext game, FightOrder order, ShortagePanel? painelFalta = null)
    {
        var (file, fight) = (game.Saves.Main, order.Fight);
        Lineup? lineup = null;
        Shortage? shortage = null;
        if (game.Screens.Changing || !game.Try(Enter, painelFalta is null ? null : reason => painelFalta.Refuse(reason, shortage)))
        {
            return false;
        }

        lineup!.HandOver(game);
        game.Session.Vitoria.Entry = order.Entry;
        game.Screens.StartLevel(Telas.Batalha, order.Loader.Threshold, order.Loader.Cover, order.Delay);
        return true;

        void Enter()
        {
            shortage = Shortage.Of(file, order);
            if (shortage is not null)
            {
                throw new Refusal(shortage.Reason);
            }

            order.Also?.Invoke(file);
            file.Pay(order.Price);
            if (order.StoryStamina > 0)
            {
                file.aumentaPontosHistora(order.StoryStamina);
            }

            lineup = Lineup.Perso(game, order);
        }
    }

    /// <summary>What a fight would be if it started now; null if a row that it needs is missing.</summary>
    public static FightPreview? Preview(this GameContext game, FightOrder order)
    {
        try
        {
            var lineup = Lineup.Perso(game, order);
            return new FightPreview(lineup, Shortage.Of(game.Saves.Main, order), WinPromise.Of(game, lineup));
        }
        catch (Refusal)
        {
            return null;
        }
    }

    /// <summary>The first of the fights that a draw can give, standing in for the one drawn, with the range that a win pays.</summary>
    public static FightPreview? PreviewDraw(this GameContext game, IEnumerable<FightOrder> orders)
    {
        var previews = orders.Select(game.Preview).ToList();
        return previews.FirstOrDefault() is { } first ? first with { Pays = WinPromise.Over(previews.Select(one => one?.Pays)) } : null;
    }
}

/// <param name="Pays">What a win would save; null where it cannot be told before the fight.</param>
public sealed record FightPreview(Lineup Lineup, Shortage? Shortage, WinPromise? Pays)
{
    public FightOrder Order => Lineup.Order;

    public EnemyBlock Enemy => Lineup.Enemy;

    public string Title => Order.Fight.Title.Length > 0 ? Order.Fight.Title : Enemy.Nome;
}
