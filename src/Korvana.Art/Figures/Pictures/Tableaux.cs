/*
 * Turns a picture path into a staged scene, or null when the path isn't one of its own. Find picks
 * the kind of scene from the path: an enemy alone, a group of three, or a single guide in a pose.
 * Episodes and groups first paint a battle backdrop through PaintHome, then place their figures
 * with Portraits.Stand, later ones overlapping earlier ones.
 */
namespace Korvana.Art.Figures;

/// <summary>Staged pictures: the story's episodes, the guides who speak in the opening, and the peoples to choose from.</summary>
internal sealed class Tableaux(Cast cast, IResourceSource backdrops)
{
    private const int NoFight = 9999, FirstGuidePicture = 3, BackdropsPerPlanet = 5;
    private const float Width = 640, Height = 360;

    private static readonly (string Line, string Pose)[] Guides =
    [
        ("osvarn", "hold"), ("osvarn", "wield"), ("osvarn", "serene"), ("osvarn", "fence"), ("osvarn", "hold"), ("osvarn", "cheer"),
        ("hesdrom", "hold"),
    ];

    /// <summary>Three of each people, the one in front last.</summary>
    private static readonly Dictionary<string, string[]> Peoples = new()
    {
        ["Mapa/human_Escolha"] = ["oum", "pella", "tavin"],
        ["Mapa/ulmaro_Escolha"] = ["colossus", "hush", "ilume"],
        ["Mapa/dremmar_Escolha"] = ["hurgan", "berrin", "karsa"],
        ["Mapa/alien_Escolha"] = ["ozrek", "skell", "bravok"],
    };

    private static readonly string[] Companions = ["nerisca", "ptero", "tavin"];

    /// <summary>
    /// NoFight must be tested before the cast is asked for an enemy. A fight code without an enemy
    /// gives null and doesn't fall through to the later cases. Guide pictures count from 3, so
    /// Menus/osvarn_3 shows Guides[0] and Menus/osvarn_9 shows Guides[6].
    /// </summary>
    public Picture? Find(string path) => path.Code("Historia/Luta_") switch
    {
        NoFight => Group(Companions),
        { } code => cast.Enemy(code) is { } enemy ? Episode(enemy, code) : null,
        _ when path.Code("Menus/osvarn_") - FirstGuidePicture is >= 0 and var index && index < Guides.Length => Guide(Guides[index]),
        _ => Peoples.TryGetValue(path, out var lines) ? Group(lines) : null,
    };

    private Picture Guide((string Line, string Pose) guide) => new Figure(cast.LookOf(cast.First(guide.Line))).PictureOf(guide.Pose);

    private Picture Episode(Character enemy, int code) => new(Width, Height, canvas =>
    {
        PaintHome(canvas, enemy.People, code);
        canvas.Glow(Width / 2, 200, 240, SKColors.White, .3f);
        Portraits.Stand(canvas, Standing(enemy), new SKRect(120, 14, Width - 120, Height - 22), 1.3f, mirrored: true);
    });

    private Picture Group(string[] lines) => new(Width, Height, canvas =>
    {
        // Needs three names, in the order left, right, front; the last also decides whose home is
        // painted.
        var (left, right, front) = (cast.First(lines[0]), cast.First(lines[1]), cast.First(lines[2]));
        PaintHome(canvas, front.People, 0);
        Portraits.Stand(canvas, Standing(left), new SKRect(30, 50, 290, Height - 52), 1);
        Portraits.Stand(canvas, Standing(right), new SKRect(Width - 290, 50, Width - 30, Height - 52), 1, mirrored: true);
        Portraits.Stand(canvas, Standing(front), new SKRect(190, 30, Width - 190, Height - 18), 1.2f);
    });

    private Drawing Standing(Character who) => new Figure(cast.LookOf(who)).In(Choreography.Standing);

    private void PaintHome(SKCanvas canvas, string people, int variant)
    {
        // A people not named here shares planet 0.
        var planet = people switch { "murvat" => 1, "dremmar" => 2, "bravok" => 3, _ => 0 };
        // Backdrops are numbered from 1 in runs of five per planet: dremmar with variant 7 gives 2
        // * 5 + 2 + 1, so Mapa/Batalha_013.
        var backdrop = backdrops.FindPicture($"Mapa/Batalha_{planet * BackdropsPerPlanet + variant % BackdropsPerPlanet + 1:000}");
        // Without a backdrop the scene is painted on nothing. The rectangle is 768 by 432, running
        // past both sides and the bottom of the scene.
        backdrop?.Paint(canvas, new SKRect(-64, 0, Width + 64, Height * 1.2f));
    }
}
