namespace Korvana.Game.Launch;

/// <summary>A slot's fighter, read for battle but not yet handed over.</summary>
public sealed record TeamFighter(OwnedFighter Row, FighterBlock Block)
{
    /// <param name="rows">The file that holds the slot row, if not the one with the catalogue.</param>
    public static TeamFighter Read(SaveFile file, int slot, int? account = null, SaveFile? rows = null)
    {
        var row = (rows ?? file).LoadSlot(slot, account).Fighter;
        var fighter = file.LoadFighter(row.Code);
        var moves = file.LoadMoves(fighter, row.ExtraSkillPoints);
        var block = new FighterBlock
        {
            Rank = fighter.Rarity,
            HabTransform = fighter.NextForm,
            Hab01 = moves.NormalAttack,
            Skills = moves.Skills,
            Specials = moves.Specials,
        };
        block.Fill(row);
        return new TeamFighter(row, block);
    }

    /// <summary>A fighter who leaves its own row to head the team; its gains go back to that row.</summary>
    public static TeamFighter From(SaveFiles saves, SlotRef row)
    {
        var fighter = Read(saves.Main, row.Slot, row.Account, saves.OfSlot(row.Slot));
        fighter.Block.From = row;
        return fighter;
    }

    /// <summary>Each level of a talent adds a tenth to its stat.</summary>
    public TeamFighter WithTalents(TalentState talents)
    {
        Block.Ataque = Raised(Block.Ataque, talents.meuLvlATK);
        Block.Defesa = Raised(Block.Defesa, talents.meuLvlDEF);
        Block.KI = Raised(Block.KI, talents.meuLvlKI);
        Block.HP = Raised(Block.HP, talents.meuLvlHP);
        return this;
    }

    /// <summary>Makes it the battle's fighter of that slot.</summary>
    public void HandOver(Session session, int slot)
    {
        session.Dados_Batalha._perso[slot] = Block;
        session.Dados._perso[slot] = Row.Code;
        session.Dados_Personagem[slot]._SkillPontosAdicionais = Row.ExtraSkillPoints;
    }

    private static decimal Raised(decimal stat, int level) => stat.Plus(stat.Times(10m * level) / 100);
}
