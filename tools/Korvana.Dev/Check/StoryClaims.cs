/*
 * Walks the story content and claims the enemies, fighters and pictures it names, along with the
 * sizes and positions that the game's rules count on. Chapters are measured against ChapterRules,
 * and sagas, random fights and map stands go through the shared Fight check. Comics are checked
 * page by page and panel by panel. The gifts of the conversation are reported as grants, which
 * gives those items a source.
 */
using Korvana.Game.Story;

namespace Korvana.Dev;

/// <summary>What the chapters, comics, sagas and maps refer to, and whether the chapters' draws find an episode.</summary>
internal static class StoryClaims
{
    public static void Chapters(Audit audit)
    {
        var chapters = StoryBook.Of(audit.Content).Chapters;
        audit.Require(chapters.Length == ChapterRules.Terms.Count, StoryBook.File, $"it needs {ChapterRules.Terms.Count} chapters");
        foreach (var (index, chapter) in chapters.Index())
        {
            var place = $"{StoryBook.File}: {chapter.Title}";
            // Chapters are numbered from 1 and the index from 0. If the first chapter's reach were
            // 12, its list would need at least 12 episodes.
            var reach = ChapterRules.Reach(index + 1);
            audit.Require(chapter.Episodes.Length >= reach, place, $"the draws reach entry {reach}");
            // Only a fight's code is claimed as an enemy; the backdrops and pictures below are
            // claimed for every episode.
            audit.Refers(place, CatalogueFile.Enemies, chapter.Episodes.Where(episode => episode.IsFight).Select(episode => episode.Code));
            audit.Pictures(place, chapter.Episodes.Select(episode => Paths.Backdrop(episode.Backdrop)));
            audit.Pictures(place, chapter.Episodes.Select(episode => episode.Picture));
        }

        foreach (var saga in Sagas.Of(audit.Content))
        {
            audit.Fight($"{Sagas.File}: {saga.Title}", saga);
        }
    }

    public static void Comics(Audit audit)
    {
        foreach (var (number, comic) in Game.Story.Comics.Of(audit.Content).Index())
        {
            foreach (var (page, shown) in comic.Pages.Index())
            {
                var place = $"{Game.Story.Comics.File}: {comic.Title}, page {page + 1}";
                audit.Require(shown.Panels.Length is >= 1 and <= 4, place, "a page holds one to four panels");
                foreach (var panel in shown.Panels)
                {
                    audit.Pictures(place, Paths.Backdrop(panel.Backdrop));
                    audit.Refers(place, CatalogueFile.Fighters, panel.Cast.Select(actor => actor.Fighter));
                    // By is an index into the panel's cast: with two in the cast, 0 and 1 pass and
                    // 2 fails. A panel with no balloons passes.
                    audit.Require(panel.Says.All(say => say.By >= 0 && say.By < panel.Cast.Length), place, "a balloon names no one in the cast");
                }
            }

            // The loop above does nothing for a comic without pages, so that case needs a claim of
            // its own.
            audit.Require(comic.Pages.Length > 0, $"{Game.Story.Comics.File}: comic {number + 1}", "it has no pages");
        }
    }

    public static void Maps(Audit audit)
    {
        foreach (var planet in Planets.All)
        {
            var map = MapPlace.Of(audit.Content, planet.Map);
            var place = $"{MapPlace.File}: {planet.Map}";
            audit.Pictures(place, Paths.Backdrop(map.Backdrop));
            audit.Require(map.Random.codInimigo.Length == 10, place, "the random fight needs ten enemies");
            audit.Fight(place, map.Random);
            Array.ForEach(map.Fights, stand => audit.Fight(place, stand.Fight));
            // A map may lack its tips or gift character; OfType drops the nulls before the
            // fighters are read.
            MapCharacter[] characters = [.. map.Talks, .. new[] { map.Tips, map.Gift }.OfType<MapCharacter>()];
            audit.Refers(place, CatalogueFile.Fighters, characters.Select(who => who.Fighter));
            // The start is turned into a spot and tested against the area of each obstacle, so
            // moving either one in the content can break this.
            audit.Require(Walking.Free(MapPlace.Spot(map.Start), [.. map.Obstacles.Select(MapPlace.Area)]), place, "the leader starts in the way");
        }

        var steps = NpcConversation.Of(audit.Content).Steps;
        // Each step's portrait is claimed, but its picture is optional and nulls are dropped.
        audit.Pictures(NpcConversation.File, steps.Select(step => step.Portrait).Concat(steps.Select(step => step.Picture).OfType<string>()));
        audit.Grants(NpcConversation.File, [.. Dialogos_fase_001.Gifts]);
    }
}
