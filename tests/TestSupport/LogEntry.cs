using Microsoft.Extensions.Logging;

namespace IdleWorlds.Testing;

/// <summary>One entry recorded by <see cref="RecordingLogger"/>: level, rendered text and named values.</summary>
public sealed record LogEntry(LogLevel Level, string Message, IReadOnlyDictionary<string, object?> Values);
