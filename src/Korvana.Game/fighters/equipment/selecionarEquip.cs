/*
 * Drives the equipment dialog from list to piece to equipping, reading the save file anew at each
 * step. The bonus shown for a piece is a preview; Equip computes the one that is stored and
 * returns it for the confirmation.
 */
namespace Korvana.Game.Fighters;

/// <summary>Lists the owned equipment, shows a piece and puts it on the leader.</summary>
/// <param name="changed">Called after the leader's stats have changed.</param>
public sealed class selecionarEquip(GameContext game, EquipmentPanel view, Action changed) : Controller(game)
{
    public void abrirTela()
    {
        Inst();
        view.Show();
    }

    protected override void Load() => view.ToList.Runs(Inst, "chamar");

    private void Inst()
    {
        // Code 0 stands in when the leader's slot cannot be read.
        var worn = Saves.Main.FindEquipment(Saves.Main.FindSlot(Slots.Leader)?.Fighter.Equipment ?? 0);
        view.ShowList(Saves.Main.LoadOwnedEquipment(), worn, (card, owned) => card.Runs(() => debugar(owned)));
    }

    private void debugar(OwnedEquipment owned)
    {
        view.ShowPiece(owned.Piece, owned.Piece.BonusOn(Saves.Main.FindSlot(Slots.Leader)?.Fighter.Stats ?? default));
        view.Equip.Runs(() => abrirTroca(owned));
    }

    private void abrirTroca(OwnedEquipment owned)
    {
        // Declared outside the lambda because Try reports only success or failure.
        var bonus = default(Stats);
        if (Game.Try(() => bonus = Saves.Main.Equip(owned.Key)))
        {
            Log.LogInformation("pontos Adicionados");
            view.ShowEquipped(owned.Piece, bonus);
            changed();
        }
        else
        {
            // After a refusal, such as a piece no longer owned, the list is read again and
            // replaces the stale piece.
            Inst();
        }
    }
}
