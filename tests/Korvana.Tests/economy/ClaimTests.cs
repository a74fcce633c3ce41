/*
 * Runs the daily and weekly reward claims against a simulated clock: refused while the time server
 * is unreachable, granted once it answers, then blocked until 24 or 168 hours have passed. Of the
 * two, the daily claim alone reopens the boss.
 */
namespace Korvana.Tests;

public sealed class ClaimTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("aumentaRecompensaDiaria", 24, "LIVRE")]
    [InlineData("aumentaRecompensaSemanal", 7 * 24, "FECHADO")]
    public void A_claim_needs_network_time_and_comes_back_after_its_interval(string claim, int hours, string boss)
    {
        game.LoggedIn(saves => saves.Main.Execute($"UPDATE Conta SET Conta_Adicional1 = 'FECHADO'"));
        game.Time.Offline = true;
        Visit();
        game.Go(claim);
        game.Expect("The time server cannot be reached");
        Assert.Equal("FECHADO", game.Saves.Main.LoadAccount().BossState);

        game.Time.Offline = false;
        Visit();
        game.Go(claim);
        Assert.Equal(boss, game.Saves.Main.LoadAccount().BossState);

        // Five seconds short of the interval, and Visit waits only 0.2, so the button is still
        // shut; five more seconds take it past.
        game.Time.Skip(TimeSpan.FromHours(hours) - TimeSpan.FromSeconds(5));
        Visit();
        Assert.False(game.Sight.CanPress(claim));
        game.Wait(5);
        Assert.True(game.Sight.CanPress(claim));
    }

    private void Visit()
    {
        game.Open(Telas.Recompensa_Diaria);
        game.Wait(.2);
    }
}
