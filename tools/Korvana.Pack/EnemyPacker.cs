/*
 * Turns the card and enemy rows of the catalogue into rows of CardsLista and Inimigos. An enemy's
 * strength starts from the tier curve, is scaled by the percentages of its build and is rounded to
 * three digits; rewards, skills and speech take that route or another default only where the
 * enemy's own cell is empty. References between tables go through KeyedTable, so an unknown key
 * stops the packing with the place that named it.
 */
namespace Korvana.Pack;

/// <summary>Fills the tables of enemies and of the cards that they drop.</summary>
public sealed class EnemyPacker(ContentFolder content, DraftDatabase database)
{
    /// <summary>The skill power for which the curve gives an enemy's attack.</summary>
    private const int CurveSkillPower = 100;

    private const int Planets = 4;

    private readonly TierCurve curve = new(content);
    private readonly KeyedTable fighters = new(content, "catalogue/fighters.csv");
    private readonly KeyedTable rarities = new(content, "catalogue/rarities.csv");
    private readonly KeyedTable skills = new(content, "catalogue/skills.csv");
    private readonly KeyedTable items = new(content, "catalogue/items.csv");
    private readonly KeyedTable cards = new(content, "catalogue/cards.csv");
    private readonly KeyedTable builds = new(content, "catalogue/enemy-builds.csv", "build");
    private readonly KeyedTable speech = new(content, "catalogue/speech.csv", "line");

    public void Pack()
    {
        foreach (var card in cards.Rows)
        {
            PackCard(card);
        }

        foreach (var enemy in content.Table("catalogue/enemies.csv"))
        {
            PackEnemy(enemy);
        }
    }

    private void PackCard(ContentRow card)
    {
        var fighter = fighters[card, "fighter"];
        var rarity = rarities[fighter, "rarity"];
        // An empty cell in the card's row falls back to the column of the same name in its
        // fighter's rarity.
        int Stat(string column) => (card[column] == "" ? rarity : card).Int(column);

        database.Insert(card.Place, "CardsLista", new
        {
            Card_Cod = card.Int("code"),
            Card_Nome = fighter["name"],
            Card_Foto = $"~/Cards/Card_{card.Int("code"):0000}.jpg",
            Card_Especial = fighter.Int("code"),
            Card_Hp = Stat("hp"),
            Card_Atk = Stat("attack"),
            Card_Def = Stat("defence"),
            Card_Valor = card.Int("copies"),
            Rank_Cod = rarity.Int("code"),
        });
    }

    private void PackEnemy(ContentRow enemy)
    {
        var fighter = fighters[enemy, "fighter"];
        var build = builds[enemy, "build"];
        // Build percentages are whole numbers: a curve value of 2000 with a build of 150 gives
        // 3000.
        double Bent(string column, string percent) => curve.At(enemy, column) * build.Int(percent) / 100;
        // A reward written in the enemy's row is taken as it stands, with no build percentage or
        // rounding. A computed one that is too large for an int is held at int.MaxValue instead of
        // wrapping round.
        int Reward(string column) => enemy[column] == "" ? int.CreateSaturating(Rounded(Bent(column, "reward"))) : enemy.Int(column);
        ContentRow Skill(string own, ContentRow usual) => enemy[own] == "" ? usual : skills[enemy, own];

        // Most loaders take the fighter's first skill whatever the enemy's row says, so that one sets the attack.
        var (skill, special) = (FirstOf(fighter, "skills"), FirstOf(fighter, "specials"));
        // The attack shrinks as the skill's power grows, so that their product stays on the curve:
        // a bent attack of 5000 with a skill of power 250 gives 5000 * 100 / 250 = 2000. PowerOf
        // rejects a power of zero or less before the division.
        var attack = Rounded(Bent("attack", "attack") * CurveSkillPower / PowerOf(skill, enemy));
        var (defence, hp) = (Rounded(Bent("defence", "defence")), Rounded(Bent("hp", "hp")));
        var says = enemy["says"] == "" ? speech[fighter, "line"]["says"] : enemy["says"];
        var drops = Drops(enemy);

        database.Insert(enemy.Place, "Inimigos", new
        {
            Inim_Cod = enemy.Int("code"),
            Inim_Nome = fighter["name"],
            Inim_FotoCampo = says,
            Inim_FotoInimigo = enemy["challenge"] == "" ? says : enemy["challenge"],
            Inim_ATK = attack,
            Inim_DEF = defence,
            Inim_HP = hp,
            Inim_PoderLuta = (hp / 5) + attack + defence,
            Inim_Ki = Skill("skill", skill).Int("code"),
            Inim_CodEspecial = Skill("special", special).Int("code"),
            Inim_PontosTreino = Reward("points"),
            Inim_CodItem1 = Reward("ruvels"),
            Inim_CodItem2 = drops[0],
            Inimigo_DropItemMurvat = drops[1],
            Inimigo_DropItemDremmar = drops[2],
            Inimigo_DropItemBravok = drops[3],
            Inim_CodItem3 = cards[enemy, "card"].Int("code"),
            Inim_CodIEquip2 = Reward("levels"),
            Tpinimigo_Cod = 0,
        });
    }

    /// <summary>
    /// The code comes from the fighter's row, so a missing skill is blamed on that row and not on
    /// the enemy's.
    /// </summary>
    private ContentRow FirstOf(ContentRow fighter, string column) => skills.Find(fighter.Place, fighter.Words(column)[0]);

    private static int PowerOf(ContentRow skill, ContentRow enemy) => skill.Int("power") > 0
        ? skill.Int("power")
        : throw new ContentException(enemy.Place, $"it could never hurt anyone: its fighter's first skill, {skill["name"]}, has no power");

    /// <summary>
    /// The order of the codes matters, because PackEnemy assigns them to the four drop columns by
    /// position.
    /// </summary>
    private int[] Drops(ContentRow enemy) => enemy.Words("drops") is { Length: Planets } codes
        ? [.. codes.Select(code => items.Find(enemy.Place, code).Int("code"))]
        : throw new ContentException(enemy.Place, $"an enemy drops one item for each of the {Planets} planets");

    /// <summary>Keeps three digits, so that a player reads 12,300 rather than 12,347.</summary>
    private static long Rounded(double value)
    {
        // For 12,347 the logarithm's floor is 4, so the unit is 10^2 and 123.47 rounds to 123,
        // giving 12,300. Below 1,000 the unit stays 1 and only the fraction goes; zero also ends
        // at unit 1, since its logarithm is minus infinity. Math.Round sends halves to the even
        // digit, so 12,250 becomes 12,200.
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 2));
        return (long)Math.Round(value / unit) * (long)unit;
    }
}
