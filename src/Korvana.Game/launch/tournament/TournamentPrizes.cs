namespace Korvana.Game.Launch;

/// <summary>How the tournament screen settles the battle that came back to it.</summary>
/// <param name="Prize">Currencies and items, paid as one.</param>
/// <param name="RaisesRank">The cup's win: the story rank goes up by one.</param>
/// <param name="Christmas">Counts a win of the Christmas fight.</param>
public sealed record Settlement(string Title, Goods[] Prize, bool RaisesRank = false, bool Christmas = false)
{
    /// <summary>A lost tournament fight: no prize, only the panel.</summary>
    public bool Lost => Prize.Length == 0;
}

/// <summary>What a win would pay before the dice are rolled; the menu shows it and the settlement draws from it.</summary>
/// <param name="Purse">The currencies that it pays for sure.</param>
/// <param name="Items">An item added: the first one time in three, otherwise the second.</param>
/// <param name="LuckyGold">One TamGold more, one time in two.</param>
public sealed record Promise(string Title, PrizeRow Purse, (Goods Rare, Goods Usual)? Items = null, bool LuckyGold = false)
{
    public bool RaisesRank { get; init; }

    public bool Christmas { get; init; }
}

/// <summary>The one table of what each battle mode pays back on the tournament screen.</summary>
public static class TournamentPrizes
{
    public const int TirsenTicket = ItemCodes.TirsenTicket;
    public const int VillainEnergy = ItemCodes.VillainEnergy;
    public const int ChristmasReward = 89;
    public const int CaptureBall = ItemCodes.CaptureBall;

    /// <summary>The item that a win adds: the first one time in three, otherwise the second.</summary>
    public static (Goods Rare, Goods Usual) Items { get; } = (Goods.Item(TirsenTicket), Goods.Item(VillainEnergy, 5));

    public static (Goods Rare, Goods Usual) ChristmasItems { get; } = (Goods.Item(ChristmasReward), Goods.Item(CaptureBall));

    /// <summary>What a win of the mode would pay; null where the mode pays nothing, or the story rank is past the cup's prizes.</summary>
    public static Promise? Promised(Tournament tables, int mode, int storyRank) => mode switch
    {
        BattleMode.CupWon => tables.CupPrizes.ElementAtOrDefault(storyRank) is { } cup
            ? new($"Cup round {storyRank + 1} won!", cup) { RaisesRank = true }
            : null,
        >= BattleMode.FirstRung and <= BattleMode.FirstRung + TournamentRules.LastRung =>
            tables.RungPrizes.ElementAtOrDefault(mode - BattleMode.FirstRung) is { } prize
                ? new($"Rung {mode - BattleMode.FirstRung + 1} cleared!", prize)
                : null,
        BattleMode.OneToOne => new("One to one won!", Purse(5_000, 20, 0), Items),
        BattleMode.Christmas => new("Merry Christmas!", Purse(10_000, 25, 0), ChristmasItems, LuckyGold: true) { Christmas = true },
        BattleMode.TournamentArena => new("Tournament arena won!", Purse(9_999_999, 300, 50), Items),
        BattleMode.GodArena => new("God arena won!", Purse(99_999_999, 1_000, 200), Items),
        _ => null,
    };

    /// <summary>Null where nothing is to be settled, and the mode stays as it is.</summary>
    public static Settlement? Settle(Tournament tables, int mode, int storyRank, Dice dice)
    {
        if (mode == BattleMode.TournamentLost)
        {
            return new("Defeated", []);
        }

        if (Promised(tables, mode, storyRank) is not { } promise)
        {
            return null;
        }

        var purse = promise.LuckyGold ? promise.Purse with { Gold = promise.Purse.Gold + dice.Range(0, 2) } : promise.Purse;
        Goods[] prize = promise.Items is { } items ? [.. purse.Goods, Draw(items, dice)] : purse.Goods;
        return new(promise.Title, prize, promise.RaisesRank, promise.Christmas);
    }

    private static PrizeRow Purse(long ruvels, long silver, long gold) => new() { Ruvels = ruvels, Silver = silver, Gold = gold };

    private static Goods Draw((Goods Rare, Goods Usual) items, Dice dice) => dice.Range(0, 3) == 2 ? items.Rare : items.Usual;
}
