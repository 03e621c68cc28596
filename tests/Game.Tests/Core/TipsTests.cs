/*
 * Checks the tutorial tips: which tip can be completed or removed, what is saved, and which hands,
 * panels and hints change with it. The Showing helper puts the component straight into the state
 * of a visible tip by setting its fields, because the calls that ask for a tip show nothing. Tests
 * then complete or remove a tip, directly or by a tap, and read the fields, the tipShown keys and
 * the panel. Completing saves a 1 under the tip's number; removing saves nothing.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core;

public sealed class TipsTests
{
    /// <summary>The core's scene, showing tip <paramref name="tip"/> with its panel up, as a world that opens on a tip would set it.</summary>
    private static CoreFixture Showing(int tip)
    {
        var core = CoreFixture.Start();
        var tips = core.Refs.Tips!;
        // The number, the flag and the panel have to be set together, since completing compares
        // the number and the tests read the other two.
        tips.currentTip = tip;
        tips.showingTip = true;
        tips.tipObject[0].SetActive(true);
        return core;
    }

    /// <summary>
    /// ToArray matters: a lazy sequence would create new objects each time it was gone through, and
    /// the checks would look at other hands than the ones that were hidden.
    /// </summary>
    private static GameObject[] Hands(Platform.Scene scene, string name, int count) =>
        Enumerable.Range(0, count).Select(i => scene.CreateObject(name + i)).ToArray();

    /// <summary>
    /// The reported number has to equal the one showing. With tip 4 up, reporting 3 saves nothing
    /// and leaves the tip on.
    /// </summary>
    [Theory]
    [InlineData(4, 3, false)]
    [InlineData(4, 4, true)]
    [InlineData(0, 1, false)]
    [InlineData(7, 7, true)]
    [InlineData(12, 12, true)]
    public void Only_the_tip_showing_can_be_completed(int showing, int reported, bool done)
    {
        using var core = Showing(showing);
        var tips = core.Refs.Tips!;

        tips.tipCompleted(reported);

        // An unwritten key reads as 0, so this comparison also covers the refused case.
        Assert.Equal(done, core.Prefs.GetInt("tipShown" + reported) == 1);
        Assert.Equal(!done, tips.showingTip);
    }

    [Fact]
    public void Completing_nothing_while_no_tip_shows_changes_nothing()
    {
        using var core = CoreFixture.Start();

        core.Refs.Tips!.tipCompleted(0);

        Assert.False(core.Prefs.HasKey("tipShown0"));
    }

    [Fact]
    public void With_tip_zero_showing_the_first_tap_anywhere_completes_it_and_hides_the_panels()
    {
        using var core = Showing(0);

        core.Harness.Input.Tap(new System.Numerics.Vector2(270f, 480f));
        // One frame is enough, so the tap is handled in the frame that receives it.
        core.Harness.StepFrame();

        Assert.Equal(1, core.Prefs.GetInt("tipShown0"));
        Assert.False(core.Refs.Tips!.showingTip);
        Assert.False(core.Refs.Tips.tipObject[0].ActiveSelf);
    }

    [Fact]
    public void A_tap_does_not_complete_any_other_tip()
    {
        // Tip 3 stands for the tips that need their own action; just tip 0 is finished by a tap
        // anywhere.
        using var core = Showing(3);

        core.Harness.Input.Tap(new System.Numerics.Vector2(270f, 480f));
        core.Harness.StepSeconds(0.1f);

        Assert.True(core.Refs.Tips!.showingTip);
        Assert.False(core.Prefs.HasKey("tipShown3"));
    }

    [Fact]
    public void Completing_tip_four_unblocks_upgrades_and_hides_the_expand_terminal_hands()
    {
        using var core = Showing(4);
        var tips = core.Refs.Tips!;
        tips.blockUpgrades = true;
        tips.handExpandTerminal = Hands(core.Scene, "hand", 2);

        tips.tipCompleted(4);

        Assert.False(tips.blockUpgrades);
        Assert.All(tips.handExpandTerminal, h => Assert.False(h.ActiveSelf));
        // The panel leaves through its animator here, and the next tip is scheduled by method
        // name, not called at once.
        Assert.True(tips.animator!.IsTriggerSet("disappear"));
        Assert.True(tips.IsInvoking(nameof(Tips.showUpgradeAirTrafficTip)));
    }

    [Fact]
    public void Completing_tip_one_hides_its_hands_and_shows_the_terminal_explosion()
    {
        using var core = Showing(1);
        var tips = core.Refs.Tips!;
        tips.handBuildTerminal = Hands(core.Scene, "hand", 1);
        var explosion = core.Scene.CreateObject("explosion");
        // Hidden first, so its being active at the end can only come from completing the tip.
        explosion.SetActive(false);
        tips.buildTerminalExplosion = explosion;

        tips.tipCompleted(1);

        Assert.False(tips.handBuildTerminal[0].ActiveSelf);
        // No steps run before this check, so tip 1 hides its panel at once, without waiting for an
        // animation.
        Assert.False(tips.tipObject[0].ActiveSelf);
        Assert.True(explosion.ActiveSelf);
    }

    [Fact]
    public void The_disappear_animation_ends_by_hiding_the_tip_panels()
    {
        using var core = Showing(3);
        var tips = core.Refs.Tips!;

        tips.tipCompleted(3);
        // The panel goes only when the disappear animation has played, which these 0.4 seconds
        // leave time for.
        core.Harness.StepSeconds(0.4f);

        Assert.False(tips.tipObject[0].ActiveSelf);
    }

    [Fact]
    public void Completing_tip_six_ends_the_vip_ticket_hint()
    {
        using var core = Showing(6);
        var tips = core.Refs.Tips!;
        // Set by hand so that the test can see it cleared; a flag that was false from the start
        // would prove nothing.
        tips.vipTicketTip = true;

        tips.tipCompleted(6);

        Assert.False(tips.vipTicketTip);
        Assert.Equal(1, core.Prefs.GetInt("tipShown6"));
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    public void Removing_the_tip_showing_hides_it_without_marking_it_done(int showing, int removed, bool hidden)
    {
        using var core = Showing(showing);
        var tips = core.Refs.Tips!;

        tips.removeTip(removed);

        Assert.Equal(!hidden, tips.showingTip);
        Assert.Equal(!hidden, tips.tipObject[0].ActiveSelf);
        // HasKey is stricter than reading the value: even a stored 0 would fail, so removing must
        // not touch the save.
        Assert.False(core.Prefs.HasKey("tipShown" + removed));
    }

    [Fact]
    public void Asking_for_a_tip_shows_nothing()
    {
        using var core = CoreFixture.Start();
        var tips = core.Refs.Tips!;

        // Three ways of asking for a tip are tried in a row, one of them through Level, and the
        // state is checked once after them.
        tips.showTip(3);
        tips.showFirstTip();
        core.Refs.Level!.showTipSaturdayNight();

        Assert.False(tips.showingTip);
        Assert.All(tips.tipObject, t => Assert.False(t.ActiveSelf));
    }

    [Fact]
    public void A_vip_ticket_counts_even_when_the_scene_has_no_hint_panel_for_it()
    {
        using var core = CoreFixture.Start();
        var tips = core.Refs.Tips!;

        tips.vipTicketStartTip();

        // The ticket is counted whether or not there is a panel for the hint, and its absence must
        // not be logged as an error.
        Assert.Equal(1, tips.vipTicketNumber);
        core.Harness.AssertNoErrors();
    }
}
