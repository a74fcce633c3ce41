namespace Korvana.Game.Battle;

/// <summary>How a kind of battle works out its rewards.</summary>
/// <param name="TalentPercent">What each level of the training talent adds to the training points.</param>
/// <param name="DropsItem">Whether a roll of 0 to 9 wins the enemy's item instead of energy.</param>
public sealed record WinTerms(int TalentPercent, Func<int, bool> DropsItem)
{
    public const int EnergyItem = ItemCodes.Energy;

    private const int ContinueFactor = 3;

    public static WinTerms Team { get; } = new(TalentPercent: 5, roll => roll <= 3);

    /// <summary>A defeat costs coins in the tournament too.</summary>
    public bool ChargesTournament { get; init; }

    /// <summary>The second event drop gives way to the item of the running mission.</summary>
    public bool MissionItem { get; init; } = true;

    /// <summary>Stages a win in <see cref="Session.Vitoria"/>.</summary>
    public void Stage(Session session, Dice dice)
    {
        var (result, enemy, pay) = (session.Vitoria, session.Dados_Batalha._Inimigo, WinPay.Now(session, 0));
        result.PontosTreino = pay.StagedPoints(enemy.DropPontosTreino, TalentPercent);
        result.Level = pay.Levels(enemy.DropLevel);
        result.Ruvels = pay.StagedRuvels(enemy.DropRuvels);
        result.codItem = DropsItem(dice.Range(0, 10)) ? enemy.DropItemCod : EnergyItem;
        result.repetirRuvels = Capped.Int((decimal)ContinueFactor * enemy.DropRuvels);
    }
}
