namespace Korvana.Game.Battle;

[Flags]
public enum Moves
{
    Normal = 1,
    FirstSkill = 2,
    OtherSkills = 4,
    FirstSpecial = 8,
    OtherSpecials = 16,
    Skills = FirstSkill | OtherSkills,
    Specials = FirstSpecial | OtherSpecials,
    All = Normal | Skills | Specials,
}

/// <summary>The steps that leader skills are made of. They run once, while the battle's numbers still equal the hand-over's.</summary>
public sealed class LeaderEffect(Session session)
{
    /// <summary>Moves of less power than this are effects, which the team's raises leave alone.</summary>
    public const int Threshold = 30;

    public Inicio_Batalha State => session.Inicio_Batalha;

    public LiveFighter Leader => State._persoPrincipal[Slots.Leader];

    public EnemyBlock Enemy => session.Dados_Batalha._Inimigo;

    /// <summary>The hand-over blocks of slots 2 and 3. A change to them is felt only by a fighter who is swapped in.</summary>
    public IEnumerable<FighterBlock> Waiting => session.Dados_Batalha._perso.Skip(1);

    public static decimal Share(decimal value, int percent) => value.Times(percent) / 100;

    public static decimal Raised(decimal value, int percent) => value.Plus(Share(value, percent));

    public static int RaisedPower(int power, int percent) => Capped.Int(power + (long)power * percent / 100);

    /// <summary>Changes the powers of some of a fighter's moves.</summary>
    public static void Change(FighterNumbers fighter, Moves moves, Func<int, int> power)
    {
        fighter.Hab01 = moves.HasFlag(Moves.Normal) ? power(fighter.Hab01) : fighter.Hab01;
        ChangeEach(fighter.Skills, Moves.FirstSkill, Moves.OtherSkills);
        ChangeEach(fighter.Specials, Moves.FirstSpecial, Moves.OtherSpecials);

        void ChangeEach(BySlot<Skill> skills, Moves first, Moves others)
        {
            foreach (var place in Enumerable.Range(1, skills.Count).Where(place => moves.HasFlag(place == 1 ? first : others)))
            {
                skills[place] = skills[place] with { Power = power(skills[place].Power) };
            }
        }
    }

    /// <summary>Raises or lowers the leader's stats by percentages; the HP and KI bars take the new values as their full length.</summary>
    public LeaderEffect Stats(int attack = 0, int defence = 0, int hp = 0, int ki = 0)
    {
        (Leader.Ataque, Leader.Defesa) = (Raised(Leader.Ataque, attack), Raised(Leader.Defesa, defence));
        Leader.Backup_HP = Leader.HP = Raised(Leader.HP, hp);
        Leader.Backup_KI = Leader.KI = Raised(Leader.KI, ki);
        return this;
    }

    public LeaderEffect Body(int percent) => Stats(attack: percent, defence: percent, hp: percent);

    public LeaderEffect Powers(Moves moves, Func<int, int> power)
    {
        Change(Leader, moves, power);
        return this;
    }

    public LeaderEffect Powers(Moves moves, int percent) => Powers(moves, power => RaisedPower(power, percent));

    public LeaderEffect PowersPlus(Moves moves, int amount) => Powers(moves, power => Capped.Int((long)power + amount));

    public void TeamPowers(int percent)
    {
        foreach (var fighter in State._persoPrincipal)
        {
            Change(fighter, Moves.Normal, power => RaisedPower(power, percent));
            Change(fighter, Moves.Skills | Moves.Specials, power => power >= Threshold ? RaisedPower(power, percent) : power);
        }
    }

    public LeaderEffect Weaken(int attack = 0, int defence = 0, int hp = 0)
    {
        (Enemy.Ataque, Enemy.Defesa, Enemy.HP) = (Raised(Enemy.Ataque, -attack), Raised(Enemy.Defesa, -defence), Raised(Enemy.HP, -hp));
        return this;
    }

    public void EachWaiting(Action<FighterBlock> change) => Waiting.ToList().ForEach(change);
}
