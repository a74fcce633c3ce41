using System.Globalization;
using System.Text.RegularExpressions;
using Korvana.Game.Launch;

namespace Korvana.Tests.Launch;

/// <summary>The odds of a launch panel come from the HP and the blows written beside them, not from fighting power.</summary>
public sealed partial class OddsTests
{
    private static readonly string[] Words = ["GOOD ODDS", "EVEN ODDS", "LONG ODDS"];

    [Theory]
    [InlineData("boss battle")]
    [InlineData("raid boss")]
    [InlineData("boss rush")]
    [InlineData("challenger")]
    public void The_word_on_the_odds_follows_from_the_HP_and_the_blows_shown_beside_it(string fight)
    {
        using var game = new Driver().LoggedIn(TestAccounts.MidGame);
        var ((teamHp, teamBlow), (lineHp, lineBlow)) = Open(game, fight);
        var chance = teamHp / (teamHp + lineHp / teamBlow * lineBlow);

        game.Expect(Words[chance > .6 ? 0 : chance > .4 ? 1 : 2]);
        Assert.Single(Words, game.Sight.Shows);
    }

    /// <summary>The boss has less power than the team, but hits as hard as all three together: the figures say so.</summary>
    [Fact]
    public void A_boss_of_less_power_that_hits_harder_reads_as_long_odds()
    {
        using var game = new Driver().LoggedIn(TestAccounts.MidGame);
        var (team, boss) = Open(game, "boss battle");
        var preview = game.Game.Preview(ArenaRules.Order(Arenas.Of(game.Game.Host.Content).Boss))!;

        Assert.True(preview.Lineup.TeamPower > preview.Enemy.PoderLuta);
        Assert.True(boss.Blow > 3 * team.Blow);
        game.Expect("LONG ODDS");
    }

    /// <returns>The HP and the blow shown for the team, then for the line.</returns>
    private static ((double Hp, double Blow) Team, (double Hp, double Blow) Line) Open(Driver game, string fight)
    {
        switch (fight)
        {
            case "boss battle":
                game.Press("btBossBattle");
                break;
            case "raid boss":
                game.Open(Telas.Raid);
                game.Dice.Script(105, 8);
                game.Press("usarPorItem");
                break;
            case "boss rush":
                game.Open(Telas.Raid);
                game.Press("abrirBossRush");
                break;
            default:
                game.Session.Dados.contaBattle = 50;
                game.Open(Telas.Hesdrom);
                break;
        }

        game.Wait(1.2);
        var trades = game.Sight.Texts.Select(text => Trade().Match(text)).Where(match => match.Success).ToList();
        Assert.Equal(2, trades.Count);
        return (Figures(trades[0]), Figures(trades[1]));
    }

    private static (double Hp, double Blow) Figures(Match trade) => (Number(trade.Groups[1].Value), Number(trade.Groups[2].Value));

    /// <summary>A number as the panels write it: in full, or short with a magnitude.</summary>
    private static double Number(string text)
    {
        var magnitude = "KMBT".IndexOf(text[^1]) + 1;
        var digits = magnitude > 0 ? text[..^1] : text;
        return double.Parse(digits, NumberStyles.Number, CultureInfo.CurrentCulture) * Math.Pow(1000, magnitude);
    }

    [GeneratedRegex(@"^(?:All \d+: )?HP ([\d.,]+[KMBT]?) · hits for ([\d.,]+[KMBT]?)$")]
    private static partial Regex Trade();
}
