/*
 * Maps each screen name to a factory that builds the screen for a given game. KorvanaGame passes
 * Names and Make to the new GameContext, which can then ask for screens by name. Build fills the
 * table once, when the class is first used, and stores only factories; views and components are
 * created when Make runs one. Many factories pair a view with a component that takes the game and
 * that view, and the helpers at the end cover screens of a shared shape. A name missing from the
 * table leads to a placeholder view.
 */
using Korvana.Game.Acquisition;
using Korvana.Game.Fighters;
using Korvana.Game.Launch;
using Korvana.Game.Story;
using Korvana.Game.Training;

namespace Korvana.Game;

/// <summary>Every screen of the game, by name.</summary>
public static class ScreenTable
{
    /// <summary>
    /// The table is static and can serve more than one game, so a factory takes its GameContext as
    /// an argument and must not keep one. An exception inside Build would surface as a
    /// TypeInitializationException.
    /// </summary>
    private static readonly Dictionary<string, Func<GameContext, Screen>> Screens = Build();

    public static IReadOnlyCollection<string> Names => Screens.Keys;

    /// <summary>
    /// A name that is not a screen shows the closed place. Unless the game leaves it out on purpose it is a mistake: logged,
    /// and a failure under tests and the Dev tool.
    /// </summary>
    public static Screen Make(GameContext game, string name)
    {
        if (Screens.TryGetValue(name, out var make))
        {
            return make(game);
        }

        // Names in Elsewhere skip the report; the view below is the same for both kinds of missing
        // name.
        if (!Telas.Elsewhere.Contains(name))
        {
            game.Stage.Report(new UnknownScreenException(name));
        }

        return new Screen(new ElsewhereView(game));
    }

    /// <summary>
    /// Entries are set through the indexer, so a name set twice keeps the later factory without an
    /// error. The planets, towers, slots and specials are walked once here, so one added to those
    /// lists afterwards gets no screen.
    /// </summary>
    private static Dictionary<string, Func<GameContext, Screen>> Build()
    {
        var screens = new Dictionary<string, Func<GameContext, Screen>>();

        // Start-up and hub
        screens[Telas.Inicial] = game => Screen.Of(new TitleView(), view => new Login_Menu(game, view));
        // Reads back the entry just set, so it must stay below it: the indexer throws for a key
        // that is not there yet.
        screens[Telas.Inicial_Cadastro] = screens[Telas.Inicial];
        screens[Telas.Principal] = Hub;
        screens[Telas.Mensagens_Recebidas] = game => Screen.Of(new InboxView(game), view => new Minhas_Mensagens(game, view));
        screens[Telas.Configuracoes] = game => Screen.Of(new SettingsView(game), view => new Tela_Config(game, view));
        screens[Telas.Noticias] = game => Screen.Of(new NewsView(game), view => new Noticias(game, view));
        screens[Telas.Foto_Equipe] = game => Screen.Of(new PhotoView(game), view => new Tirar_Foto(game, view));
        screens[Telas.Recompensa_Diaria] = game => Screen.Of(new Economy.RewardsView(game), view => new Economy.Recompensas(game, view));
        screens[Telas.Rank] = game => new Screen(new RankView(game));
        screens[Telas.Creditos] = game => new Screen(new CreditsView(game));

        // Battle
        screens[Telas.Batalha] = game => game.Settings.DuelBattle ? Battle.Inicio_Duelo.Make(game) : Battle.New_InicioBatalha.Make(game);

        // Story
        foreach (var screen in (string[])[Telas.Historia, Telas.Historia_Nova, Telas.Historia_Humano, Telas.Treino])
        {
            // The factory does not use the loop's name, so all these names open the same story
            // view.
            screens[screen] = game => Screen.Of(new StoryView(game, "Story"), view => new escolha_Historia(game, view));
        }

        // Planet maps
        foreach (var planet in Planets.All)
        {
            // Each pass captures its own planet. The place is looked up only when the screen is
            // made, since the content comes with the game's host.
            screens[planet.Map] = game => Screen.Of(new MapView(game, MapPlace.Of(game.Host.Content, planet.Map)), view => new Mapa(game, view));
        }

        // Challenges and arenas
        screens[Telas.Hesdrom] = game => Challenge(game, Challenger.Hesdrom);
        screens[Telas.TimeWarden] = game => Challenge(game, Challenger.TimeWarden);
        screens[Telas.Battle_Arena] = game => Screen.Of(new ArenaView(game), view => new ArenaMenu(game, view));
        screens[Telas.Infinity_Battle] = game => Screen.Of(new InfinityView(game), view => new Carregar_Informacoes(game, view));

        // Tournament and towers
        screens[Telas.Torneio] = game => Screen.Of(new TournamentView(game), view => new TournamentMenu(game, view));
        screens[Telas.Torneio_Arena] = game => Screen.Of(new UniverseArenaView(game), view => new InimigosTorneio(game, view));
        foreach (var tower in Tower.All)
        {
            // The view and the component must get the same tower; its ground is asked for at each
            // opening.
            screens[tower.Screen] =
                game => Screen.Of(new TowerView(game, tower, tower.Ground(game.Host.Content)), view => new verificaTorre(game, view, tower));
        }

        // Raid and time travel
        foreach (var screen in new[] { Telas.Viagem_Tempo, Telas.Viagem_Renegade })
        {
            // Here the name is captured, because it picks the ground, the one thing in which these
            // screens differ.
            screens[screen] = game => TimeTravel(game, TimeTravelGround.Of(game.Host.Content, screen));
        }

        screens[Telas.Lumvira] = game => Screen.Of(new LumviraView(game), view => new Lumvira(game, view));
        screens[Telas.Raid] = game => Screen.Of(new RaidView(game), view => new CarregarInfoRaid(game, view));

        // Fighters and the gravity machine
        foreach (var slot in Slots.All)
        {
            screens[Telas.Personagem(slot)] = game => Screen.Of(new DetailView(game, slot), view => new Personagem(game, view));
            // Lessons also puts a Treino_Perso on the view, so this screen has two components.
            screens[Telas.PersonagemTreino(slot)] = game => Lessons(game, new MasterView(game, slot), view => new Escolhas_Obrim(game, view));
            screens[Telas.PersonagemMaquina(slot)] =
                game => Screen.Of(new MachineView(game, slot), view => new Escolhas_Maquina(game, view));
        }

        // Team, trade and sacrifice
        screens[Telas.Configuracoes_Minha_Equipe] = game => Screen.Of(new TeamView(game), view => new MinhaEquipe(game, view));
        screens[Telas.Troca_Personagem] = game => Screen.Of(new TradeView(game), view => new realizaTroca(game, view));
        screens[Telas.Sacrificio] = game => Screen.Of(new SacrificeView(game, Goods.Free), view => new realizaSacrificio(game, view));
        // Differs from the free sacrifice only in the price given to the view; the component is
        // passed none.
        screens[Telas.Sacrificio_Skill] =
            game => Screen.Of(new SacrificeView(game, SacrificeRules.SkillPrice), view => new realizaSacrificio(game, view));

        // Training room and master
        foreach (var slot in Slots.All)
        {
            screens[Telas.PersonagemSalaTempo(slot)] = game => RoomScreens.Make(game, slot);
        }

        foreach (var special in SpecialView.Screens)
        {
            screens[special.Screen] = game => Lessons(game, new SpecialView(game, special), view => new Treino_Especial(game, view));
        }

        // Draws and shops
        screens[Telas.Premium] = game => AcquisitionScreens.Premium(game);
        screens[Telas.GanhaPerso] = AcquisitionScreens.GanhaPerso;
        screens[Telas.GanhaItens] = AcquisitionScreens.GanhaItens;
        screens[Telas.GanhaBattle] = AcquisitionScreens.GanhaBattle;
        screens[Telas.Krovel] = AcquisitionScreens.Krovel;
        screens[Telas.Evento] = AcquisitionScreens.Evento;
        screens[Telas.Loja_002] = AcquisitionScreens.Loja;
        screens[Telas.Caminho_Serpente] = AcquisitionScreens.Caminho;

        return screens;
    }

    /// <summary>
    /// One ground supplies the board's title, backdrop and heading and also goes to the component,
    /// which keeps the two in step.
    /// </summary>
    private static Screen TimeTravel(GameContext game, TimeTravelGround ground) => Screen.Of(
        new BoardFrame(game, ground.Title, ground.Backdrop, ground.Heading, columns: 4), view => new Luta_ViagemTempo(game, view, ground));

    private static Screen Challenge(GameContext game, Challenger challenger) =>
        Screen.Of(new ChallengeView(game, challenger), view => new verificaBattleDesafios(game, view, challenger));

    /// <summary>A slot's training hub with the lessons that it offers.</summary>
    private static Screen Lessons<TView>(GameContext game, TView view, Func<TView, Component> lessons)
        where TView : TrainingHubView => new(view, new Treino_Perso(game, view), lessons(view));

    /// <summary>The hub, with the components that other features put on it.</summary>
    private static Screen Hub(GameContext game)
    {
        var view = new HubView(game);
        // The components share this one view, so it is built first; Dialogos is handed only its
        // caixaDialogo.
        return new Screen(view, new Selecao(game, view), new Dialogos(game, view.caixaDialogo), new BossFight(game, view));
    }
}
