using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Tests.Support;

/// <summary>One entry recorded by <see cref="RecordingLogger"/>: level, rendered text and named values.</summary>
internal sealed record LogEntry(LogLevel Level, string Message, IReadOnlyDictionary<string, object?> Values);
