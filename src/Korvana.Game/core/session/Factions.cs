namespace Korvana.Game.Core;

/// <summary>The two sides of time travel, as they are stored.</summary>
public static class Factions
{
    public const int None = 0;
    public const int Warden = 1;
    public const int Renegade = 2;

    public static string Title(int faction) => faction switch { Warden => "TIME WARDEN", Renegade => "TIME RENEGADE", _ => "" };
}
