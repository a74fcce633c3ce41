namespace Korvana.Game.Launch;

/// <summary>The fights of a planet screen: one card for each fighter who stands there, and one for a roaming foe.</summary>
public sealed class PlanetFights(GameContext game, PlanetView view, FightingGround planet) : Controller(game)
{
    private const string RoamingNote = "One of ten";

    private readonly List<Action> refreshes = [];
    private Escolha_Luta? escolha;
    private Fight? chosen;

    protected override void Load()
    {
        var points = Attach(new verificaQtdePontos(Game, view.Points));
        escolha = Attach(new Escolha_Luta(Game, view.Dialog));
        foreach (var fight in planet.Fights)
        {
            var card = Add(new FightOrder(Loader.Generic, fight));
            card.Runs(() => escolherLuta(card, fight));
        }

        Attach(new Escolha_LutaHistoria(Game, Add(new FightOrder(Loader.Map, planet.Roaming), RoamingNote), planet.Roaming));
        refreshes.Add(() => view.Opponent.Show(Game.Preview(new FightOrder(Loader.Generic, chosen ?? planet.Fights[0]))));
        refreshes[^1]();
        points.Changed += () => refreshes.ForEach(refresh => refresh());
    }

    /// <summary>Shows the opponent, and offers the fight.</summary>
    private void escolherLuta(OpponentCard card, Fight fight)
    {
        foreach (var other in view.Cards.OfType<OpponentCard>())
        {
            other.Chosen = other == card;
        }

        chosen = fight;
        view.Opponent.Show(Game.Preview(new FightOrder(Loader.Generic, fight)));
        escolha!.Offer(fight);
    }

    /// <summary>A card that shows its fight as the difficulty makes it.</summary>
    private OpponentCard Add(FightOrder order, string? note = null)
    {
        var card = view.Cards.Add(new OpponentCard().Sized(height: 236));
        refreshes.Add(() =>
        {
            if (Game.Preview(order) is { } preview)
            {
                card.Show(preview, note);
            }
        });
        refreshes[^1]();
        return card;
    }
}
