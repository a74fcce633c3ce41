namespace Korvana.Game.Battle;

/// <summary>What a command needs of the battle that it plays in, whatever kind of battle that is.</summary>
public interface IBattleFront
{
    BattleView View { get; }

    BattleBars Bars { get; }

    BattleEnd End { get; }

    /// <summary>The figure of the fighter whose turn it is.</summary>
    Actor Figure { get; }

    /// <summary>The fighter says why not, and may then choose again.</summary>
    void Refuse(string words, double seconds, string? icon = null);

    /// <summary>The blow lands as a blast.</summary>
    void chamarExplosao();

    /// <summary>Ends the fighter's action: the enemy answers, the next enemy enters or the battle is won.</summary>
    void voltarAtaque();
}
