namespace Korvana.Game.Battle;

/// <summary>
/// The front of a battle of any kind: what every command needs to start, to be refused and to strike, and what the enemy's
/// answer needs of its battle.
/// </summary>
public abstract class BattleFront(GameContext game, BattleView view) : BattleController(game)
{
    public BattleView View { get; } = view;

    public BattleBars Bars { get; } = new(game, view);

    /// <summary>The effects of the battle's skills and specials, once their commands have loaded.</summary>
    public List<EffectFrame> Frames { get; } = [];

    /// <summary>How the enemy answers the command under way.</summary>
    public abstract AnswerTerms Answering { get; }

    /// <summary>The fighters whom the enemy's answer can fell, and who have not yet been counted as fallen.</summary>
    public abstract IEnumerable<int> Exposed { get; }

    public abstract BattleEnd End { get; }

    /// <summary>The figure of the fighter whose turn it is.</summary>
    public abstract Actor Figure { get; }

    /// <summary>Ends the fighter's action: the enemy answers, the next enemy enters or the battle is won.</summary>
    public abstract void voltarAtaque();

    /// <summary>Gives the player the commands.</summary>
    public abstract void Offer();

    /// <summary>Counts a fighter whom the enemy's answer felled.</summary>
    public abstract void Fell(int slot);

    /// <summary>The enemy's answer is over and the team still stands; <paramref name="fell"/> says whether a fighter fell to it.</summary>
    public abstract void Answered(bool fell);

    /// <summary>The enemy now fighting comes on.</summary>
    public void ShowEnemy()
    {
        var number = State.qualInimigoEstaLutando;
        View.Enemy.Enter(Paths.EnemyFigure(Enemy.Cod));
        View.EnemyPlate.Show(Enemy, number, Session.Mode.IsInfinity ? null : number + State.qtdeInimigosVivos - 1);
    }

    /// <summary>
    /// Counts the enemy as fallen and brings on the next of the line, made from its code by <paramref name="next"/>. False
    /// after the last, or when the next cannot be read: the line ends there.
    /// </summary>
    public bool NextEnemy(Func<int, EnemyBlock> next)
    {
        if (EnemyLine.Advance(Session, Dice) is not { } code || !Game.Try(() => EnemyLine.Enter(Session, next(code))))
        {
            return false;
        }

        View.Field.Effect("Efeitos/dust", View.Enemy, scale: 1.4f);
        Play(Sounds.Encounter);
        ShowEnemy();
        return true;
    }

    /// <summary>The enemy sees again, and its mark goes.</summary>
    public void Unblind()
    {
        State.blindingGlare = 0;
        Frames.ForEach(frame => frame.Blind(false));
    }

    /// <summary>The fighter says why not, and may then choose again. Nothing is left of the move: not its line, nor its cut-in.</summary>
    public void Refuse(string words, double seconds, string? icon = null)
    {
        Play(Sounds.Failure);
        View.Commands.Tell("");
        View.Moves.CutIn.Visible = false;
        View.Field.ClearEffects();
        View.Field.Regroup();
        View.Field.Say(Figure, words, icon);
        After(seconds, Refused());
    }

    /// <summary>Takes a blow off the enemy's HP. Nothing shows until the blow lands.</summary>
    public void Strike(decimal blow) => (Turn.somar, Enemy.HP) = (blow, Enemy.HP.Minus(blow));

    /// <summary>The blow lands as a blast.</summary>
    public void chamarExplosao()
    {
        View.Field.Land(View.Enemy, new Impact(Turn.somar, Enemy.HP <= 0), "Efeitos/explosion", Sounds.Explosion);
        Bars.diminuirBarraVidaInimigo();
    }

    /// <summary>The field as the result panels find it: no effects, no ring and no plates.</summary>
    protected void ClearField()
    {
        View.Field.ClearEffects();
        View.Field.Lasting.Clear();
        View.Field.Ring(null);
        View.Field.Regroup();
        View.Hud.Hide();
    }

    /// <summary>Takes the commands away as one starts, unless one is under way; false if it is.</summary>
    protected bool Begin()
    {
        if (!View.Commands.Offered)
        {
            return false;
        }

        View.Commands.Offered = false;
        View.Commands.Tell("");
        View.Field.Hush();
        return true;
    }

    /// <summary>What follows a refusal once the fighter has said why; asked as it is refused.</summary>
    protected virtual Action Refused() => cancelar;

    private void cancelar()
    {
        View.Field.Hush();
        Offer();
    }
}
