using Microsoft.Extensions.Logging;

namespace IdleWorlds.Testing;

/// <summary>A log factory whose loggers all write into one list, so a test can read what the game logged.</summary>
public sealed class RecordingLoggerFactory : ILoggerFactory
{
    private readonly RecordingLogger logger = new();

    /// <summary>Every entry, in order, from every category.</summary>
    public List<LogEntry> Entries => logger.Entries;

    /// <summary>The entries at Error level or above.</summary>
    public IEnumerable<LogEntry> Errors => Entries.Where(e => e.Level >= LogLevel.Error);

    public ILogger CreateLogger(string categoryName) => logger;

    public void AddProvider(ILoggerProvider provider)
    {
    }

    public void Dispose()
    {
    }
}
