using Microsoft.Extensions.Logging;

namespace Korvana.Engine;

/// <summary>Runs one screen at a time: the host feeds it input and frame times, and asks it to draw.</summary>
public sealed class Stage : IDisposable
{
    public const float Width = 1280;
    public const float Height = 720;

    public static readonly SKRect Area = SKRect.Create(Width, Height);

    private readonly ILogger log;
    private readonly Node root;
    private readonly Node screenLayer;
    private readonly List<Component> components = [];
    private readonly Queue<Component> unstarted = [];

    public Stage(IResourceSource resources, ILogger log)
    {
        this.log = log;
        root = new Node(this);
        screenLayer = root.Add(new Node());
        Overlay = root.Add(new Node());
        Resources = new ResourceStore(resources, log);
        Mixer = new Mixer(Resources, Report);
        Clock = new Clock(Guard);
        Input = new Input(this);
        Renderer = new StageRenderer(this);
    }

    /// <summary>Raised, after it was logged, for an exception that ended a call. A failed bake raises it on another thread.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Raised when a new screen is in place, before its components load.</summary>
    public event Action? ScreenChanged;

    public ResourceStore Resources { get; }

    public Mixer Mixer { get; }

    public Clock Clock { get; }

    public Input Input { get; }

    public StageRenderer Renderer { get; }

    /// <summary>The screen and, over it, the overlay.</summary>
    public Node Root => root;

    /// <summary>A layer over every screen, which outlives them.</summary>
    public Node Overlay { get; }

    public string ScreenName { get; private set; } = "";

    public Node? ScreenView => screenLayer.Children.FirstOrDefault();

    /// <summary>The screen change under way. While there is one, input is ignored.</summary>
    public ScreenLoad? Loading { get; private set; }

    /// <summary>Replaces the screen at the end of the frame or, if <paramref name="held"/>, once that is allowed.</summary>
    public ScreenLoad Load(string name, Screen screen, bool held = false) => Loading = new ScreenLoad(name, screen, held);

    /// <summary>Loads a component that lives as long as <paramref name="owner"/> is on the stage.</summary>
    public void Attach(Node owner, Component component)
    {
        component.Owner = owner;
        components.Add(component);
        unstarted.Enqueue(component);
        Guard(component.Load);
    }

    public void Step(double seconds)
    {
        StartComponents();
        Clock.Advance(seconds);
        components.RemoveAll(component => !component.Alive);
        foreach (var component in components.ToArray())
        {
            if (component.Alive && !unstarted.Contains(component))
            {
                Guard(() => component.Frame(seconds));
            }
        }

        Guard(() => root.TickTree(seconds));
        Input.EndFrame();
        Renderer.Tick(seconds);
        ActivateLoadedScreen();
        StartComponents();
    }

    public void Layout() => root.Place(Area);

    /// <summary>Runs one call of the game; an exception ends that call and is logged.</summary>
    public void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Dispose() => Renderer.Dispose();

    /// <summary>A fault that the game carries on from: it is logged, and under tests and the Dev tool it is a failure.</summary>
    public void Report(Exception error)
    {
        log.LogError(error, "A call failed on {Screen}", ScreenName);
        Faulted?.Invoke(error);
    }

    private void ActivateLoadedScreen()
    {
        if (Loading is not { ActivationAllowed: true } load)
        {
            return;
        }

        screenLayer.Clear();
        screenLayer.Add(load.Screen.View);
        (ScreenName, Loading, load.Progress) = (load.Name, null, 1);
        Input.Reset();
        Renderer.DropCurtain();
        Guard(() => ScreenChanged?.Invoke());
        foreach (var component in load.Screen.Components)
        {
            Attach(load.Screen.View, component);
        }
    }

    private void StartComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.Alive)
            {
                Guard(component.Start);
            }
        }
    }
}
