namespace Korvana.Game.Battle;

/// <summary>
/// The three specials of the fighter whose turn it is. They need a full gauge, which they empty; one of power above 30 strikes
/// after the fighter's cut-in, and one of less starts its effect as a skill does.
/// </summary>
public sealed class SpecialCommand(GameContext game, Ataque_Normal battle, EffectFrame effects) : BattleController(game)
{
    public const double CutInSeconds = 1.4;

    private BattleView View => battle.View;

    /// <summary>Special 1 to 3 of the acting fighter.</summary>
    public void escolheAtaquePersoSpecial(int place) => battle.Command(() =>
    {
        var special = Acting.Specials[place];
        if (State.carregaEspecial < Inicio_Batalha.FullGauge)
        {
            battle.Refuse("Especial não está cheio!", 1.5);
            return;
        }

        if (!State.Affords(Acting, special))
        {
            battle.Refuse($"{special.KiCost:N0}", .8, icon: "ki");
            return;
        }

        View.Commands.Tell($"{Acting.Nome} unleashes {special.Name}!");
        ShowCutIn(special.Name);
        State.carregaEspecial = 0;
        battle.Bars.aumentarBarraEspecial();
        if (special.Strikes)
        {
            battle.Strike(Blow.Special.Of(Acting.Ataque, special.Power, Enemy.Defesa, special.Power, Critical));
            State.Pay(Acting, special);
            battle.Bars.diminuirBarraKiPersonagem();
            After(1.6, chamarEspecialPerso);
        }
        else
        {
            battle.Figure.Pose(FigureFlags.especial);
            View.Enemy.Pose(FigureFlags.defesa);
            battle.Answer.ChooseTarget(sparesThird: true);
            effects.Dispatch(special.Code, special: true);
        }
    });

    /// <summary>The big face of the acting fighter, or of its form once it has transformed, with the move's name.</summary>
    public void ShowCutIn(string move, bool asForm = true)
    {
        var face = asForm && Acting.transf && Acting.HabTransform >= 1 ? Acting.HabTransform : Acting.Cod;
        View.Moves.CutIn.Show(Paths.Portrait(face), Acting.Nome, move);
        View.Field.Shake(4);
        After(CutInSeconds, chamarPessoa04);
    }

    public void chamarPessoa04() => View.Moves.CutIn.Leave();

    private void chamarEspecialPerso()
    {
        battle.Figure.Pose(FigureFlags.especial);
        View.Enemy.Pose(FigureFlags.defesa);
        View.Field.Effect(Paths.FullPowerAura, battle.Figure, 1.4f);
        Play(MoveRules.CryOr(Stage, "Habilidades/Especial/Audio_" + Paths.formatarCodigo(Acting.Cod)));
        battle.Answer.ChooseTarget(sparesThird: true);
        After(1.4, iniciarAtaqueEspecialAntes);
    }

    private void iniciarAtaqueEspecialAntes()
    {
        View.Moves.CutIn.Visible = false;
        After(.2, iniciarAtaqueEspecial);
    }

    /// <summary>Every special of a slot is thrown with the look and the sound of its first.</summary>
    private void iniciarAtaqueEspecial()
    {
        var first = Acting.Specials[1].Code;
        View.Field.Throw(Paths.SkillStage(first), battle.Figure, View.Enemy);
        Play(Paths.HitSound(first));
        After(.7, battle.chamarExplosao);
        Log.LogInformation("Dano Causado no inimigo foi: {Blow:N0}", Turn.somar);
        After(1.2, battle.Flow.voltarAtaque);
    }
}
