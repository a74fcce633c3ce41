namespace Korvana.Game.Battle;

/// <summary>Which effect a move's code starts, and how many effects the team may have counted before it is refused.</summary>
/// <param name="Limit">The effect starts only while the team's buff counter is below it.</param>
/// <param name="Refusal">What the fighter says when it is refused.</param>
/// <param name="Used">The log line of a start.</param>
/// <param name="SpecialOnly">Only a special reaches it.</param>
public sealed record DispatchRow(int Code, int Handler, int Limit, string Refusal, string Used, bool SpecialOnly = false)
{
    /// <summary>What slot 2 says in its place, when a special is refused.</summary>
    public string? SlotTwoRefusal { get; init; }

    public string RefusalOf(int slot, bool special) => special && slot == 2 && SlotTwoRefusal is { } own ? own : Refusal;
}

/// <summary>The one dispatch of skills and specials of power 30 or less. A code with no row is refused.</summary>
public static class EffectDispatch
{
    private const string CannotAgain = "Não consigo usar mais!";
    private const string Harvesk = "Meu Corpo não aguenta mais!";
    private const string NewLimit = "Este é o meu novo Limite!";
    private const string Clone = "Não posso me clonar mais!";

    public static readonly IReadOnlyDictionary<int, DispatchRow> Table = new DispatchRow[]
    {
        new(3, 228, 3, Harvesk, "Usou Harvesk!"),
        new(56, 56, 3, "Não posso me Curar mais!", "Usou Healing!"),
        new(72, 348, 3, "Não consigo me Regenerar mais!", "Usou Regeneration!"),
        new(80, 602, 3, Harvesk, "Usou Harvesk!"),
        new(82, 381, 4, CannotAgain, "Usou Blinding Glare!"),
        new(86, 381, 4, CannotAgain, "Usou Blinding Glare!"),
        new(115, 115, 1, "Chegou seu fim, seu inseto!", "Usou Super Ardmon!"),
        new(161, 161, 3, "Não posso usar novamente", "Usou Transform!"),
        new(179, 580, 3, "Ele já está sob meu controle!", "Usou wendrosk!"),
        new(181, 181, 3, "Minhas sementes acabarão", "Usou Semente dos deuses!"),
        new(191, 191, 2, "Este é o seu Fim!", "Usou Risada Bravok!"),
        new(210, 210, 3, "Meu corpo não poder mais absorver", "Usou Energy Absorber!"),
        new(221, 47, 1, "Não posso voltar para meu Corpo!", "Usou Body change!"),
        new(222, 222, 3, CannotAgain, "Usou Hypnosis Technique!"),
        new(265, 589, 1, "Já estou preparado para a batalha!", "Usou False Courage"),
        new(367, 574, 3, "Minha Fúria está completa!", "Usou Berrintt"),
        new(382, 382, 4, CannotAgain, "Usou Super Blinding Glare!"),
        new(392, 392, 3, "Minha Dança já finalizou!", "Usou Justice Pose!"),
        new(433, 433, 1, "Se Sacrificar pelos outros, gosto como isso é Humano!", "Concentrate All Energy!"),
        new(463, 571, 1, CannotAgain, "Usou Oracle Visison!"),
        new(502, 502, 2, "Meu corpo está pura rocha!", "Usou Guard UP!"),
        new(511, 511, 1, "Este é o seu desepeto final!", "Usou Nigtmare!") { SlotTwoRefusal = "Este é o seu desepero final!" },
        new(530, 530, 3, "Meu corpo não aguenta mais!", "Usou super harvesk!"),
        new(533, 533, 1, NewLimit, "Usou Ultra full power!"),
        new(557, 557, 1, NewLimit, "Usou 100% full power!"),
        new(567, 567, 2, NewLimit, "Usou Giga Boost!"),
        new(571, 571, 1, CannotAgain, "Usou Divination!"),
        new(572, 572, 3, "A Lumvira já está pronta!", "Usou Give my energy"),
        new(573, 573, 1, "Já alcancei meu limite máximo!", "Usou Full power!"),
        new(577, 577, 1, "Já estou no meu limite Máximo!", "Usou Power Limit"),
        new(578, 578, 1, "Já estou no meu limite de Dremmar!", "Usou Dremmar Soul"),
        new(579, 579, 2, "Não preciso usar mais!", "Usou Fruta do Poder"),
        new(581, 581, 3, "Ele já está assutado demais!", "Usou Rugido!"),
        new(582, 582, 1, "Todos vão saber que sou o melhor :)", "Usou Number 01!"),
        new(583, 583, 3, "A pose já está finalizada!", "Usou Fighting Pose!"),
        new(584, 584, 1, "Não posso gastar mais minha energia!", "Usou Ki Transfer!"),
        new(585, 585, 1, "Já concentrei meu ataque!", "Usou Hi Tension!"),
        new(586, 586, 3, "Já concentrei minha Técnica Especial!", "Usou Power Up!"),
        new(587, 587, 1, Clone, "Usou Multti Form!"),

        // Its own effect was never written: it makes the same double as 587.
        new(588, 587, 1, Clone, "Usou tri Form!"),
        new(590, 590, 3, "Já é o suficiiente!", "Usou Sexy Turn!"),
        new(591, 591, 1, "Ele já está a beira da morte!", "Usou Dark Magic!"),
        new(592, 592, 1, "Está controlado totalmente!", "Usou Time Renegade!"),
        new(603, 603, 2, "Não preciso usar mais!", "Usou protect the future"),
        new(604, 604, 3, "Meu coração já está pura maldade!", "Usou Ki Dark!"),
        new(607, 607, 3, "Minha Fúria está completa!", "Usou Tavinuuu"),
        new(617, 617, 3, CannotAgain, "Usou Super Blinding Glare!"),
        new(3750, 375, 3, Harvesk, "Usou Dark Harvesk!"),

        new(19, 19, 1, "Meu corpo não possui mais a bomba", "Usou Core Bomb", SpecialOnly: true),
        new(124, 124, 1, "Good Bye Rasko", "Usou MrRaskob", SpecialOnly: true),
        new(253, 253, 2, "Kiiaaaaaaaaaaa!", "Usou Hollek Bomb", SpecialOnly: true),
        new(458, 458, 2, "Não posso usar mais!", "Usou Vencedor é", SpecialOnly: true),
        new(620, 620, 2, "Não posso usar mais!", "Usou Cressun", SpecialOnly: true),
        new(3250, 325, 2, "Não posso usar mais!!", "Usou Teleport", SpecialOnly: true),
    }.ToDictionary(row => row.Code);

    /// <summary>The row that a skill or a special of this code starts; null for a code that none of them may use.</summary>
    public static DispatchRow? Find(int code, bool special) =>
        Table.TryGetValue(code, out var row) && (special || !row.SpecialOnly) ? row : null;

    /// <summary>True if the team may count one more effect.</summary>
    public static bool Allows(this DispatchRow row, Inicio_Batalha state) => state.qtdeBuff < row.Limit;
}
