/*
 * Pins SlopeBrake for a base of 3000: steeper climbs raise it, to 4500 at 1, while descents cut it
 * in stages, to 1500 at -0.1 and to nothing from -0.9.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntCarRigidbodyTests
{
    [Theory]
    [InlineData(0f, 3000f)]
    [InlineData(0.25f, 3000f)]
    [InlineData(1f, 4500f)]
    [InlineData(-0.05f, 2850f)]
    [InlineData(-0.1f, 1500f)]
    [InlineData(-0.3f, 1000f)]
    [InlineData(-0.5f, 500f)]
    [InlineData(-0.7f, 400f)]
    [InlineData(-0.9f, 0f)]
    [InlineData(-1f, 0f)]
    public void A_released_car_brakes_less_the_more_it_points_downhill(float upDown, float brake) =>
        Assert.Equal(brake, StuntCarRigidbody.SlopeBrake(3000f, upDown), 1);
}
