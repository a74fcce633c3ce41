/*
 * Runs the infinity battle's screen and pays its prize. Load binds the way in; Start looks in
 * Session.Mode for a win left by a battle, lets premioRank pay it, and then shows the preview and
 * the scores.
 */
namespace Korvana.Game.Launch;

/// <summary>The screen of the infinity battle: the way in, and the prize when a battle comes back to it.</summary>
public sealed class Carregar_Informacoes(GameContext game, InfinityView view) : Controller(game)
{
    private ModeState Mode => Session.Mode;

    protected override void Load()
    {
        Attach(new verificaQtdePontos(Game, view.Points));
        var arena = Attach(new Escolha_LutaBattleArena(Game, view.painelFalta));
        view.Enter.Runs(arena.TipoInfinityBattle);
    }

    protected override void Start()
    {
        Log.LogInformation("VALOR TAMANHO FORÇA: {Force}", Mode.aumentaForca);
        if (Mode.ganhouBattleInfinity)
        {
            premioRank(Mode.aumentaForca);
        }

        // Comes after the payout, so the scores are asked for once a new one has been reported.
        view.Show(Game.Preview(Escolha_LutaBattleArena.InfinityBattle(Content)), Game.Services.Scores(Leaderboard.Arena));
    }

    /// <summary>A prize that cannot be saved keeps waiting.</summary>
    private void premioRank(int force)
    {
        // A force of 12 gives 120 TamGold, 600 TamSilver, 12,000,000 Ruvels and 12 tickets.
        var prize = ArenaRules.InfinityPrize(force);
        // The state is reset only on success; without the reset the next Start would pay again.
        if (Game.Try(() => Saves.Main.Grant(prize), view.ResultadoBattle.ShowFailure))
        {
            (Mode.ganhouBattleInfinity, Mode.aumentaForca, Mode.tipoResultadoBattle) = (false, 1, BattleMode.None);
            // The gold is at index 0 because InfinityPrize lists it first.
            Log.LogInformation("GANHEI GOLD: {Gold}", prize[0].Amount);
            Log.LogInformation("Conta Atualizada!");
            Game.Services.ReportScore(Leaderboard.Arena, force);
            view.ResultadoBattle.Show($"You reached wave {force:N0}!", prize.Select(goods => (Reward)goods));
        }
    }
}
