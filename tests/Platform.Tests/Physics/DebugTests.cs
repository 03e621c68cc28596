/*
 * Prints how a car behaves on flat ground once it has had about two seconds to settle. It asserts
 * nothing, so it fails only if something throws; its result is the test output.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Tests.Support;
using Xunit.Abstractions;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class DebugTests(ITestOutputHelper output)
{
    [Fact]
    public void Debug_settle()
    {
        TestCar car = null!;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene, size: 400f);
            car = TestCar.Build(scene, new Vector3(0f, 0.8f, 0f), Quaternion.Identity);
        });
        fixture.Step(100, PhysicsObjects.Step);

        fixture.Step(1, PhysicsObjects.Step);

        // Takes 40 samples five steps apart, four seconds in all. Slip and load come from the
        // first wheel only, spin from all.
        for (int i = 0; i < 40; i++)
        {
            fixture.Step(5, PhysicsObjects.Step);
            var w = car.Wheels[0];
            w.GetGroundHit(out var hit);
            output.WriteLine($"{i*5}: pos {car.Body.Transform.Position} v {car.Body.Velocity} spin {string.Join(",", car.Wheels.Select(x => x.AngularVelocity.ToString("F3")))} fs {w.ForwardSlip:F3} ss {w.SidewaysSlip:F3} load {hit.Force:F0} n {hit.Normal} up {car.Body.Transform.Up}");
        }
    }
}
