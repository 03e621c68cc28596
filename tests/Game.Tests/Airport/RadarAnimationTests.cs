/*
 * Checks one turn of the radar dish: it eases from its current rotation to the next one over the
 * set time, then takes the reached angle as its start and draws a new target and duration.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class RadarAnimationTests
{
    [Fact]
    public void A_move_of_minus_360_over_15_seconds_turns_the_dish_one_full_turn_backwards_easing_in_and_out()
    {
        RadarAnimation? radar = null;
        using var core = CoreFixture.Start((scene, _) => radar = scene.CreateObject("Dish").AddComponent<RadarAnimation>());
        (radar!.currentRotation, radar.nextRotation, radar.timer, radar.timeToNextRotation) = (0f, -360f, 0f, 15f);

        // 375 steps are 7.5 of the 15 seconds. The easing is symmetric, so half the time gives
        // half the turn.
        core.StepFixed(375);
        Assert.Equal(-180f, Yaw(radar), 1f);
        core.StepFixed(1);
        var early = radar.timer;
        Assert.True(early > 7f);
        core.StepFixed(373);
        Assert.Equal(0f, Yaw(radar), 0.5f);
        // Two more steps pass step 750, the end of the move. The new target lies within 360
        // degrees of -360, hence the range of -720 to 0.
        core.StepFixed(2);
        Assert.Equal(-360f, radar.currentRotation);
        Assert.InRange(radar.timeToNextRotation, 15f, 29f);
        Assert.InRange(radar.nextRotation, -720f, 0f);
    }

    /// <summary>
    /// Folds an angle of 0 to 360 into a signed one, so 350 reads as -10 and values around a full
    /// turn compare close to zero.
    /// </summary>
    private static float Yaw(RadarAnimation radar)
    {
        var yaw = radar.Transform.EulerAngles.Y;
        return yaw > 180f ? yaw - 360f : yaw;
    }
}
