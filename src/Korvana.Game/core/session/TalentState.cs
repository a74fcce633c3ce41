namespace Korvana.Game.Core;

/// <summary>The talent levels, Vip points and mission item of the global store, as the hub loaded them.</summary>
public sealed class TalentState
{
    /// <summary>The item of the global store that counts the Vip points, which every Vip win raises by one.</summary>
    public const int VipPointsItem = 0;

    public int meuLvlHP { get; set; }

    public int meuLvlKI { get; set; }

    public int meuLvlATK { get; set; }

    public int meuLvlDEF { get; set; }

    public int meuLvlPONTOTREINO { get; set; }

    public int meuLvlCRITICO { get; set; }

    public int qtdeNivelVippoints { get; set; }

    /// <summary>The item that the running mission asks for; 0 without one.</summary>
    public int codCoisaBuscar { get; set; }
}
