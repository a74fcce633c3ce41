/*
 * Builds the screens on which the player pays goods for a prize. The fixed-offer screens pair a
 * Stall, which sets the look and the top bar, with offers made from the game's content, and hand
 * both to Of, which joins an OfferView to a Usar_Premium controller. Krovel, Evento and Loja keep
 * that view but bring a subclass of the controller, while Caminho brings a view and a controller
 * of its own.
 */
namespace Korvana.Game.Acquisition;

/// <summary>Puts each screen of offers together from its look, its table and its controller.</summary>
public static class AcquisitionScreens
{
    private const int Seer = 147;
    private const int TeaBrewer = 591;
    private const int Busker = 159;
    private const int Quartermaster = 366;
    private const string Away = "Nobody is here today. Try another offer!";

    /// <summary>
    /// Pools given by the caller take the place of the content's own; null falls back to the
    /// content.
    /// </summary>
    public static Screen Premium(GameContext game, Personagem_Premium? pools = null) =>
        Of(game, new Stall("Premium Draws", "Santuario", "Draw", "draws", Seer, Away), Offers.Premium(pools ?? Content(game).Premium));

    /// <summary>
    /// The trailing 87 and 115 fill Stall.Stock: item codes whose held counts the top bar shows.
    /// </summary>
    public static Screen GanhaPerso(GameContext game) =>
        Of(game, new Stall("Item Draws", "Mestre", "Trade", "swap", Seer, Away, 87, 115), Offers.GanhaPerso(Content(game).Premium));

    public static Screen GanhaItens(GameContext game)
    {
        const string Greeting = "Bring me what grows along the road and I will brew it. One pot serves all three of your fighters.";
        return Of(game, new Stall("Attribute Boosts", "Dojo", "Brew", "points", TeaBrewer, Greeting, 108), Offers.GanhaItens());
    }

    public static Screen GanhaBattle(GameContext game) =>
        Of(game, new Stall("Medal Exchange", "Sacrificio", "Exchange", "swap", Seer, Away, 17), Offers.GanhaBattle(Content(game).Medals));

    public static Screen Krovel(GameContext game) => Screen.Of(
        new OfferView(game, new Stall("Krovel's Villains", "Krovel", "Summon", "skull", Krovel_Ganho.Krovel, Away)),
        view => new Krovel_Ganho(game, view, Offers.Krovel(Content(game))));

    public static Screen Evento(GameContext game)
    {
        const string Greeting = "Roll up, roll up! Your spare capture balls for a bundle, and not even I know what is inside.";
        var stall = new Stall("Event Exchange", "Evento", "Exchange", "gift", Busker, Greeting, Offers.CaptureBall, Offers.FestivalLantern);
        return Screen.Of(new OfferView(game, stall), view => new GanhaItemPadrao(game, view, Offers.GanhaItemPadrao(Content(game).Event)));
    }

    /// <summary>
    /// No offers are passed here, because the controller reads them from the save one page at a
    /// time.
    /// </summary>
    public static Screen Loja(GameContext game) => Screen.Of(
        new OfferView(game, new Stall("Fighter Shop", "Loja", "Hire", "shop", Quartermaster, Away)),
        view => new Compra_Personagens(game, view));

    public static Screen Caminho(GameContext game) =>
        Screen.Of(new RoadView(game), view => new Andar_Caminho_Serpente(game, view, Offers.Walk(Content(game).Road)));

    private static DrawContent Content(GameContext game) => DrawContent.Of(game.Host.Content);

    /// <summary>
    /// The offers are built before the screen is, and the controller gets the very view that
    /// Screen.Of hands to the lambda.
    /// </summary>
    private static Screen Of(GameContext game, Stall stall, Offer[] offers) =>
        Screen.Of(new OfferView(game, stall), view => new Usar_Premium(game, view, offers));
}
