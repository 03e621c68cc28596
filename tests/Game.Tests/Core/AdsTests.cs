/*
 * Runs the rewarded video flow against the harness's ad device, from loading and showing to
 * approval and close, and checks what Ads does to its flags, the time scale and the prefs on the
 * way. Most tests begin with StartCore, step until videoAvailable, make a request and step until
 * an event turns up in Delivered. Some send events straight to onAdEventReceived to pin down a
 * single transition. The launch test instead goes through the boot scene and counts SDK set-ups
 * with its own network.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core;

public sealed class AdsTests
{
    private static readonly AdSdkSettings Keys = new() { SdkKey = "sdk-key-under-test", ApiKey = "api-key-under-test" };

    [Fact]
    public void The_boot_scene_writes_the_launch_flags_and_the_sdks_are_set_up_once_per_launch_in_the_game_scene()
    {
        // Both launches share this store, so the second one starts with what the first left
        // behind, as a restarted app would.
        using var prefs = Prefs.InMemory();
        foreach (var launch in new[] { 1, 2 })
        {
            var network = new CountingAdNetwork();
            // Disposed at the end of each pass, so the first launch is shut down before the second
            // begins.
            using var game = Launch(prefs, network);
            Assert.Equal(0, network.Initializations); // the boot scene never sets the SDKs up

            game.StepFrame();
            Assert.Equal(Ads.GameSceneIndex, game.Scene.BuildIndex);
            // The init key asks for a set-up when it is 1. It already reads 0 here, so a later
            // game scene in this launch finds no request.
            Assert.Equal(0, prefs.GetInt(Ads.SdkInitKey));
            Assert.Equal(0, prefs.GetInt(Ads.CycleInterstitialKey));
            game.StepFrame();
            Assert.Equal(1, prefs.GetInt(JSon.JsonInitKey));
            Assert.Equal(0, prefs.GetInt(Ads.OfflineEarnKey)); // the offline check has run

            game.Loop.LoadScene(Ads.GameSceneIndex); // a second game scene in the same launch
            game.StepFrame();

            // Still one after two game scenes: the set-up belongs to the launch, not to the scene.
            Assert.Equal(1, network.Initializations);
            Assert.Equal([Keys.SdkKey], network.Keys);
            Assert.Equal([Ads.ReceiverName], network.Receivers);
            Assert.Equal(1, game.Devices.Attribution.ConnectCount);
            Assert.True(game.Devices.Attribution.HasApiKey);
            Assert.True(game.Devices.Social.Activations >= 1);
            Assert.DoesNotContain(game.Log.Entries, e => e.Message.Contains(Keys.SdkKey, StringComparison.Ordinal) || e.Message.Contains(Keys.ApiKey, StringComparison.Ordinal));
            game.AssertNoErrors();
        }
    }

    [Fact]
    public void An_approved_level_up_video_pays_three_times_the_reward_and_reports_in_order()
    {
        using var core = StartCore();
        var ads = core.Refs.Ads!;
        var level = core.Refs.Level!;
        // Has to come before the video, as the video pays a multiple of the reward this level-up
        // leaves in currentReward.
        level.levelUp();
        var reward = level.currentReward;
        core.Harness.StepUntil(() => ads.videoAvailable, "a video to load", 3f);
        // Read after the wait for the load, during which passive income may run. The game is
        // frozen while the video plays, so the balance can be expected to grow by exactly three
        // times the reward.
        var before = core.Prefs.GetFloat("coins0");

        ads.videoLevelUp();
        core.Harness.StepUntil(() => Delivered(core).Contains(AdEvents.RewardApproved), "the approval", 10f);

        Assert.Equal(before + 3f * reward, core.Prefs.GetFloat("coins0"));
        Assert.Equal(1, core.Prefs.GetInt(Ads.VideoWatchCountKey));
        Assert.Equal(1, core.Prefs.GetInt(Ads.CycleInterstitialKey));
        // The wait ended at the approval, so the close is not in the list yet.
        Assert.Equal([AdEvents.Loaded, AdEvents.VideoBegan, AdEvents.RewardApproved], Delivered(core));
        // Drops the events sent before the video was shown, such as those of the start-up.
        var analytics = core.Harness.Devices.Social.Events.Select(e => e.Name).SkipWhile(n => n != "rewarded_video_shown");
        Assert.Equal(["rewarded_video_shown", "rewarded_video_shown_levelup", "rewarded_video_shown_complete"], analytics);
        Assert.True(ads.rewardLevelUp, "the flag stays set until the next request");
        core.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_game_stands_still_while_a_video_plays_and_no_passive_income_is_paid()
    {
        using var core = StartCore();
        var ads = core.Refs.Ads!;
        core.Harness.StepUntil(() => ads.videoAvailable, "a video to load", 3f);
        ads.videoSaturdayNight(); // nothing in this scene grants it: only the passive income could move the balance
        core.Harness.StepUntil(() => Delivered(core).Contains(AdEvents.VideoBegan), "the video to begin", 1f);
        var atStart = core.Prefs.GetFloat("coins0");
        var scaledAtStart = core.Scene.Time.ScaledTime;

        // Also stops as soon as the time scale leaves 0. If the game unfroze before the close, the
        // wait would end there and the next assertion would fail, instead of later frames hiding
        // it.
        core.Harness.StepUntil(() => Delivered(core).Contains(AdEvents.HiddenRewarded) || core.Scene.Time.TimeScale != 0f, "the video to close", 10f);

        Assert.Contains(AdEvents.HiddenRewarded, Delivered(core));
        Assert.Equal(atStart, core.Prefs.GetFloat("coins0"));
        Assert.Equal(scaledAtStart, core.Scene.Time.ScaledTime);
        Assert.Equal(1f, core.Scene.Time.TimeScale);
        // Just over a second, long enough for passive income to pay at least once.
        core.Harness.StepSeconds(1.1f);
        Assert.True(core.Prefs.GetFloat("coins0") > atStart, "passive income runs again after the close");
    }

    [Theory]
    [InlineData(nameof(Ads.videoLevelUp), nameof(Ads.rewardLevelUp))]
    [InlineData(nameof(Ads.videoSaturdayNight), nameof(Ads.rewardSaturdayNightFever))]
    [InlineData(nameof(Ads.videoOfflineEarnings), nameof(Ads.rewardOfflineEarnings))]
    [InlineData(nameof(Ads.videoDoubleEarnings), nameof(Ads.rewardDoubleEarnings))]
    [InlineData(nameof(Ads.videoDoubleEarningsBonus), nameof(Ads.rewardDoubleEarningsBonus))]
    [InlineData(nameof(Ads.videoRewardCar), nameof(Ads.rewardCar))]
    [InlineData(nameof(Ads.videoPowerUpHappyHour), nameof(Ads.rewardPowerUpHappyHour))]
    [InlineData(nameof(Ads.videoPowerUpDroneParty), nameof(Ads.rewardPowerUpDroneParty))]
    [InlineData(nameof(Ads.videoPowerUpSaturdayNight), nameof(Ads.rewardPowerUpSaturdayNight))]
    [InlineData(nameof(Ads.videoPowerUpPowerSales), nameof(Ads.rewardPowerUpPowerSales))]
    [InlineData(nameof(Ads.videoNewCity), nameof(Ads.rewardNewCity))]
    [InlineData(nameof(Ads.videoDailyReward), nameof(Ads.rewardDailyReward))]
    [InlineData(nameof(Ads.videoGameOverReward), nameof(Ads.rewardGameOverTriple))]
    [InlineData(nameof(Ads.videoLevelCompletedReward), nameof(Ads.rewardLevelCompletedTriple))]
    public void Each_request_sets_only_its_own_flag_and_shows_the_ready_video(string request, string flag)
    {
        using var core = StartCore();
        var ads = core.Refs.Ads!;
        core.Harness.StepUntil(() => ads.videoAvailable, "a video to load", 3f);
        // Set beforehand to show that a request clears this flag too; its name starts with
        // "reward", so RewardFlags would list it if it survived.
        ads.rewardDoubleEarningsPermanent = true;

        Call(ads, request);

        Assert.Equal([flag], RewardFlags(ads).Where(f => f.Value).Select(f => f.Name));
        Assert.Equal(1, core.Harness.Devices.Ads.ShowCount);
        // Showing uses up the ready video, and the load of the next one is under way at once.
        Assert.False(ads.videoAvailable);
        Assert.True(ads.IsPreloadingRewardedVideo);
    }

    [Theory]
    [InlineData(nameof(Ads.videoDoubleEarnings), false)]
    [InlineData(nameof(Ads.videoDoubleEarningsBonus), true)]
    public void A_double_earnings_video_is_refused_while_what_it_would_start_runs(string request, bool extended)
    {
        using var core = StartCore();
        var ads = core.Refs.Ads!;
        var boost = core.Refs.DoubleEarnings!;
        boost.setBonusTime();
        // The plain video would start the boost, so a running boost is enough to refuse it. For
        // the bonus video the extension is running as well.
        if (extended)
        {
            boost.setBonusTimeExtra();
        }

        core.Harness.StepUntil(() => ads.videoAvailable, "a video to load", 3f);
        // Serves as a marker: an accepted request clears the other flags, so finding this one
        // still set proves the request was turned away before it touched them.
        ads.rewardCar = true;

        Call(ads, request);

        Assert.True(ads.rewardCar, "no flag was cleared");
        Assert.Equal(0, core.Harness.Devices.Ads.ShowCount);
    }

    [Fact]
    public void A_request_with_no_video_ready_shows_nothing_grants_nothing_and_keeps_its_flag()
    {
        using var core = StartCore();
        var ads = core.Refs.Ads!;

        // Nothing was stepped to let a load finish, so no video is ready and the request can only
        // set its flag.
        ads.videoOfflineEarnings();
        // A close without an approval. Unlike double earnings, which start at the close too,
        // offline earnings are not granted by it and the flag is kept.
        ads.onAdEventReceived(AdEvents.HiddenRewarded);

        Assert.Equal(0, core.Harness.Devices.Ads.ShowCount);
        Assert.True(ads.rewardOfflineEarnings);
        Assert.Equal(0, core.Prefs.GetInt(Ads.VideoWatchCountKey));
    }

    /// <summary>
    /// With no load outstanding, even Loaded makes no video available. An unknown event, as in the
    /// last row, leaves an outstanding load outstanding.
    /// </summary>
    [Theory]
    [InlineData(true, AdEvents.Loaded, true, false)]
    [InlineData(true, AdEvents.LoadFailed, false, false)]
    [InlineData(false, AdEvents.Loaded, false, false)]
    [InlineData(false, AdEvents.LoadFailed, false, false)]
    [InlineData(true, "LOADED_SOMEWHERE", false, true)]
    public void Load_reports_count_only_while_a_load_is_outstanding(bool outstanding, string ev, bool available, bool stillLoading)
    {
        using var core = StartCore();
        var ads = core.Refs.Ads!;
        // Both fields are set by hand to override whatever state the start-up left.
        ads.IsPreloadingRewardedVideo = outstanding;
        ads.videoAvailable = false;

        ads.onAdEventReceived(ev);

        Assert.Equal(available, ads.videoAvailable);
        Assert.Equal(stillLoading, ads.IsPreloadingRewardedVideo);
    }

    [Fact]
    public void A_double_earnings_video_closed_early_still_starts_the_boost_and_the_flag_is_used_up()
    {
        using var core = StartCore();
        var ads = core.Refs.Ads!;
        // In this mode the video closes without an approval. It is set before the load, so the
        // first video already behaves this way.
        core.Harness.Devices.Ads.Settings = core.Harness.Devices.Ads.Settings with { Mode = AdStandInMode.ClosedEarly };
        core.Harness.StepUntil(() => ads.videoAvailable, "a video to load", 3f);

        ads.videoDoubleEarnings();
        core.Harness.StepUntil(() => Delivered(core).Contains(AdEvents.HiddenRewarded), "the early close", 10f);

        // With no approval delivered, the boost checked below can only have been started by the
        // close.
        Assert.DoesNotContain(AdEvents.RewardApproved, Delivered(core));
        Assert.Equal(1, core.Prefs.GetInt(DoubleEarningsKeys.Bonus));
        Assert.False(ads.rewardDoubleEarnings);
        Assert.Equal(0, core.Prefs.GetInt(Ads.VideoWatchCountKey));
    }

    [Fact]
    public void Returning_to_the_app_unfreezes_a_game_left_during_a_video_and_checks_the_offline_earnings()
    {
        using var core = StartCore();
        // The start-up may already have connected, so the resume is measured against this count
        // and not against zero.
        var connects = core.Harness.Devices.Attribution.ConnectCount;
        core.Refs.Ads!.onAdEventReceived(AdEvents.VideoBegan);
        // Pausing stores the moment of leaving, from which the minutes away are counted on return.
        core.Harness.Loop.SetPaused(true);
        Assert.Equal(core.Harness.Clock.Now.Minute, core.Prefs.GetInt(OfflineEarnings.StartMinuteKey));
        // Only the clock moves and no frame is stepped, as for a suspended app; these 10 minutes
        // are the minutesPassed expected below.
        core.Harness.Clock.Advance(TimeSpan.FromMinutes(10));

        core.Harness.Loop.SetPaused(false);

        // No close event was sent, so it is the return to the app that sets the time scale back to
        // 1.
        Assert.Equal(1f, core.Scene.Time.TimeScale);
        Assert.Equal(connects + 1, core.Harness.Devices.Attribution.ConnectCount);
        Assert.Equal(10, core.Scene.FindFirst<OfflineEarnings>()!.minutesPassed);
        Assert.Equal(0, core.Prefs.GetInt(Ads.OfflineEarnKey));
    }

    // A game scene as the boot scene leaves it: the SDKs are due to be set up.
    private static CoreFixture StartCore()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt(Ads.SdkInitKey, 1);
        return CoreFixture.Start(prefs: prefs);
    }

    /// <summary>
    /// GetMethod finds public methods only by default, so a request must stay public and take no
    /// parameters.
    /// </summary>
    private static void Call(Ads ads, string request) => typeof(Ads).GetMethod(request)!.Invoke(ads, null);

    /// <summary>
    /// Collects public bool fields by their name prefix, so a new reward flag named this way joins
    /// the check without a change here. The values are read when the sequence is enumerated.
    /// </summary>
    private static IEnumerable<(string Name, bool Value)> RewardFlags(Ads ads) =>
        typeof(Ads).GetFields().Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("reward", StringComparison.Ordinal))
            .Select(f => (f.Name, (bool)f.GetValue(ads)!));

    /// <summary>
    /// Copies the events into a new list, so a result already taken does not grow as more arrive.
    /// </summary>
    private static List<string> Delivered(CoreFixture core) => [.. core.Harness.Devices.Ads.Delivered];

    /// <summary>
    /// Scene 0 is the boot scene and the game scene sits at the index Ads expects, so the hand-over
    /// from one to the other runs for real. The keys and the caller's network are put in as
    /// services, which lets a test count the set-ups.
    /// </summary>
    private static GameHarness Launch(Prefs prefs, IAdNetwork network) =>
        GameHarness.Launch(
            new Dictionary<int, ISceneBuilder>
            {
                [0] = new BootSceneBuilder(),
                [Ads.GameSceneIndex] = GameHarness.SceneOf("game", scene =>
                {
                    var camera = scene.CreateObject("Main Camera");
                    camera.Tag = Camera.MainCameraTag;
                    camera.AddComponent<Camera>();
                    CoreSceneBuilder.Build(scene);
                }),
            },
            prefs,
            services: s => s.Set(Keys).Set(network));
}
