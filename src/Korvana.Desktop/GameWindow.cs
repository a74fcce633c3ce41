using System.Diagnostics;
using Korvana.Game;
using Korvana.Game.Core;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Korvana.Desktop;

/// <summary>The native window: it turns the system's events into the stage's input and shows its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Korvana";
    private const double LongestStep = .3;
    private const int IdleMilliseconds = 250;
    private const int MessageColumns = 72;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private TimeSpan lastFrame;
    private string? lastScreen;

    public GameWindow(ILogger log)
    {
        NativeHeap.HandBackLargeBlocks();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartException($"Could not open a window: {SDL_GetError()}");
        }

        GlSurface.AskForAttributes();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } gl)
        {
            surface = gl;
        }
        else
        {
            log.LogInformation("Drawing without OpenGL: {Reason}", SDL_GetError());
            SDL_DestroyWindow(window);
            window = Create(0);
            surface = window is not null ? new RasterSurface(window) : throw new StartException($"Could not open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, 480, 270);
    }

    public event Action? CloseRequested;

    /// <summary>Opens the window while the game gets ready beside it.</summary>
    public static (GameWindow Window, GameContext Game) OpenWith(Host host, Action<GameContext> listen)
    {
        var starting = Task.Run(() => KorvanaGame.Start(host, listen));
        var window = new GameWindow(host.Log);
        try
        {
            return (window, starting.GetAwaiter().GetResult());
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>
    /// How long the last frame took to step, draw and present, without the pacing wait. A software renderer does most of its
    /// work in the present; a display that holds the present for its refresh counts that hold too.
    /// </summary>
    public TimeSpan FrameWork { get; private set; }

    private bool Minimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Tells the player, in the system's own box, why the game could not start.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, MessageLines(message), null);

    /// <summary>
    /// The message broken into lines short enough for any screen: the system's box is as wide as its longest line, and
    /// breaks nothing itself.
    /// </summary>
    public static string MessageLines(string message) => string.Join('\n', TextFitting.Wrap(message, line => line.Length, MessageColumns));

    /// <summary>Takes the waiting events, steps the stage, draws it and waits for the display.</summary>
    public void RunFrame(Stage stage)
    {
        var started = clock.Elapsed;
        for (SDL_Event happened; SDL_PollEvent(&happened);)
        {
            Handle(happened, stage.Input);
        }

        FollowFocus(stage.Input);
        stage.Step(lastFrame == default ? 0 : Math.Min(LongestStep, (started - lastFrame).TotalSeconds));
        lastFrame = started;
        if (stage.ScreenName != lastScreen)
        {
            // A change of screen frees pictures and buffers by the megabyte.
            lastScreen = stage.ScreenName;
            NativeHeap.Release();
        }

        if (Minimised)
        {
            SDL_WaitEventTimeout(null, IdleMilliseconds);
            return;
        }

        Show(stage);
        FrameWork = clock.Elapsed - started;
        WaitForDisplay(started);
    }

    /// <summary>
    /// Draws the stage as it stands and presents it, without stepping it. A frame that is drawn and never presented
    /// leaves a software renderer's work queued, by the megabyte.
    /// </summary>
    public void Show(Stage stage)
    {
        surface.Draw(stage.Renderer.Draw);
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Create(SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, (int)Stage.Width, (int)Stage.Height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>Where presenting does not wait for the display, this keeps the frames to its rate.</summary>
    private void WaitForDisplay(TimeSpan started)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        if (TimeSpan.FromSeconds(.95 / rate) - (clock.Elapsed - started) is { Ticks: > 0 } left)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }

    private void FollowFocus(Input input)
    {
        if (input.Focused is not null != SDL_TextInputActive(window))
        {
            _ = input.Focused is null ? SDL_StopTextInput(window) : SDL_StartTextInput(window);
        }
    }

    private void Handle(SDL_Event happened, Input input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMoved(OnStage(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(OnStage(happened.button.x, happened.button.y));
                FollowFocus(input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(OnStage(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.KeyDown(Keyboard.Translate(happened.key.scancode), happened.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.KeyUp(Keyboard.Translate(happened.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private SKPoint OnStage(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return StageRenderer.ToStage(width, height, x, y);
    }
}
