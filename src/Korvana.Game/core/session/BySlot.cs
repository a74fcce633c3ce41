/*
 * Wraps an array that is filled once by calling make with slots 1 to count, and enumerates it in
 * slot order.
 */
using System.Collections;

namespace Korvana.Game.Core;

/// <summary>One value for each slot, counted from 1.</summary>
public sealed class BySlot<T>(int count, Func<int, T> make) : IReadOnlyCollection<T>
{
    private readonly T[] values = [.. Enumerable.Range(1, count).Select(make)];

    public int Count => values.Length;

    public T this[int slot]
    {
        // Slot 1 is index 0, so slot 0 or one past Count throws.
        get => values[slot - 1];
        set => values[slot - 1] = value;
    }

    public IEnumerator<T> GetEnumerator() => values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
