/*
 * Reaches fights through the screens that offer them, then sets session values or the story marker
 * by hand to bring up states that normally need long play. Values are written before the screen
 * that shows them is opened.
 */
namespace Korvana.Dev;

/// <summary>The boss, a planet's fight, the challengers, a refused arena, the infinity prize and the intro.</summary>
public sealed class LaunchTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        // Needs no Open, since a tour starts at the hub.
        game.Press("btBossBattle");
        Shoot("Launch_Boss");

        game.Open(Telas.Planeta_Humano_01);
        game.Press("Offer#4");
        Shoot("Launch_Planet");

        (game.Session.Dados.contaBattle, game.Session.Mode.somandoWarden) = (50, 100);
        game.Open(Telas.Hesdrom);
        Shoot("Launch_Challenger");
        game.Open(Telas.TimeWarden);
        Shoot("Launch_Warden");

        game.Open(Telas.Battle_Arena);
        game.Press("chamarLuta");
        Shoot("Launch_Shortage");

        (game.Session.Mode.ganhouBattleInfinity, game.Session.Mode.aumentaForca) = (true, 37);
        game.Open(Telas.Infinity_Battle);
        Shoot("Launch_Prize");

        // The marker must be stored before the hub opens, as the intro depends on it.
        game.Arrange(saves => saves.Main.SetStoryMarker(StoryMarker.Encerrado));
        game.Open(Telas.Principal);
        Shoot("Intro_0");
        // Intro_0 is shot before any press, so the intro gives LastStep + 1 pictures.
        for (var step = 1; step <= Korvana.Game.Launch.Dialogos.LastStep; step++)
        {
            game.Press("SelecionarConversa");
            Shoot($"Intro_{step}");
        }

        void Shoot(string name)
        {
            game.Wait(1.2);
            shoot(name);
        }
    }
}
