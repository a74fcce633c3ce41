namespace Korvana.Game.Battle;

/// <summary>
/// The four skills of the fighter whose turn it is. One of power above 30 strikes and is thrown at the enemy; one of less is
/// an effect, started by the <see cref="EffectFrame"/>. Only the KI is checked here, and only a strike pays it.
/// </summary>
public sealed class SkillCommand(GameContext game, Ataque_Normal battle, EffectFrame effects) : BattleController(game)
{
    private BattleView View => battle.View;

    /// <summary>Skill 1 to 4 of the acting fighter.</summary>
    public void escolheAtaquePersoSkill(int place) => battle.Command(() =>
    {
        var skill = Acting.Skills[place];
        if (!State.Affords(Acting, skill))
        {
            battle.Refuse($"{skill.KiCost:N0}", .8, icon: "ki");
            return;
        }

        View.Field.Announce(skill.Name);
        View.Commands.Tell($"{Acting.Nome} uses {skill.Name}!");
        battle.Figure.Pose(FigureFlags.magia, place);
        if (skill.Strikes)
        {
            Strike(skill);
        }
        else
        {
            battle.Answer.ChooseTarget();
            effects.Dispatch(skill.Code, special: false);
        }
    });

    private void Strike(Skill skill)
    {
        battle.Strike(Blow.Skill.Of(Acting.Ataque, skill.Power, Enemy.Defesa, skill.Power / 2m, Critical));
        State.Pay(Acting, skill);
        battle.Bars.diminuirBarraKiPersonagem();
        battle.View.Enemy.Pose(FigureFlags.defesa);
        View.Field.Effect(Paths.Aura, battle.Figure, 1.4f);
        Play(MoveRules.CryOr(Stage, Paths.Voice(Acting.Cod)));
        battle.Answer.ChooseTarget();
        After(1.2, iniciarAtaqueMagiaAntes);
    }

    private void iniciarAtaqueMagiaAntes() => After(.2, iniciarAtaqueMagia);

    /// <summary>Every skill of a slot is thrown with the look and the sound of its first.</summary>
    private void iniciarAtaqueMagia()
    {
        var first = Acting.Skills[1].Code;
        View.Field.Throw(Paths.SkillStage(first), battle.Figure, View.Enemy);
        Play(Paths.HitSound(first));
        After(Battlefield.Flight, battle.chamarExplosao);
        State.ChargeGauge(2);
        battle.Bars.aumentarBarraEspecial();
        Log.LogInformation("Dano Causado no inimigo foi: {Blow:N0}", Turn.somar);
        After(1.2, battle.Flow.voltarAtaque);
    }
}
