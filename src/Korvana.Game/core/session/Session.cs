namespace Korvana.Game.Core;

/// <summary>All that lives as long as the game runs and is not in the save files.</summary>
public sealed class Session
{
    public Dados Dados { get; } = new();

    public BySlot<Dados_Personagem> Dados_Personagem { get; } = new(Slots.Count, _ => new Dados_Personagem());

    public LoginState Login_Menu { get; } = new();

    public HubState Selecao { get; } = new();

    public StoryProgress verificaQtdePontos { get; } = new();

    public ChallengeState verificaBattleDesafios { get; } = new();

    public TalentState Talents { get; } = new();

    public QuestState Quests { get; } = new();

    public Dados_Batalha Dados_Batalha { get; } = new();

    /// <summary>The running fight's state; <see cref="NewFight"/> builds it anew.</summary>
    public Inicio_Batalha Inicio_Batalha { get; private set; } = new();

    /// <summary>What the commands of the running fight share; new with each fight.</summary>
    public TurnState Ataque_Normal { get; private set; } = new();

    public ResultState Vitoria { get; } = new();

    public ModeState Mode { get; } = new();

    public TournamentState VerificaTorneio { get; } = new();

    public ArenaRun InimigosTorneio { get; } = new();

    public RaidState CarregarInfoRaid { get; } = new();

    /// <summary>A fight starts with nothing of the one before: only what its launch has set goes on into it.</summary>
    public void NewFight() => (Inicio_Batalha, Ataque_Normal) = (Inicio_Batalha.Next(), new TurnState());
}
