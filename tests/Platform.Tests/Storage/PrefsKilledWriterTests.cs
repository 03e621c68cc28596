using System.Diagnostics;
using System.Globalization;
using System.Text;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.StoreWriter;

namespace IdleWorlds.Platform.Tests.Storage;

// The game has no quit step: it can be killed at any moment, so every commit the store has
// returned from must be in the file, and no commit may be in it by halves. A child process
// (tests/StoreWriter) writes in a loop and prints after each commit; it is killed while still writing.
public sealed class PrefsKilledWriterTests
{
    private const int ReportsBeforeKill = 500;
    private const int WritesRequested = 1_000_000;
    private const int BuyRuns = 12;

    [Fact]
    public void A_killed_writer_leaves_every_reported_write_in_the_save()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");

        int lastReported = RunAndKillWriter([path, WritesRequested.ToString(CultureInfo.InvariantCulture)], ReportsBeforeKill);

        var logger = new RecordingLogger();
        using Prefs prefs = Prefs.Open(path, logger);
        Assert.Empty(logger.Entries);
        var missing = Enumerable.Range(0, lastReported + 1)
            .Where(i => prefs.GetInt(string.Create(CultureInfo.InvariantCulture, $"key{i}"), -1) != i)
            .ToList();
        Assert.Empty(missing);
        Assert.InRange(prefs.GetInt("last", -1), lastReported, WritesRequested);
    }

    // A purchase writes the lower balance and then the higher level. Each run of the writer continues the
    // save of the run before, buying a level a frame, and is killed at a different moment; whatever moment
    // it died in, the save must hold a balance that paid for exactly the levels it holds.
    [Fact]
    public void A_writer_killed_in_a_buy_loop_never_leaves_a_purchase_paid_but_not_delivered()
    {
        using var folder = new TempFolder();
        string path = folder.File("save.db");
        var broken = new List<string>();

        for (int run = 0; run < BuyRuns; run++)
        {
            int lastReported = RunAndKillWriter(["buy", path], 40 + 17 * run);

            using Prefs prefs = Prefs.Open(path, new RecordingLogger());
            int level = prefs.GetInt(BuyLoop.LevelKey);
            float coins = prefs.GetFloat(BuyLoop.CoinsKey, BuyLoop.StartCoins);
            Assert.True(level >= lastReported, $"run {run}: level {level} in the save, but the writer had reported {lastReported}");
            if (coins != BuyLoop.CoinsAt(level))
            {
                broken.Add(string.Create(CultureInfo.InvariantCulture, $"run {run}: level {level} with {coins} coins, not {BuyLoop.CoinsAt(level)}"));
            }
        }

        Assert.Empty(broken);
    }

    /// <summary>Starts the writer, kills it once it has reported enough commits, and returns the last number it reported.</summary>
    private static int RunAndKillWriter(IEnumerable<string> args, int reportsBeforeKill)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "IdleWorlds.StoreWriter.dll"));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var writer = Process.Start(start)!;
        var errors = new StringBuilder();
        writer.ErrorDataReceived += (_, e) => errors.AppendLine(e.Data);
        writer.BeginErrorReadLine();

        int reports = 0;
        string? line = null;
        while (reports < reportsBeforeKill && writer.StandardOutput.ReadLine() is { } read)
        {
            line = read;
            reports++;
        }

        writer.Kill(entireProcessTree: true);
        string rest = writer.StandardOutput.ReadToEnd();
        writer.WaitForExit();
        Assert.True(reports == reportsBeforeKill, $"the writer stopped after {reports} reports: {errors}");

        // Lines printed before the kill are still in the pipe; only a line cut short by the kill
        // (no newline yet) does not count as reported.
        string[] lines = rest.Split('\n');
        int complete = lines.Length - 1;
        if (complete > 0)
        {
            line = lines[complete - 1];
        }

        int lastReported = int.Parse(line!, CultureInfo.InvariantCulture);
        Assert.True(lastReported < WritesRequested - 1, "the writer finished before it was killed");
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
