/*
 * Drops entries below Information and turns each of the rest into one string, passed to the given
 * delegate.
 */
using Microsoft.Extensions.Logging;

namespace Korvana.Engine;

/// <summary>Hands each entry, as text, to <paramref name="write"/>; one at a time, from any thread.</summary>
public sealed class TextLogger(Action<string> write) : ILogger
{
    private readonly Lock gate = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            // Held through both formatting and the write, so entries from several threads reach
            // the delegate one after another.
            lock (gate)
            {
                // Information goes unmarked, while a warning starts with "Warning: ".
                var level = logLevel == LogLevel.Information ? "" : $"{logLevel}: ";
                write(level + formatter(state, exception) + (exception is null ? "" : $"\n{exception}"));
            }
        }
    }
}
