/*
 * Declares the store's warnings as partial methods whose bodies the logging source generator
 * writes, filling placeholders from parameters by name. Prefs decides when to call the
 * commit-related ones, using SaveProblem to keep a spell of failure to one message.
 */
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Storage;

/// <summary>Log messages of the preferences store.</summary>
internal static partial class PrefsLog
{
    [LoggerMessage(
        EventId = 1,
        Level = LogLevel.Warning,
        Message = "Save {Path} could not be used ({Reason}); it was moved to {SetAsidePath} and a fresh save was started")]
    public static partial void SaveSetAside(ILogger logger, string path, string reason, string setAsidePath);

    [LoggerMessage(
        EventId = 2,
        Level = LogLevel.Warning,
        Message = "Journal files left without their save {Path} were renamed to start with {SetAsidePath} before a fresh save was started")]
    public static partial void LeftoversSetAside(ILogger logger, string path, string setAsidePath);

    /// <summary>
    /// Logged only while SaveProblem is null, so a spell first reported as locked does not log this
    /// too. RetrySeconds comes from RetryInterval, 10 here.
    /// </summary>
    [LoggerMessage(
        EventId = 3,
        Level = LogLevel.Warning,
        Message = "Progress is not being saved: the save {Path} cannot be written ({Reason}); the game goes on and tries again every {RetrySeconds} s")]
    public static partial void SaveNotWritten(ILogger logger, string path, string reason, double retrySeconds);

    /// <summary>
    /// Comes only once the lock has lasted LockedGrace (2 s); a shorter one passes unlogged.
    /// </summary>
    [LoggerMessage(
        EventId = 4,
        Level = LogLevel.Warning,
        Message = "Progress is not being saved: another program holds the lock of the save {Path}; the game goes on and saves once it lets go")]
    public static partial void SaveLocked(ILogger logger, string path);

    /// <summary>
    /// Follows a reported problem only. Nothing is lost because failed changes stay queued until
    /// this commit writes them.
    /// </summary>
    [LoggerMessage(
        EventId = 5,
        Level = LogLevel.Warning,
        Message = "The save {Path} is being written again; no progress was lost")]
    public static partial void SavingAgain(ILogger logger, string path);

    /// <summary>
    /// Changes counts distinct keys, not writes: setting one key three times gives 1, and a pending
    /// DeleteAll alone gives 0.
    /// </summary>
    [LoggerMessage(
        EventId = 6,
        Level = LogLevel.Warning,
        Message = "The game closed with {Changes} changes that could not be written to the save {Path} ({Reason})")]
    public static partial void ClosedUnsaved(ILogger logger, string path, int changes, string reason);

    [LoggerMessage(
        EventId = 7,
        Level = LogLevel.Warning,
        Message = "Save {Path}: {Rows} rows could not be read and were skipped; the rest of the save was loaded")]
    public static partial void RowsSkipped(ILogger logger, string path, long rows);
}
