namespace Korvana.Game.Launch;

/// <summary>The hub's boss button: it shows the boss before the day's one try is spent.</summary>
public sealed class BossFight(GameContext game, HubView hub) : Controller(game)
{
    private readonly FightDialog dialog = new();

    protected override void Load()
    {
        var boss = Arenas.Of(Content).Boss;
        hub.Add(dialog).Text = boss.Note;
        var arena = Attach(new Escolha_LutaBattleArena(Game, dialog.painelFalta));
        dialog.Fight.Runs(arena.TipoBoss);
        hub.btBossBattle.Runs(() => dialog.Offer(Game, ArenaRules.Order(boss)), nameof(hub.btBossBattle));
    }
}
