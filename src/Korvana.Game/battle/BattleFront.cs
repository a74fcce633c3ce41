namespace Korvana.Game.Battle;

/// <summary>The front of a battle of any kind: what every command needs to start, to be refused and to strike.</summary>
public abstract class BattleFront(GameContext game, BattleView view) : BattleController(game)
{
    public BattleView View { get; } = view;

    public BattleBars Bars { get; } = new(game, view);

    public abstract BattleEnd End { get; }

    /// <summary>The figure of the fighter whose turn it is.</summary>
    public abstract Actor Figure { get; }

    /// <summary>Ends the fighter's action: the enemy answers, the next enemy enters or the battle is won.</summary>
    public abstract void voltarAtaque();

    /// <summary>Gives the player the commands.</summary>
    public abstract void Offer();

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
