using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>Opens the save for the launch, turning a save that cannot be opened at all into a message instead of a crash.</summary>
internal static class SaveStore
{
    /// <summary>The save at <paramref name="path"/>, or null (after logging why) when the folder or file cannot be used.</summary>
    public static Prefs? Open(string path, ILoggerFactory logs)
    {
        var log = logs.CreateLogger<Prefs>();
        try
        {
            return Prefs.Open(path, log);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            log.LogCritical("Cannot open the save at {Path}: {Reason}", path, ex.Message);
            return null;
        }
    }
}
