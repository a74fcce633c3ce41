namespace Korvana.Game.Battle;

/// <summary>How an effect ends the fighter's action.</summary>
public enum EffectEnd
{
    /// <summary>The turn goes on as after any command.</summary>
    Turn,

    /// <summary>The battle is won at once, whatever is left of the enemy's line.</summary>
    Won,

    /// <summary>The battle is lost at once.</summary>
    Lost,
}

/// <summary>What an effect works on: one fighter's block and the battle around it. It also collects what the field must show.</summary>
public sealed class EffectTarget(Inicio_Batalha state, TurnState turn, EnemyBlock enemy, LiveFighter fighter, Dice dice, int critical)
{
    public Inicio_Batalha State => state;

    public TurnState Turn => turn;

    public EnemyBlock Enemy => enemy;

    public LiveFighter Fighter => fighter;

    public Dice Dice => dice;

    /// <summary>The level of the critical talent.</summary>
    public int Critical => critical;

    /// <summary>The first skill of slot 1, whose look one effect borrows whoever uses it.</summary>
    public int LeaderFirstSkill => state._persoPrincipal[Slots.Leader].Skills[1].Code;

    public EffectEnd End { get; set; }

    /// <summary>A word over the enemy, in place of a number.</summary>
    public string? Word { get; set; }

    /// <summary>Whether the enemy's blind mark shows; null leaves it as it is.</summary>
    public bool? BlindMark { get; set; }

    /// <summary>A blow dealt to the enemy, to be shown where it lands.</summary>
    public decimal? Blow { get; set; }

    /// <summary>The fighter whose figure the acting one takes.</summary>
    public int? Disguise { get; set; }

    /// <summary>A double of slot 1's fighter joins the acting one.</summary>
    public bool Cloned { get; set; }
}
