using System.Diagnostics;
using System.Globalization;
using System.Text;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Storage;

// The game has no quit step: it can be killed at any moment, so every write the store has
// returned from must be in the file. A child process (tests/StoreWriter) writes keys in a loop and
// prints each index after its writes return; it is killed while still writing.
public sealed class PrefsKilledWriterTests
{
    private const int ReportsBeforeKill = 500;
    private const int WritesRequested = 1_000_000;

    [Fact]
    public void A_killed_writer_leaves_every_reported_write_in_the_save()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");

        int lastReported = RunAndKillWriter(path);

        var logger = new RecordingLogger();
        using Prefs prefs = Prefs.Open(path, logger);
        Assert.Empty(logger.Entries);
        var missing = Enumerable.Range(0, lastReported + 1)
            .Where(i => prefs.GetInt(string.Create(CultureInfo.InvariantCulture, $"key{i}"), -1) != i)
            .ToList();
        Assert.Empty(missing);
        Assert.InRange(prefs.GetInt("last", -1), lastReported, WritesRequested);
    }

    /// <summary>Starts the writer, kills it once it has reported enough writes, and returns the last index it reported.</summary>
    private static int RunAndKillWriter(string path)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "IdleWorlds.StoreWriter.dll"));
        start.ArgumentList.Add(path);
        start.ArgumentList.Add(WritesRequested.ToString(CultureInfo.InvariantCulture));

        using var writer = Process.Start(start)!;
        var errors = new StringBuilder();
        writer.ErrorDataReceived += (_, e) => errors.AppendLine(e.Data);
        writer.BeginErrorReadLine();

        int reports = 0;
        while (reports < ReportsBeforeKill && writer.StandardOutput.ReadLine() is not null)
        {
            reports++;
        }

        writer.Kill(entireProcessTree: true);
        string rest = writer.StandardOutput.ReadToEnd();
        writer.WaitForExit();
        Assert.True(reports == ReportsBeforeKill, $"the writer stopped after {reports} writes: {errors}");

        // Lines printed before the kill are still in the pipe; only a line cut short by the kill
        // (no newline yet) does not count as reported.
        string[] lines = rest.Split('\n');
        int complete = lines.Length - 1;
        int lastReported = reports - 1 + complete;
        Assert.True(lastReported < WritesRequested - 1, "the writer finished before it was killed");
        if (complete > 0)
        {
            Assert.Equal(lastReported, int.Parse(lines[complete - 1], CultureInfo.InvariantCulture));
        }

        return lastReported;
    }

    // The muxer running these tests, so the child runs on the same runtime.
    private static string DotnetHost()
    {
        string? current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet")
        {
            return current;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
