/*
 * Follows the ambient car through one drive, its pause and the start of the next, telling driving
 * from waiting by its move flag.
 */
using System.Numerics;
using IdleWorlds.Game.Taxi;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class CarTests
{
    [Fact]
    public void The_ambient_car_drives_from_corner_to_corner_and_sets_off_again_a_second_after_arriving()
    {
        using var world = TaxiWorld.Launch();
        var car = world.Scene.FindFirst<Car>()!;
        var start = car.Transform.Position;
        Assert.True(car.move);

        world.Step(2f);
        Assert.True(Vector3.Distance(start, car.Transform.Position) > 10f);
        // Stepping stops as soon as move drops, so the pause below is timed from the arrival and
        // not from the launch.
        world.Harness.StepUntil(() => !car.move, "the car to reach its target", 60f);
        var arrived = car.Transform.Position;
        world.Step(0.9f);
        Assert.False(car.move);
        Assert.Equal(arrived, car.Transform.Position);
        // 0.9 and then 1.2 seconds after arrival lie on either side of the one-second pause.
        world.Step(0.3f);

        Assert.True(car.move);
        Assert.NotEqual(arrived, car.Transform.Position);
        world.Harness.AssertNoErrors();
    }
}
