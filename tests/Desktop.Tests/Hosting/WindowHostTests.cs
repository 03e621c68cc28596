/*
 * Starts the real program in a window for 30 frames and checks what it leaves on disk: a picture
 * of the window's size and a save with the first launch's marks. The picture's size is read
 * straight from the PNG header.
 */
using System.Buffers.Binary;
using IdleWorlds.Desktop.Hosting;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

public sealed class WindowHostTests
{
    [WindowFact]
    public void The_window_shows_its_frames_writes_a_picture_of_the_window_where_asked_and_saves_the_first_launch()
    {
        using var folder = new TempFolder();
        // Nothing here creates the "pictures" folder, so the program has to do it.
        var shot = Path.Combine(folder.Path, "pictures", "shot.png");
        var save = folder.File("save.db");

        var result = DesktopProcess.Run(["--frames", "30", "--screenshot", shot, "--save", save]);

        // Written as a condition so that a failure also shows the program's error output.
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        Assert.DoesNotContain("fail:", result.Error, StringComparison.Ordinal); // No component or draw logged an error.
        var (width, height) = ReadPngSize(shot);
        Assert.Equal((WindowHost.Width, WindowHost.Height), (width, height));
        using var prefs = Prefs.Open(save, NullLogger.Instance);
        // The first launch's offline and daily-reward checks leave their marks in the save.
        Assert.Equal((1, 1), (prefs.GetInt("firstTryOffline"), prefs.GetInt("dailyRewardsTry")));
    }

    private static (int Width, int Height) ReadPngSize(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        var bytes = File.ReadAllBytes(path);
        // The 8-byte signature and the 25-byte IHDR chunk make 33 bytes, so the reads below stay
        // in range.
        Assert.True(bytes.Length > 33, "the picture is too short to be a PNG");
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, bytes[..8]);
        Assert.Equal("IHDR"u8.ToArray(), bytes[12..16]);
        // PNG stores width at byte 16 and height at byte 20, high byte first.
        return (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }
}
