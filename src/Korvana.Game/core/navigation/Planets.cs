namespace Korvana.Game.Core;

/// <param name="Icon">A resource path.</param>
/// <param name="Map">The screen of its map.</param>
public sealed record Planet(int Code, string Name, string Icon, string Map);

/// <summary>The four home planets, and the rank that each journey needs.</summary>
public static class Planets
{
    public static readonly Planet Terra = new(0, "Terra", "Mapa/human_Icon", Telas.Planeta_Humano_01);
    public static readonly Planet Murvat = new(1, "Murvat", "Mapa/murvat_Icon", Telas.Planeta_Murvat);
    public static readonly Planet Dremmar = new(2, "Planeta Dremmar", "Mapa/dremmar_Icon", Telas.Planeta_Dremmar);
    public static readonly Planet Bravok = new(3, "Exército Bravok", "Mapa/tebrosk_Icon", Telas.Planeta_Alien);

    public static IReadOnlyList<Planet> All { get; } = [Terra, Murvat, Dremmar, Bravok];

    /// <summary>An unknown code counts as Bravok's army.</summary>
    public static Planet Of(int code) => All.ElementAtOrDefault(code) ?? Bravok;

    /// <summary>The same in both directions.</summary>
    public static Rank Need(Planet from, Planet to) => Ranks.All[(Math.Min(from.Code, to.Code), Math.Max(from.Code, to.Code)) switch
    {
        (0, 1) or (2, 3) => 1,
        (0, 2) or (1, 3) => 2,
        (0, 3) or (1, 2) => 4,
        _ => 0,
    }];
}
