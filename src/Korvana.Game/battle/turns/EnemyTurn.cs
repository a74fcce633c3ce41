/*
 * Plays the enemy's action as a chain of timed steps: iniciarAtaqueInimigo draws the move, an
 * attack step rolls and applies the blow, and voltarAtaqueInimigo counts the fallen and then ends
 * the battle or passes the turn. The steps share the target slot, which ChooseTarget has to set
 * beforehand. HP changes as soon as the attack step begins, and the life bars follow in the
 * landing callback.
 */
namespace Korvana.Game.Battle;

/// <summary>The enemy's answer: a normal attack, its skill or its special, all with the power of its skill.</summary>
public sealed class EnemyTurn(GameContext game, Ataque_Normal battle) : BattleController(game)
{
    /// <summary>
    /// Keeps its last value when TurnRules.Target returns null, so it is the leader until a first
    /// draw succeeds.
    /// </summary>
    private int qualEstaAtacando = Slots.Leader;

    private BattleView View => battle.View;

    private Battlefield Field => View.Field;

    private Actor Target => View.Fighters[qualEstaAtacando];

    /// <summary>Every command draws whom the answer will hit, before its own effect.</summary>
    public void ChooseTarget(bool sparesThird = false) => qualEstaAtacando = TurnRules.Target(Team, Dice, sparesThird) ?? qualEstaAtacando;

    public void iniciarAtaqueInimigo()
    {
        battle.Bars.ShowEnemyActing();
        // One draw picks the move: 0 to 3 is the normal attack, 4 to 7 the skill, 8 and up the
        // special.
        switch (Dice.Range(0, 11))
        {
            case < 4:
                View.Commands.Tell($"{Enemy.Nome} attacks {Team[qualEstaAtacando].Nome}!");
                Field.Dash(View.Enemy, Target);
                // The .2 just outlasts the .18 of Actor's dash, so the flurry starts once the
                // enemy has arrived.
                After(.2, atacarInimigo);
                break;
            case < 8:
                Log.LogInformation("Inimigo usou Magia");
                WindUp(Enemy.Hab01, FigureFlags.defesa, Paths.Aura);
                After(.5, () => atacarSkillInimigo(Blow.EnemySkill, Enemy.Hab01));
                break;
            default:
                Log.LogInformation("Inimigo usou Especial");
                WindUp(Enemy.Hab02, FigureFlags.especial, Paths.DarkAura);
                After(.5, () => atacarSkillInimigo(Blow.EnemySpecial, Enemy.Hab02));
                break;
        }
    }

    private void WindUp(Skill move, FigureFlags pose, string aura)
    {
        View.Commands.Tell($"{Enemy.Nome} takes aim at {Team[qualEstaAtacando].Nome}!");
        View.Enemy.Pose(pose);
        Field.Announce(move.Name);
        Field.Effect(aura, View.Enemy, View.Enemy.Scale);
        Play(Sounds.Charge);
    }

    private void atacarInimigo()
    {
        var impact = Apply(Roll(Blow.EnemyNormal));
        Field.Flurry(View.Enemy, Target, guarded: true, () =>
        {
            Field.Land(Target, impact);
            battle.Bars.DrawAll();
        });
        After(2, voltarAtaqueInimigo);
    }

    private void atacarSkillInimigo(Blow kind, Skill move)
    {
        var blow = Roll(kind);
        // Hypnosis is settled first: it zeroes the blow, so the test below fails and nothing is
        // absorbed. A normal attack passes through neither.
        blow = Turn.hipnoseLigado ? 0 : blow;
        if (Turn.absorberLigado && blow > 0)
        {
            TurnRules.Absorb(State, Team[qualEstaAtacando], blow);
            battle.Bars.diminuirBarraKiPersonagem();
            blow = 0;
        }

        // Hypnosis takes the word when both are on; absorption's word appears even if blindness
        // had already made the blow 0.
        var word = Turn.hipnoseLigado ? "Hipnose Ativada!" : Turn.absorberLigado ? "Energia Absorvida!" : null;
        var impact = Apply(blow) with { Word = word };
        View.Enemy.Pose(FigureFlags.magia, 1);
        Target.Pose(FigureFlags.defesa);
        Field.Throw(Paths.SkillStage(move.Code), View.Enemy, Target);
        Play(Paths.SkillSound(move.Code));
        After(Battlefield.Flight, () =>
        {
            Field.Land(Target, impact, "Efeitos/explosion", Sounds.Explosion);
            battle.Bars.DrawAll();
        });
        After(1.5, voltarAtaqueInimigo);
    }

    private decimal Roll(Blow kind)
    {
        var attack = Enemy.Ataque.Minus(State._InimigoDiminuiStatus);
        var blow = kind.Of(attack, Enemy.Hab01.Power, Team[qualEstaAtacando].Defesa, Dice.Range(0, 10));
        return State.Blinded ? 0 : blow;
    }

    private Impact Apply(decimal blow)
    {
        var fighter = Team[qualEstaAtacando];
        (Turn.somar, fighter.HP) = (blow, fighter.HP.Minus(blow));
        // Runs after the HP is cut and before Standing is read, so Fatal reflects whatever the
        // rescue did to the fighter.
        var rescue = TurnRules.SaveLeader(State);
        Log.LogInformation("Dano Causado no Personagem foi: {Blow:N0}", blow);
        return new Impact(blow, Fatal: !fighter.Standing, Tag: rescue);
    }

    private void voltarAtaqueInimigo()
    {
        Field.ClearEffects();
        Field.Regroup();
        // The morte flag marks a fighter as already counted, so one who fell in an earlier answer
        // does not lower qtdePersonagensVivos again.
        foreach (var slot in Slots.FirstLine.Where(slot => Team[slot] is { Standing: false, morte: false }))
        {
            if (slot == Slots.Leader)
            {
                State.EndLeaderSkill();
            }

            (Team[slot].morte, State.qtdePersonagensVivos) = (true, State.qtdePersonagensVivos - 1);
            Field.Fell(View.Fighters[slot]);
            View.Commands.Tell($"{Team[slot].Nome} is down!");
            Log.LogInformation("Você Perdeu Personagem: {Slot}", slot);
        }

        // Checked before the turn is passed: when the last one alive falls, the count goes from 1
        // to 0 and no further turn is offered.
        if (State.qtdePersonagensVivos < 1)
        {
            battle.End.derrota();
            return;
        }

        battle.Flow.identificaPerso();
        After(.5, battle.Flow.fecharPainel);
    }
}
