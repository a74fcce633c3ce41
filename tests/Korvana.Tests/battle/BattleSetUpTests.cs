/*
 * Proves that starting a battle resets the plain values of the battle state. The test records them
 * in a first fight, finishes it, spoils what can be written and compares a second start with the
 * first. Reflection finds the properties, so a new bool, int, decimal or string is covered without
 * a change here.
 */
using System.Reflection;

namespace Korvana.Tests;

/// <summary>What one fight leaves for the next.</summary>
public sealed class BattleSetUpTests : IDisposable
{
    /// <summary>Counts the duels won since the last pause, over many fights.</summary>
    private const string LivesOn = nameof(Inicio_Batalha._contaVerifica);

    private readonly Driver game = new Driver().LoggedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFightStartsFromTheStateOfAFirstFightWhateverTheLastOneLeft()
    {
        game.StartBattle();
        var first = Snapshot();
        game.Fight();
        game.Go("voltarMapa");
        foreach (var record in Records())
        {
            // Spoiled after leaving the fight, so only the next start can put the values right.
            Spoil(record);
        }

        game.StartBattle();
        Assert.Equal(first, Snapshot());
    }

    private object[] Records() => [game.Session.Inicio_Batalha, game.Session.Ataque_Normal];

    /// <summary>Each plain value of the battle state, by name.</summary>
    private List<string> Snapshot() =>
    [
        .. Records().SelectMany(record => Plain(record)
            .Where(property => property.Name != LivesOn)
            .Select(property => $"{record.GetType().Name}.{property.Name} = {property.GetValue(record)}")),
    ];

    /// <summary>Gives every value that can be set one that no fight starts with.</summary>
    private static void Spoil(object record)
    {
        // Read-only properties cannot be spoiled but still appear in the snapshot.
        foreach (var property in Plain(record).Where(property => property.CanWrite))
        {
            // A null string matches none of the typed arms and throws, so no value goes unspoiled
            // unnoticed.
            property.SetValue(record, property.GetValue(record) switch
            {
                bool flag => !flag,
                int number => number + 7,
                decimal number => number + 7,
                string text => text + "stale",
                var other => throw new InvalidOperationException($"{property.Name} holds a {other?.GetType().Name}"),
            });
        }
    }

    private static IEnumerable<PropertyInfo> Plain(object record) => record.GetType()
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.PropertyType == typeof(bool) || property.PropertyType == typeof(int)
            || property.PropertyType == typeof(decimal) || property.PropertyType == typeof(string));
}
