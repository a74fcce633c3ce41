/*
 * Checks that counted things read as correct English: the noun follows the number, lists end in
 * "and", and larger counts are grouped. The rules are tested first on Words alone, then through
 * items, currencies, a shortage message and the rank screen that use such counts.
 */
namespace Korvana.Tests;

public sealed class WordsTests
{
    /// <summary>
    /// Only 1 takes the singular, so 0 gets "seconds". A y after a consonant becomes "ies", but
    /// "day" just adds s, and "Peach", "Lotus" and "box" take "es". In a name with "of" the word
    /// before it changes: "Pieces of Meat". A plural passed in as many is used as it stands.
    /// </summary>
    [Theory]
    [InlineData("1 second", 1, "second")]
    [InlineData("0 seconds", 0, "second")]
    [InlineData("4 seconds", 4, "second")]
    [InlineData("1,200 fighters", 1200, "fighter")]
    [InlineData("2 enemies", 2, "enemy")]
    [InlineData("3 days", 3, "day")]
    [InlineData("5 Mending Peaches", 5, "Mending Peach")]
    [InlineData("2 Frost Lotuses", 2, "Frost Lotus")]
    [InlineData("7 Pieces of Meat", 7, "Piece of Meat")]
    [InlineData("1 Orb of Dawn", 1, "Orb of Dawn")]
    [InlineData("2 boxes", 2, "box")]
    [InlineData("10 story pts", 10, "story pts", "story pts")]
    public void A_count_takes_its_noun_in_the_number_that_it_needs(string shown, long count, string one, string? many = null) =>
        Assert.Equal(shown, Words.Count(count, one, many));

    /// <summary>
    /// Energy and Spring Water keep their form at any of these amounts, so the plural rule does not
    /// apply to every item name.
    /// </summary>
    [Theory]
    [InlineData("4 Tournament Tickets", 49, 4)]
    [InlineData("1 Tournament Ticket", 49, 1)]
    [InlineData("2 Pieces of Meat", 0, 2)]
    [InlineData("1,100 Energy", 34, 1100)]
    [InlineData("3 Spring Water", 72, 3)]
    public void Items_are_counted_with_their_plurals(string shown, int item, long amount) =>
        Assert.Equal(shown, Goods.Item(item, amount).ToString());

    [Fact]
    public void Currencies_are_counted_too() =>
        Assert.Equal(["1 Ruvel", "2,000 Ruvels", "1 TamGold", "5 TamSilver"],
            [$"{Goods.Ruvels(1)}", $"{Goods.Ruvels(2000)}", $"{Goods.TamGold(1)}", $"{Goods.TamSilver(5)}"]);

    /// <summary>
    /// No things give an empty text, and one thing stands without "and".
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("a", new[] { "a" })]
    [InlineData("a and b", new[] { "a", "b" })]
    [InlineData("a, b and c", new[] { "a", "b", "c" })]
    public void Things_in_a_row_end_with_and(string shown, string[] things) => Assert.Equal(shown, Words.And(things));

    [Theory]
    [InlineData(1, "You need 1 story point and have 0.")]
    [InlineData(1200, "You need 1,200 story points and have 0.")]
    public void A_shortage_of_story_points_counts_them(int needed, string shown) =>
        Assert.StartsWith(shown, Korvana.Game.Launch.Shortage.OfStoryPoints(needed, 0).Reason);

    /// <summary>
    /// The whole text must match, so "1 rank points" would fail.
    /// </summary>
    [Theory]
    [InlineData(1, "1 rank point")]
    [InlineData(1500, "1,500 rank points")]
    public void The_rank_screen_counts_the_points_held(int points, string shown)
    {
        using var game = new Driver().LoggedIn(saves => saves.Main.Set(AccountColumn.Conta_PontosConta, points));
        game.Open(Telas.Rank);
        Assert.Contains(shown, game.Sight.Texts);
    }
}
