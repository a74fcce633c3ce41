namespace Korvana.Art.Figures;

/// <summary>A fighter of the catalogue, as far as pictures care.</summary>
internal sealed record Character(int Code, string Line, int Form, string People, string Kind, int Rarity);

/// <summary>Who the codes are and how they look. The files are read when first needed.</summary>
internal sealed class Cast(ContentFolder content)
{
    private const string Fighters = "catalogue/fighters.csv", Looks = "art/looks.csv";
    private const float GrowthPerForm = .03f;
    private const int HaloRarity = 6;

    /// <summary>The settings that the words of a look's "colours" cell go to, in order; a dot leaves one as it is.</summary>
    private static readonly string[] Palette = ["skin", "hair", "main", "trim", "legs", "glow"];

    private readonly Lazy<Look> bare = new(() => Look.Bare(new Wardrobe(content)));

    private readonly Lazy<ILookup<string, ContentRow>> looks = new(() => content.Table(Looks).ToLookup(row => row["line"]));

    private readonly Lazy<Dictionary<int, Character>> fighters = new(() => content.Table(Fighters)
        .Select(row => new Character(row.Int("code"), row["line"], row.Int("form"), row["people"], row["kind"], row.Int("rarity")))
        .ToDictionary(character => character.Code));

    private readonly Lazy<Dictionary<int, int>> enemies = new(() => FighterColumn(content, "catalogue/enemies.csv"));
    private readonly Lazy<Dictionary<int, int>> cards = new(() => FighterColumn(content, "catalogue/cards.csv"));

    public Character? Fighter(int? code) => code is { } known ? fighters.Value.GetValueOrDefault(known) : null;

    public Character? Enemy(int? code) => Through(enemies, code);

    public Character? Card(int? code) => Through(cards, code);

    /// <summary>The first form of a line.</summary>
    public Character First(string line) => fighters.Value.Values.Where(fighter => fighter.Line == line).MinBy(fighter => fighter.Form)
        ?? throw new ContentException(Fighters, $"there is no line called '{line}'");

    /// <summary>The marks of the fighter's people, the body of its kind, then the rows of its line up to its form.</summary>
    public Look LookOf(Character who)
    {
        if (!looks.Value[who.Line].Any(row => row.Int("form") == who.Form))
        {
            throw new ContentException(Looks, $"form {who.Form} of '{who.Line}' has no look");
        }

        var body = bare.Value.With(Fighters, [who.People, who.Kind, $"growth={1 + GrowthPerForm * (who.Form - 1)}"]);
        body = who is { Form: > 1, Rarity: >= HaloRarity } ? body.With(Fighters, ["halo"]) : body;
        return looks.Value[who.Line].Where(row => row.Int("form") <= who.Form).Aggregate(body, Dress);
    }

    private static Look Dress(Look look, ContentRow row)
    {
        var colours = Palette.Zip(row.Words("colours")).Where(pair => pair.Second != ".").Select(pair => $"{pair.First}={pair.Second}");
        return look.With(row.Place, row.Words("pieces").Concat(colours));
    }

    private static Dictionary<int, int> FighterColumn(ContentFolder content, string file) =>
        content.Table(file).ToDictionary(row => row.Int("code"), row => row.Int("fighter"));

    private Character? Through(Lazy<Dictionary<int, int>> table, int? code) =>
        code is { } known && table.Value.TryGetValue(known, out var fighter) ? Fighter(fighter) : null;
}
