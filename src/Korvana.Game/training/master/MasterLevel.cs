namespace Korvana.Game.Training;

/// <summary>
/// A price level of the master's training. Every level needs unspent training points; <c>Gate</c> is what the account
/// must hold besides, which may be more than the <c>Price</c>.
/// </summary>
/// <param name="ForVip">Only for accounts of type 2 and above.</param>
public sealed record MasterLevel(int Value, string Name, string Caption, string Icon, Goods Price, Goods Gate, bool ForVip, Conversion Conversion)
{
    private const int VipType = 2;

    /// <summary>
    /// The five levels of a slot. Hard and Vip are alike everywhere but in KI; the second line draws more HP at Insane and
    /// lifts attack higher at Basic and Insane, and the first slots differ a little in their draws.
    /// </summary>
    public static IReadOnlyList<MasterLevel> OfSlot(int slot)
    {
        var second = Slots.IsSecondLine(slot);
        return
        [
            new(1, "Basic", "Selected Basic Training", "master", Goods.Free, Goods.Free, false,
                new(new(2, 4), slot == Slots.Leader ? new(4, 6) : new(2, 4), new(1, second ? 3 : 4), new(1, 4))),
            new(2, "Normal", "Selected Normal Training", "level", Goods.TamSilver(300), Goods.TamSilver(slot == Slots.Leader ? 300 : 500), false,
                new(slot <= 2 ? new(3, 5) : new(4, 6), slot == 3 ? new(3, 5) : new(4, 6), Lift.Whole, new(1, 2))),
            new(3, "Hard", "Selected Hard Training", "power", Goods.TamGold(100), Goods.TamGold(100), false,
                new(new(7, 9), new(7, 10), new(2, 2), new(2, 3))),
            new(4, "Insane", "Selected insane Training", "skull", Goods.TamGold(500), Goods.TamGold(500), false,
                new(second ? new(8, 12) : new(7, 10), new(10, 12), new(second ? 4 : 3, 2), new(3, 2))),
            new(5, "Vip", "Selected Vip Training", "crown", Goods.Free, Goods.Free, true,
                new(new(7, 9), new(4, 5), new(2, 2), new(2, 3))),
        ];
    }

    public bool Admits(int accountType) => !ForVip || accountType >= VipType;
}
