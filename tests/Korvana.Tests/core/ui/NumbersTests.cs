/*
 * Checks how amounts become text: in full, shortened with a suffix, as a range, fitted to a width,
 * or as a reward. Most cases call the formatters directly, and the last one looks at real screens
 * with an account near the integer limits. Shortening cuts digits off and does not round, so a
 * shown amount does not exceed the real one.
 */
namespace Korvana.Tests;

public sealed class NumbersTests
{
    /// <summary>
    /// Values under inFullBelow show in full, and the limit itself is already short: 99,999 stays,
    /// 100,000 becomes 100K. Digits are cut, so 1,950 gives 1.9K. Below 1 the ends differ: 0.2
    /// shows as 1, and -5 as 0. The parameters are doubles because an attribute cannot hold a
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData("0", -5)]
    [InlineData("1", 0.2)]
    [InlineData("99,999", 99_999)]
    [InlineData("100K", 100_000)]
    [InlineData("12.5K", 12_500, 1000)]
    [InlineData("5K", 5000, 1000)]
    [InlineData("1.9K", 1_950, 1000)]
    [InlineData("999", 999, 1000)]
    [InlineData("45.6M", 45_678_000, 1000)]
    [InlineData("367K", 367_568)]
    [InlineData("1M", 1_000_000)]
    [InlineData("59.5M", 59_590_000)]
    [InlineData("9.2Qi", 9_223_372_036_854_775_807)]
    [InlineData("50Oc", 5e28)]
    public void A_short_number_keeps_about_three_digits(string shown, double value, double inFullBelow = 100_000) =>
        Assert.Equal(shown, Numbers.Short((decimal)value, (decimal)inFullBelow));

    [Fact]
    public void A_fighting_power_is_grouped_with_points() => Assert.Equal("1.234.567", Numbers.Dotted(1_234_567));

    /// <summary>
    /// The last column is the same in each row, since Dotted uses points whatever the culture. The
    /// half in 1,234,567.5 goes up to 568 in full, while the short form is cut to 1.2M.
    /// </summary>
    [Theory]
    [InlineData("commas", "1,234,568", "1.2M", "1,234,568 to 9,876,543", "+1,234,567", "1.234.568")]
    [InlineData("points", "1.234.568", "1,2M", "1.234.568 to 9.876.543", "+1.234.567", "1.234.568")]
    [InlineData("spaces", "1\u202f234\u202f568", "1,2M", "1\u202f234\u202f568 to 9\u202f876\u202f543", "+1\u202f234\u202f567", "1\u202f234\u202f568")]
    public void Every_number_is_grouped_as_the_players_culture_groups_it(
        string culture, string grouped, string shortened, string range, string reward, string dotted)
    {
        using var _ = Cultures.Named(culture);
        Assert.Equal(
            [Unescaped(grouped), shortened, Unescaped(range), Unescaped(reward), Unescaped(dotted)],
            [Numbers.Grouped(1_234_567.5m), Numbers.Short(1_234_567, 1000), Numbers.Range(1_234_567.5m, 9_876_543, 1e9m),
                Reward.Gain("hp", "HP", 1_234_567).Amount, Numbers.Dotted(1_234_567.5m)]);
        Assert.Equal(Unescaped(grouped), Numbers.Fitting(1_234_567.5m, Theme.Number, 400));
    }

    private static string Unescaped(string text) => System.Text.RegularExpressions.Regex.Unescape(text);

    /// <summary>
    /// Equal ends show as one number. Where both ends would shorten to the same text, decimals are
    /// added until they differ: 1.2M twice becomes 1.21M to 1.27M. If three decimals are not
    /// enough, as with 1,277,951 and 1,277,952, both show in full.
    /// </summary>
    [Theory]
    [InlineData("1,036,800", 1_036_800, 1_036_800)]
    [InlineData("12.3M", 12_345_678, 12_345_678)]
    [InlineData("10,000 to 20,000", 10_000, 20_000)]
    [InlineData("275K to 367K", 275_676, 367_568)]
    [InlineData("275,676 to 367,568", 275_676, 367_568, 1e9)]
    [InlineData("1.2B to 9.2Qi", 1_234_567_890, long.MaxValue, 1e9)]
    [InlineData("1.21M to 1.27M", 1_212_345, 1_277_952)]
    [InlineData("1.277M to 1.278M", 1_277_100, 1_278_952)]
    [InlineData("1,277,951 to 1,277,952", 1_277_951, 1_277_952)]
    public void A_range_fits_a_tile(string shown, long least, long most, double inFullBelow = 100_000) =>
        Assert.Equal(shown, Numbers.Range(least, most, (decimal)inFullBelow));

    /// <summary>
    /// The width decides and not the size alone: at 60 the largest long is shortened, while 1,820
    /// still fits in full.
    /// </summary>
    [Theory]
    [InlineData(400, "9,223,372,036,854,775,807")]
    [InlineData(60, "9.2Qi")]
    [InlineData(60, "1,820", 1820)]
    public void A_number_shows_in_full_only_where_it_stays_readable(float width, string shown, long value = long.MaxValue) =>
        Assert.Equal(shown, Numbers.Fitting(value, Theme.Number, width));

    [Theory]
    [InlineData("+620", 620)]
    [InlineData("-4,000", -4000)]
    [InlineData("+999,999,999,999", 999_999_999_999)]
    [InlineData("+368Qa", 368_934_881_474_191_032)]
    [InlineData("-9.2Qi", -9_223_372_036_854_775_807)]
    public void A_reward_past_a_trillion_shows_short(string shown, long amount) => Assert.Equal(shown, Reward.Gain("hp", "HP", amount).Amount);

    /// <summary>
    /// The full values are five below the largest int and the largest long, so an overflow on the
    /// way to the screen would show.
    /// </summary>
    [Fact]
    public void Numbers_too_long_for_their_box_show_short_and_the_rest_in_full()
    {
        using var game = new Driver().LoggedIn(TestAccounts.NearOverflow);
        Assert.Contains("2.1B", game.Sight.Texts);
        Assert.Contains("Lv 2.1B", game.Sight.Texts);
        game.Expect("2,147,483,642 story points");
        game.Open(Telas.PersonagemMaquina(2));
        game.Expect("9.2Qi");
        game.Expect("9,223,372,036,854,775,802");
    }
}
