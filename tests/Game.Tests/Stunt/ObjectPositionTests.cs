/*
 * Knocks a cone through the car's trigger handler and checks that putting it back restores its
 * place and stops its motion.
 */
using System.Numerics;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class ObjectPositionTests
{
    [Fact]
    public void A_knocked_cone_put_back_stands_still_where_it_stood()
    {
        using var world = StuntWorld.Start();
        var cone = world.Scene.FindAll<ObjectPosition>().First(o => o.Tag == StuntCar.ConeTag);
        var body = cone.GetComponent<Rigidbody>()!;
        var home = cone.Transform.Position;
        world.Car.OnTriggerEnter(cone.GetComponent<Collider>()!);
        // Spin is added by hand, so the reset has a turning body to stop.
        body.AngularVelocity = new Vector3(0f, 0f, 6f);
        world.Core.StepFixed(5);

        cone.backToInitialPosition();
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        // Any speed left over would carry the cone away during these 20 steps.
        world.Core.StepFixed(20);
        Assert.True(Vector3.Distance(home, cone.Transform.Position) < 0.05f, $"the cone stayed put ({cone.Transform.Position})");
    }
}
