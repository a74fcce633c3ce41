namespace Korvana.Game.Battle;

/// <summary>
/// What sets each command of a duel apart once the fighter has acted: how the enemy answers it, how the next enemy of an
/// endless line is scaled, and how a win pays.
/// </summary>
/// <param name="Answer">How hard the enemy answers, and whether the trance effects meet that answer.</param>
/// <param name="HalvesInfinity">An endless line's next enemy is half as strong before its factor.</param>
public sealed record DuelKind(string Name, AnswerTerms Answer, bool HalvesInfinity, WinTerms Terms)
{
    /// <summary>A blow of the defending fighter's enemy stops short of this.</summary>
    public const decimal GuardCap = 1e18m;

    /// <summary>A duel's win draws the enemy's item once in ten, and each level of the training talent adds 3 %.</summary>
    public static readonly WinTerms DuelWin = new(TalentPercent: 3, roll => roll == 5);

    /// <summary>
    /// A duel's enemy answers one time in three with each move, always at the fighter who stands. Its special strikes with its
    /// own power and is the only move that meets the last stand and the revival; it also ends the blindness.
    /// </summary>
    public static readonly AnswerTerms Answering = new(dice => (EnemyMove)dice.Range(1, 4), new Blow(18, 78), new Blow(18, 80), new Blow(18, 82))
    {
        SpecialHasItsPower = true,
        OnlySpecialSpares = true,
        SpecialUnblinds = true,
        Aim = (.2, .7),
        Back = (1.2, 1.4),
    };

    public static readonly DuelKind Magic = new("Ataque_Magia", Answering, HalvesInfinity: false, DuelWin);

    public static readonly DuelKind Special = Magic with { Name = "Ataque_Especial", Answer = Answering with { Trance = false }, HalvesInfinity = true };

    /// <summary>
    /// A guard softens every blow alike. Its win knows no talent and no mission item, and its defeat costs coins even in the
    /// tournament.
    /// </summary>
    public static readonly DuelKind Defence = new(
        "Defesa",
        Answering with { Normal = new Blow(18, 50, GuardCap), Skill = new Blow(18, 50, GuardCap), Special = new Blow(18, 50, GuardCap), Trance = false },
        HalvesInfinity: false,
        new WinTerms(TalentPercent: 0, roll => roll == 5) { ChargesTournament = true, MissionItem = false });
}
