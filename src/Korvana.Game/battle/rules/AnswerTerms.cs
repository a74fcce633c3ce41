namespace Korvana.Game.Battle;

/// <summary>The three moves of the enemy's answer.</summary>
public enum EnemyMove
{
    Normal = 1,
    Skill = 2,
    Special = 3,
}

/// <summary>
/// What sets one kind of battle's enemy answer apart: how it draws its move, how hard each move lands, what meets the skill
/// and the special, and how long each step takes. The rest of the answer is the same in every battle.
/// </summary>
/// <param name="Draw">The move, drawn as the answer begins.</param>
public sealed record AnswerTerms(Func<Dice, EnemyMove> Draw, Blow Normal, Blow Skill, Blow Special)
{
    /// <summary>The team battle's: 4 chances in 11 each for the attack and the skill, 3 for the special.</summary>
    public static AnswerTerms Team { get; } = new(
        dice => dice.Range(0, 11) switch { < 4 => EnemyMove.Normal, < 8 => EnemyMove.Skill, _ => EnemyMove.Special },
        Blow.EnemyNormal,
        Blow.EnemySkill,
        Blow.EnemySpecial);

    /// <summary>The special strikes with the power of the enemy's special; otherwise every move has the power of its skill.</summary>
    public bool SpecialHasItsPower { get; init; }

    /// <summary>The skill and the special meet the absorber and the hypnosis, which end once one of them has met them.</summary>
    public bool Trance { get; init; } = true;

    /// <summary>Only the special meets the leader's last stand and revival; otherwise every move does.</summary>
    public bool OnlySpecialSpares { get; init; }

    /// <summary>The special, whatever it deals, ends the enemy's blindness.</summary>
    public bool SpecialUnblinds { get; init; }

    /// <summary>Seconds from the answer's start to its blow: the attack's dash, and the skill's and the special's wind-up.</summary>
    public (double Normal, double Thrown) Aim { get; init; } = (.2, .5);

    /// <summary>Seconds from the blow to the way back.</summary>
    public (double Normal, double Thrown) Back { get; init; } = (2, 1.5);

    public Blow Of(EnemyMove move) => move switch { EnemyMove.Normal => Normal, EnemyMove.Skill => Skill, _ => Special };

    /// <summary>The power that the move strikes with.</summary>
    public int Power(EnemyBlock enemy, EnemyMove move) => move == EnemyMove.Special && SpecialHasItsPower ? enemy.Hab02.Power : enemy.Hab01.Power;
}
