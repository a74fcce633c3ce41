/*
 * Puts a wait between the passed gate and the settlement: Accept shows the summoning panel, and
 * only when the time is up does the base class pay, draw and show the prize.
 */
namespace Korvana.Game.Acquisition;

/// <summary>Krovel's draws, each of which takes him three seconds to summon.</summary>
public sealed class Krovel_Ganho(GameContext game, OfferView view, Offer[] offers) : Usar_Premium(game, view, offers)
{
    public const int Krovel = 43;

    private const double SummoningSeconds = 3;

    private readonly Offer spoken = offers[0];
    private readonly SummoningPanel painelAguardar = view.Add(new SummoningPanel(Krovel));

    protected override void Accept(OfferPreview chosen)
    {
        painelAguardar.Show(SummoningSeconds);
        // The voice goes with the first offer of the screen alone.
        if (chosen.Offer == spoken)
        {
            Play(Paths.Voice(Krovel));
        }

        After(SummoningSeconds, () =>
        {
            painelAguardar.Hide();
            base.Accept(chosen);
        });
    }
}
