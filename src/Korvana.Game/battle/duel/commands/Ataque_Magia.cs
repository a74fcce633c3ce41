/*
 * Plays the first skill of the fighter in the leader slot. The button runs atacar through
 * duel.Command; a skill he cannot afford is refused before any pose or cost. A striking one fixes
 * its blow, then iniciarAtaque throws it, pays and ends the turn, while the rest go to the effect
 * frame attached in Load.
 */
namespace Korvana.Game.Battle;

/// <summary>The fighter's first skill. One of power above 30 is thrown at the enemy; one of less starts its effect.</summary>
public sealed class Ataque_Magia(GameContext game, Duel duel) : BattleController(game)
{
    private EffectFrame effects = null!;

    private LiveFighter Fighter => State._persoPrincipal[Slots.Leader];

    private Skill Move => Fighter.Skills[1];

    public void atacar() => duel.Command(DuelKind.Magic, () =>
    {
        if (!State.Affords(Fighter, Move))
        {
            duel.Refuse($"{Move.KiCost:N0}", .8, icon: "ki");
            return;
        }

        duel.View.Field.Announce(Move.Name);
        duel.View.Commands.Tell($"{Fighter.Nome} uses {Move.Name}!");
        duel.Figure.Pose(FigureFlags.magia);
        duel.View.Enemy.Pose(FigureFlags.defesa);
        if (Move.Strikes)
        {
            Log.LogInformation("Inicio Calculo Dano Inimigo, Skill Personagem: {Power}", Move.Power);
            // Half the power goes in as the added share, in decimals: a power of 75 adds 37.5.
            duel.Strike(DuelRules.SkillBlow(Fighter, Move, Enemy, Critical));
            duel.View.Field.Effect(Paths.Aura, duel.Figure, 1.4f);
            After(.4, iniciarAtaque);
        }
        else
        {
            Log.LogInformation("Skill Buff ou Cura");
            effects.Dispatch(Move.Code, special: false);
        }
    });

    protected override void Load()
    {
        effects = Attach(new EffectFrame(Game, duel, DuelEffects.OfSkill, DuelEffects.Skill));
        duel.Frames.Add(effects);
        duel.View.btSkill.Runs(atacar);
    }

    /// <summary>
    /// Refreshed each frame, so the note follows a change of fighter or move; a move with no name
    /// leaves it empty.
    /// </summary>
    protected override void Frame(double seconds) =>
        duel.View.btSkill.Note = Move.Name.Length > 0 ? $"{Move.Name} · {Move.KiCost:N0} KI" : "";

    private void iniciarAtaque()
    {
        duel.View.Field.Throw(Paths.SkillStage(Move.Code), duel.Figure, duel.View.Enemy);
        Play(Paths.SkillSound(Move.Code));
        // KI is paid only now, .4 seconds after the command, and before the bars are redrawn. The
        // skill also charges the gauge by 2.
        State.Pay(Fighter, Move);
        State.ChargeGauge(2);
        duel.Bars.diminuirBarraKiPersonagem();
        duel.Bars.aumentarBarraEspecial();
        After(Battlefield.Flight, duel.chamarExplosao);
        Log.LogInformation("Dano Causado no inimigo foi: {Blow:N0}", Session.Ataque_Normal.somar);
        After(1.2, duel.voltarAtaque);
    }
}
