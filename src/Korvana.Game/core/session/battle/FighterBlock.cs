namespace Korvana.Game.Core;

/// <summary>The numbers and moves that a fighter has both in the hand-over and in the fight.</summary>
public abstract class FighterNumbers
{
    public const int SkillCount = 4;
    public const int SpecialCount = 3;

    private static readonly Skill NoSkill = new(0, "", "", 0, 0);

    public string Nome { get; set; } = "";

    public decimal Ataque { get; set; }

    public decimal Defesa { get; set; }

    public decimal HP { get; set; }

    public decimal KI { get; set; }

    public decimal PoderLuta { get; set; }

    /// <summary>The power of the normal attack.</summary>
    public int Hab01 { get; set; }

    public BySlot<Skill> Skills { get; set; } = new(SkillCount, _ => NoSkill);

    public BySlot<Skill> Specials { get; set; } = new(SpecialCount, _ => NoSkill);

    /// <summary>The fighter it transforms into; below 1 it goes to full power instead.</summary>
    public int HabTransform { get; set; }
}

/// <summary>A slot row: the slot's table and, for a row of another account, that account.</summary>
public sealed record SlotRef(int Slot, int? Account = null);

/// <summary>A team fighter as a launch hands it to the battle.</summary>
public sealed class FighterBlock : FighterNumbers
{
    /// <summary>The key of its slot row. The catalogue code is in <see cref="Dados._perso"/>.</summary>
    public int Cod { get; set; }

    public int Resets { get; set; }

    public int Level { get; set; }

    /// <summary>Its rarity.</summary>
    public int Rank { get; set; }

    /// <summary>
    /// The slot row that it was read from, when it is not the player's own row of the slot that it fights in: the battle's gains
    /// go back to that row.
    /// </summary>
    public SlotRef? From { get; set; }

    /// <summary>Takes what a slot row holds; the moves and the rarity stay.</summary>
    public void Fill(OwnedFighter fighter)
    {
        (Cod, Nome, Resets, Level) = (fighter.Key, fighter.Name, fighter.Resets, fighter.Level);
        var (attack, defence, hp, ki, power) = fighter.Stats;
        (Ataque, Defesa, HP, KI, PoderLuta) = (attack, defence, hp, ki, power);
    }
}

/// <summary>A team fighter in the running battle.</summary>
public sealed class LiveFighter : FighterNumbers
{
    public LiveFighter(int code, FighterBlock block)
    {
        (Cod, Nome, Hab01, HabTransform) = (code, block.Nome, block.Hab01, block.HabTransform);
        (Ataque, Defesa, PoderLuta) = (block.Ataque, block.Defesa, block.PoderLuta);
        (HP, Backup_HP, KI, Backup_KI) = (block.HP, block.HP, block.KI, block.KI);
        Skills = new(SkillCount, place => block.Skills[place]);
        Specials = new(SpecialCount, place => block.Specials[place]);
    }

    /// <summary>Its catalogue code, which a transformation does not change.</summary>
    public int Cod { get; set; }

    /// <summary>The HP it started with: the full length of its bar.</summary>
    public decimal Backup_HP { get; set; }

    public decimal Backup_KI { get; set; }

    /// <summary>It has transformed in this battle.</summary>
    public bool transf { get; set; }

    /// <summary>Its fall has been counted.</summary>
    public bool morte { get; set; }

    public bool Standing => HP > 0;

    /// <summary>Its fighting power with so much HP.</summary>
    public decimal PowerAt(decimal hp) => (hp / 5).Plus(Ataque).Plus(Defesa);
}
