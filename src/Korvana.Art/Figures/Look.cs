using System.Collections.Immutable;

namespace Korvana.Art.Figures;

/// <summary>What one fighter is made of: pieces from the wardrobe, and settings such as colours, stance and size.</summary>
internal sealed record Look(Wardrobe Wardrobe, string Place, ImmutableList<Piece> Pieces, ImmutableDictionary<string, string> Settings)
{
    private const int LongestAlias = 8;

    public static Look Bare(Wardrobe wardrobe) => new Look(wardrobe, "", [], ImmutableDictionary<string, string>.Empty).With("", ["doll"]);

    /// <summary>Applies words in turn: "name" puts a piece on, "-name" takes a piece or a group off, "key=value" sets a setting.</summary>
    public Look With(string place, IEnumerable<string> words) =>
        words.Aggregate(this with { Place = place }, (look, word) => look.With(word));

    public bool Wears(string name) => Pieces.Exists(piece => piece.Name == name || piece.Group == name);

    public float Number(string setting) => ShapeReader.Number(Settings[setting]);

    /// <summary>A colour by setting, paint name or hex, with changes after dots: "skin.shade".</summary>
    public SKColor Tone(string tone) => Tone(tone, 0);

    private SKColor Tone(string tone, int aliases)
    {
        var words = tone.Split('.');
        var colour = Settings.TryGetValue(words[0], out var alias) && aliases < LongestAlias ? Tone(alias, aliases + 1)
            : Wardrobe.Paints.TryGetValue(words[0], out var paint) || SKColor.TryParse(words[0], out paint) ? paint
            : throw new ContentException(Place, $"'{tone}' is not a colour");
        return words.Skip(1).Aggregate(colour, (plain, change) => change switch
        {
            "shade" => plain.Shade(),
            "tint" => plain.Tint(),
            "pale" => plain.Tint(.68f),
            "gleam" => plain.Gleam(),
            "ink" => plain.Mix(Pen.Ink, .6f),
            "blush" => plain.Mix(Colours.Rgb(0xff5a6a), .3f),
            _ => throw new ContentException(Place, $"'{change}' is not a way to change a colour"),
        });
    }

    private Look With(string word)
    {
        if (word.Split('=') is [var key, var value])
        {
            return this with { Settings = Settings.SetItem(key, value) };
        }

        if (word.After("-") is { } unwanted)
        {
            return this with { Pieces = Pieces.RemoveAll(piece => piece.Name == unwanted || piece.Group == unwanted) };
        }

        var added = Wardrobe.Find(word) ?? throw new ContentException(Place, $"there is no piece called '{word}'");
        return (this with { Pieces = Pieces.RemoveAll(added.Displaces).Add(added) }).With(Place, added.Words);
    }
}
