namespace Korvana.Game.Battle;

/// <summary>The drops that a win pays by: those of the enemy who falls last, with those of the ones before it added.</summary>
public sealed record Drops(long Points, int Ruvels, int Levels)
{
    public static Drops Of(EnemyBlock enemy) => new(enemy.DropPontosTreino, enemy.DropRuvels, enemy.DropLevel);
}

/// <summary>
/// Everything beside the drops that changes what a win pays: the account's type, the event, the training talent, and the
/// leader's share, coin factor, extra training and extra silver that the leader's skill sets.
/// </summary>
/// <param name="Account">The account type, a factor of 1 to 3.</param>
/// <param name="SilverEvent">The silver of every win.</param>
/// <param name="Balance">The coins held before the win; from the ceiling up, a win pays none.</param>
public sealed record WinPay(
    int Account, int TrainingEvent, int LevelEvent, int RuvelEvent, int SilverEvent, int TalentLevel, long Balance)
{
    public int GetMoney { get; init; } = 1;

    public bool BonusAll { get; init; }

    public int GetTamSilver { get; init; }

    /// <summary>How many tenths of the team's training points the leader gains: 1, unless its skill raised it.</summary>
    public int LeaderTenths { get; init; } = 1;

    private const long OverflowedPoints = 12_000_000_000;

    /// <summary>The factors in force now, which a win saved now would pay by.</summary>
    /// <param name="state">In place of the battle's state, as a fight yet to start will have it.</param>
    public static WinPay Now(Session session, long balance, Inicio_Batalha? state = null)
    {
        var dados = session.Dados;
        return new WinPay(
            session.Selecao.tipoContaVerifica, dados._dadosPontosTreino, dados._dadosLevel, dados._dadosRuvels, dados._dadosTamSilver,
            session.Talents.meuLvlPONTOTREINO, balance).With(state ?? session.Inicio_Batalha);
    }

    /// <summary>Only what a battle's state holds of the pay: what its leader's skill set.</summary>
    public static WinPay Of(Inicio_Batalha state) => new WinPay(1, 1, 1, 1, 0, 0, 0).With(state);

    private decimal Factor => Math.Clamp(Account, 1, 3);

    public long Silver => (long)SilverEvent + GetTamSilver;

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

    /// <summary>What the leader gains of the training points that the win pays each of the others.</summary>
    public long LeaderPoints(long paid) => Capped.Long((decimal)LeaderTenths * (paid / 10));

    public long PaidRuvels(decimal staged) => Balance >= AccountSaves.OverflowedRuvels ? 0 : Capped.Long(staged * GetMoney);

    /// <summary>What the win saves, as its panel will list it.</summary>
    public Gains Of(Drops drops, int talentPercent)
    {
        var points = PaidPoints(StagedPoints(drops.Points, talentPercent));
        return new(points, LeaderPoints(points), Levels(drops.Levels), PaidRuvels(StagedRuvels(drops.Ruvels)), Silver);
    }

    private WinPay With(Inicio_Batalha state) =>
        this with { GetMoney = state.getMoney, BonusAll = state.bonusAll, GetTamSilver = state.getTamSilver, LeaderTenths = state.bonus };
}

/// <summary>The training points, levels, coins and silver that a win saves.</summary>
/// <param name="Points">What each fighter of the first line gains but the leader.</param>
/// <param name="Leader">The leader's share of the training points.</param>
public sealed record Gains(long Points, long Leader, long Levels, long Ruvels, long Silver);
