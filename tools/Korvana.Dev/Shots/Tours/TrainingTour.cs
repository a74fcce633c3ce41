/*
 * Drives the game through the time room, the master and four special screens, and gives shoot a
 * picture name at each state to record. The steps form one session, so their order matters: a
 * press acts on what earlier steps left behind, including saved goods, skipped time and the
 * offline switch. Open and Show wait after acting, so that the picture comes after the wait.
 */
namespace Korvana.Dev;

/// <summary>The time room choosing, running, collected and offline; the master at each price level and the special screens.</summary>
public sealed class TrainingTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Arrange(saves => saves.Main.SetItem(3, 12));
        Open(Telas.PersonagemSalaTempo(1));
        Show("escolha#4", "Room_Short");
        Show("escolha#2", "Room_Chosen");
        Show("selecaoEscolhas", "Room_Running");
        Show("chamarTermino", "Room_NotFinished");
        game.Press("Fechar");
        // Without this skip the next press of chamarTermino would meet a run that is still going,
        // as it did for Room_NotFinished.
        game.Time.Skip(TimeSpan.FromHours(3));
        Open(Telas.PersonagemSalaTempo(1));
        Show("chamarTermino", "Room_Collected");

        Open(Telas.PersonagemSalaTempo(5));
        Show("escolha#1", "Room_SecondLine");
        Show("selecaoEscolhas", "Room_SecondLine_Running");
        game.Time.Offline = true;
        Open(Telas.PersonagemSalaTempo(5));
        shoot("Room_Offline");
        game.Time.Offline = false;

        Open(Telas.PersonagemTreino(1));
        foreach (var level in Enumerable.Range(1, 5))
        {
            Show($"escolha#{level}", $"Master_Level{level}");
        }

        Show("escolha#2", "Master_Normal");
        Show("selecaoEscolhas", "Master_Done");
        Open(Telas.PersonagemTreino(4));
        Show("escolha#4", "Master_SecondLine");

        game.Arrange(saves =>
        {
            saves.Main.Grant(Goods.Item(75, 30), Goods.Item(86, 4), Goods.Item(82, 300), Goods.Item(32, 1000));
            // The with expression makes a changed copy, so the fighter has to be stored back in
            // slot 1.
            saves.Main.StoreSlot(1, saves.Main.LoadSlot(1).Fighter with { Points = 1200 });
        });
        foreach (var screen in new[] { Telas.Personagem_01_EVENTO, Telas.Personagem_01_Ultra, Telas.Personagem_01_Warden, Telas.Personagem_01_Renegade })
        {
            Open(screen);
            shoot(screen["Tela_".Length..]);
        }

        // Acts on the screen that the loop opened last, so Personagem_01_Renegade must stay at the
        // end of the array.
        Show("escolhaRenegadePower", "Personagem_01_Renegade_Done");

        void Open(string screen)
        {
            game.Open(screen);
            game.Wait(1);
        }

        void Show(string control, string picture)
        {
            game.Press(control);
            game.Wait(1);
            shoot(picture);
        }
    }
}
