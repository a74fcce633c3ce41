namespace Korvana.Dev;

/// <summary>
/// The title's offer of the last good copy, when a save file is found damaged, when both are, and when a note of a switch of
/// the saves is not the game's.
/// </summary>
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

        game.Saves.SairDoServer();
        File.WriteAllText(Path.Combine(game.DataFolder, "korvana.switch"), $"keep\n{SaveFiles.SecondName}\t{SaveFiles.MainName}\nend\n");
        game.Restart();
        game.Wait(1);
        shoot("Title_ForeignSwitchNote");
    }
}
