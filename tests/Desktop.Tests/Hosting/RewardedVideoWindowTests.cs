/*
 * Follows one rewarded video from offer to payment. The save is prepared as if the player left 30
 * minutes before a fixed clock time, so the offline pop-up opens with a known reward. The test
 * then taps the triple button, looks at the game while the video covers it, and looks again once
 * it has ended. The same screen point and time scale are read both times, so the two halves must
 * contrast.
 */
using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>A rewarded video watched in the real window, from the offline pop-up a return after half an hour opens.</summary>
[Collection(InProcessWindow.Collection)]
public sealed class RewardedVideoWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// A fixed noon keeps the half hour exact and inside one day: the player left at 11:30.
    /// </summary>
    private static readonly DateTime Back = new(2026, 3, 14, 12, 0, 0);

    [WindowFact]
    public void The_triple_button_plays_the_video_over_the_game_then_pays_three_times_the_offer()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch(GameScenes.DefaultWorld, seed: 3, LeftHalfAnHourAgo, now: Back, videoAds: true);

        // The pop-up grows in and the first video loads within two seconds; then the player presses "x3".
        world.Draw(120, null);
        var offline = world.Scene.FindFirst<OfflineEarnings>()!;
        // The base of the sum checked at the end: three times 600 is 1800.
        Assert.Equal(600f, offline.reward);
        var triple = world.Scene.Find("Collect x3")!.GetComponent<RectTransform>()!;
        Assert.True(triple.GameObject.ActiveInHierarchy, "the video is ready, so its button shows");
        // Read just before the tap, so coins earned earlier do not count towards the payment.
        var before = world.Prefs.GetFloat("coins0");
        world.Input.Tap(triple.ScreenCenter);

        // 150 frames are 2.5 s, which must fall while the countdown is still running.
        var during = world.Draw(150, GameWindow.Shot(folder, "rewarded-video-countdown.png"));
        var overlay = world.Scene.FindFirst<AdOverlay>();
        Assert.NotNull(overlay);
        Assert.StartsWith("Reward in ", overlay.CountdownText, StringComparison.Ordinal);
        Assert.Equal(0f, world.Scene.Time.TimeScale);
        Assert.True(IsDark(during[new Vector2(40f, GameWindow.Height / 2f)]), "the video covers the game");

        // Another 300 frames, or 5 s, must be enough for the video to end and the reward to be
        // paid.
        var after = world.Draw(300, GameWindow.Shot(folder, "rewarded-video-paid.png"));

        Assert.Null(world.Scene.FindFirst<AdOverlay>());
        Assert.Equal(1f, world.Scene.Time.TimeScale);
        Assert.True(offline.collected);
        // Allows up to 60 coins on top of the 1800 for what else comes in meanwhile; a further
        // payment of the 600 would fall outside.
        Assert.InRange(world.Prefs.GetFloat("coins0") - before, 1800f, 1800f + 20f * 3);
        Assert.Contains(AdEvents.RewardApproved, world.Devices.Ads.Delivered);
        Assert.False(IsDark(after[new Vector2(40f, GameWindow.Height / 2f)]), "the town shows again once the video and pop-up are gone");
        output.WriteLine($"balance before {before}, after {world.Prefs.GetFloat("coins0")}");
    }

    private static void LeftHalfAnHourAgo(Prefs prefs)
    {
        var left = Back.AddMinutes(-30);
        // The same mark a first launch leaves, so this start is treated as a return.
        prefs.SetInt(OfflineEarnings.FirstTryKey, 1);
        prefs.SetInt(OfflineEarnings.StartYearKey, left.Year);
        prefs.SetInt(OfflineEarnings.StartDayYearKey, left.DayOfYear);
        prefs.SetInt(OfflineEarnings.StartHourKey, left.Hour);
        prefs.SetInt(OfflineEarnings.StartMinuteKey, left.Minute);
        prefs.SetInt(DailyReward.DailyRewardsTryKey, 1);
        prefs.SetInt(DailyReward.LastYearKey, Back.Year);
        prefs.SetInt(DailyReward.LastDayKey, Back.DayOfYear); // today's gift is taken: only the offline pop-up opens
    }

    // Set IDLEWORLDS_SHOT_DIR to keep the pictures for a look by eye.

    private static bool IsDark(Raylib_cs.Color c) => c.R < 40 && c.G < 40 && c.B < 60;

}
