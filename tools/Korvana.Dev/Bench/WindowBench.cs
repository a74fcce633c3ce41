using System.Diagnostics;
using Korvana.Desktop;
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>A mid-game account with a reserve of 1,200, played by a <see cref="Driver"/> and shown in a real window.</summary>
internal sealed class WindowBench : IDisposable
{
    private const int ReserveSize = 1200;
    private const int FightersInCatalogue = 600;
    private const int WarmBattles = 20;
    private const int SceneFrames = 240;
    private const int SettlingFrames = 30;
    private const int DrawnBattles = 10;

    private readonly Driver game = new Driver().LoggedIn(saves =>
    {
        TestAccounts.MidGame(saves);
        var listed = saves.Main.LoadReserve().Count;
        for (var code = 0; code < ReserveSize - listed; code++)
        {
            saves.Main.ganhaPersonagem(1 + (code % FightersInCatalogue));
        }
    });

    // The window says so if it falls back to drawing without OpenGL, which these figures are not meant for.
    private readonly GameWindow window = new(new TextLogger(Console.Error.WriteLine));
    private bool drawEveryStep;

    /// <remarks>A screen that is loading waits for the pictures that a window bakes as it draws.</remarks>
    public WindowBench() => game.Stepped = () =>
    {
        if (game.Stage.Loading is not null || drawEveryStep)
        {
            window.Show(game.Stage);
        }
    };

    /// <summary>The frames of the hub, a planet map, a battle during a special and the reserve while it scrolls.</summary>
    public IEnumerable<(string Scene, List<double> Frames)> Scenes()
    {
        yield return ("hub", Frames(SceneFrames));

        game.Open(Telas.Planeta_Humano_01);
        yield return ("map", Frames(SceneFrames, frame => Walk(frame % 120 < 60 ? Key.Right : Key.Left)));
        game.Stage.Input.KeyUp(Key.Left);
        game.Open(Telas.Principal);

        game.Launch(new Fight { codInimigo = [153, 154], nomeFundoBatalha = "Batalha_011" }, session => session.Dados_Batalha._Inimigo.Ataque /= 3);
        game.AwaitTurn();
        game.Session.Inicio_Batalha.carregaEspecial = 10;
        game.Press("abrirBatalhaMenuSpecial");
        game.Dice.Script(0);
        game.Press("escolheAtaquePersoSpecial");
        yield return ("special", Frames(SceneFrames));

        game.Open(Telas.Troca_Personagem);
        game.Press("chamarSelecao#2");
        game.Wait(1);
        game.Stage.Input.PointerMoved(new SKPoint(800, 420));
        yield return ("reserve", Frames(SceneFrames, frame => game.Stage.Input.Wheel(frame % 200 < 100 ? -1 : 1)));
    }

    /// <summary>
    /// Opens every screen once and times it from the call to its first presented frame, without the frame's pacing wait.
    /// The battle screen needs a fight to open on: one is started first, and the screen is then opened again on it, without the
    /// second that its way in shows the loading cover.
    /// </summary>
    public List<(string Screen, double Ms)> BuildEveryScreen()
    {
        var builds = ScreenTable.Names.Except([Telas.Batalha]).Select(screen => (screen, Timed(() => game.Game.Screens.Open(screen)))).ToList();
        game.StartBattle();
        builds.Add((Telas.Batalha, Timed(() => game.Game.Screens.Open(Telas.Batalha))));
        return builds;

        double Timed(Action open)
        {
            game.Open(Telas.Principal);
            var clock = Stopwatch.StartNew();
            open();
            game.Settle();
            var settled = clock.Elapsed;
            window.RunFrame(game.Stage);
            game.FailOnFault();
            return (settled + window.FrameWork).TotalMilliseconds;
        }
    }

    /// <summary>Plays battles to their result panel and measures the memory after the first few and after the last.</summary>
    public ((double Heap, double Set) First, (double Heap, double Set) Last) Battles(int count)
    {
        var first = default((double, double));
        for (var battle = 1; battle <= count; battle++)
        {
            // A few battles are drawn throughout, the rest only at their end, so that five hundred take minutes, not hours.
            drawEveryStep = battle <= DrawnBattles;
            // The window sees the hub between battles, as a player's does, and tidies up at each change of screen.
            game.Open(Telas.Principal);
            window.RunFrame(game.Stage);
            game.StartBattle();
            game.Fight();
            window.RunFrame(game.Stage);

            // What the driver keeps of the log and the sounds is no memory of the game's.
            game.LogLines.Clear();
            game.Heard.Clear();
            if (battle == Math.Min(WarmBattles, count))
            {
                first = Memory();
            }
        }

        return (first, Memory());
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    private static (double Heap, double Set) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), self.WorkingSet64 / (double)(1 << 20));
    }

    private void Walk(Key key)
    {
        game.Stage.Input.KeyUp(key == Key.Right ? Key.Left : Key.Right);
        game.Stage.Input.KeyDown(key);
    }

    /// <summary>
    /// Runs the window for that many frames and gives the time that each took to step, draw and present. The first half
    /// second of a scene, while its pictures come in, is run first and not counted: the screen's build is timed on its own.
    /// </summary>
    private List<double> Frames(int count, Action<int>? act = null)
    {
        var frames = new List<double>(count);
        for (var frame = -SettlingFrames; frame < count; frame++)
        {
            act?.Invoke(frame + SettlingFrames);
            window.RunFrame(game.Stage);
            game.FailOnFault();
            if (frame >= 0)
            {
                frames.Add(window.FrameWork.TotalMilliseconds);
            }
        }

        return frames;
    }
}
