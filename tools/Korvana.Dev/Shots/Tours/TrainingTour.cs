namespace Korvana.Dev;

/// <summary>The time room choosing, running, collected and offline; the master at each price level and the special screens.</summary>
public sealed class TrainingTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        Open(Telas.PersonagemSalaTempo(1));
        Show("escolha#4", "Room_Short");
        Show("escolha#2", "Room_Chosen");
        Show("selecaoEscolhas", "Room_Running");
        Show("chamarTermino", "Room_NotFinished");
        game.Press("Fechar");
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
