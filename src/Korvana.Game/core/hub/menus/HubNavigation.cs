/*
 * Gives the hub's buttons their actions once, when the controller loads. Lead binds a button
 * straight to one screen, while Offer binds it to a panel of destinations; both hide a button that
 * has nothing behind it. Team and time travel have their own methods, because their panels show
 * more than destination cards. The pause menu and the number keys are attached as further
 * controllers.
 */
using System.Runtime.CompilerServices;

namespace Korvana.Game.Core;

/// <summary>Binds the hub's buttons: each leads to a screen, or opens a panel of them.</summary>
public sealed class HubNavigation(GameContext game, HubView view) : Controller(game)
{
    private readonly Destinations places = new(game);

    private Entrar_Site Go => Game.Entrar_Site;

    protected override void Load()
    {
        var menu = view.Menu;
        Lead(menu.Inbox, Telas.Mensagens_Recebidas, Go.MinhasMensagens);
        Lead(menu.Settings, Telas.Configuracoes, Go.entrarConfig);
        Lead(menu.Story, Telas.Historia_Nova, Go.minhaHistoria);
        Lead(menu.Shop, Telas.Loja_002, Go.EntrarLojaPersonagemRuvels);
        Lead(view.Daily, Telas.Recompensa_Diaria, Go.EntrarRecompensaDiaria);
        Lead(view.Ranking, Telas.Rank, Go.entrarRanking);
        Lead(view.News, Telas.Noticias, Go.entrarNoticia);
        Offer(menu.Map, "Where to?", () => places.Map, "abrirMapa");
        Offer(menu.Arena, "Arena", () => places.Arena, "abrirArena");
        Offer(menu.Tournament, "Tournament and towers", () => places.Tournament, "abrirTorneio");
        Offer(menu.Raid, "Raid", () => places.Raid, "abrirRaid");
        Offer(menu.Training, "Training", () => places.Training, "abrirTreino");
        Offer(menu.Draws, "Draws and exchanges", () => places.Draws, "abrirSorteios");
        menu.Team.Runs(abrirEquipe);
        menu.TimeTravel.Runs(abrirDesafios);
        view.btDesafio.Runs(Go.entrarHesdrom);
        view.ativarNoticia.Close.Runs(Go.FecharNoticia);

        view.Pause.Buttons.Add(new GameButton("Title", "back").Sized(140)).Runs(Go.entrarJogo);
        view.Pause.Buttons.Add(new GameButton("Quit", "quit").Sized(140)).Runs(Go.sairJogo);
        Attach(new Menu_Pause(Game, view.Pause));
        // The number keys work only while input reaches the Team button, which is asked again at
        // each key press.
        Attach(new Atalhos(Game, () => Stage.Input.Reaches(menu.Team)));
    }

    /// <summary>
    /// The name defaults to the text of the argument, such as "Go.entrarConfig", so pass a method
    /// group here and not a lambda.
    /// </summary>
    private void Lead(Button button, string screen, Action open, [CallerArgumentExpression(nameof(open))] string name = "") =>
        button.Runs(open, name).Visible = Game.Screens.Has(screen);

    /// <summary>
    /// The list is asked for twice: now, to decide whether the button shows, and again at each
    /// click, so that the panel has the current planet and points.
    /// </summary>
    private void Offer(Button button, string title, Func<IReadOnlyList<Destination>> offered, string name) =>
        button.Runs(() => new MenuPanel(title, offered()).OpenOn(Stage), name).Visible = offered().Count > 0;

    private void abrirEquipe()
    {
        var fighters = new Grid(Slots.Count, gap: 16).Sized(1104, 196);
        foreach (var slot in Slots.All.Where(slot => Game.Screens.Has(Telas.Personagem(slot))))
        {
            // An empty slot gets no card, so the grid may hold fewer fighters than there are
            // slots.
            if (Saves.OfSlot(slot).FindSlot(slot)?.Fighter is { } fighter)
            {
                var card = new FighterCard();
                card.Show(
                    fighter.Code, fighter.Name, Saves.Main.FindFighter(fighter.Code)?.Rarity, $"Slot {slot} · Lv {fighter.Level:N0}");
                fighters.Add(new ChoiceCard { card }).Runs(() => Go.Personagem(slot));
            }
        }

        // An empty grid is passed as null, since its fixed width of 1104 would still stretch the
        // panel.
        new MenuPanel("Team", places.Team, fighters.Children.Count > 0 ? fighters : null).OpenOn(Stage);
    }

    private void abrirDesafios()
    {
        var factions = new FactionCards();
        var panel = new MenuPanel("Time travel", places.TimeTravel, factions);
        panel.OpenOn(Stage);
        // The cards must already sit in the panel, because escolhaTime looks for the dialog among
        // their ancestors. The journey card is null if its screen is missing.
        Attach(new escolhaTime(Game, view, factions, panel.VisibleNodes().OfType<Button>().FirstOrDefault(IsJourney)), panel);

        static bool IsJourney(Button card) => card.Name == nameof(Go.EntrarViagemParalela);
    }
}
