using System.Diagnostics;

namespace IdleWorlds.Desktop.Tests.Support;

/// <summary>
/// A test that needs a file the game cannot write: skipped, saying why, where this machine cannot make one (as root
/// a read-only mode is ignored, and making a file immutable needs chattr on a file system that has the flag).
/// </summary>
internal sealed class UnwritableFileFactAttribute : FactAttribute
{
    public UnwritableFileFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Unix file modes only.";
            return;
        }

        using var folder = new TempFolder();
        var probe = folder.File("probe");
        File.WriteAllText(probe, "");
        try
        {
            if (!UnwritableFile.TryMake(probe))
            {
                Skip = "This machine cannot make a file unwritable for the test (root without a working chattr +i).";
            }
        }
        finally
        {
            UnwritableFile.Undo(probe);
        }
    }
}

/// <summary>Makes a file unwritable for this process (read-only mode, and immutable when running as root) and back.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal static class UnwritableFile
{
    /// <summary>True when <paramref name="path"/> can no longer be opened for writing.</summary>
    public static bool TryMake(string path)
    {
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        if (Environment.IsPrivilegedProcess)
        {
            Chattr("+i", path);
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>Makes <paramref name="path"/> writable again, so the test's folder can be deleted.</summary>
    public static void Undo(string path)
    {
        if (Environment.IsPrivilegedProcess)
        {
            Chattr("-i", path);
        }

        if (File.Exists(path))
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private static void Chattr(string flag, string path)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true, UseShellExecute = false });
            chattr?.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No chattr here: the probe then finds the file still writable.
        }
    }
}
