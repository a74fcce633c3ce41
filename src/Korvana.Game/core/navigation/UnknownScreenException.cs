namespace Korvana.Game.Core;

/// <summary>A way leads to a screen name that is in no table, most likely mistyped.</summary>
public sealed class UnknownScreenException(string name) : Exception($"There is no screen named '{name}'.")
{
    public string Name { get; } = name;
}
