/*
 * Checks the offer made for time spent away: how minutes become coins, when the pop-up opens, and
 * how an offer is paid once. LeaveAt runs and ends one launch, which leaves a moment of leaving in
 * the prefs; a second Launch on the same prefs with a later clock then computes the offer during
 * its first frame. The prefs are thus the state that links the launches. After that the tests call
 * collect, collectVideo, resetTimer, checkReward or showCoins by hand.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class OfflineEarningsTests
{
    private static readonly DateTime Leaving = new(2026, 3, 14, 10, 0, 0);

    [Fact]
    public void The_first_launch_makes_no_offer_and_marks_the_first_check_done()
    {
        using var prefs = Prefs.InMemory();
        using var game = Launch(prefs, Leaving);
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;

        // The prefs hold no earlier moment of leaving, so there is nothing to count from, although
        // Launch has marked a check as due.
        Assert.Equal(0f, offline.reward);
        Assert.False(offline.animator!.IsTriggerSet(OfflineEarnings.OpenTrigger));
        Assert.Equal(1, prefs.GetInt(OfflineEarnings.FirstTryKey));
        // Launch set this key to 1, so the 0 shows that the check has used the mark up.
        Assert.Equal(0, prefs.GetInt(OfflineEarnings.OfflineEarnKey));
        Assert.Equal(Leaving.DayOfYear, prefs.GetInt(OfflineEarnings.StartDayYearKey));
        game.AssertNoErrors();
    }

    [Theory]
    // Park ticket level 2: 10 × 2 + 20 = 40 coins a minute, two hours at most.
    [InlineData(150, 2, 150, 4800f, "+4,800")]
    [InlineData(30, 0, 30, 600f, "+600")]
    [InlineData(3 * 24 * 60, 0, OfflineMinutes.Cap, 2400f, "+2,400")]
    [InlineData(3, 0, 3, 60f, "+60")]
    [InlineData(2, 0, 2, 0f, "+0")]
    public void Coming_back_offers_pay_for_the_minutes_away(int minutesAway, int ticketLevel, int counted, float reward, string text)
    {
        using var prefs = Prefs.InMemory();
        // Stored before the first launch, so the ticket level is in place when the second one
        // works out the rate.
        prefs.SetInt("ticketPrice0", ticketLevel);
        LeaveAt(prefs, Leaving);

        using var game = Launch(prefs, Leaving.AddMinutes(minutesAway));
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;

        // Counted minutes and paid minutes have different limits: 150 minutes are counted as 150,
        // but pay stops at 120. At ticket level 0 the rate is 20 coins a minute, so 30 minutes
        // give 600 and three days give 2,400.
        Assert.Equal(counted, offline.minutesPassed);
        Assert.Equal(reward, offline.reward);
        Assert.Equal(text, offline.earningsText!.Value);
        // Below the minimum the text is still filled in, as +0, but the pop-up must stay closed.
        Assert.Equal(minutesAway >= OfflineEarnings.MinimumMinutes, offline.animator!.IsTriggerSet(OfflineEarnings.OpenTrigger));
    }

    [Theory]
    [InlineData(2025)]
    [InlineData(2024)] // a leap year: 31 December is day 366
    public void Leaving_on_new_years_eve_pays_the_hours_until_the_morning(int year)
    {
        using var prefs = Prefs.InMemory();
        LeaveAt(prefs, new DateTime(year, 12, 31, 23, 0, 0));

        using var game = Launch(prefs, new DateTime(year + 1, 1, 1, 1, 0, 0));
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;

        // From 23:00 to 01:00 is 120 minutes, worth 2,400 at 20 a minute. The stored day of the
        // year falls from 365 or 366 to 1, so the length of the old year has to enter the count.
        Assert.Equal(120, offline.minutesPassed);
        Assert.Equal(2400f, offline.reward);
    }

    [Fact]
    public void A_clock_set_back_offers_nothing_and_keeps_the_later_moment_of_leaving()
    {
        using var prefs = Prefs.InMemory();
        LeaveAt(prefs, Leaving);

        using var game = Launch(prefs, Leaving.AddHours(-2));
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;
        // The clock now reads two hours before the stored moment. Writing that earlier time would
        // let the same hours be paid again, so the stored hour must stay as it was.
        offline.resetTimer();

        Assert.Equal(0f, offline.reward);
        Assert.Equal(Leaving.Hour, prefs.GetInt(OfflineEarnings.StartHourKey));
    }

    [Fact]
    public void Collect_pays_the_offer_once_and_restarts_the_timer_from_the_payment()
    {
        using var prefs = Prefs.InMemory();
        LeaveAt(prefs, Leaving);
        using var game = Launch(prefs, Leaving.AddMinutes(30));
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;
        // Moves the clock on by a minute, so the stored minute tells the time of payment, 31, from
        // the time of launch, 30.
        game.Clock.Advance(TimeSpan.FromMinutes(1));

        offline.collect();
        // The repeated call must add nothing: 30 minutes at 20 coins leave exactly 600.
        offline.collect();

        Assert.Equal(600f, prefs.GetFloat("coins0"));
        Assert.True(offline.collected);
        Assert.True(offline.animator!.IsTriggerSet(OfflineEarnings.CollectTrigger));
        Assert.Equal(Leaving.AddMinutes(31).Minute, prefs.GetInt(OfflineEarnings.StartMinuteKey));
        Assert.Equal(600f, game.Scene.FindFirst<CoinManager>()!.coinsToDisplay);
    }

    [Fact]
    public void A_video_pays_three_times_unless_the_offer_was_already_collected()
    {
        using var prefs = Prefs.InMemory();
        LeaveAt(prefs, Leaving);
        using var game = Launch(prefs, Leaving.AddMinutes(30));
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;

        offline.collectVideo();
        offline.collectVideo();
        offline.collect();

        // Three times 600 is 1,800; neither the second video nor the later collect adds to it.
        Assert.Equal(1800f, prefs.GetFloat("coins0"));
    }

    [Fact]
    public void A_pause_after_payment_lets_the_next_offer_be_paid()
    {
        using var prefs = Prefs.InMemory();
        LeaveAt(prefs, Leaving);
        using var game = Launch(prefs, Leaving.AddMinutes(30));
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;
        offline.collect();

        // Lets the next offer be paid and restarts the count, so the ten minutes that follow are
        // worth 200.
        offline.resetTimer();
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        // The launch has used up the mark for a due check, so it has to be set again before
        // checkReward.
        prefs.SetInt(OfflineEarnings.OfflineEarnKey, 1);
        offline.checkReward();
        offline.collect();

        Assert.Equal(600f + 200f, prefs.GetFloat("coins0"));
    }

    [Fact]
    public void The_count_up_climbs_in_steps_then_shows_the_amount_and_the_pulse_ends_at_full_size()
    {
        using var prefs = Prefs.InMemory();
        LeaveAt(prefs, Leaving);
        using var game = Launch(prefs, Leaving.AddMinutes(100));
        var offline = game.Scene.FindFirst<OfflineEarnings>()!;
        var label = offline.coinsTextScale[0].Transform;
        offline.startCoinsAnimation();
        var seen = new List<string>();
        // Starts at full size, so the lowest value seen records how far the pulse shrinks the
        // label.
        var smallest = 1f;

        for (var frame = 0; frame < 60 * 5; frame++)
        {
            // Called by hand before each frame is stepped, and the text is read straight after, so
            // intermediate amounts are caught as well as the last one.
            offline.showCoins();
            seen.Add(offline.earningsText!.Value);
            smallest = Math.Min(smallest, label.LocalScale.X);
            game.StepFrame();
        }

        Assert.Equal(66, offline.coinsAdd); // 2,000 / 30, truncated
        Assert.Contains("+66", seen);
        // This is 29 steps of 66. Amounts on the way are written without a separator, while the
        // final 2,000 appears in the short form +2K.
        Assert.Contains("+1914", seen);
        Assert.Equal("+2K", seen[^1]);
        Assert.False(offline.coinsAnim);
        Assert.False(offline.coinsScaleAnim);
        Assert.Equal(0.75f, smallest, 3);
        Assert.Equal(1f, label.LocalScale.X);
    }

    /// <summary>
    /// The using declaration ends the launch when the method returns, but the prefs stay open for
    /// the launch that follows.
    /// </summary>
    private static void LeaveAt(Prefs prefs, DateTime moment)
    {
        using var first = Launch(prefs, moment);
    }

    // A launch as the boot scene leaves it: an offline check is due.
    private static GameHarness Launch(Prefs prefs, DateTime now)
    {
        // Set before the scene is created, so the mark is already there when the components first
        // run.
        prefs.SetInt(OfflineEarnings.OfflineEarnKey, 1);
        var game = GameHarness.Create(scene =>
        {
            var managers = scene.CreateObject("Managers");
            managers.AddComponent<CoinManager>();
            var offline = managers.AddComponent<OfflineEarnings>();
            offline.animator = managers.AddComponent<Animator>();
            var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            var label = scene.CreateObject("Amount", canvas.Transform);
            offline.earningsText = label.AddComponent<Text>();
            // The label is both the text and the object being scaled, so one object shows the
            // count-up and the pulse.
            offline.coinsTextScale = [label];
        }, prefs, now);
        // Runs the first frame so that the offer is already worked out when a test looks at it.
        // The caller owns the returned harness and has to dispose of it.
        game.StepFrame();
        return game;
    }
}
