/*
 * Puts the win counters at and just below their thresholds and checks when a challenger comes,
 * which enemy the leader's power selects and what becomes of the counters. Three tests drive a
 * whole game from LaunchRig through the challenger screens, and a theory asks the band lookup
 * directly. The counters live in the session and are read as a screen opens, so they are set
 * before each opening.
 */
using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

public class ChallengeTests
{
    [Fact]
    public void The_challenger_comes_at_fifty_wins_and_the_twentieth_fight_earns_the_achievement()
    {
        using var game = LaunchRig.Start(file => file.Set(AccountColumn.Conta_Adicional2, 5000));
        game.Session.Dados.contaBattle = 49;
        game.Open(Telas.Hesdrom);
        game.Expect("1 more win");

        game.Session.Dados.contaBattle = 50;
        // Nineteen fights are already counted, so the one launched below is the twentieth and
        // brings the achievement to its full steps.
        game.Game.Preferences.Set("qtdeDesafioHesdrom", 19);
        game.Open(Telas.Hesdrom);
        game.Expect(game.Saves.Main.LoadEnemy(244).ChallengeLine);
        game.Press("chamarLuta");

        Assert.Equal((244, 0, 5000), (game.Foe().Cod, game.Session.Dados.contaBattle, game.Stored().StoryPoints));
        Assert.Equal(Achievement.Challenges.Steps, game.Game.Services.Progress(Achievement.Challenges));
    }

    [Fact]
    public void The_warden_draws_from_the_leaders_band_and_starts_both_counts_anew()
    {
        using var game = LaunchRig.Start(file =>
            file.StoreSlot(1, file.LoadSlot(1).Fighter with { Stats = new(1, 1, 1, 1, 60_000_000_000) }));
        var session = game.Session;
        (session.Dados.contaBattle, session.Mode.somandoWarden) = (30, 100);
        // The leader's power of 60,000,000,000 falls in the band 421 to 430, and the highest roll
        // takes its last code, 430.
        game.Dice.AlwaysHighest();

        game.Open(Telas.TimeWarden);

        Assert.Equal((430, 0, 0), (session.verificaBattleDesafios.numeroSort, session.Dados.contaBattle, session.Mode.somandoWarden));
    }

    /// <summary>A power on a bound belongs to the lower band; the two challengers part from 50,000,000,000 on.</summary>
    [Theory]
    [InlineData(-5, 244, 244, 242, 242)]
    [InlineData(1_500, 244, 244, 242, 242)]
    [InlineData(1_501, 32, 32, 341, 350)]
    [InlineData(12_000, 32, 32, 341, 350)]
    [InlineData(170_001, 105, 105, 361, 370)]
    [InlineData(60_000_000_000, 419, 419, 421, 430)]
    [InlineData(200_000_000_000, 432, 432, 421, 430)]
    [InlineData(200_000_000_001, 432, 432, 431, 437)]
    [InlineData(500_000_000_000, 432, 432, 431, 437)]
    [InlineData(500_000_000_001, 610, 610, 431, 437)]
    public void Each_challenger_is_chosen_by_the_leaders_power(long power, int first, int last, int wardenFirst, int wardenLast)
    {
        Assert.Equal((first, last), Challenger.Hesdrom.Band(power));
        Assert.Equal((wardenFirst, wardenLast), Challenger.TimeWarden.Band(power));
    }

    [Fact]
    public void The_warden_waits_for_its_hundredth_win()
    {
        using var game = LaunchRig.Start();
        var session = game.Session;
        (session.verificaBattleDesafios.numeroSort, session.Mode.somandoWarden, session.Dados.contaBattle) = (32, 99, 60);
        // At 99 the opening must not draw: the earlier pick of 32 and both counts stay. The 60 in
        // contaBattle would be enough for the other challenger but does not help here.
        game.Open(Telas.TimeWarden);

        game.Expect("1 more win");
        Assert.Equal((32, 99, 60), (session.verificaBattleDesafios.numeroSort, session.Mode.somandoWarden, session.Dados.contaBattle));
    }
}
