using static Korvana.Game.Battle.Steps;

namespace Korvana.Game.Battle;

/// <summary>
/// The effects of a duel: the team's table with the rows that a duel plays otherwise, and which code starts which row within
/// how many uses, for the skill and for the special.
/// </summary>
public static class DuelEffects
{
    private const string CannotAgain = "Não consigo usar mais!";
    private const string Harvesk = "Meu Corpo não aguenta mais!";
    private const string NewLimit = "Este é o meu novo Limite!";
    private const string Clone = "Não posso me clonar mais!";
    private const string NoMore = "Não posso usar mais!";

    /// <summary>The look that the skill's body change always takes.</summary>
    public const int BodyChange = 2204;

    private static readonly DispatchRow BodyChangeRow = new(47, 47, 1, "Não posso voltar para meu Corpo!", "Usou Body change!");
    private static readonly DispatchRow HealingRow = new(56, 56, 3, "Não posso me Curar mais!", "Usou Healing!");
    private static readonly DispatchRow TransformRow = new(161, 161, 3, "Não posso usar novamente", "Usou Transform!");
    private static readonly DispatchRow SeedRow = new(181, 181, 3, "Minhas sementes acabarão", "Usou Semente dos deuses!");
    private static readonly DispatchRow AbsorberRow = new(210, 210, 3, "Meu corpo não poder mais absorver", "Usou Energy Absorber!");
    private static readonly DispatchRow NightmareRow = new(511, 511, 1, "Este é o seu desepeto final!", "Usou Nigtmare!");
    private static readonly DispatchRow HarveskRow = new(228, 228, 3, Harvesk, "Usou Harvesk!");
    private static readonly DispatchRow RegenerationRow = new(348, 348, 3, "Não consigo me Regenerar mais!", "Usou Regeneration!");
    private static readonly DispatchRow FlareRow = new(381, 381, 4, CannotAgain, "Usou Solar Flare!");
    private static readonly DispatchRow SuperFlareRow = new(382, 382, 4, CannotAgain, "Usou Super Solar Flare!");
    private static readonly DispatchRow PoseRow = new(392, 392, 3, "Minha Dança já finalizou!", "Usou Justice Pose!");

    /// <summary>
    /// What the skill starts. Two rows of 591 would have run it twice for one use: it runs once, within the later limit, and
    /// says what the later row says when refused.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, DispatchRow> Skill = new DispatchRow[]
    {
        BodyChangeRow, HealingRow, TransformRow, SeedRow, AbsorberRow,
        new(222, 222, 3, CannotAgain, "Usou Hypnosis Technique!"),
        NightmareRow, HarveskRow,
        new(602, 602, 3, Harvesk, "Usou Harvesk!"),
        new(375, 375, 3, Harvesk, "Usou Dark Harvesk!"),
        RegenerationRow, FlareRow,
        new(617, 617, 3, CannotAgain, "Usou Super Solar Flare!"),
        SuperFlareRow, PoseRow,
        new(463, 571, 1, CannotAgain, "Usou Oracle Visison!"),
        new(573, 573, 1, "Já alcancei meu limite máximo!", "Usou Full power!"),
        new(574, 574, 3, "Minha Fúria está completa!", "Usou Berrintt"),
        new(607, 607, 3, "Minha Fúria está completa!", "Usou Tavinuuu"),
        new(577, 577, 1, "Já estou no meu limite Máximo!", "Usou Power Limit"),
        new(578, 578, 1, "Já estou no meu limite de Dremmar!", "Usou Dremmar Soul"),
        new(579, 579, 2, "Não preciso usar mais!", "Usou Fruta do Poder"),
        new(603, 603, 2, "Não preciso usar mais!", "Usou protect the future"),
        new(572, 572, 3, "A Lumvira já está pronta!", "Usou Give my energy"),
        new(581, 581, 3, "Ele já está assutado demais!", "Usou Rugido!"),
        new(433, 433, 1, "Se Sacrificar pelos outros, gosto como isso é Humano!", "Concentrate All Energy!"),
        new(582, 582, 1, "Todos vão saber que sou o melhor :)", "Usou Number 01!"),
        new(583, 583, 3, "A pose já está finalizada!", "Usou Fighting Pose!"),
        new(584, 584, 1, "Não posso gastar mais minha energia!", "Usou Ki Transfer!"),
        new(585, 585, 1, "Já concentrei meu ataque!", "Usou Hi Tension!"),
        new(586, 586, 3, "Já concentrei minha Técnica Especial!", "Usou Power Up!"),
        new(604, 604, 3, "Meu coração já está pura maldade!", "Usou Ki Dark!"),
        new(533, 533, 1, NewLimit, "Usou Ultra full power!"),
        new(591, 591, 2, NoMore, "Usou Dark Magic!"),
        new(592, 592, 1, "Está controlado totalmente!", "Usou Time Breaker!"),
        new(557, 557, 1, NewLimit, "Usou 100% full power!"),
        new(567, 567, 2, NewLimit, "Usou Giga Boost!"),
        new(530, 530, 3, "Meu corpo não aguenta mais!", "Usou super harvesk!"),
        new(502, 502, 2, "Meu corpo está pura rocha!", "Usou Guard UP!"),
        new(587, 587, 1, Clone, "Usou Multti Form!"),

        // Its own effect was never written: it makes the same double as 587.
        new(588, 587, 1, Clone, "Usou tri Form!"),
        new(589, 589, 1, "Já estou preparado para a batalha!", "Usou False Courage"),
        new(590, 590, 3, "Já é o suficiiente!", "Usou Sexy Turn!"),
        new(580, 580, 3, "Ele já está sob meu controle!", "Usou wendrosk!"),
        new(115, 115, 1, "Chegou seu fim, seu inseto!", "Usou Super Ardmon!"),
        new(571, 571, 1, CannotAgain, "Usou Divination!"),
    }.ToDictionary(row => row.Code);

    /// <summary>What the special starts.</summary>
    public static readonly IReadOnlyDictionary<int, DispatchRow> Special = new DispatchRow[]
    {
        BodyChangeRow, HealingRow,
        new(124, 124, 1, "Adeus Rasko!", "Usou MrRasko!"),
        TransformRow, NightmareRow, SeedRow,
        new(19, 19, 2, "Meu corpo não possui mais a bomba", "Usou Android Bomb!"),
        AbsorberRow, HarveskRow,
        new(253, 253, 2, "Kiaaaaaaaaa!", "Usou Hollek Bomb!"),
        RegenerationRow, FlareRow, SuperFlareRow, PoseRow,
        new(325, 325, 3, NoMore, "Usou Teleport!"),
        new(620, 620, 1, NoMore, "Usou Cressun!"),
        new(458, 458, 1, NoMore, "Usou Vencedor é!"),
        new(590, 590, 1, "Já está seduzido!", "Usou Vencedor é!"),
    }.ToDictionary(row => row.Code);

    /// <summary>The effects of the skill: its body change always takes one look.</summary>
    public static readonly IReadOnlyDictionary<int, EffectRow> OfSkill = EffectTable.Team.With(
        EffectTable.Team[47] with { Change = [target => target.Disguise = BodyChange, Hp(.5m), Attack(2), Defence(2)] });

    /// <summary>
    /// The effects of the special. Its body change and healing cost nothing under infinite energy, its harvesk takes less HP
    /// and looks like the special itself, its kiss halves the enemy's defence, and its absorber has no effect of its own.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, EffectRow> OfSpecial = EffectTable.Team.With(
        EffectTable.Team[47] with { Change = [Disguise(655), Hp(.5m), Attack(2), Defence(2)], Ki = KiCost.Of(30, waived: true) },
        EffectTable.Team[56] with { Ki = KiCost.OfFull(30, waived: true) },
        EffectTable.Team[228] with
        {
            Art = new(target => Paths.SkillEffect(target.Fighter.Specials[1].Code), 1, true, target => Paths.SkillSound(target.Fighter.Specials[1].Code)),
            Change = [Hp(.5m), Attack(2), Defence(2)],
            Gauge = GaugeRule.Add(2),
            Delay = 1.5,
        },
        new EffectRow(590, EffectArt.SoundOnly(590), [EnemyDefence(.5m)], new(KiShare.All), GaugeRule.SetTo(0), Redraw.BarsAndPower, 1.5),
        new EffectRow(210, EffectArt.SoundOnly(210), [], KiCost.Free, GaugeRule.None, Redraw.None, 1.5));
}
