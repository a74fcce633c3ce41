/*
 * Lets the tests read and rewrite a slot in whichever save file OfSlot picks, or run raw SQL
 * through the main one.
 */
namespace Korvana.Tests.Fighters;

internal static class SlotArranging
{
    public static OwnedFighter Fighter(this Driver game, int slot) => game.Saves.OfSlot(slot).LoadSlot(slot).Fighter;

    public static Driver Change(this Driver game, int slot, Func<OwnedFighter, OwnedFighter> change) =>
        game.Arrange(saves => saves.OfSlot(slot).StoreSlot(slot, change(game.Fighter(slot))));

    public static Driver Sql(this Driver game, string statement) =>
        game.Arrange(saves => saves.Main.Execute($"{new SqlName(statement)}"));
}
