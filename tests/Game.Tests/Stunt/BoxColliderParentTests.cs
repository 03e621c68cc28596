/*
 * Checks when a stack of boxes lets go and falls. The tests call the trigger handlers directly
 * with a chosen collider instead of driving into the stack, then read each box's rigid body. A
 * standing box is kinematic and without gravity, and a released one is the reverse.
 */
using System.Numerics;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class BoxColliderParentTests
{
    [Fact]
    public void Touching_one_box_without_entering_the_stack_s_zone_leaves_the_stack_standing()
    {
        using var world = StuntWorld.Start();
        var stack = world.Scene.FindAll<BoxColliderParent>()[0];
        var hit = stack.boxColliders[0];
        // Hands the car a single box's collider, not the stack's zone.
        world.Car.OnTriggerEnter(hit.GetComponent<Collider>()!);
        world.Core.StepFixed(20);
        Assert.All(stack.boxColliders, b => Assert.True(b.rigid!.IsKinematic));
        Assert.All(stack.boxColliders, b => Assert.False(b.rigid!.UseGravity));
    }

    [Fact]
    public void The_car_entering_the_zone_brings_the_stack_down()
    {
        using var world = StuntWorld.Start();
        var stack = world.Scene.FindAll<BoxColliderParent>()[0];
        var top = stack.boxColliders[^1];
        var height = top.Transform.Position.Y;
        world.Car.OnTriggerEnter(stack.GetComponent<Collider>()!);
        // The release happens within the call, before any physics step has run.
        Assert.All(stack.boxColliders, b => Assert.False(b.rigid!.IsKinematic));
        world.Core.StepFixed(5);
        world.Car.OnTriggerEnter(top.GetComponent<Collider>()!);
        world.Core.StepFixed(30);
        // Any change of height will do, since the test asks only whether the top box moved.
        Assert.NotEqual(height, top.Transform.Position.Y);
    }

    [Fact]
    public void A_flying_stunt_man_entering_the_zone_brings_the_stack_down()
    {
        using var world = StuntWorld.Start();
        var stack = world.Scene.FindAll<BoxColliderParent>()[0];
        var man = world.Car._animatedModel!;
        // Calls the stack's own handler here, while the tests above go through the car's.
        stack.OnTriggerEnter(man.GetComponent<Collider>()!);
        Assert.All(stack.boxColliders, b => Assert.True(b.rigid!.UseGravity && !b.rigid.IsKinematic));
    }

    [Fact]
    public void The_stack_takes_the_zone_s_mass_and_drag()
    {
        using var world = StuntWorld.Start();
        var stack = world.Scene.FindAll<BoxColliderParent>()[0];
        Assert.All(stack.boxColliders, b => Assert.Equal((stack.newMass, stack.newDrag), (b.rigid!.Mass, b.rigid.Drag)));
    }
}
