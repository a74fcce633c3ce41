namespace Korvana.Tests;

public static class FullDisk
{
    /// <summary>
    /// From now on a change to the account needs more room than the main file may take, and fails as it does on a full disk;
    /// every other write still fits.
    /// </summary>
    public static Driver FillDisk(this Driver game)
    {
        game.Arrange(saves =>
        {
            saves.Main.Execute($"CREATE TABLE Enchimento (Bytes BLOB)");
            saves.Main.Execute($"CREATE TRIGGER enche AFTER UPDATE ON Conta BEGIN INSERT INTO Enchimento VALUES (zeroblob(262144)); END");
        });
        game.Arrange(saves => saves.Main.Execute($"PRAGMA main.max_page_count = 1"));
        return game;
    }
}
