using System.Runtime.CompilerServices;

namespace Korvana.Engine;

/// <summary>Something to click. It has no look of its own.</summary>
public class Button : Control
{
    private Action? operation;

    /// <summary>A key that presses it while nothing covers it.</summary>
    public Key Shortcut { get; set; }

    /// <summary>Another key that presses it as <see cref="Shortcut"/> does.</summary>
    public Key AlsoShortcut { get; set; }

    public string? Sound { get; set; }

    /// <summary>
    /// Binds the button to its operation and names it after that: <c>Runs(Logar)</c> and
    /// <c>Runs(() => hub.Logar(slot))</c> both give the name "Logar".
    /// </summary>
    public Button Runs(Action action, [CallerArgumentExpression(nameof(action))] string name = "")
    {
        var call = name.Contains("=>") ? name[(name.IndexOf("=>", StringComparison.Ordinal) + 2)..] : name;
        (operation, Name) = (action, call.Split('(')[0].Split('.')[^1].Trim());
        return this;
    }

    protected internal override void OnClick()
    {
        if (Sound is not null)
        {
            Stage?.Mixer.Play(Sound);
        }

        operation?.Invoke();
    }
}
