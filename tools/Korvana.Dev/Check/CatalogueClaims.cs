using System.Globalization;
using Korvana.Game.Launch;
using Korvana.Pack;

namespace Korvana.Dev;

/// <summary>What the game relies on in the catalogue, beyond what the packer needs.</summary>
internal static class CatalogueClaims
{
    /// <summary>The battles run a skill as an effect or as a blow by which side of this its power lies.</summary>
    private const int EffectPowerLimit = 30;

    /// <summary>The hub's data patch gives this name to two skills.</summary>
    private const string SharedSkillName = "Energy Blast";

    /// <summary>The strongest that a team half-way through the story can meet ten of in a row.</summary>
    private const double HalfWayTier = 12;

    private static readonly HashSet<int> EffectCodes = [.. EffectClaims.Codes];

    private static readonly (string Place, int Draw)[] DrawnPlaces =
        [("raid", 16), ("map-earth", 10), ("map-murvat", 10), ("map-dremmar", 10), ("map-bravok", 10)];

    /// <summary>An enemy finds its fighter by name, and a player tells everything else apart by it.</summary>
    public static void Names(Audit audit)
    {
        foreach (var file in new[] { CatalogueFile.Fighters, CatalogueFile.Skills, CatalogueFile.Items, CatalogueFile.Equipment })
        {
            var first = new Dictionary<string, ContentRow>(StringComparer.OrdinalIgnoreCase);
            foreach (var row in audit.Rows(file).Where(row => row["name"] != SharedSkillName))
            {
                var name = row["name"];
                audit.Require(name != "", row.Place, "the name is missing");
                audit.Require(first.TryAdd(name, row), row.Place, $"the name '{name}' is also at {first[name].Place}");
            }
        }
    }

    /// <summary>A fighter's skills, specials and leader skill are rows of their tables; the packer stores the codes as they are.</summary>
    public static void FighterMoves(Audit audit)
    {
        var leaders = new KeyedTable(audit.Content, "catalogue/leader-skills.csv");
        foreach (var fighter in audit.Rows(CatalogueFile.Fighters))
        {
            audit.Refers(fighter.Place, CatalogueFile.Skills, [.. fighter.Ints("skills"), .. fighter.Ints("specials")]);
            audit.Try(() => leaders.Find(fighter.Place, fighter["leader"]));
        }
    }

    public static void SkillPowers(Audit audit)
    {
        foreach (var skill in audit.Rows(CatalogueFile.Skills))
        {
            var (name, power) = (skill["name"], skill.Int("power"));
            if (EffectCodes.Contains(skill.Int("code")))
            {
                audit.Require(power == 0, skill.Place, $"{name} is an effect, so its power must be 0");
            }
            else
            {
                audit.Require(power > EffectPowerLimit, skill.Place, $"{name} is a blow, so its power must be over {EffectPowerLimit}");
            }
        }
    }

    public static void EnemyLists(Audit audit)
    {
        foreach (var (place, draw) in DrawnPlaces)
        {
            var enemies = audit.Rows(CatalogueFile.Enemies).Where(row => row.Words("place").Contains(place));
            audit.Pool($"catalogue/enemies.csv: {place}", CatalogueFile.Enemies, [.. enemies.Select(row => row.Int("code"))], draw);
        }
    }

    /// <summary>
    /// The one-to-one draws its line of ten from the lowest codes and the tournament arena fights a fixed ten: both are for a
    /// team half-way through the story. A challenger stands where the rules put it.
    /// </summary>
    public static void HalfWayLines(Audit audit)
    {
        var challengers = Challenger.Hesdrom.Tiers.Select(tier => tier.First).ToHashSet();
        var (arena, oneToOne) = (ArenaRules.torneioEspecialLutadores.ToHashSet(), Tournament.Of(audit.Content).HighestOneToOne);
        foreach (var enemy in audit.Rows(CatalogueFile.Enemies))
        {
            var code = enemy.Int("code");
            if ((code <= oneToOne || arena.Contains(code)) && !challengers.Contains(code)
                && double.TryParse(enemy["tier"], CultureInfo.InvariantCulture, out var tier))
            {
                audit.Require(tier <= HalfWayTier, enemy.Place,
                    $"enemy {code} is met in the one-to-one or the tournament arena, which are for a team half-way through the story, so its tier is at most {HalfWayTier}");
            }
        }
    }
}
