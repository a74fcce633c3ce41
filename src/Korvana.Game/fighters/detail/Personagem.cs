/*
 * Fills the detail screen from the save file, repairing damaged values on the way. Perso does the
 * whole pass: account, repairs, fighter, then the parts that fit the slot's line. It runs on load
 * and again after each change of equipment, so it must stay repeatable. The repairs it has just
 * stored also decide how the large numbers are worded.
 */
namespace Korvana.Game.Fighters;

/// <summary>The detail screen of a slot: repairs its row if need be, and shows all about its fighter.</summary>
public sealed class Personagem(GameContext game, DetailView view) : SlotController(game, view)
{
    private const decimal BeyondCounting = 99_999_999_999_999_999_999m;

    private bool SecondLine => Slots.IsSecondLine(Slot);

    protected override void Load()
    {
        base.Load();
        Perso();
        if (view.Equipment is { } panel)
        {
            var equipment = Attach(new selecionarEquip(Game, panel, changed: Perso));
            view.OpenEquipment.Runs(equipment.abrirTela);
        }
    }

    private void Perso()
    {
        var header = File.FindHeader(Dados);
        // Without an account row the type read earlier stays in the session.
        Session.Selecao.tipoContaVerifica = header?.Type ?? Session.Selecao.tipoContaVerifica;
        // Must come before Reload, so that the fighter is read with the repaired values.
        var repairs = RepairRow();
        if (Reload()?.Fighter is not { } fighter)
        {
            return;
        }

        view.ShowRecord(fighter);
        var kind = File.FindFighter(fighter.Code);
        view.Skills.Show(kind is null ? [] : DetailRules.Moves(kind, fighter.ExtraSkillPoints, firstOnly: SecondLine, File.FindSkill));
        if (SecondLine)
        {
            view.ShowStanding(header, kind?.RarityName ?? "");
            return;
        }

        ShowLargeNumbers(fighter, repairs);
        ShowLeaderSkill(fighter, kind);
        view.OpenEquipment.Note = File.FindEquipment(fighter.Equipment)?.Name ?? "Nothing worn";
        if (kind is not null)
        {
            view.Transforma.Show(kind, kind.NextForm < 1 ? null : File.FindFighter(kind.NextForm));
        }
    }

    private List<Repair> RepairRow()
    {
        var repairs = File.FindRepairs(Slot);
        // Empty when nothing was needed and also when the repairs failed, so the special wording
        // below appears just for repairs that went through.
        return repairs.Count > 0 && Game.Try(() => repairs.ForEach(repair => File.Apply(Slot, repair))) ? repairs : [];
    }

    /// <summary>
    /// Records compare by column and value. The power written along with a negative HP differs from
    /// UnreadablePower, so it is worded as usual: "130 QUADRILLION". The special text lasts for the
    /// pass that repaired; the next one finds 9.2e18 stored and says "9 QUINTRILLION".
    /// </summary>
    private void ShowLargeNumbers(OwnedFighter fighter, List<Repair> repairs)
    {
        (view.Fighter.Power.Value, view.Fighter.Power.Text) = (null, repairs.Contains(Repair.UnreadablePower)
            ? $"++{BeyondCounting:N0}"
            : DetailRules.PowerWords(fighter.Stats.Power));
        if (repairs.Contains(Repair.NegativeHp))
        {
            Log.LogInformation("Salvar Dados Personagem ");
            (view.Fighter.Hp.Value, view.Fighter.Hp.Text) = (null, "100.000.000.000.000.000");
        }
    }

    private void ShowLeaderSkill(OwnedFighter fighter, CatalogueFighter? kind)
    {
        // A code whose row is not found is treated like no skill, and the hint about gravity
        // training is shown instead.
        if (fighter.LeaderSkill != 0 && File.FindVipRow(fighter.LeaderSkill) is { } skill)
        {
            view.ShowLeaderSkill(skill.Name, skill.Description);
        }
        else
        {
            var learnable = kind is { LeaderSkill: > 0 } ? File.FindVipRow(kind.LeaderSkill) : null;
            view.ShowLeaderSkill("None", learnable is null ? "" : $"Gravity training may teach {learnable.Name}.");
        }
    }
}
