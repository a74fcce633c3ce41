namespace Korvana.Engine;

/// <summary>The chance that the rules use. Cosmetic randomness never draws from it.</summary>
public class Dice(Random random)
{
    /// <summary>A uniform draw from <paramref name="least"/> up to, but not including, <paramref name="bound"/>.</summary>
    public virtual int Range(int least, int bound) => bound <= least ? least : random.Next(least, bound);
}
