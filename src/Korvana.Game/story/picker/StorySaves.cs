namespace Korvana.Game.Story;

public static class StorySaves
{
    /// <summary>Pays training points to all six slots of the main file.</summary>
    public static void atualizaSemLuta(this SaveFile file, long points)
    {
        foreach (var slot in Slots.All)
        {
            var fighter = file.LoadSlot(slot).Fighter;
            file.StoreSlot(slot, fighter with { Points = Capped.Int((decimal)fighter.Points + points) });
        }
    }
}
