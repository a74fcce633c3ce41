namespace Korvana.Game.Core;

/// <summary>The team's six slots: 1 to 3 fight, 4 to 6 are the second line.</summary>
public static class Slots
{
    public const int Count = 6;
    public const int Leader = 1;

    public static IReadOnlyList<int> All { get; } = [1, 2, 3, 4, 5, 6];

    public static IReadOnlyList<int> FirstLine { get; } = [1, 2, 3];

    public static bool IsSecondLine(int slot) => slot > FirstLine.Count;
}
