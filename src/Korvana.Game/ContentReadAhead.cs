using Korvana.Game.Acquisition;
using Korvana.Game.Launch;
using Korvana.Game.Story;

namespace Korvana.Game;

/// <summary>
/// Reads the screens' content files on a background thread while the title shows, so that no screen pays for reading its
/// file the first time it opens. A file that cannot be read is left for its screen, which reports it.
/// </summary>
internal static class ContentReadAhead
{
    public static Task Start(ContentFolder content) => Task.Run(() =>
    {
        Action[] reads =
        [
            () => DrawContent.Of(content),
            () => Tournament.Of(content),
            () => SpecialEnemies.Of(content),
            () => StoryBook.Of(content),
            () => Comics.Of(content),
            () => Sagas.Of(content),
            () => Arenas.Of(content),
            () => Raid.Of(content),
            () => Wishes.Of(content),
            () => NpcConversation.Of(content),
            () => content.Yaml<Intro>(Intro.File),
            () => content.Yaml<Dictionary<string, MapPlace>>(MapPlace.File),
            () => content.Yaml<Dictionary<string, TowerGround>>(Tower.File),
            () => content.Yaml<Dictionary<string, TimeTravelGround>>(TimeTravelGround.File),
            () => content.Yaml<Dictionary<string, ChallengeGround>>(ChallengeGround.File),
        ];
        foreach (var read in reads)
        {
            try
            {
                read();
            }
            catch (ContentException)
            {
                // Its screen reads it again and reports the fault.
            }
        }
    });
}
