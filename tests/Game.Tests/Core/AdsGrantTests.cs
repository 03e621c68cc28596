/*
 * Checks what a rewarded video grants by passing Ads its network events by hand instead of playing
 * a video. A test calls a request method, which marks the wanted reward, and then sends
 * RewardApproved and sometimes HiddenRewarded to onAdEventReceived. The request has to come first,
 * because the approval event does not say which reward was asked for. Results are read from
 * recorder components added while the scene is built, from the prefs and from the analytics
 * events.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core;

public sealed class AdsGrantTests
{
    [Theory]
    [InlineData(nameof(Ads.videoPowerUpHappyHour), "startHappyHour", "rewarded_video_shown_happyhour")]
    [InlineData(nameof(Ads.videoPowerUpDroneParty), "startDroneParty", "rewarded_video_shown_drone")]
    [InlineData(nameof(Ads.videoPowerUpSaturdayNight), "startSaturdayNight", "rewarded_video_shown_saturdaynight")]
    [InlineData(nameof(Ads.videoSaturdayNight), "startSaturdayNight", "rewarded_video_shown_saturdaynight")]
    [InlineData(nameof(Ads.videoPowerUpPowerSales), "startPowerSales", "rewarded_video_shown_powersales")]
    [InlineData(nameof(Ads.videoNewCity), "newCity.collectRewardVideo", "rewarded_video_shown_newcity")]
    [InlineData(nameof(Ads.videoRewardCar), "world.collectRewardVideo", "rewarded_video_shown_bonusvehicle")]
    public void An_approved_world_video_grants_its_world_once_and_reports_its_name(string request, string granted, string analytics)
    {
        RewardWorldRecorder? world = null;
        using var core = CoreFixture.Start((scene, _) => world = CoreFixture.Add<RewardWorldRecorder>(scene, "world"));
        var ads = core.Refs.Ads!;

        // Looking the method up by name lets one theory cover all the rows; nameof in the rows
        // turns a rename into a compile error instead of a null here.
        typeof(Ads).GetMethod(request)!.Invoke(ads, null);
        ads.onAdEventReceived(AdEvents.RewardApproved);
        ads.onAdEventReceived(AdEvents.HiddenRewarded);

        // A single entry shows that the close, sent after the approval, does not grant a second
        // time.
        Assert.Equal([granted], world!.Calls);
        Assert.Equal([analytics, "rewarded_video_shown_complete"], Analytics(core).TakeLast(2));
        Assert.Equal(1, core.Prefs.GetInt(Ads.CycleInterstitialKey));
        core.Harness.AssertNoErrors();
    }

    [Theory]
    [InlineData(nameof(Ads.videoGameOverReward), "gameOverClose", "rewarded_video_shown_gameover")]
    [InlineData(nameof(Ads.videoLevelCompletedReward), "levelCompletedClose", "rewarded_video_shown_levelcompleted")]
    public void An_approved_stunt_result_video_closes_the_result_and_pays_the_run_three_times(string request, string closeTrigger, string analytics)
    {
        WorldRecorder? stunt = null;
        using var core = CoreFixture.Start((scene, _) => stunt = CoreFixture.Add<WorldRecorder>(scene, "stunt"));
        var ads = core.Refs.Ads!;

        typeof(Ads).GetMethod(request)!.Invoke(ads, null);
        ads.onAdEventReceived(AdEvents.RewardApproved);

        // The comparison covers the order too: the run is put back to its start before the tripled
        // earnings are collected.
        Assert.Equal(["backToInitialPos", "returnToInitialPos", "collectEarningsTriple"], stunt!.Calls);
        Assert.True(core.MainAnimator.IsTriggerSet(closeTrigger));
        // Second from the end, because the general completion event follows the reward's own.
        Assert.Equal(analytics, Analytics(core)[^2]);
    }

    [Theory]
    [InlineData(nameof(Ads.videoPowerUpHappyHour))]
    [InlineData(nameof(Ads.videoNewCity))]
    [InlineData(nameof(Ads.videoSaturdayNight))]
    public void A_world_video_in_a_scene_without_that_world_grants_nothing_and_breaks_nothing(string request)
    {
        using var core = CoreFixture.Start();
        var ads = core.Refs.Ads!;

        typeof(Ads).GetMethod(request)!.Invoke(ads, null);
        ads.onAdEventReceived(AdEvents.RewardApproved);

        // The view is counted although nothing could be granted, which shows that the approval was
        // handled and not dropped.
        Assert.Equal(1, core.Prefs.GetInt(Ads.VideoWatchCountKey));
        core.Harness.AssertNoErrors();
    }

    [Fact]
    public void A_reward_car_video_pays_the_world_that_opened_the_pop_up()
    {
        RewardWorldRecorder? bonusCars = null;
        RewardWorldRecorder? taxi = null;
        using var core = CoreFixture.Start((scene, _) =>
        {
            // Two receivers of the same type, with the wrong one added first, so a grant sent to
            // the first one found instead of the one given to open would show up.
            bonusCars = CoreFixture.Add<RewardWorldRecorder>(scene, "bonus cars");
            taxi = CoreFixture.Add<RewardWorldRecorder>(scene, "taxi");
        });
        var ads = core.Refs.Ads!;
        var offer = core.Scene.FindFirst<RewardCarOffer>()!;

        offer.open(taxi!);
        ads.videoRewardCar();
        ads.onAdEventReceived(AdEvents.RewardApproved);

        Assert.Equal(["taxi.collectRewardVideo"], taxi!.Calls);
        Assert.Empty(bonusCars!.Calls);
        Assert.True(core.Menus.rewardCarPopUpOpen);
        // The offer lets go of its opener once the reward is paid, while the pop-up still counts
        // as open.
        Assert.Null(offer.source);
    }

    [Fact]
    public void An_offline_video_pays_three_times_the_offer_and_a_later_collect_pays_nothing()
    {
        var prefs = Prefs.InMemory();
        prefs.SetInt(OfflineEarnings.FirstTryKey, 1);
        prefs.SetInt(OfflineEarnings.OfflineEarnKey, 1);
        // The prefs hold 11:00 of this same day and the clock starts at 12:00, so the player has
        // been away for 60 minutes, which gives the reward of 1200 asserted below.
        var now = new DateTime(2026, 3, 14, 12, 0, 0);
        prefs.SetInt(OfflineEarnings.StartYearKey, now.Year);
        prefs.SetInt(OfflineEarnings.StartDayYearKey, now.DayOfYear);
        prefs.SetInt(OfflineEarnings.StartHourKey, 11);
        prefs.SetInt(OfflineEarnings.StartMinuteKey, 0);
        using var core = CoreFixture.Start(prefs: prefs, now: now);
        var ads = core.Refs.Ads!;
        var offline = core.Scene.FindFirst<OfflineEarnings>()!;
        // Read after the start and with no frame stepped before the assertions, so passive income
        // cannot blur the sum.
        var before = prefs.GetFloat("coins0");

        ads.videoOfflineEarnings();
        ads.onAdEventReceived(AdEvents.RewardApproved);
        offline.collect();

        Assert.Equal(1200f, offline.reward);
        // 3 x 1200 = 3600. Had the later collect paid as well, the balance would be up by 4800.
        Assert.Equal(before + 3600f, prefs.GetFloat("coins0"));
        Assert.Equal(["rewarded_video_shown_offlineearnings", "rewarded_video_shown_complete"], Analytics(core).TakeLast(2));
    }

    [Fact]
    public void An_approval_before_the_close_starts_double_earnings_at_both()
    {
        using var core = CoreFixture.Start();
        var ads = core.Refs.Ads!;
        var boost = core.Refs.DoubleEarnings!;

        ads.videoDoubleEarnings();
        ads.onAdEventReceived(AdEvents.RewardApproved);
        Assert.Equal(1, core.Prefs.GetInt(DoubleEarningsKeys.Bonus));
        // Moves the clock to another minute, so the stored minute tells a restart at the close
        // from the start at the approval.
        core.Harness.Clock.Advance(TimeSpan.FromMinutes(1));
        ads.onAdEventReceived(AdEvents.HiddenRewarded);

        Assert.Equal(core.Harness.Clock.Now.Minute, core.Prefs.GetInt(DoubleEarningsKeys.Minute)); // restarted at the close
        Assert.False(ads.rewardDoubleEarnings);
        Assert.True(boost.active);
        Assert.Equal(["rewarded_video_shown_doubleearnings", "rewarded_video_shown_complete"], Analytics(core).TakeLast(2));
    }

    /// <summary>
    /// Names in the order they were sent since the start of the fixture, which is why the tests
    /// compare only the tail.
    /// </summary>
    private static List<string> Analytics(CoreFixture core) => [.. core.Harness.Devices.Social.Events.Select(e => e.Name)];
}
