/*
 * Turns each log call into a LogEntry in call order, rendering the message at once and copying out
 * the named values.
 */
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Testing;

/// <summary>An <see cref="ILogger"/> that keeps every entry, with its named values, for assertions.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<LogEntry> Entries { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var values = new Dictionary<string, object?>();
        // Message templates pass their arguments as key and value pairs; other states leave the
        // dictionary empty.
        if (state is IEnumerable<KeyValuePair<string, object?>> pairs)
        {
            foreach ((string key, object? value) in pairs)
            {
                // The indexer lets a repeated name keep its last value, where Add would throw.
                values[key] = value;
            }
        }

        Entries.Add(new LogEntry(logLevel, formatter(state, exception), values));
    }
}

