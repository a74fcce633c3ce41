namespace Korvana.Game.Battle;

/// <summary>What skills and specials share: the line between blows and effects, and the KI that they need and pay.</summary>
public static class MoveRules
{
    /// <summary>A move of more power is a blow; one of this much or less is an effect.</summary>
    public const int LeastBlow = 30;

    private const int CommonSound = 573;

    /// <summary>Infinite energy needs no KI.</summary>
    public static bool Affords(this Inicio_Batalha state, LiveFighter fighter, Skill move) =>
        fighter.KI >= move.KiCost || state.inityEnergy;

    /// <summary>Only a blow pays its KI cost, and not under infinite energy.</summary>
    public static void Pay(this Inicio_Batalha state, LiveFighter fighter, Skill move) =>
        fighter.KI = state.inityEnergy ? fighter.KI : fighter.KI.Minus(move.KiCost);

    /// <summary>A fighter's own cry, or the common sound if it has none.</summary>
    public static string CryOr(Stage stage, string cry) => stage.Resources.Sound(cry) is null ? Paths.SkillSound(CommonSound) : cry;
}
