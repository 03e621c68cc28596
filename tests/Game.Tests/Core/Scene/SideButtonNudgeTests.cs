/*
 * Checks the timed pulse that draws the eye to the double earnings button. The waits are computed
 * from the nudge's own firstSeconds, pulseSeconds and everySeconds, so changing those values does
 * not break the tests. Hint and doubleEarningsDoingAnim are read together, as they must go on and
 * off as a pair.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class SideButtonNudgeTests
{
    [Fact]
    public void The_double_earnings_button_pulses_with_its_hint_now_and_then_and_settles_again_on_its_own()
    {
        using var core = CoreFixture.Start();
        var (nudge, hint) = Parts(core);

        core.StepSeconds(nudge.firstSeconds - 1f);
        Assert.False(core.Menus.doubleEarningsDoingAnim);
        // One second short of the first pulse plus 1.5 seconds lands half a second into it.
        core.StepSeconds(1.5f);
        Assert.True(core.Menus.doubleEarningsDoingAnim);
        Assert.True(core.Menus.animator3!.IsInState("pulse"));
        Assert.True(hint.ActiveSelf);

        core.StepSeconds(nudge.pulseSeconds + 0.5f);
        Assert.False(hint.ActiveSelf);
        Assert.False(core.Menus.doubleEarningsDoingAnim);

        // Waiting one further interval from just after the first pulse must land within the second
        // one, while the hint is showing.
        core.StepSeconds(nudge.everySeconds);
        Assert.True(hint.ActiveSelf, "it calls again a while later");
    }

    [Fact]
    public void Opening_the_pop_up_settles_the_pulse_at_once()
    {
        using var core = CoreFixture.Start();
        var (nudge, hint) = Parts(core);
        core.StepSeconds(nudge.firstSeconds + 0.5f);
        Assert.True(hint.ActiveSelf);

        core.Menus.openDoubleEarnings();
        core.StepSeconds(0.5f);

        Assert.False(hint.ActiveSelf);
        Assert.False(core.Menus.doubleEarningsDoingAnim);
    }

    [Fact]
    public void No_pulse_comes_while_double_earnings_run_or_a_pop_up_is_open()
    {
        using var core = CoreFixture.Start();
        var (nudge, hint) = Parts(core);
        core.Refs.DoubleEarnings!.videoBonus();
        core.StepSeconds(nudge.firstSeconds + 1f);
        Assert.True(core.Refs.DoubleEarnings.active);
        Assert.False(hint.ActiveSelf);

        // Ends the running bonus first, so that in the second half the open pop-up is the one
        // thing holding the pulse back.
        core.Refs.DoubleEarnings.endTime();
        core.Menus.openSettingsMenu();
        core.StepSeconds(nudge.everySeconds + 1f);
        Assert.False(hint.ActiveSelf);
        Assert.False(core.Menus.doubleEarningsDoingAnim);
    }

    private static (SideButtonNudge Nudge, GameObject Hint) Parts(CoreFixture core)
    {
        // Nudges are told apart by their night flag; Single fails unless exactly one has it off.
        var nudge = core.Scene.FindAll<SideButtonNudge>().Single(n => !n.night);
        return (nudge, nudge.GameObject.FindChild("Hint")!);
    }
}
