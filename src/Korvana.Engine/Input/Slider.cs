namespace Korvana.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging. It has no look of its own.</summary>
public abstract class Slider : Control
{
    /// <summary>The room that the knob needs at each end.</summary>
    protected const float Inset = 14;

    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Changed;

    public float Value { get; set; }

    protected internal override bool Drags => true;

    protected internal override void OnPress(SKPoint point)
    {
        var value = Math.Clamp((point.X - Inset) / (Area.Width - 2 * Inset), 0, 1);
        if (value != Value)
        {
            Value = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnDrag(SKPoint point, SKPoint step) => OnPress(point);
}
