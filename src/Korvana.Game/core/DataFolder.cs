namespace Korvana.Game.Core;

/// <summary>Where the saves, preferences, settings and log are kept.</summary>
public static class DataFolder
{
    /// <summary>The system's usual place for one user's data.</summary>
    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Korvana");

    /// <summary>Makes the folder if need be and starts the log in it, which proves that it can be written.</summary>
    public static LogFile OpenLog(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return LogFile.Open(Path.Combine(folder, "korvana.log"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException(
                $"The game could not write to its data folder {folder}, so it did not start and changed nothing: make the folder writable, "
                + "or start the game with --data and another folder.");
        }
    }
}
