namespace Korvana.Engine;

/// <summary>What a routine waits for before its next step. A number is a wait of that many seconds.</summary>
public readonly record struct Wait(double Delay, Func<bool>? Condition = null)
{
    public static Wait NextFrame => default;

    public static implicit operator Wait(double seconds) => new(seconds);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
