using System.Runtime.InteropServices;
using System.Text;

namespace IdleWorlds.Desktop.Hosting;

/// <summary>
/// Reads a small text file named on the command line, and only a plain file: a device gives bytes for ever
/// (/dev/zero), a pipe waits for a writer that may never come, and a huge file would fill memory.
/// </summary>
internal static partial class RegularFile
{
    // struct statx is laid out the same on every Linux architecture: stx_mode is the 16 bits at offset 28.
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;
    private const int AtCurrentDirectory = -100;
    private const uint StatxType = 0x1;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>
    /// The text of <paramref name="path"/>, or null with <paramref name="problem"/> saying why not: not a plain file,
    /// larger than <paramref name="maxBytes"/>, or unreadable.
    /// </summary>
    public static string? ReadText(string path, int maxBytes, out string? problem)
    {
        problem = null;
        if (IsRegular(path) == false)
        {
            problem = "it is not a plain file";
            return null;
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var buffer = new byte[maxBytes + 1];
            var read = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            if (read > maxBytes)
            {
                problem = $"it is larger than {maxBytes / 1024} KB";
                return null;
            }

            using var reader = new StreamReader(new MemoryStream(buffer, 0, read), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    // True for a plain file, false for anything else, null where the system cannot say (then the read decides).
    private static unsafe bool? IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.Exists(path) ? null : false;
        }

        var buffer = stackalloc byte[StatxSize];
        try
        {
            if (statx(AtCurrentDirectory, path, 0, StatxType, buffer) != 0)
            {
                return File.Exists(path) ? null : false;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        var mode = *(ushort*)(buffer + StatxModeOffset);
        return (mode & TypeMask) == RegularType;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int directory, string path, int flags, uint mask, byte* buffer);
}
