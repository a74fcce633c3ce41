/*
 * Goes through the tournament, a training tower, the arena, the raid and the wishes in one game.
 * States that would take many fights are written into the session or the account first, and the
 * screen is then opened, or opened again, to show them. Raids also script the dice before the
 * press that draws on them.
 */
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>The tournament's pages, a taunt, a prize, a tower's prize, the universe arena in a run, the raid's boss and capture, and a wish.</summary>
public sealed class TournamentTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        // Set before the screen opens, standing in for a rung just won, so that its prize comes up
        // first.
        game.Session.Mode.tipoResultadoBattle = BattleMode.FirstRung + 4;
        game.Open(Telas.Torneio);
        Shoot("Tournament_Prize");
        game.Press("OK");
        game.Press("Cups");
        Shoot("Tournament_Cups");
        game.Press("Christmas Fight");
        Shoot("Tournament_Christmas");
        game.Press("One to One");
        Shoot("Tournament_OneToOne");
        game.Press("Arenas");
        Shoot("Tournament_Arenas");
        game.Press("Ladder");
        game.Press("Rung 1");
        Shoot("Tournament_Locked");
        game.Press("Cups");
        game.Press("chamarLutaTorneio01");
        Shoot("Tournament_Taunt");
        // Lets what the taunt began come to rest before the session is changed and another screen
        // opened.
        game.Settle();

        game.Session.Mode.TrainingWins[Telas.Treino_Tirsen] = 2;
        game.Open(Telas.Treino_Tirsen);
        Shoot("Tower_Prize");
        game.Press("item02");
        Shoot("Tower_Taken");

        // Entering the arena below takes a ticket, so the account is given one first.
        game.Arrange(saves => saves.Main.SetItem(TournamentRules.ArenaTicket, 1));
        game.Open(Telas.Torneio);
        game.Press("Arenas");
        game.Go("EntrarTorneioArena");
        // Fetched only after the arena is entered, as the run edited below has to be the one in
        // play.
        var run = game.Session.InimigosTorneio;
        (run.Morte[3][2], run.Morte[9][5], run.InimigosUniversoMeuMorte[0]) = (true, true, true);
        (run.pontos, run.tempo, game.Session.Mode.qtdeMeusPerso) = (14, 41, 2);
        // Opened again so that the defeats, points and time just written are shown.
        game.Open(Telas.Torneio_Arena);
        game.Press("0565");
        Shoot("Arena_Run");
        (run.tempo, run.pontos) = (0, 23);
        // The same run with no time left, so the screen shows its end.
        game.Open(Telas.Torneio_Arena);
        Shoot("Arena_End");

        game.Arrange(saves => saves.Main.SetItem(34, 3000));
        game.Open(Telas.Raid);
        game.Dice.Script(105, 8);
        game.Press("usarPorItem");
        Shoot("Raid_Boss");
        game.Press("usarCaptureBall");
        // With the wait in Shoot the capture is pictured 8 + 1.2 = 9.2 seconds after the press.
        game.Wait(8);
        Shoot("Raid_Capture");
        game.Open(Telas.Raid);
        // The same two draws as before, then a third that turns the capture into the variant.
        game.Dice.Script(105, 8, RaidRules.VariantDraw);
        game.Press("usarPorItem");
        game.Press("usarCaptureBall");
        game.Wait(8);
        Shoot("Raid_Variant");
        game.Open(Telas.Raid);
        game.Press("abrirBossRush");
        Shoot("Raid_Rush");

        game.Open(Telas.Lumvira);
        game.Press("FazerPedido");
        Shoot("Lumvira_Wish");
        game.Press("OK");
        // Pressed after the first wish has been granted, so this one meets a refusal.
        game.Press("FazerPedido#7");
        Shoot("Lumvira_Short");

        void Shoot(string name)
        {
            game.Wait(1.2);
            shoot(name);
        }
    }
}
