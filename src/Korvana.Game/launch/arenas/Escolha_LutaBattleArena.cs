/*
 * Turns the arena buttons into fights. An entry method builds a FightOrder with its price or
 * ticket and passes it to Perso, which draws the enemy and starts the fight. The static orders
 * serve previews and entries alike, so both rest on the same terms. painelFalta is handed on to
 * Game.StartFight and may be null.
 */
namespace Korvana.Game.Launch;

/// <summary>The entries of all arenas. A screen binds those that it offers.</summary>
public sealed class Escolha_LutaBattleArena(GameContext game, ShortagePanel? painelFalta = null) : Controller(game)
{
    private Arenas Arenas => Arenas.Of(Content);

    /// <summary>For a preview.</summary>
    public static FightOrder TournamentArena(ContentFolder content) => Ticketed(
        Arenas.Of(content).Tournament, ArenaRules.torneioEspecialLutadores, ArenaRules.TournamentTicket, BattleMode.TournamentArena);

    /// <summary>For a preview.</summary>
    public static FightOrder GodArena(ContentFolder content) =>
        Ticketed(Arenas.Of(content).God, ArenaRules.torneioGodLutadores, ArenaRules.GodTicket, BattleMode.GodArena);

    /// <summary>For a preview.</summary>
    public static FightOrder InfinityBattle(ContentFolder content) =>
        ArenaRules.Order(Arenas.Of(content).Infinity, ArenaRules.GoldPrice, BattleMode.Infinity);

    public void TipoInfinityBattle() => Perso(Arenas.Infinity, InfinityBattle(Content));

    public void TipoTamgold() => Enter(Arenas.Gold, ArenaRules.GoldPrice);

    public void TipoTamSilver() => Enter(Arenas.Silver, ArenaRules.SilverPrice);

    public void TipoRuvels() => Enter(Arenas.Ruvels, ArenaRules.RuvelPrice);

    /// <summary>The entry that asks for story points, and pays none.</summary>
    public void chamarLuta() => Enter(Arenas.Veterans, Goods.Free);

    /// <summary>
    /// Also carries the update that spends the day's try. BossFight previews an order without it,
    /// so looking at the boss costs nothing.
    /// </summary>
    public void TipoBoss() => Perso(Arenas.Boss, ArenaRules.Order(Arenas.Boss) with { Also = file => file.diminuiBoss() });

    public void EntrarTorneioArena() => Perso(Arenas.Tournament, TournamentArena(Content));

    public void EntrarGodArena() => Perso(Arenas.God, GodArena(Content));

    /// <summary>
    /// The with expressions copy, so the loaded arena keeps its own line. At difficulty 1 DrawEnemy
    /// takes the first of the line given here, which is 651 for the tournament.
    /// </summary>
    private static FightOrder Ticketed(Arena arena, IEnumerable<int> line, Goods ticket, int mode) =>
        ArenaRules.Order(arena with { Fight = arena.Fight with { codInimigo = [.. line] } }, ticket, mode);

    private void Enter(Arena arena, Goods price) => Perso(arena, ArenaRules.Order(arena, price));

    private void Perso(Arena arena, FightOrder order)
    {
        var enemy = ArenaRules.DrawEnemy(order, arena.dificuldade, Dice);
        if (Game.StartFight(order with { Fight = order.Fight.Against(enemy) }, painelFalta))
        {
            // Reached only when StartFight returns true: a refused entry leaves a waiting prize
            // alone, while a started fight must not let an older win be paid.
            Session.Mode.ganhouBattleInfinity = false;
        }
    }
}
