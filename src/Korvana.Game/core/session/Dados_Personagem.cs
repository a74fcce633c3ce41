namespace Korvana.Game.Core;

/// <summary>A team slot as it was last read. Whatever spends or saves reads the slot's row afresh instead.</summary>
public sealed class Dados_Personagem
{
    /// <summary>Added to the powers of its skills in battle.</summary>
    public int _SkillPontosAdicionais { get; set; }

    /// <summary>The kind of timed training under way; 0 for none.</summary>
    public int _treinoOffLine { get; set; }

    /// <summary>Its leader skill, which works from slot 1.</summary>
    public int _medalha_ouro { get; set; }

    /// <summary>The training last chosen in the slot's time room, offered again on the next visit; 0 for none.</summary>
    public int EscolhaSala { get; set; }

    /// <summary>The master's lesson last chosen for the slot, offered again on the next visit; 0 for none.</summary>
    public int EscolhaMestre { get; set; }

    public void Fill(SlotRow row) => (_SkillPontosAdicionais, _treinoOffLine, _medalha_ouro) =
        (row.Fighter.ExtraSkillPoints, row.Training.Kind, row.Fighter.LeaderSkill);
}
