/*
 * Checks the shipped icons by baking them to squares of 54 pixels, and the messages that faulty
 * icon files give. Pixels does the baking for both. The shipped source is shared, while xUnit
 * builds the class anew for each test case, so each has its own scratch folder and Dispose removes
 * it.
 */
using Korvana.Art.Icons;
using SkiaSharp;

namespace Korvana.Tests.Art;

public sealed class IconTests : IDisposable
{
    private const int Side = 54;

    private static readonly IconSource Shipped = new(ContentFolder.Packaged);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("korvana-icons");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Every_icon_draws_something_inside_its_square() => Assert.All(Shipped.Paths, path =>
    {
        var pixels = Pixels(Shipped.FindPicture(path)!);
        // The quotient is the row and the remainder the column: index 54 is row 1, column 0, and
        // so on the rim.
        var rim = pixels.Where((_, index) => index / Side is 0 or Side - 1 || index % Side is 0 or Side - 1);
        // At least 486 of the 2,916 pixels must be fully opaque. On the rim only full opacity
        // counts, so soft edges may touch it.
        Assert.InRange(pixels.Count(pixel => pixel.Alpha == 255), Side * Side / 6, Side * Side);
        Assert.DoesNotContain(rim, pixel => pixel.Alpha == 255);
    });

    [Fact]
    public void Every_code_of_the_catalogue_has_a_picture_of_its_own()
    {
        static IEnumerable<int> Codes(string table) =>
            ContentFolder.Packaged.Table($"catalogue/{table}.csv").Select(row => row.Int("code"));
        string[] paths =
        [
            .. Codes("items").Select(Paths.Item), .. Codes("equipment").Select(Paths.Equipment),
            .. Enumerable.Range(0, 11).SelectMany(rarity => new[] { Paths.RarityLetter(rarity), Paths.RarityIcon(rarity) }),
            .. Enumerable.Range(0, 16).Select(Paths.RankBadge), .. Enumerable.Range(1, 12).Select(Paths.Universe),
        ];

        // Checked before any drawing, so that a missing icon is listed by its path instead of
        // failing as a null picture below.
        Assert.Empty(paths.Except(Shipped.Paths));
        // Joined to strings because arrays would be compared by reference, and two equal pictures
        // would pass.
        Assert.Distinct(paths.Select(path => string.Concat(Pixels(Shipped.FindPicture(path)!))));
        Assert.Null(Shipped.FindPicture(Paths.Item(999)));
    }

    [Theory]
    [InlineData("part mauve oval(0,0,9)", "no colour 'mauve'")]
    [InlineData("part red oval(0,0)", "no shape 'oval'")]
    [InlineData("part red oval(0,0,9", "')' is missing")]
    [InlineData("use nothing", "no icon 'nothing'")]
    [InlineData("use broken", "cannot follow")]
    public void A_faulty_step_is_named_by_file_and_line(string step, string problem)
    {
        var folder = scratch.CreateSubdirectory("art/icons").FullName;
        File.WriteAllText(Path.Combine(folder, "palette.csv"), "name,colour\nred,ff0000\n");
        File.WriteAllText(Path.Combine(folder, "some.icons"), $"broken:\n  {step}\n");

        // Loading, lookup and baking all happen inside the lambda, so the fault may surface at any
        // of them.
        var error = Assert.Throws<ContentException>(() => Pixels(new IconSource(new(scratch.FullName)).FindPicture("UI/broken")!));

        Assert.StartsWith("art/icons/some.icons:2: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static SKColor[] Pixels(Picture picture)
    {
        using var image = picture.Bake(Side, Side);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
