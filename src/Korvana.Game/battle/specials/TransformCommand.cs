namespace Korvana.Game.Battle;

/// <summary>
/// With a full gauge and the resets that a transformation in battle needs, the fighter whose turn it is goes to full power,
/// or, if it has a form, transforms for the rest of the fight: its numbers grow with its rarity and it takes the form's
/// figure, face, name and moves from the catalogue.
/// </summary>
public sealed class TransformCommand(GameContext game, Ataque_Normal battle, SpecialCommand specials) : BattleController(game)
{
    private const string Sound = "Habilidades/Especial/Audio_Transform";

    private BattleView View => battle.View;

    private FighterBlock Block => Session.Dados_Batalha._perso[Slot];

    /// <summary>True if the acting fighter has a form to take.</summary>
    public bool Transforms => Acting.HabTransform >= 1;

    /// <summary>What keeps the acting fighter from transforming now; none if nothing does.</summary>
    public TransformNeeds Needs =>
        (State.carregaEspecial < Inicio_Batalha.FullGauge ? TransformNeeds.FullGauge : TransformNeeds.None)
        | (Block.Resets < Transformations.InBattle ? TransformNeeds.Resets : TransformNeeds.None);

    /// <summary>The gauge is tested first, so a fighter that lacks both hears of the gauge.</summary>
    public void escolheTransformPerso() => battle.Command(() =>
    {
        var needs = Needs;
        if (needs.HasFlag(TransformNeeds.FullGauge))
        {
            battle.Refuse("Special is not full!", 1.5);
            return;
        }

        if (needs.HasFlag(TransformNeeds.Resets))
        {
            battle.Refuse($"I need to have {Transformations.InBattle} resets!", .8);
            return;
        }

        var word = Transforms ? "TRANSFORM" : "FULL POWER";
        View.Field.Announce(word);
        View.Commands.Tell(Transforms ? $"{Acting.Nome} transforms!" : $"{Acting.Nome} goes to full power!");
        specials.ShowCutIn(word, asForm: false);
        State.carregaEspecial = 0;
        battle.Bars.aumentarBarraEspecial();
        var factor = Transforms ? Block.Rank + 2m : 2;
        (Acting.Ataque, Acting.Defesa, Acting.HP) = (Acting.Ataque.Times(factor), Acting.Defesa.Times(factor), Acting.HP.Times(factor));
        if (Transforms)
        {
            Acting.transf = true;
            Acting.PoderLuta = Acting.PowerAt(Acting.HP);
        }

        After(1.6, chamarTransformPerso);
    });

    /// <summary>
    /// Reads the form's name and moves into the acting fighter. A form missing from the catalogue leaves them, and false.
    /// </summary>
    public bool dadosPerso()
    {
        if (Saves.Main.FindFighter(Acting.HabTransform) is not { } form)
        {
            Log.LogWarning("The form {Form} is not in the catalogue", Acting.HabTransform);
            return false;
        }

        var moves = Saves.Main.LoadMoves(form, Session.Dados_Personagem[Slot]._SkillPontosAdicionais);
        (Acting.Nome, Acting.Hab01, Acting.Skills, Acting.Specials) = (form.Name, moves.NormalAttack, moves.Skills, moves.Specials);
        return true;
    }

    private void chamarTransformPerso()
    {
        battle.Figure.Pose(FigureFlags.especial);
        View.Enemy.Pose(FigureFlags.defesa);
        View.Field.Effect(Paths.FullPowerAura, battle.Figure, 1.4f);
        Play(Sound);
        battle.Answer.ChooseTarget(sparesThird: true);
        if (Transforms)
        {
            After(1.4, iniciarTransformAntes);
        }
        else
        {
            View.Field.Float(battle.Figure, "ATK ×2 · DEF ×2 · HP ×2", Theme.Jade);
            After(1.2, battle.Flow.voltarAtaque);
        }
    }

    private void iniciarTransformAntes()
    {
        View.Field.ClearEffects();
        View.Moves.CutIn.Visible = false;
        View.Field.Effect("Efeitos/transform", battle.Figure, .8f);
        if (dadosPerso())
        {
            battle.Figure.Path = Paths.FighterFigure(Acting.HabTransform);
            View.Plates[Slot].Face.Path = Paths.Portrait(Acting.HabTransform);
        }
        else
        {
            // A form with no row has no figure or face either: the fighter keeps its own, with its raised numbers.
            Acting.transf = false;
        }

        battle.Bars.ShowActing();
        battle.Bars.diminuirBarraVidaPersonagem();
        battle.Bars.diminuirBarraKiPersonagem();
        View.Field.Float(battle.Figure, Acting.Nome, Theme.Gold, "New form");
        After(1.2, battle.Flow.voltarAtaque);
    }
}

/// <summary>What a fighter still lacks to transform, or to go to full power, in battle.</summary>
[Flags]
public enum TransformNeeds
{
    None = 0,
    FullGauge = 1,
    Resets = 2,
}
