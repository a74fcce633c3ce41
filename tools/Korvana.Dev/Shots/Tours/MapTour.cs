namespace Korvana.Dev;

/// <summary>The meeting on Earth's map and its gift, a fight standing on a map, the tips, travel, and the two ticket arenas.</summary>
public sealed class MapTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Arrange(saves => saves.Main.SetItem(49, 0, Accounts.Guests));
        game.Open(Telas.Planeta_Humano_01);
        game.Press("Open");
        for (var step = 0; step < 7; step++)
        {
            game.Press("ConversaNerisca");
        }

        Shoot("Map_Meeting");
        for (var step = 7; step < 17; step++)
        {
            game.Press("ConversaNerisca");
        }

        Shoot("Map_Gift");
        game.Press("OK");
        game.Press("Offer");
        Shoot("Map_Fight");
        game.Press("Not now");
        game.Press("ConversarBattle");
        Shoot("Map_Talk");
        game.Press("Bye");
        game.Press("viajar");
        Shoot("Map_Travel");

        game.Dice.Script(5);
        game.Open(Telas.Planeta_Dremmar);
        Shoot("Map_Tips");

        void Shoot(string name)
        {
            game.Wait(1.2);
            shoot(name);
        }
    }
}
