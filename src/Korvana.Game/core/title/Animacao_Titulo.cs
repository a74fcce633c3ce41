/*
 * Adds up the frame times and shows the text at size 42 up to half a second, then at 45 until the
 * sum passes 1.02 and starts again from 0.
 */
namespace Korvana.Game.Core;

/// <summary>Makes a text pulse about once a second.</summary>
public sealed class Animacao_Titulo(GameContext game, Label aperte) : Controller(game)
{
    private double numero;

    protected override void Frame(double seconds)
    {
        numero += seconds;
        if (numero > 1.02)
        {
            numero = 0;
        }
        else
        {
            aperte.Style = aperte.Style.Sized(numero <= .5 ? 42 : 45);
        }
    }
}
