using System.Numerics;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.Devices;

public sealed class StandInAdNetworkTests
{
    /// <summary>
    /// Recognisable text that the log can be searched for.
    /// </summary>
    private const string SdkKey = "test_sdk_key_0123456789_abcdefghijklmnopqrstuvwxyz_ABCDEFGHIJKLMNOPQRSTUVWXYZ_0123456";

    [Fact]
    public void A_watched_video_reports_in_order_each_event_at_the_frame_after_it_happened()
    {
        var (fixture, ads, receiver) = Start();
        ads.LoadRewardedVideo();
        // The frame on which readiness is first seen; the Loaded event must follow exactly one
        // frame later.
        var readyFrame = StepUntil(fixture, ads.IsRewardedVideoReady);
        fixture.Step();
        Assert.Equal([(AdEvents.Loaded, readyFrame + 1)], receiver.Got);
        Assert.InRange(fixture.Scene.Time.UnscaledTime, 0.95f, 1.1f);

        ads.ShowRewardedVideo();
        // Showing does not advance the frame, so this is the frame of the call itself.
        var shownFrame = fixture.Scene.Time.FrameCount;
        fixture.Step();
        Assert.Equal((AdEvents.VideoBegan, shownFrame + 1), receiver.Got[^1]);
        Assert.Equal(0f, fixture.Scene.Time.TimeScale);

        // The countdown takes about 5 seconds, so 7 leave room for the reward and the close.
        fixture.StepSeconds(7f);

        Assert.Equal([AdEvents.Loaded, AdEvents.VideoBegan, AdEvents.RewardApproved, AdEvents.HiddenRewarded], receiver.Got.Select(g => g.Event));
        Assert.Equal(ads.Delivered, receiver.Got.Select(g => g.Event));
        Assert.Equal(1f, fixture.Scene.Time.TimeScale);
        Assert.False(ads.IsShowing);
        Assert.Null(fixture.Scene.FindFirst<AdOverlay>());
        Assert.False(ads.IsRewardedVideoReady()); // a shown video is used up: the next needs a new load
    }

    [Fact]
    public void The_overlay_counts_down_on_real_time_while_the_game_stands_still()
    {
        var (fixture, ads, _) = Start();
        ads.LoadRewardedVideo();
        StepUntil(fixture, ads.IsRewardedVideoReady);
        ads.ShowRewardedVideo();
        fixture.Step();
        // Read after the step that delivered VideoBegan, when scaled time has already stopped.
        var scaledBefore = fixture.Scene.Time.ScaledTime;

        fixture.StepSeconds(2f);

        Assert.Equal(scaledBefore, fixture.Scene.Time.ScaledTime);
        // About 2 of the 5 seconds have passed, which leaves 3.
        Assert.InRange(ads.SecondsLeft, 2.9f, 3.1f);
        Assert.Equal("Reward in 3 s", fixture.Scene.FindFirst<AdOverlay>()!.CountdownText);
    }

    [Fact]
    public void Closing_the_overlay_early_sends_the_close_without_an_approval_and_shields_the_game_meanwhile()
    {
        Button? behind = null;
        var (fixture, ads, receiver) = Start(scene =>
        {
            // The game's button fills its whole canvas, so any tap that gets through the overlay
            // would click it.
            var rect = scene.CreateCanvas("game").CreateElement("buy").StretchToParent();
            rect.GameObject.AddComponent<Image>();
            behind = rect.GameObject.AddComponent<Button>();
        });
        ads.LoadRewardedVideo();
        StepUntil(fixture, ads.IsRewardedVideoReady);
        ads.ShowRewardedVideo();
        fixture.Step(2);

        // The first tap hits the overlay away from its close button, and the second hits the close
        // button. Neither may reach the game behind.
        fixture.Input.Tap(new Vector2(270f, 300f));
        var close = fixture.Scene.FindFirst<AdOverlay>()!.CloseButton!.RectTransform.ScreenCenter;
        fixture.Input.Tap(close);
        fixture.Step(6);

        Assert.Equal(0, behind!.ClickCount);
        // HiddenRewarded arrives here without RewardApproved, so the close alone is no sign that a
        // reward was earned.
        Assert.Equal([AdEvents.Loaded, AdEvents.VideoBegan, AdEvents.HiddenRewarded], receiver.Got.Select(g => g.Event));
        Assert.Equal(1f, fixture.Scene.Time.TimeScale);
    }

    [Theory]
    [InlineData(AdStandInMode.NeverReady, new string[0])]
    [InlineData(AdStandInMode.LoadFails, new[] { AdEvents.LoadFailed })]
    [InlineData(AdStandInMode.ClosedEarly, new[] { AdEvents.Loaded, AdEvents.VideoBegan, AdEvents.HiddenRewarded })]
    public void Scripted_modes_take_their_path_and_a_shown_video_always_ends(AdStandInMode mode, string[] expected)
    {
        var (fixture, ads, receiver) = Start(settings: new StandInAdSettings { Mode = mode });

        // The game asks for a load every frame while none is ready, and shows one as soon as it is.
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            if (ads.IsRewardedVideoReady())
            {
                ads.ShowRewardedVideo();
            }
            else if (!ads.IsShowing && ads.ShowCount == 0)
            {
                ads.LoadRewardedVideo();
            }

            fixture.Step();
        }

        // Failed loads are asked for again and fail again, about once a second.
        Assert.Equal(expected, receiver.Got.Select(g => g.Event).Distinct());
        // Repeated failures collapse in the distinct list above, so the count is checked too: 10
        // to 12 in about 12 seconds for LoadFails, and exactly the expected number for the other
        // modes.
        Assert.InRange(receiver.Got.Count, expected.Length, mode == AdStandInMode.LoadFails ? 12 : expected.Length);
        Assert.True(mode != AdStandInMode.LoadFails || receiver.Got.Count >= 10);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void Showing_with_no_video_ready_does_nothing_and_the_keys_never_reach_the_log()
    {
        var (fixture, ads, receiver) = Start();

        ads.ShowRewardedVideo();
        fixture.Step(3);

        Assert.Empty(receiver.Got);
        Assert.Equal(0, ads.ShowCount);
        Assert.True(ads.HasSdkKey);
        // The key could leak through the message or through a structured value, so both are
        // searched.
        Assert.DoesNotContain(fixture.Log.Entries, e => e.Message.Contains(SdkKey, StringComparison.Ordinal)
            || e.Values.Values.Any(v => v is string s && s.Contains(SdkKey, StringComparison.Ordinal)));
    }

    [Fact]
    public void Events_for_a_receiver_that_is_not_in_the_scene_are_logged_and_dropped()
    {
        var (fixture, ads, receiver) = Start();
        // Replaces the receiver set in Start with a name that no object bears.
        ads.SetReceiver("Nobody");
        ads.LoadRewardedVideo();

        fixture.StepSeconds(1.5f);

        Assert.Empty(receiver.Got);
        Assert.Contains(fixture.Log.Entries, e => e.Message.Contains("dropped", StringComparison.Ordinal));
    }

    /// <summary>
    /// The object's name "Ads" must match the name given to SetReceiver. The scene is built first
    /// because the network registers in the fixture's services, and the last step lets everything
    /// start.
    /// </summary>
    private static (SceneFixture Fixture, StandInAdNetwork Ads, AdsReceiver Receiver) Start(Action<Scene>? build = null, StandInAdSettings? settings = null)
    {
        AdsReceiver? receiver = null;
        var fixture = new SceneFixture(scene =>
        {
            build?.Invoke(scene);
            receiver = scene.CreateObject("Ads").AddComponent<AdsReceiver>();
        });
        var ads = DeviceServices.RegisterStandIns(fixture.Services, new DeviceOptions { Ads = settings ?? new StandInAdSettings() }).Ads;
        ads.SetSdkKey(SdkKey);
        ads.Initialize();
        ads.SetReceiver("Ads");
        fixture.Step();
        return (fixture, ads, receiver!);
    }

    /// <summary>
    /// Gives up after 600 frames and fails the assertion, so a condition that never comes true
    /// cannot hang the run. Returns the frame on which it held.
    /// </summary>
    private static int StepUntil(SceneFixture fixture, Func<bool> condition)
    {
        for (var i = 0; i < 600 && !condition(); i++)
        {
            fixture.Step();
        }

        Assert.True(condition());
        return fixture.Scene.Time.FrameCount;
    }

    /// <summary>The receiving end as the game's ads component has it: time stops while a video plays.</summary>
    private sealed class AdsReceiver : Component
    {
        public List<(string Event, int Frame)> Got { get; } = new();

        /// <summary>
        /// The network finds this method by its name. Time restarts on HiddenRewarded whether or
        /// not a reward came, so closing early does not leave the game frozen.
        /// </summary>
        public void onAdEventReceived(string adEvent)
        {
            Got.Add((adEvent, Time.FrameCount));
            if (adEvent.Contains(AdEvents.VideoBegan, StringComparison.Ordinal))
            {
                Time.TimeScale = 0f;
            }

            if (adEvent.Contains(AdEvents.HiddenRewarded, StringComparison.Ordinal))
            {
                Time.TimeScale = 1f;
            }
        }
    }
}
