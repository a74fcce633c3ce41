/*
 * Checks the fighters' figures for size, footing, likeness and poses, and which picture paths can
 * be painted. FigureOf turns a catalogue row into its figure through the one shared ArtLibrary.
 * The size and likeness test goes through the whole fighters table, so a new row there is tested
 * without an edit here, while the pose test takes the first row of each kind.
 */
using Korvana.Art;

namespace Korvana.Tests.Art;

public sealed class FigureTests
{
    private static readonly ArtLibrary Library = new(ContentFolder.Packaged);
    private static readonly IReadOnlyList<ContentRow> Fighters = ContentFolder.Packaged.Table("catalogue/fighters.csv");

    [Fact]
    public void Every_fighter_stands_on_the_ground_at_a_size_fit_for_battle_and_looks_like_no_other()
    {
        var looks = Fighters.AsParallel().Select(row =>
        {
            var figure = FigureOf(row);
            Assert.True(
                figure.Bounds is { Width: <= 346, Height: > 90 and <= 336, Bottom: > -70 and < 50 } && figure.Bounds.Contains(figure.Chest),
                $"{row["name"]} covers {figure.Bounds}");
            using var image = figure.Frame(default, 0).Pose.Bake(16, 16);
            using var pixels = image.PeekPixels();
            // The pixels become a string because GroupBy would compare byte arrays by reference
            // and find no twins.
            return (Name: row["name"], Pixels: Convert.ToBase64String(pixels.GetPixelSpan()));
        }).ToList();

        Assert.Empty(looks.GroupBy(look => look.Pixels, look => look.Name).Where(twins => twins.Count() > 1).SelectMany(twins => twins));
    }

    [Fact]
    public void Every_kind_of_body_shows_only_announced_poses_casts_forward_and_stays_down_once_fallen()
    {
        foreach (var figure in Fighters.DistinctBy(row => row["kind"]).Select(FigureOf))
        {
            foreach (var state in Enum.GetValues<FigureFlags>().Select((flag, index) => new FigureState(flag, valor: -index)))
            {
                // The 400 ticks cover 0 to 3.99 s. The sets must match both ways: an unannounced
                // pose fails, and so does an announced one that has not shown by then.
                var shown = Enumerable.Range(0, 400).Select(tick => figure.Frame(state, tick * .01).Pose).ToHashSet();
                Assert.Equal(figure.Poses(state).ToHashSet(), shown);
            }

            // With the attack flag set as well, the fall has to win, and from 2 s on time may no
            // longer change the frame.
            var fallen = new FigureState(FigureFlags.morte | FigureFlags.ataque);
            Assert.Equal(figure.Frame(fallen, 2), figure.Frame(fallen, 60.3));
            Assert.NotSame(figure.Frame(default, 0).Pose, figure.Frame(fallen, 2).Pose);
            Assert.True(figure.Hand.X > figure.Chest.X);
        }
    }

    [Theory]
    [InlineData("Batalha/FaceGrande/Grande_Personagem_0046", true)]
    [InlineData("Batalha/Personagem_0425_Defesa_001", true)]
    [InlineData("Batalha/Fundo_0411", true)]
    [InlineData("Cards/Card_0067", true)]
    [InlineData("Historia/Luta_9999", true)]
    [InlineData("Menus/osvarn_009", true)]
    [InlineData("Mapa/alien_Escolha", true)]
    [InlineData("Batalha/FaceGrande/Grande_Personagem_9998", false)]
    [InlineData("Historia/Luta_9998", false)]
    [InlineData("Menus/osvarn_002", false)]
    [InlineData("Menus/osvarn_010", false)]
    public void Pictures_of_fighters_paint_for_known_codes_only(string path, bool known)
    {
        // An unknown path gives null and skips the bake; a known one is really painted, so a fault
        // in its drawing fails the test too.
        using var image = Library.FindPicture(path)?.Bake(16, 16);
        Assert.Equal(known, image is not null);
    }

    private static IFigure FigureOf(ContentRow row) => Library.FindFigure(Paths.FighterFigure(row.Int("code")))!;
}
