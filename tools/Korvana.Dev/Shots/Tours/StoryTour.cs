/*
 * Opens the story screen twice, with another story marker the second time, and turns the pages of
 * one comic on each visit.
 */
namespace Korvana.Dev;

/// <summary>The story screen with a chapter chosen, an episode drawn, and the pages of two comics.</summary>
public sealed class StoryTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Open(Telas.Historia_Nova);
        game.Choose("escolhas", 4);
        Shoot("Story_Chapter");
        game.Press("historias");
        Shoot("Story_Comic_Cover");
        // The cover is already shot, so each press comes before its picture and page 1 is the
        // first after the cover.
        for (var page = 1; page <= 3; page++)
        {
            game.Press("chamarHistoria");
            Shoot($"Story_Comic4_{page}");
        }

        game.Press("fecharHistoria");
        game.Press("verificaTreino");
        // Shorter than the 1.2 seconds of Shoot, to catch the episode soon after the press.
        game.Wait(.3);
        shoot("Story_Episode");

        // Stored before the screen is opened again, so that it is built with the new marker.
        game.Arrange(saves => saves.Main.SetStoryMarker(StoryMarker.Dialogo(1)));
        game.Open(Telas.Historia_Nova);
        game.Choose("escolhas", 1);
        game.Press("historias");
        for (var page = 1; page <= 4; page++)
        {
            game.Press("chamarHistoria");
            Shoot($"Story_Comic1_{page}");
        }

        void Shoot(string name)
        {
            game.Wait(1.2);
            shoot(name);
        }
    }
}
