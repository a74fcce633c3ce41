namespace Korvana.Engine;

/// <summary>
/// Behaviour on a screen. It lives as long as its node is on the stage; its delayed calls and routines end with it.
/// An exception ends only the call that threw it.
/// </summary>
public abstract class Component(Stage stage)
{
    protected Stage Stage { get; } = stage;

    /// <summary>True from its load until its node leaves the stage.</summary>
    public bool Alive => Owner?.Stage is not null;

    internal Node? Owner { get; set; }

    /// <summary>Calls <paramref name="action"/> after a delay.</summary>
    public void After(double seconds, Action action) => Stage.Clock.Schedule(this, seconds, action);

    /// <summary>Cancels this component's delayed calls and routines.</summary>
    public void CancelDelayed() => Stage.Clock.Cancel(this);

    /// <summary>Runs a routine up to its first wait, and on from each wait to the next.</summary>
    public void Run(IEnumerable<Wait> routine) => Resume(routine.GetEnumerator());

    /// <summary>Called when its screen loads.</summary>
    protected internal virtual void Load()
    {
    }

    /// <summary>Called once all components of the screen have loaded, before the first frame.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Frame(double seconds)
    {
    }

    /// <summary>Loads a further component that lives as long as <paramref name="owner"/>, or else as long as this one.</summary>
    protected T Attach<T>(T component, Node? owner = null)
        where T : Component
    {
        Stage.Attach(owner ?? Owner ?? throw new InvalidOperationException("Attach from Load or later."), component);
        return component;
    }

    private void Resume(IEnumerator<Wait> routine)
    {
        if (routine.MoveNext())
        {
            Stage.Clock.Schedule(this, routine.Current, () => Resume(routine));
        }
    }
}
