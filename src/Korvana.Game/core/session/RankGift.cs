namespace Korvana.Game.Core;

/// <summary>What the win that reaches exactly a rank's points is given.</summary>
/// <param name="Word">The rank's name in the inbox message.</param>
public sealed record RankGift(
    int Number, int Ruvels, int TamSilver, int TamGold, int Fighter, string Word, string Closing = RankGift.UsualClosing)
{
    /// <summary>The point that a gift adds to the win's, past the rank's first.</summary>
    public const int ExtraPoint = 1;

    /// <summary>The title of the inbox message that a gift sends.</summary>
    public const string LetterTitle = "Subiu de Rank!";

    /// <summary>What <see cref="Letter"/> says before the rank's name.</summary>
    public const string LetterOpening = "Parabéns você atingiu o nível ";

    private const string UsualClosing = "Aproveite suas bonificações e adicionais no jogo. Tenha um bom Jogo";

    public static IReadOnlyList<RankGift> All { get; } =
    [
        new(1, 1_000, 100, 0, 390, "Amador"),
        new(2, 2_000, 100, 0, 199, "Novato"),
        new(3, 3_500, 150, 25, 1453, "Lutador Junior"),
        new(4, 10_000, 150, 50, 1, "Lutador Normal"),
        new(5, 20_000, 200, 50, 300, "Lutador Sênior"),
        new(6, 50_000, 250, 100, 153, "Super Lutador"),
        new(7, 100_000, 400, 100, 67, "Lutador Mestre"),
        new(8, 350_000, 500, 100, 530, "Lutador Galático"),
        new(9, 500_000, 1_000, 150, 619, "Star Fighter"),
        new(10, 1_000_000, 2_000, 200, 241, "Lutador Supremo"),
        new(11, 1_500_000, 3_500, 300, 585, "Lutador Lendário"),
        new(12, 5_000_000, 5_000, 500, 624, "God Fighter"),
        new(13, 30_000_000, 9_999, 999, 2210, "God Warlord",
            "Agora você pode se tornar um deus da destruição. Bom Jogo"),
        new(14, 999_999_999, 9_999, 5_000, 587, "God Emperor",
            "Agora você pode se tornar um Imperador. Bom Jogo"),
        new(15, 999_999_999, 9_999, 9_999, 1362, "Emperor Multiiverse",
            "Agora você pode se tornar o mais alto dos Emperadores. Bom Jogo"),
    ];

    public Rank Rank => Ranks.All[Number];

    /// <summary>The panel shouts the ninth.</summary>
    public string Title => Number == 9 ? Rank.Title.ToUpperInvariant() : Rank.Title;

    /// <summary>The inbox message that the gift sends.</summary>
    public string Letter => $"{LetterOpening}{Word}. {LetterEnd}";

    /// <summary>What follows the rank's name in <see cref="Letter"/>.</summary>
    public string LetterEnd => $"{Closing} Equipe Korvana";

    public IEnumerable<Goods> Money =>
        new[] { Goods.Ruvels(Ruvels), Goods.TamSilver(TamSilver), Goods.TamGold(TamGold) }.Where(goods => goods.Amount > 0);

    /// <summary>Pays the gift and one more point, so that the next win cannot pay it again. Gives the fighter, if there is one.</summary>
    public CatalogueFighter? salvarRank(SaveFile file)
    {
        file.Grant(Money);
        file.Add(AccountColumn.Conta_PontosConta, ExtraPoint);
        file.GravarMensagem(LetterTitle, Letter);
        return file.FindFighter(Fighter) is null ? null : file.ganhaPersonagem(Fighter);
    }
}
