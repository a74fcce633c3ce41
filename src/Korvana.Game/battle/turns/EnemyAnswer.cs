namespace Korvana.Game.Battle;

/// <summary>
/// The enemy's answer, in every kind of battle: it draws a normal attack, its skill or its special, strikes the fighter
/// whom the last command left in its sights, and on the way back counts who fell. Its battle's <see cref="AnswerTerms"/>
/// say what differs.
/// </summary>
public sealed class EnemyAnswer(GameContext game, BattleFront battle) : BattleController(game)
{
    private int qualEstaAtacando = Slots.Leader;

    private BattleView View => battle.View;

    private Battlefield Field => View.Field;

    private AnswerTerms Terms => battle.Answering;

    private LiveFighter Struck => Team[qualEstaAtacando];

    private Actor Target => View.Fighters[qualEstaAtacando];

    /// <summary>Every command of the team battle draws whom the answer will hit, before its own effect; a duel's never do.</summary>
    public void ChooseTarget(bool sparesThird = false) => qualEstaAtacando = TurnRules.Target(Team, Dice, sparesThird) ?? qualEstaAtacando;

    public void iniciarAtaqueInimigo()
    {
        battle.Bars.ShowEnemyActing();
        var move = Terms.Draw(Dice);
        if (move == EnemyMove.Normal)
        {
            Log.LogInformation("Inimigo usou ataque normal");
            View.Commands.Tell($"{Enemy.Nome} attacks {Struck.Nome}!");
            Field.Dash(View.Enemy, Target);
            After(Terms.Aim.Normal, atacarInimigo);
            return;
        }

        var skill = move == EnemyMove.Skill;
        Log.LogInformation(skill ? "Inimigo usou Magia" : "Inimigo usou Especial");
        View.Commands.Tell($"{Enemy.Nome} takes aim at {Struck.Nome}!");
        View.Enemy.Pose(skill ? FigureFlags.magia : FigureFlags.especial);
        Target.Pose(FigureFlags.defesa);
        Field.Announce((skill ? Enemy.Hab01 : Enemy.Hab02).Name);
        Field.Effect(skill ? Paths.Aura : Paths.DarkAura, View.Enemy, View.Enemy.Scale);
        Play(Sounds.Charge);
        After(Terms.Aim.Thrown, () => atacarSkillInimigo(move));
    }

    private void atacarInimigo()
    {
        var impact = Apply(EnemyMove.Normal, Roll(EnemyMove.Normal));
        Field.Flurry(View.Enemy, Target, guarded: true, () =>
        {
            Field.Land(Target, impact);
            battle.Bars.DrawAll();
        });
        After(Terms.Back.Normal, voltarAtaqueInimigo);
    }

    /// <summary>The skill or the special.</summary>
    private void atacarSkillInimigo(EnemyMove move)
    {
        var code = (move == EnemyMove.Skill ? Enemy.Hab01 : Enemy.Hab02).Code;
        var impact = Apply(move, Roll(move));
        View.Enemy.Pose(FigureFlags.magia, 1);
        Target.Pose(FigureFlags.defesa);
        Field.Throw(Paths.SkillStage(code), View.Enemy, Target);
        Play(Paths.SkillSound(code));
        After(Battlefield.Flight, () =>
        {
            Field.Land(Target, impact, "Efeitos/explosion", Sounds.Explosion);
            battle.Bars.DrawAll();
        });
        After(Terms.Back.Thrown, voltarAtaqueInimigo);
    }

    private decimal Roll(EnemyMove move)
    {
        var roll = Dice.Range(0, 10);
        var blow = Terms.Of(move).Of(Enemy.Ataque.Minus(State._InimigoDiminuiStatus), Terms.Power(Enemy, move), Struck.Defesa, roll);
        return State.Blinded ? 0 : blow;
    }

    /// <summary>The blow lands, unless a trance meets it, and the leader may be spared.</summary>
    private Impact Apply(EnemyMove move, decimal blow)
    {
        string? word = null;
        if (move != EnemyMove.Normal && Terms.Trance)
        {
            blow = Turn.hipnoseLigado ? 0 : blow;
            if (Turn.absorberLigado && blow > 0)
            {
                TurnRules.Absorb(State, Struck, blow);
                battle.Bars.diminuirBarraKiPersonagem();
                blow = 0;
            }

            word = Turn.hipnoseLigado ? "Hipnose Ativada!" : Turn.absorberLigado ? "Energia Absorvida!" : null;
            (Turn.hipnoseLigado, Turn.absorberLigado) = (false, false);
        }

        var fighter = Struck;
        (Turn.somar, fighter.HP) = (blow, fighter.HP.Minus(blow));
        var special = move == EnemyMove.Special;
        var rescue = special || !Terms.OnlySpecialSpares ? TurnRules.SaveLeader(State) : "";
        if (special && Terms.SpecialUnblinds)
        {
            battle.Unblind();
        }

        Log.LogInformation("Dano Causado no Personagem foi: {Blow:N0}", blow);
        return new Impact(blow, Fatal: !fighter.Standing, Word: word, Tag: rescue);
    }

    /// <summary>Each fighter who fell is counted once; with none left the battle is lost, or an endless one won.</summary>
    private void voltarAtaqueInimigo()
    {
        Field.ClearEffects();
        Field.Regroup();
        battle.Bars.DrawAll();
        Log.LogInformation("HP Personagem: {Hp}", Struck.HP);
        var fallen = battle.Exposed.Where(slot => !Team[slot].Standing).ToList();
        foreach (var slot in fallen)
        {
            if (slot == Slots.Leader)
            {
                State.EndLeaderSkill();
            }

            State.qtdePersonagensVivos--;
            battle.Fell(slot);
            Field.Fell(View.Fighters[slot]);
            View.Commands.Tell($"{Team[slot].Nome} is down!");
        }

        if (State.qtdePersonagensVivos < 1)
        {
            battle.End.derrota();
            return;
        }

        battle.Answered(fell: fallen.Count > 0);
    }
}
