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
        game.Game.Preferences.Set("qtdeDesafioHesdrom", 19);
        game.Open(Telas.Hesdrom);
        game.Expect(game.Saves.Main.LoadEnemy(244).ChallengeLine);
        game.Press("chamarLuta");

        Assert.Equal((244, 0, 5000), (game.Foe().Cod, game.Session.Dados.contaBattle, game.Stored().StoryPoints));
        Assert.Equal(Achievement.Challenges.Steps, game.Game.Services.Progress(Achievement.Challenges));
    }

    [Fact]
    public void The_patrol_draws_from_the_leaders_band_and_starts_both_counts_anew()
    {
        using var game = LaunchRig.Start(file =>
            file.StoreSlot(1, file.LoadSlot(1).Fighter with { Stats = new(1, 1, 1, 1, 60_000_000_000) }));
        var session = game.Session;
        (session.Dados.contaBattle, session.Mode.somandoPatroller) = (30, 100);
        game.Dice.AlwaysHighest();

        game.Open(Telas.TimePatroller);

        Assert.Equal((430, 0, 0), (session.verificaBattleDesafios.numeroSort, session.Dados.contaBattle, session.Mode.somandoPatroller));
    }
}
