namespace Korvana.Engine;

/// <summary>A share from 0 to 1 that slides to each new value and leaves a trail where it fell. It has no look of its own.</summary>
public abstract class Bar : Node
{
    private const double TrailDelay = .3;

    private double sinceChange;
    private bool seen;

    public float Fill
    {
        get;
        set
        {
            var share = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            (field, sinceChange) = (share, share == field ? sinceChange : 0);
            if (!seen)
            {
                Snap();
            }
        }
    }

    protected float Shown { get; private set; }

    protected float Trail { get; private set; }

    /// <summary>A bar whose maximum is 0 is empty.</summary>
    public void Set(decimal value, decimal maximum) => Fill = maximum <= 0 ? 0 : (float)((double)value / (double)maximum);

    /// <summary>Shows the value at once.</summary>
    public void Snap() => Shown = Trail = Fill;

    protected override void Tick(double seconds)
    {
        (seen, sinceChange) = (true, sinceChange + seconds);
        Shown = Approach(Shown, seconds * 16);
        Trail = Math.Max(Shown, sinceChange > TrailDelay ? Approach(Trail, seconds * 6) : Trail);
    }

    private float Approach(float from, double rate) => float.Lerp(Fill, from, (float)Math.Exp(-rate));
}
