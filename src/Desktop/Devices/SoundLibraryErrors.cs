using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IdleWorlds.Desktop.Devices;

/// <summary>
/// Keeps the system sound library's own complaints off the terminal. On a machine without a sound card (a virtual
/// screen, a server) the library prints a few dozen lines while the window library looks for a device; the host says
/// the one thing that matters itself ("the game runs silent").
/// </summary>
internal static unsafe partial class SoundLibraryErrors
{
    /// <summary>Sends the sound library's error messages nowhere, when that library is on this system.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such library, so nothing of it to silence.
        }
    }

    // The library calls its handler with a format and variable arguments after these; the fixed ones arrive where a
    // plain function expects them, and the rest are ignored.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
