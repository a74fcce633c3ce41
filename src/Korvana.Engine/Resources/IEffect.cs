namespace Korvana.Engine;

/// <summary>A beam, blast, aura or impact, drawn afresh each frame as a pure function of time.</summary>
public interface IEffect
{
    /// <summary>Seconds until it is over; infinity for one that loops until it is removed.</summary>
    double Duration { get; }

    /// <summary>True if it travels from a caster's hand to a target; otherwise it plays around one spot.</summary>
    bool Travels { get; }

    /// <summary>True if it belongs behind the figure it plays on, as an aura does.</summary>
    bool Behind { get; }

    /// <summary>An effect that does not travel plays around <paramref name="to"/>, the chest of a figure about 240 units tall.</summary>
    void Draw(SKCanvas canvas, double seconds, SKPoint from, SKPoint to);
}
