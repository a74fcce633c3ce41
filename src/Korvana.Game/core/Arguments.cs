namespace Korvana.Game.Core;

/// <summary>A command line that is taken apart piece by piece; what is left over is an error.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        var value = left.ElementAtOrDefault(at + 1) ?? throw new StartException($"The argument {name} needs a value.");
        left.RemoveRange(at, 2);
        return value;
    }

    public T? Option<T>(string name)
        where T : struct, IParsable<T> => Option(name) is not { } text ? null
        : T.TryParse(text, null, out var value) ? value
        : throw new StartException($"'{text}' is no value for the argument {name}.");

    /// <summary>The first word that is left. Take the options out before it.</summary>
    public string Next(string what)
    {
        var word = left.FirstOrDefault() ?? throw new StartException($"{what} is missing.");
        if (word.StartsWith("--", StringComparison.Ordinal))
        {
            End();
        }

        left.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (left.Count > 0)
        {
            throw new StartException($"Unknown argument: {left[0]}");
        }
    }
}
