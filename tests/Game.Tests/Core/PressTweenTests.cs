/*
 * Checks the two-step press animation that PressTween computes from state its caller owns. Begin
 * fills the two direction flags and the clock, and Advance updates them by one frame and reports
 * which step ran and how far it got. TooSoon reads the same state to decide whether a new press
 * must wait.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

public sealed class PressTweenTests
{
    /// <summary>
    /// These values are exact in binary, so the summed frames can be compared without a tolerance.
    /// The out step takes 0.25 / 0.125 = 2 frames and the back step 4, so frame 6 is the last.
    /// </summary>
    private const float OutTime = 0.25f;
    private const float BackTime = 0.5f;
    private const float Frame = 0.125f;

    [Theory]
    [InlineData(1, true, false, 0.5f, true, false, 0.125f)]
    [InlineData(2, true, false, 1f, false, true, 0f)] // the out step's last frame hands over to the back step
    [InlineData(3, true, true, 0.25f, false, true, 0.125f)]
    [InlineData(6, true, true, 1f, false, false, 0f)] // the back step's last frame ends the tween
    [InlineData(7, false, false, 0f, false, false, 0f)]
    public void Frames_after_a_start_run_the_out_step_then_the_back_step_then_rest(int frames, bool ran, bool back, float t,
        bool goingOut, bool comingBack, float timer)
    {
        PressTween.Begin(out var o, out var c, out var clock);
        var lastRan = false;
        var lastBack = false;
        var lastT = 0f;
        for (var i = 0; i < frames; i++)
        {
            lastRan = PressTween.Advance(ref o, ref c, ref clock, OutTime, BackTime, Frame, out lastBack, out lastT);
        }

        Assert.Equal((ran, back, t), (lastRan, lastBack, lastT));
        Assert.Equal((goingOut, comingBack, timer), (o, c, clock));
    }

    [Theory]
    [InlineData(true, false, 0f, true)]
    [InlineData(false, true, 0.1f, true)]
    [InlineData(false, true, 0.19f, true)]
    [InlineData(false, true, 0.2f, false)] // 40 % of the back step is over
    [InlineData(false, false, 0f, false)]
    public void A_restart_is_too_soon_during_the_out_step_and_early_in_the_back_step(bool goingOut, bool comingBack, float timer,
        bool tooSoon) =>
        Assert.Equal(tooSoon, PressTween.TooSoon(goingOut, comingBack, timer, BackTime, 0.4f));
}
