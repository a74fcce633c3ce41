using Korvana.Game.Story;

namespace Korvana.Dev;

/// <summary>A duel that the tall grass of a map brings out, over the map, and the map again once it is left.</summary>
public sealed class MapDuelTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Open(Telas.Planeta_Humano_01);
        game.Wait(1);
        var map = (MapView)game.Stage.ScreenView!;
        var grass = map.World.Encounters[0];
        game.Dice.Script(0, 0, 10);
        map.Leader.Position = new SKPoint(grass[0] + grass[2] / 2, grass[1] + grass[3] / 2);
        game.Wait(1.2);
        shoot("MapDuel_Open");
        game.Session.Dados_Batalha._Inimigo.HP = 1;
        game.Turn("Skill");
        game.Wait(1);
        shoot("MapDuel_Won");
        game.Press("sairBattle");
        game.Wait(.5);
        shoot("MapDuel_Left");
    }
}
