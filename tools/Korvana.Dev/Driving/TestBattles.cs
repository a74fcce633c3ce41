using Korvana.Game.Battle;
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>Starting and playing three-fighter battles.</summary>
public static class TestBattles
{
    private const string Attack = "escolheAtaquePerso";
    private const int MostTurns = 3000;

    /// <summary>Launches a real fight; <paramref name="arrange"/> can change the hand-over before the battle reads it.</summary>
    /// <param name="storyStamina">Above 0, the launch pays a story point and this much stamina, as a map's fight does.</param>
    public static Driver Launch(this Driver driver, Fight fight, Action<Session>? arrange = null, int storyStamina = 0)
    {
        if (!driver.Game.StartFight(new FightOrder(Loader.MultiEnemy, fight) { StoryStamina = storyStamina }))
        {
            throw new DriverException($"The fight did not start.\n{driver.Sight}");
        }

        arrange?.Invoke(driver.Session);
        driver.Settle();
        return driver;
    }

    /// <summary>
    /// A battle of round numbers, with no event running. Before the rolls are added, each fighter (1,000 HP, 200 KI) hits for 78,
    /// and the enemy (1,000 HP) for 78 with its normal attack and 80 with its skill.
    /// </summary>
    public static Driver StartBattle(this Driver driver, Action<Session>? arrange = null, params int[] enemies) =>
        driver.Launch(new Fight { codInimigo = enemies is [] ? [1] : enemies, qtdeRank = 1000 }, session =>
        {
            foreach (var block in session.Dados_Batalha._perso)
            {
                (block.Ataque, block.Defesa, block.HP, block.KI, block.Hab01) = (1700, 0, 1000, 200, 18);
            }

            var enemy = session.Dados_Batalha._Inimigo;
            session.Dados_Batalha._Inimigo = enemy.WithStats(attack: 1800, defence: 0, hp: 1000, power: 2000) with
            {
                Hab01 = enemy.Hab01 with { Power = 18 },
                DropRuvels = 100,
                DropPontosTreino = 95,
                DropLevel = 7,
            };
            var dados = session.Dados;
            (dados._dadosRuvels, dados._dadosLevel, dados._dadosPontosTreino, dados._dadosItens, dados._dadosTamSilver) = (1, 1, 1, 1, 0);
            (dados._dadosEventoDropItem[1], dados._dadosEventoDropItem[2]) = (0, 0);
            (session.Dados_Personagem[Slots.Leader]._medalha_ouro, session.Inicio_Batalha.autorizaContinue) = (0, true);
            arrange?.Invoke(session);
        });

    /// <summary>Presses a command and waits until the next can be given or the result is saved.</summary>
    public static void Turn(this Driver driver, string command = Attack)
    {
        driver.Press(command);
        driver.AwaitTurn();
    }

    public static void AwaitTurn(this Driver driver)
    {
        var view = driver.BattleView();
        driver.WaitUntil(() => view.Commands.Offered || view.Results.Settled || view.SwapPanel() is { Visible: true }, "the end of the turn");
        if (view.SwapPanel() is { Visible: true })
        {
            // It opens with a short zoom, during which its buttons are not yet in place.
            driver.Wait(.2);
        }
    }

    /// <summary>The panel of a duel on which the next fighter is chosen; null in a three-fighter battle.</summary>
    public static SwapPanel? SwapPanel(this BattleView view) => view.Menus.Children.OfType<SwapPanel>().FirstOrDefault();

    /// <summary>Plays a duel to its end with the first skill, choosing the first fighter who stands whenever one falls.</summary>
    public static void FightDuel(this Driver driver, string command = "Skill")
    {
        var view = driver.BattleView();
        driver.AwaitTurn();
        for (var turns = 0; !view.Results.Settled; turns++)
        {
            if (turns > MostTurns)
            {
                throw new DriverException($"The duel is not over after {MostTurns} turns.");
            }

            if (view.SwapPanel() is { Visible: true })
            {
                driver.SwapIn();
                driver.AwaitTurn();
                continue;
            }

            driver.Turn(command);
        }
    }

    /// <summary>Chooses the first fighter who can step into a duel.</summary>
    public static void SwapIn(this Driver driver)
    {
        var buttons = driver.BattleView().SwapPanel()!.trocaPersonagem;
        driver.Press($"trocarPersonagem#{buttons.Index().First(pair => pair.Item.Enabled).Index + 1}");
    }

    /// <summary>The battle screen, or a duel that has opened over a map.</summary>
    public static BattleView BattleView(this Driver driver) =>
        driver.Stage.ScreenView as BattleView ?? driver.Stage.ScreenView?.VisibleNodes().OfType<BattleView>().FirstOrDefault()
        ?? throw new DriverException("No battle is open.");

    internal static void FightOn(Driver driver)
    {
        driver.Settle();
        var view = driver.BattleView();
        if (view.Help.Visible)
        {
            driver.Press(view.Help.Close);
        }

        if (view.btCurar is not null)
        {
            driver.FightDuel();
            return;
        }

        driver.AwaitTurn();
        for (var turns = 0; !view.Results.Settled; turns++)
        {
            driver.Turn(turns < MostTurns ? Attack : throw new DriverException($"The battle is not over after {MostTurns} turns."));
        }
    }
}
