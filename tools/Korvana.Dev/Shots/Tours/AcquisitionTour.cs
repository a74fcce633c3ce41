/*
 * Walks one game through draws, boosts, exchanges and the serpent road, each step relying on the
 * screen and account the earlier ones left.
 */
namespace Korvana.Dev;

/// <summary>The prize lists, a refusal, each kind of result, Krovel's wait and the walk down to its chest.</summary>
public sealed class AcquisitionTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Open(Telas.Premium);
        Shoot("Draw_Refused", 1, "Midwinter", "Draw");
        Shoot("Draw_Prizes", 5, "Silver Moon", "See all");
        game.Press("Close");

        // The account is swapped before the screen opens, and the later pictures use it too.
        game.Arrange(TestAccounts.NearOverflow).Open(Telas.GanhaItens);
        Shoot("Boost_Rich", 1, "Star Elixir");
        Shoot("Boost_Result", 1, "Brew");
        game.Open(Telas.Evento);
        Shoot("Event_Result", 1, "Exchange");
        game.Open(Telas.Krovel);
        Shoot("Krovel_Wait", 2, "Lantern Night", "Summon");
        // With no presses this only lets time run on: the reveal is taken 2 + 5 = 7 seconds after
        // Summon.
        Shoot("Krovel_Reveal", 5);
        game.Open(Telas.Loja_002);
        Shoot("Shop_Page", 1, "Page 3", "escolher#11");

        game.Open(Telas.Caminho_Serpente);
        Shoot("Road_Prizes", 3, "Prizes");
        Shoot("Road_Walk", 9, "Close", "Walk");
        Shoot("Road_Chest", 3);

        // Presses run in order with no wait between them, and the seconds count from the last one.
        void Shoot(string name, double seconds, params string[] presses)
        {
            Array.ForEach(presses, game.Press);
            game.Wait(seconds);
            shoot("Acquisition_" + name);
        }
    }
}
