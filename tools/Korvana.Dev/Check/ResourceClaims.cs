/*
 * Builds resource paths through Paths and hands them to the audit by kind: figures, pictures,
 * sounds and effects. ByCatalogueCode follows the catalogue, so a new row brings its own paths
 * into the check. Fixed covers the paths that depend on no row, from the counts and lists held
 * here and from the constants of Sounds and Music.
 */
namespace Korvana.Dev;

/// <summary>Every family of resource paths resolves for every code that ships.</summary>
internal static class ResourceClaims
{
    /// <summary>
    /// Claimed apart from the catalogue's enemies, whose episode pictures are claimed by row.
    /// </summary>
    private const int EpisodeWithoutFight = 9999;
    /// <summary>
    /// Badges are numbered from 0, so 16 covers 0 to 15; the loading pictures and battle backdrops
    /// below start at 1.
    /// </summary>
    private const int RankBadges = 16;
    private const int LoadingPictures = 20;
    private const int BattleBackdrops = 30;

    /// <summary>
    /// The numbers have gaps (5, 7 and 8 are absent), so they are listed rather than counted.
    /// </summary>
    private static readonly int[] Universes = [1, 2, 3, 4, 6, 9, 10, 11];

    public static void ByCatalogueCode(Audit audit)
    {
        Each(audit, CatalogueFile.Fighters, (place, code) =>
        {
            audit.Figures(place, Paths.FighterFigure(code));
            audit.Pictures(place, Paths.Portrait(code), Paths.Standing(code), Paths.Defending(code), Paths.Homeland(code));
            audit.Sounds(place, Paths.Voice(code), Paths.IntroVoice(code));
        });
        Each(audit, CatalogueFile.Enemies, (place, code) =>
        {
            audit.Figures(place, Paths.EnemyFigure(code));
            audit.Pictures(place, Paths.Episode(code));
        });
        Each(audit, CatalogueFile.Skills, (place, code) =>
        {
            audit.Effects(place, Paths.SkillEffect(code), Paths.SkillStage(code));
            audit.Sounds(place, Paths.SkillSound(code));
        });
        Each(audit, CatalogueFile.Rarities, (place, code) => audit.Pictures(place, Paths.RarityLetter(code), Paths.RarityIcon(code)));
        Each(audit, CatalogueFile.Cards, (place, code) => audit.Pictures(place, Paths.Card(code)));
        Each(audit, CatalogueFile.Items, (place, code) => audit.Pictures(place, Paths.Item(code)));
        Each(audit, CatalogueFile.Equipment, (place, code) => audit.Pictures(place, Paths.Equipment(code)));
    }

    public static void Fixed(Audit audit)
    {
        audit.Pictures("art/icons", Enumerable.Range(0, RankBadges).Select(Paths.RankBadge));
        audit.Pictures("art/icons", Universes.Select(Paths.Universe));
        audit.Pictures("art/scenery", Enumerable.Range(1, LoadingPictures).Select(Paths.LoadingPicture));
        // The number is padded to three digits: 1 gives Batalha_001 and 30 gives Batalha_030.
        audit.Pictures("art/scenery", Enumerable.Range(1, BattleBackdrops).Select(number => Paths.Backdrop($"Batalha_{number:000}")));
        audit.Pictures("art/doll", Paths.Episode(EpisodeWithoutFight));
        // The paths are read by reflection, so a public string constant added to either class is
        // checked with no change here.
        audit.Sounds("sound/effects.yaml", ConstantsOf(typeof(Sounds)));
        audit.Sounds("sound/music", ConstantsOf(typeof(Music)));
    }

    /// <summary>The paths that a class of named constants holds.</summary>
    public static IEnumerable<string> ConstantsOf(Type names) =>
        names.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    /// <summary>
    /// Passes the row's own place along with its code, so that a finding points at the row that
    /// caused it.
    /// </summary>
    private static void Each(Audit audit, CatalogueFile file, Action<string, int> claim)
    {
        foreach (var row in audit.Rows(file))
        {
            claim(row.Place, row.Int("code"));
        }
    }
}
