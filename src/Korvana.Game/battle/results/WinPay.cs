namespace Korvana.Game.Battle;

/// <summary>The drops that a win pays by: those of the enemy who falls last, with those of the ones before it added.</summary>
public sealed record Drops(long Points, int Ruvels, int Levels)
{
    public static Drops Of(EnemyBlock enemy) => new(enemy.DropPontosTreino, enemy.DropRuvels, enemy.DropLevel);
}

/// <summary>
/// Everything beside the drops that changes what a win pays: the account's type, the event, the training talent, and the coin
/// factor and extra training that leader skills leave behind.
/// </summary>
/// <param name="Account">The account type, a factor of 1 to 3.</param>
/// <param name="Balance">The coins held before the win; from the ceiling up, a win pays none.</param>
public sealed record WinPay(
    int Account, int TrainingEvent, int LevelEvent, int RuvelEvent, int TalentLevel, int GetMoney, bool BonusAll, long Balance)
{
    private const long OverflowedPoints = 12_000_000_000;

    /// <summary>The factors in force now, which a win saved now would pay by.</summary>
    public static WinPay Now(Session session, long balance)
    {
        var (dados, state) = (session.Dados, session.Inicio_Batalha);
        return new(
            session.Selecao.tipoContaVerifica, dados._dadosPontosTreino, dados._dadosLevel, dados._dadosRuvels,
            session.Talents.meuLvlPONTOTREINO, state.getMoney, state.bonusAll, balance);
    }

    private decimal Factor => Math.Clamp(Account, 1, 3);

    /// <summary>The training points as the result panel opens: each level of the talent adds that share of the drop.</summary>
    public long StagedPoints(long drop, int talentPercent)
    {
        decimal points = drop;
        var talent = Math.Truncate(points.Times(TalentLevel).Times(talentPercent) / 100);
        var total = points.Times(TrainingEvent).Plus(talent).Times(Factor);
        return total is < 0 or > long.MaxValue ? OverflowedPoints : (long)total;
    }

    public int Levels(int drop) => Capped.Int((decimal)drop * LevelEvent);

    public int StagedRuvels(int drop) => Capped.Int(drop * Factor * RuvelEvent);

    /// <summary>The training points saved, with the extra share of the leader skill that grants it.</summary>
    public long PaidPoints(long staged) => Capped.Long((decimal)staged + (BonusAll ? staged / 5000 : 0));

    public long PaidRuvels(decimal staged) => Balance >= AccountSaves.OverflowedRuvels ? 0 : Capped.Long(staged * GetMoney);

    /// <summary>What the win saves, as its panel will list it.</summary>
    public Gains Of(Drops drops, int talentPercent) =>
        new(PaidPoints(StagedPoints(drops.Points, talentPercent)), Levels(drops.Levels), PaidRuvels(StagedRuvels(drops.Ruvels)));
}

/// <summary>The training points, levels and coins that a win saves.</summary>
public sealed record Gains(long Points, long Levels, long Ruvels);
