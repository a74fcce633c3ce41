namespace Korvana.Game.Core;

/// <summary>What the desktop program or the Dev tool gives the game to run on.</summary>
/// <param name="Folder">The data folder, held for as long as the game runs.</param>
public sealed record Host(FolderHold Folder, IResourceSource Resources, IPlatform Platform, ILogger Log)
{
    public string DataFolder => Folder.Path;

    public ContentFolder Content { get; init; } = ContentFolder.Packaged;

    public Dice Dice { get; init; } = new(new Random());

    /// <summary>In place of the time server of the settings.</summary>
    public INetworkTime? NetworkTime { get; init; }

    /// <summary>Whether each save waits for the disk.</summary>
    public bool DurableSaves { get; init; } = true;
}

/// <summary>The system around the window.</summary>
public interface IPlatform
{
    void OpenUrl(string address);

    void Quit();
}

/// <summary>The game cannot start. The message is meant for the player and names the file or argument at fault.</summary>
public sealed class StartException(string message) : Exception(message);
