/*
 * Checks that a follower stays at its object's position plus an offset, and takes its rotation
 * from the camera or from the object by a flag.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core;

public sealed class Follow3DTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_follower_keeps_its_offset_and_turns_to_the_camera_or_with_its_object(bool rotationCamera)
    {
        using var core = CoreFixture.Start();
        var owner = core.Place("Owner", new Vector3(2f, 0f, 3f));
        // A quarter turn, so copying the owner's rotation differs from staying unturned.
        owner.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        var follower = core.Scene.CreateObject("Follower").AddComponent<Follow3D>();
        follower.objectToFollow = owner;
        follower.offset = new Vector3(0f, 1.5f, 0f);
        follower.rotationCamera = rotationCamera;

        core.StepFixed(1);
        // Moving the owner between steps shows that the position is worked out again, not set
        // once.
        owner.Transform.Position = new Vector3(-1f, 0f, 8f);
        core.StepFixed(1);

        Assert.Equal(new Vector3(-1f, 1.5f, 8f), follower.Transform.Position);
        var expected = rotationCamera ? core.Camera.Transform.Rotation : owner.Transform.Rotation;
        // For unit quaternions a dot product near 1 means the same rotation, with room for
        // rounding.
        Assert.True(Quaternion.Dot(expected, follower.Transform.Rotation) > 0.9999f);
    }
}
