/*
 * Checks the battle, loading and other backdrops, and the scene language that they are written in.
 * Shipped ones are fetched through the shared ArtLibrary; scenes made up for a test go through
 * Read, which writes them to the test's own scratch folder and opens Backdrops on it. Both kinds
 * are compared as thumbnails of 64 by 36 pixels.
 */
using Korvana.Art;
using Korvana.Art.Scenery;
using SkiaSharp;

namespace Korvana.Tests.Art;

public sealed class SceneryTests : IDisposable
{
    private static readonly ArtLibrary Shipped = new(ContentFolder.Packaged);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("korvana-scenery");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Every_backdrop_covers_the_screen_and_is_a_picture_of_its_own()
    {
        // Backdrops only lists the paths here; the pictures come from the library below, so it has
        // to find each listed path as well.
        List<string> paths = [.. new Backdrops(ContentFolder.Packaged, Shipped).Paths];
        Assert.All(Enumerable.Range(1, 30), number => Assert.Contains($"Mapa/Batalha_{number:000}", paths));
        Assert.All(Enumerable.Range(1, 20), number => Assert.Contains($"Mapa/Loading_{number:000}", paths));

        var seen = new List<SKColor[]>();
        Assert.All(paths, path =>
        {
            var pixels = Thumbnail(Shipped.FindPicture(path)!);
            Assert.DoesNotContain(pixels, pixel => pixel.Alpha < 250);
            // Each thumbnail is compared with those before it and then added, which covers each
            // pair once.
            Assert.DoesNotContain(seen, other => other.SequenceEqual(pixels));
            seen.Add(pixels);
        });
    }

    [Fact]
    public void A_backdrop_comes_out_the_same_on_every_thread()
    {
        var picture = Shipped.FindPicture("Mapa/Titulo")!;
        // The bakes share one Picture and may overlap, so drawing state held in it could make
        // their pixels differ.
        var bakes = Enumerable.Range(0, 4).AsParallel().Select(_ => Thumbnail(picture)).ToList();
        Assert.All(bakes, bake => Assert.Equal(bakes[0], bake));
    }

    [Fact]
    public void A_prop_takes_the_colours_it_is_given_and_its_own_for_the_rest()
    {
        var backdrops = Read("""
            pair #ff0000 #00ff00
              fill box(0 0 200 720) $1
              fill box(200 0 200 720) $2
            Mapa/Test
              pair #0000ff mirror=640
            """);

        // A thumbnail pixel spans 20 of the screen's 1,280 units, and the first 64 are the top
        // row. Pixel 5 (x 100) lies in the first box, in the blue passed in; pixel 15 (x 300) in
        // the second, in the prop's own green. Mirrored about x 640, pixels 48 and 58 show the
        // same two in reverse.
        var row = Thumbnail(backdrops.FindPicture("Mapa/Test")!);
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Lime, SKColors.Blue], new[] { row[5], row[15], row[48], row[58] });
        Assert.Null(backdrops.FindPicture("pair"));
        Assert.Null(backdrops.FindPicture("Mapa/Elsewhere"));
    }

    [Theory]
    [InlineData("castle 1 2", "no element or prop 'castle'")]
    [InlineData("cloud 1 2 3, 4 5 #ffffff #ffffff", "needs 3 numbers")]
    [InlineData("cloud 1 2 3 #ffffff", "needs 2 colours")]
    [InlineData("fill box(0 0 9 9) $1", "only 0 colours")]
    [InlineData("fill box(0 0) #ffffff", "no shape 'box'")]
    [InlineData("fill box(0 0 9 9) #ffffff hazy=1", "hazy")]
    [InlineData("fighter 99999 0 0 1", "no fighter 99999")]
    public void A_slip_in_a_scene_is_reported_with_its_line(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Thumbnail(Read($"Mapa/Test\n  {line}").FindPicture("Mapa/Test")!));
        Assert.StartsWith("art/scenery/test.scene:2:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static SKColor[] Thumbnail(Picture picture)
    {
        using var image = picture.Bake(64, 36);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private Backdrops Read(string scenes)
    {
        File.WriteAllText(Path.Combine(scratch.CreateSubdirectory("art/scenery").FullName, "test.scene"), scenes);
        return new Backdrops(new ContentFolder(scratch.FullName), Shipped);
    }
}
