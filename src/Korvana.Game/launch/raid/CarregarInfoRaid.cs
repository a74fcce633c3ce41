/*
 * Runs the raid as a cycle of paying, drawing and showing a boss, which ends in a fight, a capture
 * or another call. The boss record is the shared state: a call fills it, a capture empties it, and
 * ShowBoss derives the buttons and the opponent from it. Because the record lives in the session,
 * Load can show a boss that was called before the screen was opened. After a payment the counts
 * and prices are read again before the boss is shown.
 */
namespace Korvana.Game.Launch;

/// <summary>
/// The raid screen: energy or TamGold calls a boss, drawn by fixed odds, which the player may fight, or catch at once with a
/// capture ball. A capture needs no fight: it grants the boss of the last call. That boss is kept in the record
/// <see cref="Session.CarregarInfoRaid"/>, of another type, for the raid's launcher.
/// </summary>
public sealed class CarregarInfoRaid(GameContext game, RaidView view) : Controller(game)
{
    private const string RaidCounter = "_pontosRaid";

    private RaidState Boss => Session.CarregarInfoRaid;

    private Raid Raid => Raid.Of(Content);

    public void carregarItens()
    {
        var file = Saves.Main;
        (view.qtdeItensRaid, view.qtdeCaptureBall) = (file.carregarItens(RaidRules.Energy), file.carregarItens(RaidRules.CaptureBall));
        Log.LogInformation("QTDE Energia: {Energy}", view.qtdeItensRaid);
    }

    /// <summary>
    /// Starts no fight: it reads the TamGold and redraws the prices. Callers here run carregarItens
    /// first, so the item counts are fresh by then. A missing account counts as 0 TamGold.
    /// </summary>
    public void BattleRaid()
    {
        view.qtdeTamGold = Saves.Main.FindAccount()?.TamGold ?? 0;
        view.ShowPrices();
    }

    public void usarPorItem() => Enter(RaidRules.EnergyPrice);

    public void usarPorGold() => Enter(RaidRules.GoldPrice);

    /// <summary>The ball is paid in the same transaction as the fighter is granted; the boss is then gone until the next call.</summary>
    public void usarCaptureBall()
    {
        // Zero means that no boss is called, so there is nothing to catch and no ball is spent.
        if (Boss.codCaptureBallUsar == 0)
        {
            return;
        }

        // Rolled before the capture, because Catch uses it for the equipment and the texts below
        // use it again; both must tell of the same roll.
        var variant = Dice.Range(0, RaidRules.VariantOdds) == RaidRules.VariantDraw;
        CatalogueFighter? caught = null;
        // A Refusal thrown in Catch ends here as a reason in the shortage panel. The method then
        // stops with the boss still in the record, so the player can try again with a ball.
        if (!Game.Try(Catch, reason => view.painelFalta.Refuse(reason)))
        {
            return;
        }

        // Logged before the record is emptied on the next line, which would leave only 0 to log.
        Log.LogInformation("CODIGO PERSO: {Code}", Boss.codCaptureBallUsar);
        (Boss.Slot, Boss.battleCod, Boss.codCaptureBallUsar) = (-1, 0, 0);
        carregarItens();
        BattleRaid();
        ShowBoss();
        // Catch has set the fighter whenever Try succeeds, which is why it cannot be null here.
        view.Capture.Show(
            Saves.Main,
            caught!,
            variant ? "A rare variant!" : "Boss captured!",
            variant ? "A golden one, caught at five times its strength." : "Caught at five times its strength.",
            variant ? RaidView.VariantColouring : default);

        void Catch()
        {
            var file = Saves.Main;
            if (!file.Has(RaidRules.Ball))
            {
                throw new Refusal("You need a capture ball to catch a boss. The event exchange and the tournament give them.");
            }

            // The record holds two codes: this one is the fighter's, for the capture, while
            // battleCod is the enemy's, for the fight.
            var fighter = file.LoadFighter(Boss.codCaptureBallUsar);
            var stats = RaidRules.Captured(fighter.Stats);
            file.ganhaPersonagem(fighter.Code, stats, equipment: variant ? 1 : 0);
            file.Pay(RaidRules.Ball);
            // The copy carries the raised stats, so the capture screen shows what was granted and
            // not the catalogue's values.
            caught = fighter with { Stats = stats };
        }
    }

    protected override void Load()
    {
        // Two launchers are attached: the first starts the fight with the called boss and reports
        // shortages in the panel, the second offers the boss rush in the dialog.
        var fights = Attach(new Escolha_Luta_Varios(Game, view.painelFalta));
        var line = Attach(new Escolha_Luta(Game, view.Dialog));
        view.usarPorItem.Runs(usarPorItem);
        view.usarPorGold.Runs(usarPorGold);
        view.usarCaptureBall.Runs(usarCaptureBall);
        view.chamarLutaRaid.Runs(() => fights.chamarLutaRaid(Raid.Fight));
        view.BossRush.Runs(() => line.Offer(Raid.Line, Loader.MultiEnemy), "abrirBossRush");
        // An enemy that cannot be found becomes 0 instead of being dropped, so the list keeps one
        // entry per boss, in the order of the slots.
        view.ShowOdds(Raid.Bosses.Select(enemy => Saves.Main.FindEnemy(enemy)?.Fighter ?? 0));
        carregarItens();
        BattleRaid();
        ShowBoss();
    }

    private FightOrder Order(int enemy) => new(Loader.MultiEnemy, Raid.Fight.Against(enemy));

    /// <summary>
    /// The price is paid before the draw. If that is refused, no boss is drawn and the one called
    /// earlier stays; if it succeeds, the new boss replaces the earlier one, caught or not.
    /// </summary>
    private void Enter(Goods price)
    {
        if (!Game.Try(() => Saves.Main.Pay(price), reason => view.painelFalta.Refuse(reason)))
        {
            return;
        }

        carregarItens();
        BattleRaid();
        usarRaideSystem();
    }

    /// <summary>Counts the raid, draws the boss and shows it.</summary>
    private void usarRaideSystem()
    {
        // The 1m makes the sum a decimal, so a counter at 2147483647 does not wrap round in the
        // addition; Capped.Int then turns it back into an int.
        var count = Capped.Int(Game.Preferences.Get(RaidCounter) + 1m);
        Game.Preferences.Set(RaidCounter, count);
        Game.Services.ReportScore(Leaderboard.Raid, count);
        // The draw gives a position in Raid.Bosses, not a code. It is kept as well, because
        // ShowBoss tells a rare boss by its slot.
        var slot = RaidRules.Draw(Dice);
        var enemy = Saves.Main.LoadEnemy(Raid.Bosses[slot]);
        (Boss.Slot, Boss.battleCod, Boss.codCaptureBallUsar) = (slot, enemy.Code, enemy.Fighter);
        Log.LogInformation("QUAL CHEFE SELECIONADO: {Fighter}", Boss.codCaptureBallUsar);
        Log.LogInformation("QUAL CHEFE BATALHA: {Enemy}", Boss.battleCod);
        Play(Sounds.Encounter);
        ShowBoss();
    }

    private void ShowBoss()
    {
        // A boss whose enemy is not in the save is treated like no boss at all: both buttons are
        // off, and the preview covers every boss that could be drawn.
        if (Boss.battleCod == 0 || Saves.Main.FindEnemy(Boss.battleCod) is not { } enemy)
        {
            view.ShowBoss(null);
            (view.chamarLutaRaid.Enabled, view.usarCaptureBall.Enabled) = (false, false);
            view.Opponent.ShowUnknown(Game.PreviewDraw(Raid.Bosses.Select(Order)), "Who will come?");
            return;
        }

        view.ShowBoss(enemy.Fighter, enemy.Name, RaidRules.IsRare(Boss.Slot));
        (view.chamarLutaRaid.Enabled, view.usarCaptureBall.Enabled) = (true, true);
        view.Opponent.Show(Game.Preview(Order(enemy.Code)));
    }
}
