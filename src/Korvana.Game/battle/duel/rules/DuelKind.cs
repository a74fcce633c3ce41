namespace Korvana.Game.Battle;

/// <summary>
/// What sets each command of a duel apart once the fighter has acted: how hard the enemy answers it, whether the trance
/// effects meet that answer, how the next enemy of an endless line is scaled, and how a win pays.
/// </summary>
/// <param name="Trance">The enemy's skills and specials meet the absorber and the hypnosis.</param>
/// <param name="HalvesInfinity">An endless line's next enemy is half as strong before its factor.</param>
public sealed record DuelKind(string Name, Blow EnemyNormal, Blow EnemySkill, Blow EnemySpecial, bool Trance, bool HalvesInfinity, WinTerms Terms)
{
    /// <summary>A blow of the defending fighter's enemy stops short of this.</summary>
    public const decimal GuardCap = 1e18m;

    /// <summary>A duel's win draws the enemy's item once in ten, and each level of the training talent adds 3 %.</summary>
    public static readonly WinTerms DuelWin = new(TalentPercent: 3, roll => roll == 5);

    public static readonly DuelKind Magic = new(
        "Ataque_Magia", new Blow(18, 78), new Blow(18, 80), new Blow(18, 82), Trance: true, HalvesInfinity: false, DuelWin);

    public static readonly DuelKind Special = Magic with { Name = "Ataque_Especial", Trance = false, HalvesInfinity = true };

    /// <summary>
    /// A guard softens every blow alike. Its win knows no talent and no mission item, and its defeat costs coins even in the
    /// tournament.
    /// </summary>
    public static readonly DuelKind Defence = new(
        "Defesa", new Blow(18, 50, GuardCap), new Blow(18, 50, GuardCap), new Blow(18, 50, GuardCap), Trance: false, HalvesInfinity: false,
        new WinTerms(TalentPercent: 0, roll => roll == 5) { ChargesTournament = true, MissionItem = false });
}
