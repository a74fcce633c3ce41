/*
 * Builds the card lists that the hub's panels show, pairing each screen with its texts, pictures
 * and the Entrar_Site method that opens it. HubNavigation reads a list when a button is set up or
 * clicked, and MenuPanel turns the entries into cards. Nothing is cached: a list is built afresh
 * at each read, so the planet notes follow the session's planet and points. Built filters every
 * list against the screens that the game has, so a list may come back shorter or empty.
 */
using System.Runtime.CompilerServices;

namespace Korvana.Game.Core;

/// <summary>A screen that the hub leads to, as its card shows it.</summary>
/// <param name="Icon">A resource path.</param>
/// <param name="Backdrop">The name of a picture under "Mapa/".</param>
public sealed record Destination(
    string Screen,
    string Title,
    string Note,
    string Icon,
    string Backdrop,
    Action Open,
    [CallerArgumentExpression("Open")] string Operation = "");

/// <summary>What lies behind each tile of the hub. Only the screens that the game has are offered.</summary>
public sealed class Destinations(GameContext game)
{
    private Entrar_Site Go => game.Entrar_Site;

    /// <summary>
    /// The filter looks only at whether the planet's map exists. A planet out of reach keeps its
    /// card, with the reason in its note, and a click on it runs the viajar method, which makes the
    /// decision again.
    /// </summary>
    public IReadOnlyList<Destination> Map => Built(
        new(Planets.Terra.Map, Planets.Terra.Name, Journey(Planets.Terra), Planets.Terra.Icon, "Terra", Go.viajarTerra),
        new(Planets.Murvat.Map, Planets.Murvat.Name, Journey(Planets.Murvat), Planets.Murvat.Icon, "Murvat", Go.viajarMurvat),
        new(Planets.Dremmar.Map, Planets.Dremmar.Name, Journey(Planets.Dremmar), Planets.Dremmar.Icon, "Dremmar", Go.viajarDremmar),
        new(Planets.Bravok.Map, Planets.Bravok.Name, Journey(Planets.Bravok), Planets.Bravok.Icon, "Bravok", Go.viajarBravok));

    /// <summary>
    /// The first card is kept or dropped by Viagem_Tempo, but its click goes where
    /// EntrarViagemParalela decides from the faction held at that moment. HubNavigation looks this
    /// card up by that method's name, so a new name must be changed there too.
    /// </summary>
    public IReadOnlyList<Destination> TimeTravel => Built(
        new(Telas.Viagem_Tempo, "Travel in time", "Fight for your faction in the past.", UI("time"), "Tempo", Go.EntrarViagemParalela),
        new(Telas.TimeWarden, "Time Watch", "A new threat turns up every 100 wins.", UI("hourglass"), "Universo", Go.EntrarWarden));

    public IReadOnlyList<Destination> Arena => Built(
        new(Telas.Battle_Arena, "Battle arena", "Pay the entry and face stronger foes.", UI("arena"), "Arena", Go.EntrarBattleArena),
        new(Telas.Infinity_Battle, "Infinity battle", "Each foe is stronger.", UI("infinity"), "Infinito", Go.entrarBInfinityBattle),
        new(Telas.Hesdrom, "Hesdrom's challenge", "A challenger turns up every 50 wins.", UI("flag"), "Universo", Go.entrarHesdrom));

    public IReadOnlyList<Destination> Tournament => Built(
        new(Telas.Torneio, "Tournament", "Climb the ladder and win the cups.", UI("trophy"), "Torneio", Go.EntrarTorneio),
        new(Telas.Treino_Torre, "Muscle tower", "One guardian on every floor.", UI("tower"), "Torre", Go.EntrarTreinoTorre),
        new(Telas.Treino_Tirsen, "Tirsen's training", "Hard bouts that raise your levels.", UI("level"), "Dojo", Go.EntrarTreinoTirsen),
        new(Telas.Treino_Nimbrel, "Nimbrel's training", "Bouts above the clouds.", UI("points"), "Mestre", Go.EntrarTreinoNimbrel));

    public IReadOnlyList<Destination> Raid => Built(
        new(Telas.Raid, "Raid", "Call up a boss, beat it and catch it.", UI("raid"), "Raid", Go.entrarRaid),
        new(Telas.Lumvira, "Energy ball", "Gather Energy and make a wish.", UI("energy"), "Santuario", Go.EntrarLumvira));

    public IReadOnlyList<Destination> Team => Built(
        new(Telas.Configuracoes_Minha_Equipe, "My team", "See all six at a glance.", UI("team"), "Dojo", Go.entrarMinhaEquipe),
        new(Telas.Troca_Personagem, "Swap fighters", "Bring one in from the reserve.", UI("swap"), "Arena", Go.TrocaPersonagens),
        new(Telas.Sacrificio, "Sacrifice", "Turn reserves into stats.", UI("sacrifice"), "Sacrificio", Go.SacrificioPersonagens),
        new(Telas.Sacrificio_Skill, "Skill sacrifice", "Turn reserves into skill.", UI("skill"),
            "Krovel", Go.SacrificioPersonagensComSkill),
        new(Telas.Foto_Equipe, "Team picture", "Line up and smile.", UI("camera"), "Principal", Go.entrarFotoEquipe));

    /// <summary>
    /// Entries with a slot number are fixed to slot 1, the leader. Their methods take an argument,
    /// so they are wrapped in lambdas, and the text captured as Operation is then the whole lambda,
    /// "() =&gt; Go.PersonagemTreino(1)", instead of "Go.PersonagemTalento01".
    /// </summary>
    public IReadOnlyList<Destination> Training => Built(
        new(Telas.PersonagemTreino(1), "Master's training", "Lessons from Obrim.", UI("master"), "Mestre", () => Go.PersonagemTreino(1)),
        new(Telas.PersonagemMaquina(1), "Gravity machine", "Work out under weight.",
            UI("gravity"), "Maquina", () => Go.PersonagemMaquina(1)),
        new(Telas.PersonagemSalaTempo(1), "Time room", "Train while you are away.", UI("room"),
            "Sala_Tempo", () => Go.PersonagemSalaTempo(1)),
        new(Telas.Personagem_01_Talentos, "Talents", "Your leader's gifts.", UI("star"), "Dojo", Go.PersonagemTalento01),
        new(Telas.Personagem_01_EVENTO, "Event training", "For event items.", UI("gift"), "Evento", Go.Personagem01_Evento),
        new(Telas.Personagem_01_Ultra, "Ultra machine", "Take your leader past the limit.",
            UI("power"), "Infinito", Go.Personagem01_Ultra),
        new(Telas.Personagem_01_Warden, "Warden power", "The Wardens' own drill.",
            UI("warden"), "Tempo", Go.Personagem01_Warden),
        new(Telas.Personagem_01_Renegade, "Renegade power", "The Renegades' own drill.", UI("renegade"), "Raid", Go.Personagem01_Renegade));

    public IReadOnlyList<Destination> Draws => Built(
        new(Telas.Premium, "Premium Draws", "For TamSilver and TamGold.", UI("draws"), "Santuario", Go.EntrarLojaPremium),
        new(Telas.GanhaPerso, "Item Draws", "Fighters for what you have found.", UI("card"), "Mestre", Go.entrarGanhaPerso),
        new(Telas.Krovel, "Krovel's Villains", "Summon a villain.", UI("skull"), "Krovel", Go.EntrarKrovel),
        new(Telas.Evento, "Event Exchange", "Capture balls for a bundle.", UI("gift"), "Evento", Go.entrarEvento),
        new(Telas.GanhaItens, "Attribute Boosts", "Turn items into strength.", UI("power"), "Dojo", Go.entrarGanhaItens),
        new(Telas.GanhaBattle, "Medal Exchange", "Trade in your medals.", UI("swap"), "Arena", Go.entrarGanhaBattle),
        new(Telas.Caminho_Serpente, "Snake Road", "Walk to the chest.", UI("road"), "Caminho", Go.EntrarCaminhoSerpente));

    private static string UI(string icon) => Paths.Icon(icon);

    /// <summary>
    /// Keeps the written order and drops entries whose screen is missing: with only the maps of
    /// Terra and Bravok present, Map holds those two. An empty result is allowed, and HubNavigation
    /// hides the button for it.
    /// </summary>
    private List<Destination> Built(params Destination[] all) => [.. all.Where(place => game.Screens.Has(place.Screen))];

    /// <summary>
    /// Words the same test that Entrar_Site.viajar applies on a click, so the two must change
    /// together or the card will promise a trip that the click refuses.
    /// </summary>
    private string Journey(Planet target)
    {
        var dados = game.Session.Dados;
        var here = Planets.Of(dados._meuPlaneta);
        var need = Planets.Need(here, target);
        // The order matters: the planet the player stands on is settled first, whatever the
        // points. After that the limit is inclusive: with a Least of 5000, 5000 points read "Ready
        // for take-off." and 4999 give the locked text with the rank's title.
        return here == target ? "You are here."
            : dados._pontosConta >= need.Least ? "Ready for take-off."
            : $"Locked: needs {need.Title} ({need.Least:N0} rank points).";
    }
}
