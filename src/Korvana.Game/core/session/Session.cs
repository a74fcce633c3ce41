namespace Korvana.Game.Core;

/// <summary>
/// All that lives as long as the game runs and is not in the save files. Screens hand fights and their outcomes to each other
/// through these records: each says who writes it and who reads it. Several share a name with a controller that writes them,
/// but hold another type; the property is the record, the class is the screen's controller.
/// </summary>
public sealed class Session
{
    /// <summary>The account: written by the login and the hub's load, and by the purse after a payment; read by every screen.</summary>
    public Dados Dados { get; } = new();

    /// <summary>Each slot as last read: written by the hub's load and the slot screens; read by training and the battle.</summary>
    public BySlot<Dados_Personagem> Dados_Personagem { get; } = new(Slots.Count, _ => new Dados_Personagem());

    /// <summary>
    /// Written by the title and the hub's load; read by the battle for the tutorial and the automatic battles. Not the title's
    /// controller, <see cref="Core.Login_Menu"/>.
    /// </summary>
    public LoginState Login_Menu { get; } = new();

    /// <summary>
    /// Written by the hub's controller <see cref="Core.Selecao"/>, which is not this record, by the title and by the launch, which
    /// sets the return screen; read by the battle's end and the story.
    /// </summary>
    public HubState Selecao { get; } = new();

    /// <summary>
    /// Written by the story points panel's controller <see cref="Launch.verificaQtdePontos"/>, which is not this record, and by
    /// the story picker; read by the loader and the maps for the difficulty.
    /// </summary>
    public StoryProgress verificaQtdePontos { get; } = new();

    /// <summary>
    /// Written by the challenge screen's controller <see cref="Launch.verificaBattleDesafios"/>, which is not this record; read
    /// by the maps' talk.
    /// </summary>
    public ChallengeState verificaBattleDesafios { get; } = new();

    /// <summary>Written by the hub's load; read by the launch, which trains the team with them, and by the battle's gains.</summary>
    public TalentState Talents { get; } = new();

    /// <summary>Written by no screen, for none hands out quests; read by the gravity machine.</summary>
    public QuestState Quests { get; } = new();

    /// <summary>The fight handed over: written by the launch (the loader, a map's tall grass); read and changed by the battle.</summary>
    public Dados_Batalha Dados_Batalha { get; } = new();

    /// <summary>
    /// Written by the launch (rank cap, background, enemies alive) and then by the running battle; read by the battle. Each
    /// fight's set-up builds it anew (<see cref="NewFight"/>).
    /// </summary>
    public Inicio_Batalha Inicio_Batalha { get; private set; } = new();

    /// <summary>
    /// Written and read by the battle's commands and turns, between turns; new with each fight. Not the battle's front, the
    /// controller <see cref="Battle.Ataque_Normal"/>, which hands the commands what they need.
    /// </summary>
    public TurnState Ataque_Normal { get; private set; } = new();

    /// <summary>
    /// The gains staged for the bookkeeping: written by the launch (the continue currency) and the battle's end; read by the
    /// controller <see cref="Battle.Vitoria"/>, which saves them and is not this record.
    /// </summary>
    public ResultState Vitoria { get; } = new();

    /// <summary>Written by the launchers (the kind of fight) and the battle's end (how it ended); read by the return screen.</summary>
    public ModeState Mode { get; } = new();

    /// <summary>
    /// Written at each visit by the tournament screen's controller <see cref="Launch.VerificaTorneio"/>, which is not this
    /// record; read by the tournament menu and its launcher's gates.
    /// </summary>
    public TournamentState VerificaTorneio { get; } = new();

    /// <summary>
    /// The universe arena's run: written by its entry, its launcher and, as a fight returns, the board's controller
    /// <see cref="Launch.InimigosTorneio"/>, which is not this record; read by the board.
    /// </summary>
    public ArenaRun InimigosTorneio { get; } = new();

    /// <summary>
    /// Written at each call by the raid screen's controller <see cref="Launch.CarregarInfoRaid"/>, which is not this record;
    /// read by the raid's launcher.
    /// </summary>
    public RaidState CarregarInfoRaid { get; } = new();

    /// <summary>A fight starts with nothing of the one before: only what its launch has set goes on into it.</summary>
    public void NewFight() => (Inicio_Batalha, Ataque_Normal) = (Inicio_Batalha.Next(), new TurnState());
}
