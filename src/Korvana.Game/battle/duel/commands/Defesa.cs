/*
 * Gives the duel's two defensive commands, which share DuelKind.Defence and so the same softened
 * answer from the enemy. Both change the fighter's numbers through DuelRules after a .2 second
 * delay, redraw the bars and end the turn 1.2 seconds later. The heal also needs an item, paid for
 * inside the command.
 */
namespace Korvana.Game.Battle;

/// <summary>The guard, which brings back KI and gauge, and the heal, which spends a heal item for full HP and most of the KI.</summary>
public sealed class Defesa(GameContext game, Duel duel) : BattleController(game)
{
    private LiveFighter Fighter => State._persoPrincipal[Slots.Leader];

    private GameButton Heal => duel.View.btCurar!;

    /// <summary>The guard.</summary>
    public void atacar() => duel.Command(DuelKind.Defence, () =>
    {
        // Kept to show the gain. With a full KI of 1000, a guard at 950 adds 150 and ends at 1100;
        // at 1000 it adds nothing and no number floats.
        var ki = Fighter.KI;
        duel.View.Commands.Tell($"{Fighter.Nome} guards and gathers strength.");
        duel.Figure.Pose(FigureFlags.defesa);
        duel.View.Field.Effect(Paths.Aura, duel.Figure);
        Play(Paths.SkillSound(573));
        After(.2, () =>
        {
            DuelRules.Guard(State, Fighter);
            duel.Bars.DrawAll();
            if (Fighter.KI > ki)
            {
                duel.View.Field.Float(duel.Figure, $"KI +{Numbers.Short(Fighter.KI.Minus(ki))}", Theme.Sky);
            }

            After(1.2, duel.voltarAtaque);
        });
    });

    /// <summary>The heal item is spent before the heal shows.</summary>
    public void curarItem()
    {
        // Checked outside duel.Command, so an empty stock uses no turn; the refusal shows only
        // while commands are on offer.
        if (!Saves.Main.Has(DuelRules.HealItem))
        {
            if (duel.View.Commands.Offered)
            {
                duel.Refuse("No heal item left!", 1);
            }

            return;
        }

        duel.Command(DuelKind.Defence, () =>
        {
            // When the payment fails the commands are offered again, with nothing healed and the
            // turn kept.
            if (!Game.Try(() => Saves.Main.Pay(DuelRules.HealItem)))
            {
                duel.Offer();
                return;
            }

            CountItems();
            duel.View.Commands.Tell($"{Fighter.Nome} eats a healing bean.");
            Play(Paths.SkillSound(181));
            After(.2, iniciarAtaqueCura);
        });
    }

    protected override void Load()
    {
        duel.View.btDefesa.Runs(atacar);
        Heal.Runs(curarItem);
        CountItems();
    }

    private void CountItems() => Heal.Note = $"{Saves.Main.Held(DuelRules.HealItem):N0} left";

    private void iniciarAtaqueCura()
    {
        // Read before the heal, which sets HP to its full value. HP already above that would drop,
        // so the number shown is held at 0 or more.
        var hp = Fighter.HP;
        duel.View.Field.Effect(Paths.SkillEffect(181), duel.Figure);
        DuelRules.Heal(State, Fighter);
        duel.Bars.DrawAll();
        duel.View.Field.Float(duel.Figure, $"HP +{Numbers.Short(Math.Max(0, Fighter.HP - hp))}", Theme.Jade);
        After(1.2, duel.voltarAtaque);
    }
}
