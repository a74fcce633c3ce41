/*
 * Judges the shipped effects by their pixels: Frame draws an effect at a given second between two
 * points and bakes it small, and the tests look at the alpha and equality of what comes out. They
 * check which effects travel, that each one shows and repeats exactly, and that travelling ones
 * arrive. One EffectSource serves all the tests.
 */
using Korvana.Art.Effects;
using SkiaSharp;

namespace Korvana.Tests.Art;

public sealed class EffectTests
{
    private static readonly EffectSource Shipped = new(ContentFolder.Packaged);
    private static readonly SKPoint Left = new(340, 400);
    private static readonly SKPoint Right = new(940, 380);

    [Fact]
    public void Attacks_travel_and_skills_without_power_stay_with_their_user() =>
        Assert.All(ContentFolder.Packaged.Table("catalogue/skills.csv"), skill =>
        {
            Assert.Equal(skill.Long("power") > 0, Shipped.FindEffect(Paths.SkillEffect(skill.Int("code")))!.Travels);
            Assert.True(Shipped.FindEffect(Paths.SkillStage(skill.Int("code")))!.Travels);
        });

    [Fact]
    public void Every_effect_shows_and_depends_on_time_alone() => Assert.All(Shipped.EffectSamples, path =>
    {
        var effect = Shipped.FindEffect(path)!;
        // Effects of two seconds or more are drawn at 1 s, shorter ones halfway through: a length
        // of 0.6 s gives 0.3.
        var middle = Math.Min(effect.Duration, 2) / 2;
        var first = Frame(effect, middle, Left, Right);

        Assert.Contains(first, pixel => pixel.Alpha > 0);
        Assert.NotEqual(first, Frame(effect, middle + .1, Right, Right));
        // Another time and place was drawn in between, so state kept from that draw would show up
        // here.
        Assert.Equal(first, Frame(effect, middle, Left, Right));
    });

    [Fact]
    public void Attacks_reach_the_target_from_either_side() =>
        Assert.All(Shipped.EffectSamples.Select(path => Shipped.FindEffect(path)!).Where(effect => effect.Travels), effect =>
        {
            foreach (var (from, to) in new[] { (Left, Right), (Right, Left) })
            {
                // The square about the target must be empty at 0.1 s and nearly opaque somewhere
                // at 0.72 s, so arrival falls between.
                Assert.DoesNotContain(Frame(effect, .1, from, to, around: to), pixel => pixel.Alpha > 0);
                Assert.Contains(Frame(effect, .72, from, to, around: to), pixel => pixel.Alpha > 200);
            }
        });

    /// <summary>A small picture of the screen, or of the square about one point.</summary>
    private static SKColor[] Frame(IEffect effect, double seconds, SKPoint from, SKPoint to, SKPoint? around = null)
    {
        var view = around is { } centre ? SKRect.Create(centre.X - 50, centre.Y - 50, 100, 100) : SKRect.Create(1280, 720);
        using var image = new Picture(view, canvas => effect.Draw(canvas, seconds, from, to)).Bake(160, 90);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
