/*
 * Checks that RootPose, which reads a vehicle's pose without the world matrix, agrees with what
 * Transform reports. The theory builds two identical root vehicles, aims one through RootPose and
 * the other through Transform, then demands equal float bits. The fact puts the vehicle under a
 * moved and turned parent, where the local pose alone would give the wrong answer.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class RootPoseTests
{
    [Theory]
    [InlineData(12.5f, 0.1f, -40.25f, 37f, 1.5f, 3f, -8f)]
    // A stored -0 reads back from the world matrix as +0: the headless runs must not see the difference.
    [InlineData(-0f, -0f, -0f, 180f, 1f, -0f, 5f)]
    [InlineData(0f, 0.2f, -0f, -90f, 0.75f, 0f, -0f)]
    [InlineData(-120f, 0f, 0f, 359.5f, 2f, -120f, 0f)]
    public void A_vehicles_pose_read_without_its_world_matrix_is_bit_for_bit_what_the_matrix_gives(
        float x, float y, float z, float yaw, float scale, float targetX, float targetZ)
    {
        using var game = GameHarness.Create(_ => { });
        var scene = game.Scene;
        // Both vehicles come from the same calls in the same order, so a difference in the results
        // can only come from how the pose is read or aimed.
        Transform Vehicle(out Transform aim)
        {
            var root = scene.CreateObject("Vehicle").Transform;
            aim = scene.CreateObject("Look at", root).Transform;
            root.LocalScale = new Vector3(scale, scale, scale);
            root.Rotation = Rotations.Euler(0f, yaw, 0f);
            root.Position = new Vector3(x, y, z);
            return root;
        }

        var vehicle = Vehicle(out var aim);
        var reference = Vehicle(out var referenceAim);
        // The target takes the aim's own height, which keeps the turn level. In the last row the
        // target (-120, 0) is the vehicle's own place, so the direction has no length and both
        // ways must still agree.
        var target = new Vector3(targetX, RootPose.AimPosition(aim).Y, targetZ);
        RootPose.LookAt(aim, target);
        referenceAim.LookAt(new Vector3(targetX, referenceAim.Position.Y, targetZ));

        Assert.Equal(Bits(reference.Position), Bits(RootPose.Position(vehicle)));
        Assert.Equal(Bits(reference.Forward), Bits(RootPose.Forward(vehicle)));
        Assert.Equal(Bits(referenceAim.Position), Bits(RootPose.AimPosition(aim)));
        Assert.Equal(referenceAim.LocalRotation, aim.LocalRotation);
        Assert.Equal(Bits(referenceAim.Forward), Bits(aim.Forward));
    }

    [Fact]
    public void An_object_under_a_moved_parent_is_read_through_its_world_matrix()
    {
        using var game = GameHarness.Create(_ => { });
        var parent = game.Scene.CreateObject("City").Transform;
        parent.Position = new Vector3(100f, 0f, 50f);
        parent.Rotation = Rotations.Euler(0f, 90f, 0f);
        var child = game.Scene.CreateObject("Vehicle", parent).Transform;
        // A reader that took the local position would return (1, 0, 2) instead of a point close to
        // the parent at (100, 0, 50).
        child.LocalPosition = new Vector3(1f, 0f, 2f);
        var aim = game.Scene.CreateObject("Look at", child).Transform;

        Assert.Equal(child.Position, RootPose.Position(child));
        Assert.Equal(child.Forward, RootPose.Forward(child));
        Assert.Equal(aim.Position, RootPose.AimPosition(aim));
        RootPose.LookAt(aim, new Vector3(0f, aim.Position.Y, 0f));
        var towards = Vector3.Normalize(new Vector3(-aim.Position.X, 0f, -aim.Position.Z));
        Assert.True(Vector3.Distance(towards, aim.Forward) < 1e-4f, $"the aim faces {aim.Forward}, not {towards}");
    }

    /// <summary>
    /// Float equality treats -0 and +0 as equal; their raw bits differ (int.MinValue against 0), so
    /// comparing integers catches a lost sign.
    /// </summary>
    private static (int, int, int) Bits(Vector3 v) =>
        (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z));
}
