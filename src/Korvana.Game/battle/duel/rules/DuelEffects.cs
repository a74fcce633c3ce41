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
    private static readonly DispatchRow GlareRow = new(381, 381, 4, CannotAgain, "Usou Blinding Glare!");
    private static readonly DispatchRow SuperGlareRow = new(382, 382, 4, CannotAgain, "Usou Super Blinding Glare!");
    private static readonly DispatchRow PoseRow = new(392, 392, 3, "Minha Dança já finalizou!", "Usou Justice Pose!");

    /// <summary>The codes whose skill the duel starts as the team battle does: same effect, limit, refusal and log line.</summary>
    private static readonly int[] AsInTeamBattle =
    [
        115, 222, 433, 463, 502, 530, 533, 557, 567, 571, 572, 573, 577, 578, 579, 581, 582, 583, 584, 585, 586, 587, 588, 590,
        592, 603, 604, 607, 617,
    ];

    /// <summary>
    /// What the skill starts. Two rows of 591 would have run it twice for one use: it runs once, within the later limit, and
    /// says what the later row says when refused.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, DispatchRow> Skill = new DispatchRow[]
    {
        BodyChangeRow, HealingRow, TransformRow, SeedRow, AbsorberRow, NightmareRow, HarveskRow, RegenerationRow, GlareRow,
        SuperGlareRow, PoseRow,
        new(602, 602, 3, Harvesk, "Usou Harvesk!"),
        new(375, 375, 3, Harvesk, "Usou Dark Harvesk!"),
        new(574, 574, 3, "Minha Fúria está completa!", "Usou Berrintt"),
        new(591, 591, 2, NoMore, "Usou Dark Magic!"),
        new(589, 589, 1, "Já estou preparado para a batalha!", "Usou False Courage"),
        new(580, 580, 3, "Ele já está sob meu controle!", "Usou wendrosk!"),
    }.Concat(AsInTeamBattle.Select(code => EffectDispatch.Table[code])).ToDictionary(row => row.Code);

    /// <summary>What the special starts.</summary>
    public static readonly IReadOnlyDictionary<int, DispatchRow> Special = new DispatchRow[]
    {
        BodyChangeRow, HealingRow,
        new(124, 124, 1, "Adeus Rasko!", "Usou MrRasko!"),
        TransformRow, NightmareRow, SeedRow,
        new(19, 19, 2, "Meu corpo não possui mais a bomba", "Usou Core Bomb!"),
        AbsorberRow, HarveskRow,
        new(253, 253, 2, "Kiaaaaaaaaa!", "Usou Hollek Bomb!"),
        RegenerationRow, GlareRow, SuperGlareRow, PoseRow,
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
