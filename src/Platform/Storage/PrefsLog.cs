/*
 * Warnings for the two cases in which a save's files are renamed out of the way; the logging
 * generator writes the method bodies from the attributes.
 */
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Storage;

/// <summary>Log messages of the preferences store.</summary>
internal static partial class PrefsLog
{
    /// <summary>
    /// Logged after the move, so SetAsidePath is the name actually used.
    /// </summary>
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
}
