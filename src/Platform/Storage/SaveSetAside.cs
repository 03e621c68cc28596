using System.Globalization;

namespace IdleWorlds.Platform.Storage;

/// <summary>
/// Moves a save that we cannot use out of the way, together with its journal files, to a name
/// carrying the time it happened. A save is never deleted or overwritten: if the timestamped name
/// is taken (two failures within a second), a counter is added.
/// </summary>
internal static class SaveSetAside
{
    /// <summary>
    /// The journal files SQLite keeps next to a database. They belong to the database: left behind,
    /// a fresh file at the same path would pick them up and replay someone else's pages.
    /// </summary>
    public static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>True when a journal file of <paramref name="path"/> exists.</summary>
    public static bool HasCompanions(string path) =>
        CompanionSuffixes.Any(suffix => File.Exists(path + suffix));

    /// <summary>
    /// Moves <paramref name="path"/> and whichever of its journal files exist to
    /// <c>path.corrupt-yyyyMMddTHHmmssZ</c> (journal files keep their suffix after that name, so the
    /// moved database still opens with them). Returns the new name of the database file.
    /// </summary>
    public static string Move(string path, TimeProvider time)
    {
        string stamp = time.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = FreeName($"{path}.corrupt-{stamp}");

        MoveIfPresent(path, target);
        foreach (string suffix in CompanionSuffixes)
        {
            MoveIfPresent(path + suffix, target + suffix);
        }

        return target;
    }

    private static string FreeName(string baseName)
    {
        string candidate = baseName;
        for (int n = 2; IsTaken(candidate); n++)
        {
            candidate = $"{baseName}-{n.ToString(CultureInfo.InvariantCulture)}";
        }

        return candidate;
    }

    private static bool IsTaken(string name) =>
        File.Exists(name) || Directory.Exists(name) || HasCompanions(name);

    private static void MoveIfPresent(string from, string to)
    {
        if (File.Exists(from))
        {
            // overwrite: false, so a name taken since FreeName looked throws instead of losing a file.
            File.Move(from, to, overwrite: false);
        }
    }
}
