namespace Korvana.Game.Battle;

/// <summary>What skills and specials share: the KI that they need and pay, and their sound.</summary>
public static class MoveRules
{
    /// <summary>The sound of a move whose fighter has no cry of its own.</summary>
    public static readonly string CommonSound = Paths.SkillSound(573);

    /// <summary>Infinite energy needs no KI.</summary>
    public static bool Affords(this Inicio_Batalha state, LiveFighter fighter, Skill move) =>
        fighter.KI >= move.KiCost || state.inityEnergy;

    /// <summary>Only a blow pays its KI cost, and not under infinite energy.</summary>
    public static void Pay(this Inicio_Batalha state, LiveFighter fighter, Skill move) =>
        fighter.KI = state.inityEnergy ? fighter.KI : fighter.KI.Minus(move.KiCost);

    /// <summary>A fighter's own cry, or the common sound if it has none.</summary>
    public static string CryOr(Stage stage, string cry) => stage.Resources.Sound(cry) is null ? CommonSound : cry;
}
