namespace Korvana.Game.Launch;

/// <summary>A map's button for a fight against one of its ten enemies.</summary>
/// <param name="map">Its enemies are the map's table; its rank cap is not used.</param>
public sealed class Escolha_LutaHistoria(GameContext game, Button button, Fight map) : Controller(game)
{
    /// <summary>Draws a place of the table, from 1. The first is a little likelier than the rest, the second a little less.</summary>
    public static int escolhaInimigos(Dice dice, ILogger log)
    {
        var roll = dice.Range(0, 101);
        log.LogInformation("INICIA RANDOM GRASS: {Roll}", roll);
        return Encounters.Pick(roll);
    }

    protected override void Load() => button.Runs(chamarLuta);

    private void chamarLuta()
    {
        var stamina = StoryGates.RollStamina(Dice);
        var enemy = map.codInimigo.ElementAtOrDefault(escolhaInimigos(Dice, Log) - 1);
        if (Game.StartFight(new FightOrder(Loader.Map, map with { codInimigo = [enemy], qtdeRank = null }) { StoryStamina = stamina }))
        {
            for (var place = 1; place <= Dados_Batalha.LongestLine; place++)
            {
                Session.Dados_Batalha._Inimigo_Cod[place] = map.codInimigo.ElementAtOrDefault(place - 1);
            }
        }
    }
}
