namespace Korvana.Game.Core;

/// <summary>What a launch hands to the battle. Nothing clears it: a continue starts from it again.</summary>
public sealed class Dados_Batalha
{
    public const int LongestLine = 10;

    /// <summary>The fighters of slots 1 to 3.</summary>
    public BySlot<FighterBlock> _perso { get; } = new(Slots.FirstLine.Count, _ => new FighterBlock());

    public EnemyBlock _Inimigo { get; set; } = new();

    /// <summary>The enemy line. A battle takes its second and later enemies from it; a random encounter draws from all ten.</summary>
    public BySlot<int> _Inimigo_Cod { get; } = new(LongestLine, _ => 0);
}
