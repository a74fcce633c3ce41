/*
 * Steps through a trade and then a sacrifice, stopping at each question; the pictures of a screen
 * build on each other, so their order matters.
 */
namespace Korvana.Dev;

public sealed class ReserveTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Open(Telas.Troca_Personagem);
        Show("Reserve_Trade", "chamarSelecao#2");
        Show("Reserve_TradeQuestion", "debugar#3");
        game.Open(Telas.Sacrificio);
        Show("Reserve_Marks", "chamarSelecao#1", "escolherPersonagem#2", "escolherPersonagem#4", "escolherPersonagem#9");
        Show("Reserve_SacrificeQuestion", "abrirSacrificio");
        Show("Reserve_Sacrificed", "executar");

        void Show(string picture, params string[] presses)
        {
            // The wait comes after the last press, so the picture shows the state after all of
            // them.
            Array.ForEach(presses, game.Press);
            game.Wait(1);
            shoot(picture);
        }
    }
}
