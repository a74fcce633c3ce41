/*
 * Checks how numbers are shortened for display and how a fighting power is grouped.
 */
namespace Korvana.Tests;

public sealed class NumbersTests
{
    /// <summary>
    /// Digits are cut, not rounded: 1,950 is 1.95K and shows as 1.9K. A positive fraction shows as
    /// 1, a negative value as 0. The inputs are doubles because attributes can't hold decimals.
    /// </summary>
    [Theory]
    [InlineData(0.2, 100_000d, "1")]
    [InlineData(-5d, 100_000d, "0")]
    [InlineData(99_999.0, 100_000d, "99,999")]
    [InlineData(123_456d, 100_000d, "123K")]
    [InlineData(1_950d, 1000d, "1.9K")]
    [InlineData(999d, 1000d, "999")]
    [InlineData(45_678_000d, 1000d, "45.6M")]
    [InlineData(9.223372036854775807E18, 1000d, "9.2Qi")]
    public void A_short_number_keeps_about_three_digits_and_never_rounds_up(double value, double inFullBelow, string shown) =>
        Assert.Equal(shown, Numbers.Short((decimal)value, (decimal)inFullBelow));

    [Fact]
    public void A_fighting_power_is_grouped_with_points() => Assert.Equal("1.234.567", Numbers.Dotted(1_234_567));
}
