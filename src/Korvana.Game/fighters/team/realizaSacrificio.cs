/*
 * Drives the sacrifice screen: a press on a card marks or unmarks a reserve fighter, Begin asks,
 * and Confirm carries it out. The marks live in codPersoSacrficar, and ShowTotals passes their
 * sums to the view. chamarTroca does the work for the free and the paid kind, which differ only in
 * the pay step. Inst drops the marks, both for Clear and after a success.
 */
namespace Korvana.Game.Fighters;

/// <summary>Marks reserve fighters and gives them up, so that a slot's fighter gains a share of their strength.</summary>
public sealed class realizaSacrificio(GameContext game, SacrificeView view) : ReserveController(game, view, mostListed: 600)
{
    private const int AchievementSteps = 2;

    private readonly List<OwnedFighter> codPersoSacrficar = [];

    /// <summary>Marks made since the list was built; one that is taken back still counts.</summary>
    private int contadorPerso;

    protected override void Load()
    {
        view.Unmark.Runs(Inst, "chamar");
        view.Begin.Runs(abrirSacrificio);
        // The view's price cannot change later, so free or paid is settled once here.
        _ = view.Price.Amount > 0 ? view.Confirm.Runs(executarSkill) : view.Confirm.Runs(executar);
        base.Load();
    }

    protected override void Inst()
    {
        codPersoSacrficar.Clear();
        contadorPerso = 0;
        base.Inst();
    }

    protected override void SlotChosen() => ShowTotals();

    protected override ChoiceCard Value(OwnedFighter fighter)
    {
        var card = CardOf(fighter, "Marked");
        card.Runs(() => escolherPersonagem(fighter, card));
        return card;
    }

    private void escolherPersonagem(OwnedFighter fighter, ChoiceCard card)
    {
        // Tested before the toggle, so after the 50th mark a press cannot take one back either;
        // Inst is what resets the count.
        if (contadorPerso >= SacrificeRules.MostMarks)
        {
            Log.LogInformation("Já tem 50 Personagens!");
            Game.Refuse("Já tem 50 Personagens! Sacrifice them, or press Clear to start again.");
            return;
        }

        // Remove tells whether the fighter was marked: true takes the mark off, false means that
        // it is added below.
        card.Chosen = !codPersoSacrficar.Remove(fighter);
        if (card.Chosen)
        {
            codPersoSacrficar.Add(fighter);
            contadorPerso++;
        }

        Log.LogInformation("{Change}", card.Chosen ? "Adicionado para Sacrificar!" : "Removido!");
        ShowTotals();
    }

    private void ShowTotals() =>
        view.ShowTotals(SacrificeTotals.Of(codPersoSacrficar), codPersoSacrficar.Count, SacrificeRules.DescribeShare(posicaoPerso));

    private void abrirSacrificio() => view.Ask(codPersoSacrficar);

    private void executar() => chamarTroca(pay: () => { });

    /// <summary>
    /// The Refusal is thrown while the argument is worked out, so Pay is not reached without enough
    /// money.
    /// </summary>
    private void executarSkill() => chamarTroca(pay: () =>
        Saves.Main.Pay(Saves.Main.Has(view.Price) ? view.Price : throw new Refusal("Não possui 10.000 TamSilvers")));

    private void chamarTroca(Action pay)
    {
        OwnedFighter? before = null, after = null;
        if (!Game.Try(Sacrifice, ShowRefusal) || before is null || after is null)
        {
            return;
        }

        if (posicaoPerso == Slots.Count)
        {
            Game.Services.IncrementAchievement(Achievement.Sacrifice, AchievementSteps);
        }

        view.pnlConfirmaTroca.Hide();
        Inst();
        view.Finaliza.Show("Stronger!", Gains(before, after), $"Os Personagens foram sacrificados e {after.Name} ficou mais forte!");

        void Sacrifice()
        {
            if (posicaoPerso == 0 || codPersoSacrficar.Count == 0)
            {
                throw new Refusal(posicaoPerso == 0 ? "Choose who grows stronger first." : "Mark a fighter first.");
            }

            // From here the order matters: pay before anything is stored, read the marked rows
            // before they are deleted, and delete only after the slot is stored.
            before = LoadChosen();
            pay();
            // Read again by key, so the totals come from the save and not from the copies held
            // since the list was built.
            var totals = SacrificeTotals.Of(codPersoSacrficar.Select(marked => Saves.Main.LoadReserveFighter(marked.Key)));
            Saves.Main.StoreSlot(posicaoPerso, after = SacrificeRules.Strengthen(before, posicaoPerso, totals, Dice));
            Log.LogInformation("Deletando os Reservas");
            codPersoSacrficar.ForEach(marked => Saves.Main.DeleteReserveFighter(marked.Key));
        }
    }

    private void ShowRefusal(string reason)
    {
        Play(Sounds.Failure);
        // The dialog is still open at this point, because only a success hides it.
        view.pnlConfirmaTroca.Text = reason;
    }

    /// <summary>
    /// Compares the fighter before and after instead of repeating the shares, so a capped value
    /// shows what was really gained: 100 to 170 points reads as 70.
    /// </summary>
    private static IEnumerable<Reward> Gains(OwnedFighter before, OwnedFighter after)
    {
        (string Icon, string Name, long Gain)[] lines =
        [
            .. StatsGrid.Lines.Select(stat => (stat.Icon, stat.Name, stat.Of(after.Stats) - stat.Of(before.Stats))),
            ("points", "Training points", after.Points - before.Points),
            ("skill", "Skill points", after.ExtraSkillPoints - before.ExtraSkillPoints),
        ];
        return lines.Where(line => line.Gain != 0).Select(line => Reward.Gain(line.Icon, line.Name, line.Gain));
    }
}
