/*
 * Gathers the moves between screens as methods without a result, so that buttons can run them
 * directly. Most just pass a screen's name to StartLevel; the others first read or change the
 * session, such as the faction, the planet or the screen to return to after a battle. That return
 * path is shared state: linkMapa is set before a battle and read by voltarMapa. Travel between
 * planets goes through viajar, which checks the player's points.
 */
namespace Korvana.Game.Core;

/// <summary>The ways from one screen to another, for any button to run.</summary>
public sealed class Entrar_Site(GameContext game)
{
    /// <summary>
    /// The roll that sends an arena winner to Telas.Esferas_Super; another value within the range
    /// would give the same odds.
    /// </summary>
    private const int LuckyExit = 5;

    private HubState Selecao => game.Session.Selecao;

    private Dados Dados => game.Session.Dados;

    /// <summary>
    /// The assignment also yields the name, so one expression records the dojo as the place to
    /// return to and opens it. A later voltarMapa then leads here until linkMapa is set again.
    /// </summary>
    public void entrarInicio() => StartLevel(Selecao.linkMapa = Telas.Principal);

    /// <summary>The way back from a battle.</summary>
    public void voltarMapa() => StartLevel(Selecao.linkMapa);

    public void repetir() => game.Screens.Reload();

    public void repetirMapa() => repetir();

    public void Entrar_Batalha_Teste()
    {
        // Set before the battle starts, so that voltarMapa leads to Historia afterwards. A new way
        // into a battle needs the same step, or the player returns to whatever was recorded last.
        Selecao.linkMapa = Telas.Historia;
        StartLevel(Telas.Batalha);
    }

    /// <summary>
    /// Reads the planet at the moment of the call, so after a trip it opens the new planet's map.
    /// </summary>
    public void meuPlaneta() => StartLevel(Planets.Of(Dados._meuPlaneta).Map);

    public void meuPlanetaDna() => meuPlaneta();

    public void viajarTerra() => viajar(Planets.Terra);

    public void viajarMurvat() => viajar(Planets.Murvat);

    public void viajarDremmar() => viajar(Planets.Dremmar);

    public void viajarBravok() => viajar(Planets.Bravok);

    /// <summary>
    /// The faction is looked up at each call, so a change of sides takes effect at once. With no
    /// faction, or an unknown value, the player lands at the dojo; escolhaTime also disables the
    /// card in that case, but other callers rely on this default.
    /// </summary>
    public void EntrarViagemParalela() => StartLevel(Selecao.meuTime switch
    {
        Factions.Warden => Telas.Viagem_Tempo,
        Factions.Renegade => Telas.Viagem_Renegade,
        _ => Telas.Principal,
    });

    /// <summary>
    /// Only lowers the flag in the hub's state. It opens no screen and closes no panel itself.
    /// </summary>
    public void FecharNoticia() => Selecao.verificaNoticia = false;

    public void sairJogo() => game.Host.Platform.Quit();

    /// <summary>Pauses all sound, or lets it play again. This is not stored.</summary>
    public void semSom() => game.Stage.Mixer.Paused = !game.Stage.Mixer.Paused;

    public void Personagem(int slot) => StartLevel(Telas.Personagem(slot));

    public void PersonagemTreino(int slot) => StartLevel(Telas.PersonagemTreino(slot));

    public void PersonagemMaquina(int slot) => StartLevel(Telas.PersonagemMaquina(slot));

    public void PersonagemSalaTempo(int slot) => StartLevel(Telas.PersonagemSalaTempo(slot));

    public void entrarCreditos() => StartLevel(Telas.Creditos);

    public void entrarEvento() => StartLevel(Telas.Evento);

    public void entrarJogo() => StartLevel(Telas.Inicial);

    public void entrarRanking() => StartLevel(Telas.Rank);

    public void entrarNoticia() => StartLevel(Telas.Noticias);

    public void entrarConfig() => StartLevel(Telas.Configuracoes);

    public void entrarGanhaBattle() => StartLevel(Telas.GanhaBattle);

    public void entrarGanhaPerso() => StartLevel(Telas.GanhaPerso);

    public void entrarGanhaItens() => StartLevel(Telas.GanhaItens);

    public void entrarMinhaEquipe() => StartLevel(Telas.Configuracoes_Minha_Equipe);

    public void entrarFotoEquipe() => StartLevel(Telas.Foto_Equipe);

    public void entrarHesdrom() => StartLevel(Telas.Hesdrom);

    public void entrarBInfinityBattle() => StartLevel(Telas.Infinity_Battle);

    public void entrarRaid() => StartLevel(Telas.Raid);

    public void minhaHistoria() => StartLevel(Telas.Historia_Nova);

    public void TrocaPersonagens() => StartLevel(Telas.Troca_Personagem);

    public void SacrificioPersonagens() => StartLevel(Telas.Sacrificio);

    public void SacrificioPersonagensComSkill() => StartLevel(Telas.Sacrificio_Skill);

    public void MinhasMensagens() => StartLevel(Telas.Mensagens_Recebidas);

    public void Cadastrar() => StartLevel(Telas.Inicial_Cadastro);

    public void EntrarTreinoNimbrel() => StartLevel(Telas.Treino_Nimbrel);

    public void EntrarTreinoTirsen() => StartLevel(Telas.Treino_Tirsen);

    public void EntrarTreinoTorre() => StartLevel(Telas.Treino_Torre);

    public void EntrarLojaPremium() => StartLevel(Telas.Premium);

    public void EntrarLojaPersonagemRuvels() => StartLevel(Telas.Loja_002);

    public void EntrarLumvira() => StartLevel(Telas.Lumvira);

    public void EntrarKrovel() => StartLevel(Telas.Krovel);

    public void EntrarRecompensaDiaria() => StartLevel(Telas.Recompensa_Diaria);

    public void EntrarCaminhoSerpente() => StartLevel(Telas.Caminho_Serpente);

    public void EntrarBattleArena() => StartLevel(Telas.Battle_Arena);

    public void EntrarTorneio() => StartLevel(Telas.Torneio);

    public void SairTorneioArena() => StartLevel(Telas.Torneio);

    public void EntrarWarden() => StartLevel(Telas.TimeWarden);

    public void PersonagemTalento01() => StartLevel(Telas.Personagem_01_Talentos);

    public void Personagem01_Evento() => StartLevel(Telas.Personagem_01_EVENTO);

    public void Personagem01_Warden() => StartLevel(Telas.Personagem_01_Warden);

    public void Personagem01_Renegade() => StartLevel(Telas.Personagem_01_Renegade);

    public void Personagem01_Ultra() => StartLevel(Telas.Personagem_01_Ultra);

    // The game has none of the following screens, so no button offers them.
    public void entrarChat() => StartLevel(Telas.Chat);

    public void entrarCompraVip() => StartLevel(Telas.Compra_Vip);

    public void quorinDex() => StartLevel(Telas.Colecao);

    public void entrarMissoes() => StartLevel(Telas.Planeta_Missoes);

    public void entrarMeusDnas() => StartLevel(Telas.Meus_DNA);

    public void TelaFusao() => StartLevel(Telas.Fusao);

    public void MeusItens() => StartLevel(Telas.Meus_Itens_Certo);

    public void EntrarLojaNormal() => StartLevel(Telas.Loja_001);

    public void EntrarEsferas() => StartLevel(Telas.Esferas);

    public void EntrarCards() => StartLevel(Telas.Cards);

    public void EntrarTreinoVip() => StartLevel(Telas.Treino_Vip);

    public void PersonagemArvoreTalento01() => StartLevel(Telas.Personagem_01_Arvore);

    public void EntrarSuperEsferas() => StartLevel(Telas.Esferas_Super);

    /// <summary>Back to the tournament after an arena win, but one time in ten to the super wishes, which the game has not.</summary>
    public void SairTorneioArenaWin() => StartLevel(game.Host.Dice.Range(0, 10) == LuckyExit ? Telas.Esferas_Super : Telas.Torneio);

    /// <summary>
    /// Goes to Screens.Open directly, past the StartLevel helper below.
    /// </summary>
    public void resetarLevel() => game.Screens.Open(Telas.Scene);

    /// <summary>
    /// The common way out of this class, but not the only one: resetarLevel and one case of viajar
    /// call Screens.Open, and repetir calls Reload. A step added here would miss those.
    /// </summary>
    private void StartLevel(string nomeFase) => game.Screens.StartLevel(nomeFase);

    /// <summary>
    /// Takes the player to a planet's map if it is the current planet or the points suffice, and
    /// otherwise explains what is missing. Destinations.Journey words the same rule on the cards.
    /// Reaching the limit exactly is enough: with a Least of 1000, 1000 points travel and 999 meet
    /// the gate.
    /// </summary>
    private void viajar(Planet target)
    {
        var here = Planets.Of(Dados._meuPlaneta);
        var need = Planets.Need(here, target);
        // Must stand before the general case below, which would also match Dremmar and send it
        // through StartLevel instead of Open.
        if (here == target && target == Planets.Dremmar)
        {
            game.Screens.Open(target.Map);
        }
        else if (here == target)
        {
            // Already there, so the points are not checked: a player whose points are below the
            // limit can still open the map of the current planet.
            StartLevel(target.Map);
        }
        else if (Dados._pontosConta >= need.Least)
        {
            // The planet is changed before the map starts, so code that reads the session while
            // the map loads finds the new one. Later calls of meuPlaneta lead there too.
            Dados._meuPlaneta = target.Code;
            StartLevel(target.Map);
        }
        else
        {
            // A refusal leaves the planet and the screen as they are: it plays a sound and opens a
            // panel that gets the target, the rank needed and the points held.
            game.Stage.Mixer.Play(Sounds.Failure);
            new RankGate(target, need, Dados._pontosConta).OpenOn(game.Stage);
        }
    }
}
