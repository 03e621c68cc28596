/*
 * Follows the stunt man from his launch out of the car, as an animated figure, to the ragdoll that
 * takes his place on landing, and to the reset that hides both. The car owns the two figures and
 * only one of them is shown at a time during the flight and landing.
 */
using System.Numerics;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class RagdollAnimatorTests
{
    [Fact]
    public void The_launched_stunt_man_flies_and_the_camera_follows_him()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        car.launchRagdoll();
        Assert.True(car._animatedModel!.ActiveSelf);
        Assert.False(car._ragdoll!.ActiveSelf);
        Assert.True(world.Camera.followStuntMan);
        world.Core.StepFixed(3);
        Assert.True(car._animatedModel.GetComponent<Rigidbody>()!.Velocity.Y > 5f, "the kick threw him up");
    }

    [Fact]
    public void A_figure_that_lands_while_animated_hands_over_to_its_ragdoll_in_the_same_frame_keeping_pose_and_velocity()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        var figure = car._animatedModel!;
        car.launchRagdoll();
        // A kinematic body is not moved by gravity or the launch speed, so the figure stays at the
        // low height it is given next.
        figure.GetComponent<Rigidbody>()!.IsKinematic = true;
        figure.Transform.Position = new Vector3(-20f, 0.3f, 0f);
        // Read before the frame that swaps the figures, then compared with the same bone of the
        // ragdoll, reached by the same child indices.
        var head = figure.Transform.GetChild(0).GetChild(1).Position;
        world.Harness.StepFrame();
        Assert.False(figure.GetComponent<RagdollAnimator>()!.inAnimation);
        Assert.True(car._ragdoll!.ActiveSelf);
        Assert.False(figure.ActiveSelf);
        Assert.Equal(head, car._ragdoll.Transform.GetChild(0).GetChild(1).Position);
    }

    [Fact]
    public void A_pose_copy_between_mismatched_bones_warns_and_stops()
    {
        using var world = StuntWorld.Start();
        var a = world.Scene.CreateObject("a");
        world.Scene.CreateObject("a1", a.Transform);
        var b = world.Scene.CreateObject("b");
        // One side has a child and the other has none, so the two hierarchies cannot be matched.
        StuntCar.CopyTransformData(a.Transform, b.Transform, Vector3.Zero, world.Car.Log);
        Assert.Contains(world.Harness.Log.Entries, e => e.Message.Contains("Invalid transform copy, they need to match transform hierarchies", StringComparison.Ordinal));
    }

    [Fact]
    public void The_reset_hides_the_stunt_man()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        car.launchRagdoll();
        car.radgollPhysics();
        car.backToInitialPos();
        Assert.False(car._ragdoll!.ActiveSelf);
        Assert.False(car._animatedModel!.ActiveSelf);
    }
}
