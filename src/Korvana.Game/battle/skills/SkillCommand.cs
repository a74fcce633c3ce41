namespace Korvana.Game.Battle;

/// <summary>
/// The four skills of the fighter whose turn it is. One of power above 30 strikes and is thrown at the enemy; one of less is
/// an effect, started by the <see cref="EffectFrame"/>. Only the KI is checked here, and only a strike pays it.
/// </summary>
public sealed class SkillCommand(GameContext game, Ataque_Normal battle, EffectFrame effects) : BattleController(game)
{
    public const int LeastBlow = 30;
    private const int CommonSound = 573;

    private BattleView View => battle.View;

    /// <summary>Skill 1 to 4 of the acting fighter.</summary>
    public void escolheAtaquePersoSkill(int place) => battle.Command(() =>
    {
        var skill = Acting.Skills[place];
        if (Acting.KI < skill.KiCost && !State.inityEnergy)
        {
            battle.Refuse($"{skill.KiCost:N0}", .8, icon: "ki");
            return;
        }

        View.Field.Announce(skill.Name);
        View.Commands.Tell($"{Acting.Nome} uses {skill.Name}!");
        battle.Figure.Pose(FigureFlags.magia, place);
        if (skill.Power > LeastBlow)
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
        Acting.KI = State.inityEnergy ? Acting.KI : Acting.KI.Minus(skill.KiCost);
        battle.Bars.diminuirBarraKiPersonagem();
        battle.View.Enemy.Pose(FigureFlags.defesa);
        View.Field.Effect("Habilidades/Prefabs/Habilidade_KI", battle.Figure, 1.4f);
        var voice = Paths.Voice(Acting.Cod);
        Play(Stage.Resources.Sound(voice) is null ? Paths.SkillSound(CommonSound) : voice);
        battle.Answer.ChooseTarget();
        After(1.2, iniciarAtaqueMagiaAntes);
    }

    private void iniciarAtaqueMagiaAntes() => After(.2, iniciarAtaqueMagia);

    /// <summary>Every skill of a slot is thrown with the look and the sound of its first.</summary>
    private void iniciarAtaqueMagia()
    {
        var first = Acting.Skills[1].Code;
        View.Field.Throw(Paths.SkillStage(first), battle.Figure, View.Enemy);
        Play(Paths.SkillSound(first));
        After(Battlefield.Flight, battle.chamarExplosao);
        State.ChargeGauge(2);
        battle.Bars.aumentarBarraEspecial();
        Log.LogInformation("Dano Causado no inimigo foi: {Blow:N0}", Turn.somar);
        After(1.2, battle.Flow.voltarAtaque);
    }
}
