namespace Korvana.Game;

public static class KorvanaGame
{
    /// <summary>Starts a game at the title screen. The host then steps and draws its stage.</summary>
    public static GameContext Start(Host host)
    {
        DataFolder.Prepare(host.DataFolder);
        var game = new GameContext(host, ScreenTable.Make);
        game.Screens.StartLoad(Telas.Inicial);
        game.Stage.Step(0);
        return game;
    }
}
