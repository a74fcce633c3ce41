namespace Korvana.Dev;

/// <summary>The title's offer of the last good copy, when a save file is found damaged, and when both are.</summary>
public sealed class TitleTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Saves.SairDoServer();
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFiles.MainName), "scribbles");
        game.Restart();
        game.Wait(1);
        shoot("Title_DamagedSave");

        game.Saves.SairDoServer();
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFiles.SecondName), "scribbles");
        game.Restart();
        game.Wait(1);
        shoot("Title_BothSavesDamaged");
    }
}
