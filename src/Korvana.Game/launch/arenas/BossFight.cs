namespace Korvana.Game.Launch;

/// <summary>
/// The hub's boss button: it shows the boss before the day's one try is spent. The try comes back with the next daily reward,
/// which cannot be collected without network time, so offline the panel says that a spent try stays spent until then.
/// </summary>
public sealed class BossFight(GameContext game, HubView hub) : Controller(game)
{
    public const string Offline =
        "You are offline. The daily reward needs network time, so a spent try stays spent until you are online to collect it.";

    private readonly FightDialog dialog = new();

    protected override void Load()
    {
        var boss = Arenas.Of(Content).Boss;
        hub.Add(dialog);
        var arena = Attach(new Escolha_LutaBattleArena(Game, dialog.painelFalta));
        dialog.Fight.Runs(arena.TipoBoss);
        hub.btBossBattle.Runs(() =>
        {
            dialog.Text = boss.Note;
            dialog.Offer(Game, ArenaRules.Order(boss));
            GetNetworkTime(now => dialog.Text = now is null ? $"{boss.Note}\n{Offline}" : boss.Note);
        }, nameof(hub.btBossBattle));
    }
}
