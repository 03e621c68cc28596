/*
 * Checks that `StandInSocialSdk` keeps logged events in memory and, when given a folder, also
 * writes them to a file as JSON lines. A clock moved by hand supplies the event times, so they can
 * be compared exactly. Initialisation is tested against a scene stepped frame by frame, because
 * the callback waits for the next frame.
 */
using System.Text.Json;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Devices;

public sealed class StandInSocialSdkTests
{
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void Analytics_events_land_in_the_file_in_order_as_json_lines_with_time_and_name()
    {
        using var folder = new TempFolder();
        var clock = new ManualClock(Noon);
        // Nothing here creates the "nested" folder, so the SDK has to make it before the first
        // line can be written.
        var social = new StandInSocialSdk(Path.Combine(folder.Path, "nested"), clock);

        social.LogAppEvent("rewarded_video_shown");
        clock.Advance(TimeSpan.FromSeconds(90));
        social.LogAppEvent("rewarded_video_shown_complete");
        social.LogAppEvent("a \"quoted\" name");

        var lines = File.ReadAllLines(social.FilePath!);
        Assert.Equal(3, lines.Length);
        var parsed = lines.Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(["rewarded_video_shown", "rewarded_video_shown_complete", "a \"quoted\" name"], parsed.Select(p => p.GetProperty("event").GetString()));
        Assert.Equal(Noon, DateTime.Parse(parsed[0].GetProperty("t").GetString()!, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(Noon.AddSeconds(90), social.Events[1].Time);
    }

    [Fact]
    public void Initialising_completes_at_the_next_frame_with_the_call_back_on_the_game_thread()
    {
        var fixture = new SceneFixture(_ => { });
        var social = new StandInSocialSdk(null, new ManualClock(Noon));
        var calls = new List<int>();

        social.Initialize(() =>
        {
            // Recording the frame number checks two things at once: the list `[1]` means one call,
            // made in the first frame.
            calls.Add(fixture.Scene.Time.FrameCount);
            social.ActivateApp();
        });
        Assert.False(social.IsInitialized);
        fixture.Step();

        Assert.Equal([1], calls);
        Assert.True(social.IsInitialized);
        Assert.Equal(1, social.Activations);
        fixture.Step(3);
        Assert.Single(calls);
    }

    [Fact]
    public void Events_stay_in_memory_when_the_file_cannot_be_written()
    {
        using var folder = new TempFolder();
        // The path passed as the folder is an existing file, so no event file can be created
        // beneath it and logging must carry on without throwing.
        var blocked = folder.File("a-file");
        File.WriteAllText(blocked, "not a folder");
        var social = new StandInSocialSdk(blocked, new ManualClock(Noon));

        social.LogAppEvent("level_achieved");
        social.LogAppEvent("level_achieved");

        Assert.Equal(2, social.Events.Count);
    }
}
