/*
 * Checks the pacing of interstitials, which counts seconds of play up to a mark and then sets
 * showInterstitial on the menus. The mark stays set until the level-up pop-up consumes it, and
 * only then does counting go on, now towards the frequency instead of the first delay. The count
 * is saved, so it also runs across launches.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core;

public sealed class InterstitialTests
{
    [Theory]
    // Without configuration: 60 s to the first mark, then 45 s; a configuration changes both at once.
    [InlineData(null, 60, 45)]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": true}, "Interstitials": {"GameEnd": {"Enabled": true, "Frequency_InSeconds": "20", "TimeDelay_BeforeFirstInterstitial": "10"}}}}""", 10, 20)]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": true}, "Interstitials": {"GameEnd": {"Enabled": true, "Frequency_InSeconds": "x"}}}}""", 30, 30)]
    public void Interstitials_fall_due_after_the_first_delay_then_at_the_frequency(string? configuration, int first, int frequency)
    {
        using var core = Start();
        // A null configuration changes nothing and leaves 60 and 45. The last row does have a
        // GameEnd section, so its missing delay and its unreadable frequency both become 30.
        core.Scene.FindFirst<JSon>()!.FormatJason(configuration);
        var menus = core.Menus;

        core.Harness.StepSeconds(first - 1);
        Assert.False(menus.showInterstitial);
        core.Harness.StepSeconds(1);
        Assert.True(menus.showInterstitial);

        core.Harness.StepSeconds(100); // a due mark waits for a level-up; counting stands still meanwhile
        Assert.Equal(0, core.Scene.FindFirst<Interstitial>()!.interstitialSeconds);
        Consume(core);
        core.Harness.StepSeconds(frequency - 1);
        Assert.False(menus.showInterstitial);
        core.Harness.StepSeconds(1);
        Assert.True(menus.showInterstitial);
    }

    [Fact]
    public void Nothing_is_counted_while_a_video_plays()
    {
        using var core = Start();
        var pacing = core.Scene.FindFirst<Interstitial>()!;
        core.Harness.StepSeconds(5);
        // A stopped time scale stands for the playing video, so the 100 s below add nothing to the
        // 5 already counted.
        core.Scene.Time.TimeScale = 0f;

        core.Harness.StepSeconds(100);

        Assert.Equal(5, pacing.interstitialSeconds);
        Assert.Equal(5, pacing.timeInSession);
        Assert.False(core.Menus.showInterstitial);
    }

    [Fact]
    public void Counted_seconds_carry_over_to_the_next_launch_but_the_first_interstitial_state_does_not()
    {
        var prefs = Prefs.InMemory();
        using (var first = Start(prefs))
        {
            first.Harness.StepSeconds(25);
            // Set by hand, because 25 s reach no mark that could be consumed.
            first.Scene.FindFirst<Interstitial>()!.firstInterstitial = true;
        }

        using var second = Start(prefs);
        var pacing = second.Scene.FindFirst<Interstitial>()!;

        Assert.Equal(25, pacing.interstitialSeconds);
        Assert.Equal(25, pacing.timeInSession);
        Assert.False(pacing.firstInterstitial);
        // 25 s from the first launch and 35 s from this one reach the first mark at 60.
        second.Harness.StepSeconds(35);
        Assert.True(second.Menus.showInterstitial);
    }

    // The level-up pop-up consumes the mark once the level passes the games before the first interstitial.
    private static void Consume(CoreFixture core)
    {
        core.Prefs.SetInt("level", 5);
        core.Menus.openLevelUpMenu();
        Assert.True(core.Scene.FindFirst<Interstitial>()!.firstInterstitial);
    }

    private static CoreFixture Start(Prefs? prefs = null)
    {
        var core = CoreFixture.Start(prefs: prefs);
        // A quarter has an exact binary form, so four frames make one second without rounding
        // error.
        core.Harness.FrameSeconds = 0.25f; // whole seconds in exact steps
        return core;
    }
}
