using Korvana.Game.Battle;

namespace Korvana.Game.Launch;

/// <summary>
/// A rough guess at how a fight goes, from what decides it more than fighting power: each side's HP and the blow that it
/// usually lands on the other. The team wins if it can bear the blows that fall while it empties the line, so the panels show
/// these four figures beside the word that they come to.
/// </summary>
/// <param name="TeamHp">The three fighters' HP together.</param>
/// <param name="TeamBlow">What a blow of the team usually takes off an enemy.</param>
/// <param name="LineHp">The HP of every enemy of the line together.</param>
/// <param name="LineBlow">What a blow of the line usually takes off a fighter of the team.</param>
public sealed record Odds(decimal TeamHp, decimal TeamBlow, decimal LineHp, decimal LineBlow)
{
    public const string Good = "GOOD ODDS";
    public const string Even = "EVEN ODDS";
    public const string Long = "LONG ODDS";

    /// <summary>From 0 to 1: how much of what the team takes on the way it can bear, as a share of its HP and of that.</summary>
    public double Chance
    {
        get
        {
            var taken = (double)LineHp / (double)TeamBlow * (double)LineBlow;
            return (double)TeamHp / Math.Max(1, (double)TeamHp + taken);
        }
    }

    public string Outlook => Chance switch
    {
        > .6 => Good,
        > .4 => Even,
        _ => Long,
    };

    /// <summary>Each enemy of the line in turn, until it falls, against the three fighters on average.</summary>
    /// <param name="first">The first enemy as the fight shapes it; the others as their rows stand.</param>
    public static Odds Of(IReadOnlyList<FighterBlock> team, EnemyBlock first, IReadOnlyList<Enemy> line)
    {
        IEnumerable<(decimal Attack, decimal Defence, decimal Hp)> enemies =
            [(first.Ataque, first.Defesa, first.HP), .. line.Skip(1).Select(row => (row.Attack, row.Defence, row.Hp))];
        var (blows, taken, hp) = (0d, 0d, 0m);
        foreach (var (attack, defence, health) in enemies)
        {
            // Sums of stats of 19 digits can outgrow a decimal, so the trade is reckoned in doubles.
            var turns = (double)health / team.Average(fighter => (double)Blow.Normal.Of(fighter.Ataque, Usual(fighter), defence, 0) + 1);
            (blows, hp) = (blows + turns, hp + health);
            taken += turns * team.Average(fighter => (double)Blow.EnemySkill.Of(attack, first.Hab01.Power, fighter.Defesa, 0) + 1);
        }

        return blows > 0
            ? new Odds(team.Sum(fighter => fighter.HP), (decimal)((double)hp / blows), hp, (decimal)(taken / blows))
            : new Odds(team.Sum(fighter => fighter.HP), 1, 0, 1);

        static decimal Usual(FighterBlock fighter) => ((decimal)fighter.Hab01 + fighter.Skills.Max(skill => skill.Power)) / 2;
    }
}
