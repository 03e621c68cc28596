using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>Opens the save for the launch, turning a save that cannot be opened at all into a message instead of a crash.</summary>
internal static class SaveStore
{
    /// <summary>The save at <paramref name="path"/>, or null (after logging why) when the folder or file cannot be used or another game has it open.</summary>
    public static Prefs? Open(string path, ILoggerFactory logs)
    {
        var log = logs.CreateLogger<Prefs>();
        try
        {
            return Prefs.Open(path, log);
        }
        catch (SaveInUseException)
        {
            // Two games on one save would each overwrite the other's progress.
            log.LogCritical("The save {Path} is already open in another IdleWorlds; close that game first, or start this one with --save and another file", path);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            log.LogCritical("Cannot open the save at {Path}: {Reason}", path, ex.Message);
            return null;
        }
    }
}
