/*
 * Answers resource paths that carry a fighter, enemy or card code, using Cast to find the
 * character. An unmatched or unknown code gives null, which lets the next pattern try; pictures
 * fall through to Tableaux at the end.
 */
namespace Korvana.Art.Figures;

/// <summary>The fighters: their moving figures, and every picture that shows one of them.</summary>
public sealed class FigureArt(ContentFolder content, IResourceSource backdrops) : IResourceSource
{
    private readonly Cast cast = new(content);

    public IFigure? FindFigure(string path) =>
        (cast.Fighter(path.Code("Batalha/Guerreiros/")) ?? cast.Enemy(path.Code("Batalha/Inimigos/"))) is { } who ? FigureOf(who) : null;

    /// <summary>
    /// Portraits get the look as a function, so it is only put together if they call it.
    /// </summary>
    public Picture? FindPicture(string path) =>
        Of(cast.Fighter(path.Code("Batalha/FaceGrande/Grande_Personagem_")), who => Portraits.Bust(who, () => cast.LookOf(who)))
        ?? Of(cast.Fighter(path.Code("Batalha/Personagem_", "_Parado_001")), who => FigureOf(who).PictureOf(Choreography.Standing))
        ?? Of(cast.Fighter(path.Code("Batalha/Personagem_", "_Defesa_001")), who => FigureOf(who).PictureOf(Choreography.Guarding))
        ?? Of(cast.Fighter(path.Code("Batalha/Fundo_")), who => Homeland.Of(who.People).Picture())
        ?? Of(cast.Card(path.Code("Cards/Card_")), who => Portraits.Card(who, () => cast.LookOf(who)))
        ?? new Tableaux(cast, backdrops).Find(path);

    private static Picture? Of(Character? who, Func<Character, Picture> picture) => who is null ? null : picture(who);

    /// <summary>
    /// Each call builds a new Figure, so drawn poses are kept only as long as the caller holds on
    /// to it.
    /// </summary>
    private Figure FigureOf(Character who) => new(cast.LookOf(who));
}
