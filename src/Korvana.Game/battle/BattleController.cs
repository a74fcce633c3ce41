namespace Korvana.Game.Battle;

/// <summary>A controller with the battle's records at hand.</summary>
public abstract class BattleController(GameContext game) : Controller(game)
{
    protected Inicio_Batalha State => Session.Inicio_Batalha;

    protected TurnState Turn => Session.Ataque_Normal;

    protected EnemyBlock Enemy => Session.Dados_Batalha._Inimigo;

    protected BySlot<LiveFighter> Team => State._persoPrincipal;

    /// <summary>The slot whose turn it is.</summary>
    protected int Slot => State.listaAtaque;

    protected LiveFighter Acting => Team[Slot];

    /// <summary>The level of the critical talent.</summary>
    protected int Critical => Session.Talents.meuLvlCRITICO;
}
