namespace Korvana.Game;

public static class KorvanaGame
{
    /// <summary>Starts a game at the title screen. The host then steps and draws its stage.</summary>
    /// <param name="listen">Subscribes to the game's events before anything happens.</param>
    public static GameContext Start(Host host, Action<GameContext> listen)
    {
        ContentReadAhead.Start(host.Content);
        var game = new GameContext(host, ScreenTable.Names, ScreenTable.Make);
        listen(game);
        game.Screens.StartLoad(Telas.Inicial);
        game.Stage.Step(0);
        return game;
    }
}
