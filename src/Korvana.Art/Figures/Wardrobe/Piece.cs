namespace Korvana.Art.Figures;

/// <summary>Something a doll can wear or be: a body plan, a head, a hat, a preset of colours.</summary>
/// <param name="Group">A look holds one piece of each group, and any number of extras.</param>
/// <param name="Words">The pieces and settings that it brings along.</param>
/// <param name="Slots">What it draws at each named place of the doll.</param>
internal sealed record Piece(string Place, string Group, string Name, string[] Words, IReadOnlyDictionary<string, Action<Doll>> Slots)
{
    public bool Displaces(Piece other) => Name == other.Name || (Group == other.Group && Group is not ("extra" or "preset"));
}
