using System.Runtime.InteropServices;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// Finds out before the window opens whether there is a display to open it on. Without one the window library only
/// warns and then crashes the process, so the host asks the X server itself and, when none answers, says how to run
/// the game instead.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>
    /// Null when a window can be opened (or this system is not one where the check applies); otherwise the one line
    /// to print: what is missing, and the two ways to run without a screen.
    /// </summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = environment("DISPLAY");
        string? missing = string.IsNullOrEmpty(display) ? "DISPLAY is not set" : CanOpen() ? null : $"cannot open display {display}";
        return missing is null
            ? null
            : $"IdleWorlds: no display found ({missing}). Run it on a virtual screen with 'xvfb-run -a dotnet run --project src/Desktop', or without a window with --headless.";
    }

    private static bool CanOpen()
    {
        try
        {
            var handle = XOpenDisplay(IntPtr.Zero);
            if (handle == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(handle);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library: the window library, which needs it, could not open a window either.
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
