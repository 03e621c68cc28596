/*
 * Drives the timed earnings boost through a launched scene whose clock the tests set by hand.
 * videoBonus starts the boost and saves its start time and length, videoBonusExtra lengthens it,
 * and the checks made on later frames compare the clock with the saved start to update the text or
 * end the boost. Tests that reopen the game pass one Prefs to two fixtures, so the second has only
 * the saved values to go by.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core;

public sealed class DoubleEarningsTests
{
    /// <summary>
    /// Endings of the "bonusEarnings" keys that hold the start time. Their order must match the
    /// list of expected numbers in the countdown test, where DayYear comes fourth.
    /// </summary>
    private static readonly string[] StartFields = ["Year", "Month", "Day", "DayYear", "Hour", "Minute", "Second"];

    /// <summary>
    /// Five minutes before the hour, so a boost of 10 minutes runs over it and ends at 11:05:30.
    /// </summary>
    private static readonly DateTime Morning = new(2026, 3, 14, 10, 55, 30, DateTimeKind.Local);

    private static CoreFixture StartAt(DateTime now, Prefs? prefs = null)
    {
        var core = CoreFixture.Start(prefs: prefs, now: now);
        // Set after the scene has started, so the tests count on 10 minutes whatever length the
        // scene was built with.
        core.Refs.DoubleEarnings!.minutesBonus = 10;
        return core;
    }

    /// <summary>
    /// Two frames are needed because the check that finds the time used up still leaves active
    /// true; only the next one turns it off.
    /// </summary>
    private static void SeeAt(CoreFixture core, DateTime now)
    {
        core.Harness.Clock.Now = now;
        core.Harness.StepFrame();
        core.Harness.StepFrame();
    }

    private static string Time(CoreFixture core) => core.Refs.DoubleEarnings!.timeText[0].Value;

    [Fact]
    public void While_idle_the_text_shows_the_full_length_and_only_the_start_offer_shows()
    {
        using var core = StartAt(Morning);
        SeeAt(core, Morning);
        var boost = core.Refs.DoubleEarnings!;

        Assert.False(boost.active);
        Assert.All(boost.timeText, t => Assert.Equal("10:00", t.Value));
        Assert.All(boost.rewardToActivate, o => Assert.True(o.ActiveSelf));
        // These objects offer the extension, which makes sense only for a running boost that has
        // not been extended yet.
        Assert.All(boost.rewardBonusToActivate, o => Assert.False(o.ActiveSelf));
        Assert.All(boost.rewardActive, o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void A_started_boost_counts_down_in_minutes_and_seconds_and_ends_on_time()
    {
        using var core = StartAt(Morning);
        var boost = core.Refs.DoubleEarnings!;

        boost.videoBonus();
        Assert.True(boost.active);
        Assert.Equal(1, core.Prefs.GetInt("doubleEarningsBonus"));
        Assert.Equal(10, core.Prefs.GetInt("minutesWaitEarningsBonus"));
        Assert.Equal([2026, 3, 14, 73, 10, 55, 30], StartFields.Select(k => core.Prefs.GetInt("bonusEarnings" + k)));

        // 7:40 have passed since 10:55:30, which leaves 2:20 of the 10 minutes.
        SeeAt(core, new DateTime(2026, 3, 14, 11, 3, 10));
        Assert.Equal("2:20", Time(core));
        Assert.True(boost.active);
        Assert.All(boost.rewardActive, o => Assert.True(o.ActiveSelf));
        Assert.All(boost.rewardBonusToActivate, o => Assert.True(o.ActiveSelf));
        Assert.All(boost.rewardToActivate, o => Assert.False(o.ActiveSelf));

        // 9:51 have passed. The nine seconds left must be padded to two digits.
        SeeAt(core, new DateTime(2026, 3, 14, 11, 5, 21));
        Assert.Equal("0:09", Time(core));

        // The boost is over at exactly 10 minutes, not one second after, and the text returns to
        // the idle full length.
        SeeAt(core, new DateTime(2026, 3, 14, 11, 5, 30));
        Assert.False(boost.active);
        Assert.Equal(0, core.Prefs.GetInt("doubleEarningsBonus"));
        Assert.Equal("10:00", Time(core));
    }

    [Fact]
    public void A_boost_ended_by_the_check_reads_as_running_until_the_next_frame()
    {
        using var core = StartAt(Morning);
        var boost = core.Refs.DoubleEarnings!;
        boost.videoBonus();
        // The clock stays here for both checks, so the difference between them comes from the
        // number of checks alone: the first clears the saved flag, the second turns active off.
        core.Harness.Clock.Now = Morning.AddMinutes(10);

        boost.checkTime();
        Assert.True(boost.active);
        Assert.Equal(0, core.Prefs.GetInt("doubleEarningsBonus"));

        boost.checkTime();
        Assert.False(boost.active);
    }

    [Fact]
    public void The_extension_adds_ten_minutes_from_the_first_start()
    {
        using var core = StartAt(Morning);
        var boost = core.Refs.DoubleEarnings!;
        boost.videoBonus();
        SeeAt(core, new DateTime(2026, 3, 14, 10, 58, 0));

        // The extension comes 2:30 into the boost, but the 20 minutes count from 10:55:30 and not
        // from this moment. The end is therefore 11:15:30, and one second earlier the text reads
        // 0:01.
        boost.videoBonusExtra();
        SeeAt(core, new DateTime(2026, 3, 14, 11, 15, 29));
        Assert.True(boost.activeExtra);
        Assert.Equal("0:01", Time(core));
        Assert.All(boost.rewardBonusToActivate, o => Assert.False(o.ActiveSelf));
        Assert.Equal(20, core.Prefs.GetInt("minutesWaitEarningsBonus"));

        SeeAt(core, new DateTime(2026, 3, 14, 11, 15, 30));
        Assert.False(boost.active);
        Assert.False(boost.activeExtra);
        Assert.Equal(0, core.Prefs.GetInt("doubleEarningsBonusExtra"));
    }

    /// <summary>
    /// The boost started at 10:55:30 on 14 March 2026. The rows see it over an hour later, before
    /// its own start, two days later, on the next day of the year but a year on, and on the very
    /// next day. Only the last starts it again, although some 13 hours have passed.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14T12:02:00", false)]
    [InlineData("2026-03-14T10:50:00", false)]
    [InlineData("2026-03-16T00:03:00", false)]
    [InlineData("2027-03-15T00:03:00", false)]
    [InlineData("2026-03-15T00:03:00", true)]
    public void A_boost_seen_again_later_is_over_or_on_the_next_day_starts_again_in_full(string seen, bool restarted)
    {
        var at = DateTime.Parse(seen, System.Globalization.CultureInfo.InvariantCulture);
        var prefs = Prefs.InMemory();
        // The first run is left as it is, not disposed: disposing it would close the save the second run opens.
        StartAt(new DateTime(2026, 3, 14, 10, 55, 30), prefs).Refs.DoubleEarnings!.videoBonus();

        using var core = StartAt(at, prefs);
        SeeAt(core, at);

        Assert.Equal(restarted, core.Refs.DoubleEarnings!.active);
        // Holds in both cases: a boost that is over shows the idle length, and a restarted one has
        // its full time left.
        Assert.Equal("10:00", Time(core));
        if (restarted)
        {
            Assert.Equal(at.Minute, core.Prefs.GetInt("bonusEarningsMinute"));
            // The countdown now runs from the restart: 4:01 gone leaves 5:59.
            SeeAt(core, at.AddMinutes(4).AddSeconds(1));
            Assert.Equal("5:59", Time(core));
        }
    }

    /// <summary>
    /// Here one running game sees both times, with no relaunch between them. New Year's Day follows
    /// 31 December directly, yet the boost ends because the year differs.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14T23:58:00", "2026-03-15T00:03:00", true)]
    [InlineData("2026-03-14T23:58:00", "2026-03-16T00:03:00", false)]
    [InlineData("2026-12-31T23:58:00", "2027-01-01T00:03:00", false)]
    public void A_boost_over_midnight_restarts_only_on_the_next_day_of_the_same_year(string started, string seen, bool restarted)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        var start = DateTime.Parse(started, culture);
        var at = DateTime.Parse(seen, culture);
        using var core = StartAt(start);
        var boost = core.Refs.DoubleEarnings!;
        boost.videoBonus();

        SeeAt(core, at);

        Assert.Equal(restarted, boost.active);
        Assert.Equal(restarted ? 1 : 0, core.Prefs.GetInt("doubleEarningsBonus"));
    }

    [Fact]
    public void A_running_boost_carries_over_a_restart_of_the_game()
    {
        var prefs = Prefs.InMemory();
        var first = StartAt(Morning, prefs).Refs.DoubleEarnings!;
        first.videoBonus();
        first.videoBonusExtra();

        // Twelve minutes is past the plain length of 10, so 8:00 left shows that the extension was
        // saved too.
        using var core = StartAt(Morning.AddMinutes(12), prefs);
        SeeAt(core, Morning.AddMinutes(12));

        Assert.True(core.Refs.DoubleEarnings!.active);
        Assert.True(core.Refs.DoubleEarnings.activeExtra);
        Assert.Equal("8:00", Time(core));
    }

    [Fact]
    public void Starting_extending_and_ending_refresh_every_energy_source()
    {
        WorldRecorder? world = null;
        // The recorder is added while the scene is being built, so it is already there when the
        // boost refreshes the energy sources.
        using var core = CoreFixture.Start((scene, _) => world = CoreFixture.Add<WorldRecorder>(scene), now: Morning);
        var boost = core.Refs.DoubleEarnings!;

        boost.videoBonus();
        boost.videoBonusExtra();
        boost.endTime();

        // One refresh each for the start, the extension and the end.
        Assert.Equal(["energy.updateStatus", "energy.updateStatus", "energy.updateStatus"], world!.Calls);
    }

    [Fact]
    public void The_worlds_read_the_flag_through_the_scene_instance()
    {
        using var core = StartAt(Morning);
        // Instance is static, so this scene has to be the current one before it is read.
        core.Scene.MakeCurrent();

        core.Refs.DoubleEarnings!.videoBonus();

        Assert.True(DoubleEarnings.Instance?.active);
    }
}
