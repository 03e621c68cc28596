using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Platform.Devices;

/// <summary>
/// The social SDK on a desktop: initialising completes at the next frame (the call-back runs then, on the game
/// thread); each event is kept in memory and, when a folder is given, appended at once as one JSON line
/// <c>{"t": local ISO time, "event": name}</c> to <see cref="FileName"/> there.
/// </summary>
public sealed class StandInSocialSdk : ISocialSdk, IDeviceQueue
{
    /// <summary>The file the events go to.</summary>
    public const string FileName = "analytics.jsonl";

    private readonly IClock clock;
    private readonly ILogger log;
    private readonly List<AnalyticsEvent> events = new();
    private readonly List<(Action? Callback, Scene? Scene, int Frame)> pending = new();
    private bool writeFailed;

    /// <summary>Creates the stand-in; <paramref name="folder"/> null keeps events in memory only.</summary>
    public StandInSocialSdk(string? folder, IClock clock, ILoggerFactory? logs = null)
    {
        this.clock = clock;
        FilePath = folder is null ? null : Path.Combine(folder, FileName);
        log = (logs ?? NullLoggerFactory.Instance).CreateLogger<StandInSocialSdk>();
    }

    /// <summary>The analytics file, or null.</summary>
    public string? FilePath { get; }

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <summary>Times the app was activated.</summary>
    public int Activations { get; private set; }

    /// <summary>Every event logged, in order.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => events;

    /// <inheritdoc />
    public void Initialize(Action? onDone)
    {
        var scene = Scene.Current;
        pending.Add((onDone, scene, scene?.Time.FrameCount ?? 0));
        DevicePump.Join(this);
    }

    /// <inheritdoc />
    public void ActivateApp()
    {
        Activations++;
        if (!IsInitialized)
        {
            log.LogWarning("The app was activated before the social SDK was initialised");
        }
    }

    /// <inheritdoc />
    public void LogAppEvent(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var entry = new AnalyticsEvent(clock.Now, name);
        events.Add(entry);
        log.LogInformation("Analytics event {Event}", name);
        if (FilePath is not null && !writeFailed)
        {
            Append(entry);
        }
    }

    void IDeviceQueue.Pump(Scene scene)
    {
        var due = 0;
        while (due < pending.Count && (pending[due].Scene != scene || pending[due].Frame < scene.Time.FrameCount))
        {
            due++;
        }

        // Asked every frame: nothing is copied while nothing is due.
        if (due == 0)
        {
            return;
        }

        var ready = pending.GetRange(0, due);
        pending.RemoveRange(0, due);
        foreach (var (callback, _, _) in ready)
        {
            IsInitialized = true;
            try
            {
                callback?.Invoke();
            }
#pragma warning disable CA1031 // The game's call-back failing must not break the frame.
            catch (Exception ex)
#pragma warning restore CA1031
            {
                log.LogError(ex, "The social SDK's initialise call-back failed");
            }
        }
    }

    private void Append(AnalyticsEvent entry)
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("t", entry.Time.ToString("o", CultureInfo.InvariantCulture));
            writer.WriteString("event", entry.Name);
            writer.WriteEndObject();
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath!)!);
            File.AppendAllText(FilePath!, Encoding.UTF8.GetString(buffer.WrittenSpan) + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            writeFailed = true;
            log.LogWarning(ex, "Analytics events can no longer be written to {Path}; they are kept in memory", FilePath);
        }
    }
}
