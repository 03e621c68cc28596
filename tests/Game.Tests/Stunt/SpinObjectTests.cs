/*
 * Pins SpinAngle to 360 * timer / time, signed by the direction flag: 0.5 of 2 gives 90, a timer
 * past its time stays at 360, and a time of 0 gives a full turn.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class SpinObjectTests
{
    [Theory]
    [InlineData(0.5f, 2f, true, 90f)]
    [InlineData(1f, 2f, false, -180f)]
    [InlineData(2f, 2f, true, 360f)]
    [InlineData(3f, 2f, true, 360f)]
    [InlineData(1f, 0f, true, 360f)]
    public void A_spinning_axis_makes_one_turn_per_its_time_either_way(float timer, float time, bool positive, float angle) =>
        Assert.Equal(angle, SpinObject.SpinAngle(timer, time, positive), 3);
}
