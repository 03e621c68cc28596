/*
 * Pins ShowroomYaw as a function of x alone: 25 degrees up to 4, none from 5 to 6.5, then an even
 * swing to -30 at 8, so 7.25, halfway, gives -15; the drift flag is already on at 6.5.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntCarDriftsTests
{
    [Theory]
    [InlineData(3f, 25f, true)]
    [InlineData(4f, 25f, true)]
    [InlineData(5f, 0f, false)]
    [InlineData(6.5f, 0f, true)]
    [InlineData(7.25f, -15f, true)]
    [InlineData(8f, -30f, true)]
    [InlineData(12f, -30f, true)]
    public void The_showroom_drift_swings_the_body_out_at_both_ends_of_the_little_track(float x, float yaw, bool drift)
    {
        var (shownYaw, shownDrift) = StuntCarDrifts.ShowroomYaw(x);
        Assert.Equal(yaw, shownYaw, 3);
        Assert.Equal(drift, shownDrift);
    }
}
