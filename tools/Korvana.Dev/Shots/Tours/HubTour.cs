/*
 * Opens panel after panel from the hub, each through Panel, which presses a button, shoots and
 * leaves with Escape. Scores and achievements are reported before their panels open, and the
 * registration comes last because it changes the story marker.
 */
namespace Korvana.Dev;

/// <summary>The hub's menus, the game service's panels, a claim and the registration.</summary>
public sealed class HubTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        // The names are copied to a list first, as opening a panel may change the controls being
        // read.
        foreach (var menu in game.Sight.Controls.Select(control => control.Name).Where(name => name.StartsWith("abrir")).ToList())
        {
            // The prefix is cut off, so "abrirEquipe" is saved as "Hub_Equipe".
            Panel(menu, "Hub_" + menu["abrir".Length..]);
        }

        Panel("Pausar", "Hub_Pause");
        game.Game.Services.ReportProgress(Achievement.Tutorial);
        game.Game.Services.IncrementAchievement(Achievement.Collector, 90);
        Array.ForEach([4, 17, 9], score => game.Game.Services.ReportScore(Leaderboard.Arena, score));
        game.Go("entrarRanking");
        Panel("exibirTodosRanks", "Hub_Leaderboards");
        Panel("exibirConquistas", "Hub_Achievements");
        game.Open(Telas.Recompensa_Diaria);
        game.Wait(1);
        Panel("aumentaRecompensaDiaria", "Hub_Claim");

        game.Arrange(saves => saves.Main.SetStoryMarker(StoryMarker.Encerrado)).Open(Telas.Inicial);
        Panel("Logar", "Hub_Registration");

        void Panel(string button, string name)
        {
            game.Press(button);
            game.Wait(1);
            shoot(name);
            game.Key(Key.Escape);
        }
    }
}
