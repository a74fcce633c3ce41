namespace Korvana.Game.Core;

/// <summary>Where the saves, preferences, settings and log are kept.</summary>
public static class DataFolder
{
    /// <summary>The system's usual place for one user's data.</summary>
    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Korvana");
}
