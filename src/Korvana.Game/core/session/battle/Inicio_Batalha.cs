namespace Korvana.Game.Core;

/// <summary>
/// The state of the running fight, built new as each fight is set up (<see cref="Next"/>), and the four values that its
/// launch sets before.
/// </summary>
public sealed class Inicio_Batalha
{
    public const int FullGauge = 10;

    /// <summary>Set by the launch: a win offers to fight again.</summary>
    public bool autorizaContinue { get; set; }

    /// <summary>Set by the launch: the name of a picture under "Mapa/".</summary>
    public string _imagemFundoBatalha { get; set; } = "";

    /// <summary>Set by the launch: a win pays a rank point up to this many.</summary>
    public int _pontosChecaRank { get; set; }

    /// <summary>Set by the launch, and counted down as enemies fall.</summary>
    public int qtdeInimigosVivos { get; set; } = 1;

    /// <summary>The fighters of slots 1 to 3; a duel uses only the first.</summary>
    public BySlot<LiveFighter> _persoPrincipal { get; } = new(Slots.FirstLine.Count, _ => new LiveFighter(0, new FighterBlock()));

    /// <summary>The slot whose turn it is.</summary>
    public int listaAtaque { get; set; } = 1;

    public int qtdePersonagensVivos { get; set; } = Slots.Count;

    /// <summary>The slot of a duel's active fighter.</summary>
    public int qualPersonagemEstaLutando { get; set; } = 1;

    /// <summary>The place of the enemy in its line, from 1.</summary>
    public int qualInimigoEstaLutando { get; set; } = 1;

    /// <summary>The HP that the enemy entered with.</summary>
    public decimal _InimigoBackup_HP { get; set; }

    /// <summary>The attack of the battle's first enemy.</summary>
    public decimal _InimigoBackup_Ataque { get; set; }

    /// <summary>What curses have taken off the enemy's attack.</summary>
    public decimal _InimigoDiminuiStatus { get; set; }

    /// <summary>The special gauge. It can pass <see cref="FullGauge"/>.</summary>
    public int carregaEspecial { get; set; }

    /// <summary>The team's uses of effect skills, against their limits.</summary>
    public decimal qtdeBuff { get; set; }

    public bool clone01 { get; set; }

    /// <summary>The roll of the last blinding skill.</summary>
    public int blindingGlare { get; set; }

    /// <summary>The charges of the energy-ball special.</summary>
    public int lumviraPoder { get; set; }

    /// <summary>Attack left for the next fighter of a duel.</summary>
    public decimal kiTransfer { get; set; }

    /// <summary>Duels won since the last pause.</summary>
    public int _contaVerifica { get; set; }

    /// <summary>Multiplies the leader's share of a win's training points.</summary>
    public int bonus { get; set; } = 1;

    /// <summary>A win pays a little more training.</summary>
    public bool bonusAll { get; set; }

    /// <summary>Silver added to a win.</summary>
    public int getTamSilver { get; set; }

    /// <summary>Multiplies a win's coins.</summary>
    public int getMoney { get; set; } = 1;

    /// <summary>Defending also heals.</summary>
    public bool regenerate { get; set; }

    /// <summary>The leader survives one fatal blow with 1 HP.</summary>
    public bool last { get; set; }

    /// <summary>Defending gives more KI and gauge.</summary>
    public bool aura { get; set; }

    /// <summary>The factor of the bomb special.</summary>
    public int bomb { get; set; } = 1;

    /// <summary>Skills and specials need no KI.</summary>
    public bool inityEnergy { get; set; }

    /// <summary>The leader gets up once after falling.</summary>
    public bool revival { get; set; }

    /// <summary>The leader strikes once more before the enemy answers.</summary>
    public bool timeSkip { get; set; }

    public bool Blinded => blindingGlare > 5;

    /// <summary>The state that the next fight starts from: new, but for what its launch has set and the duels since the pause.</summary>
    public Inicio_Batalha Next() => new()
    {
        autorizaContinue = autorizaContinue,
        _imagemFundoBatalha = _imagemFundoBatalha,
        _pontosChecaRank = _pontosChecaRank,
        qtdeInimigosVivos = qtdeInimigosVivos,
        _contaVerifica = _contaVerifica,
    };

    /// <summary>A gauge that is past full takes no more.</summary>
    public void ChargeGauge(int steps) => carregaEspecial += carregaEspecial <= FullGauge ? steps : 0;

    /// <summary>Ends what the leader skill does during the fight; what it adds to the rewards stays.</summary>
    public void EndLeaderSkill() =>
        (aura, regenerate, revival, inityEnergy, last, timeSkip, bomb) = (false, false, false, false, false, false, 1);
}
