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

/// <summary>The one table of what each battle mode pays back on the tournament screen.</summary>
public static class TournamentPrizes
{
    public const int TirsenTicket = ItemCodes.TirsenTicket;
    public const int VillainEnergy = ItemCodes.VillainEnergy;
    public const int ChristmasReward = 89;
    public const int CaptureBall = ItemCodes.CaptureBall;

    /// <summary>Null where nothing is to be settled, and the mode stays as it is.</summary>
    public static Settlement? Settle(Tournament tables, int mode, int storyRank, Dice dice) => mode switch
    {
        BattleMode.CupWon => tables.CupPrize(storyRank) is { } prize
            ? new($"Cup round {storyRank + 1} won!", prize, RaisesRank: true)
            : null,
        BattleMode.TournamentLost => new("Defeated", []),
        >= BattleMode.FirstRung and <= BattleMode.FirstRung + TournamentRules.LastRung =>
            new($"Rung {mode - BattleMode.FirstRung + 1} cleared!", tables.RungPrize(mode)),
        BattleMode.OneToOne => new("One to one won!", [.. TournamentRules.Prize(5_000, 20, 0), ItemPrize(dice)]),
        BattleMode.Christmas => new(
            "Merry Christmas!", [.. TournamentRules.Prize(10_000, 25, dice.Range(0, 2)), ChristmasPrize(dice)], Christmas: true),
        BattleMode.TournamentArena => new("Tournament arena won!", [.. TournamentRules.Prize(9_999_999, 300, 50), ItemPrize(dice)]),
        BattleMode.GodArena => new("God arena won!", [.. TournamentRules.Prize(99_999_999, 1_000, 200), ItemPrize(dice)]),
        _ => null,
    };

    /// <summary>The item that a win adds: the first one time in three, otherwise the second.</summary>
    public static (Goods Rare, Goods Usual) Items { get; } = (Goods.Item(TirsenTicket), Goods.Item(VillainEnergy, 5));

    public static (Goods Rare, Goods Usual) ChristmasItems { get; } = (Goods.Item(ChristmasReward), Goods.Item(CaptureBall));

    private static Goods ItemPrize(Dice dice) => Draw(Items, dice);

    private static Goods ChristmasPrize(Dice dice) => Draw(ChristmasItems, dice);

    private static Goods Draw((Goods Rare, Goods Usual) items, Dice dice) => dice.Range(0, 3) == 2 ? items.Rare : items.Usual;
}
