namespace Korvana.Game.Core;

/// <summary>A save file could not be read or written. The message is meant for the player.</summary>
public sealed class SaveException(string file, string problem, Exception? cause = null) : Exception($"Could not use {file}: {problem}", cause)
{
    public SaveException(string file, Exception cause)
        : this(file, cause.Message, cause)
    {
    }
}

/// <summary>An action that cannot be done as things stand, such as one that costs too much. The message tells the player why.</summary>
public sealed class Refusal(string reason) : Exception(reason);
