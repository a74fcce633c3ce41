/*
 * Lets the player press a reserve fighter, shows it with a warning where one applies, and swaps it
 * into the chosen slot on confirmation. debugar fills the dialog and binds Confirm, executar runs
 * the swap under Game.Try and refreshes the screen, and chamarTroca writes both rows.
 */
namespace Korvana.Game.Fighters;

/// <summary>Swaps a slot's fighter with one of the reserve. Both rows keep their keys.</summary>
public sealed class realizaTroca(GameContext game, TradeView view) : ReserveController(game, view, mostListed: 1200)
{
    protected override ChoiceCard Value(OwnedFighter fighter)
    {
        var card = CardOf(fighter, "");
        card.Runs(() => debugar(fighter.Key));
        return card;
    }

    private void debugar(int codReserva)
    {
        var fighter = Saves.Main.LoadReserveFighter(codReserva);
        var entry = Saves.Main.LoadFighter(fighter.Code);
        var question = $"Deseja realmente Trocar {Chosen.Fighter.Name.ToUpperInvariant()} por {fighter.Name}";
        view.pnlConfirmaTroca.Show(question, fighter, entry.Rarity, SkillLine.AllOf(Saves.Main, entry), Warning());
        // The key is captured here, so Confirm has to be bound again for each fighter shown.
        view.pnlConfirmaTroca.Confirm.Runs(() => executar(codReserva));
    }

    /// <summary>
    /// The loss of equipment is announced for the leader alone, because chamarTroca clears it only
    /// when that slot is swapped.
    /// </summary>
    private string Warning() => Slots.IsSecondLine(posicaoPerso)
        ? "The second line's own training screens keep the fighter that they have."
        : posicaoPerso == Slots.Leader && Chosen.Fighter.Equipment != 0 ? "The leader keeps its bonus, but the equipment that it wears is lost."
        : "";

    private void executar(int codReserva)
    {
        if (Game.Try(() => chamarTroca(codReserva), reason => view.pnlConfirmaTroca.Text = reason))
        {
            view.pnlConfirmaTroca.Hide();
            Inst();
            Play(Sounds.Success);
            // Read after the swap and Inst, as Chosen still named the outgoing fighter before
            // them.
            Play(Paths.Voice(Chosen.Fighter.Code));
        }
    }

    private void chamarTroca(int codReserva)
    {
        // Both are loaded before either row is written, or the first store would overwrite the
        // fighter that is to leave.
        var (outgoing, incoming) = (LoadChosen(), Saves.Main.LoadReserveFighter(codReserva));
        Log.LogInformation("Atualizando Principal");
        Saves.Main.StoreSlot(posicaoPerso, incoming);
        Log.LogInformation("Atualizar o Reserva! {Key}", codReserva);
        Saves.Main.StoreReserveFighter(codReserva, posicaoPerso == Slots.Leader ? outgoing with { Equipment = 0 } : outgoing);
    }
}
