/*
 * Checks WorldMarkerPlacement.Follow, which does two independent things: it moves a marker to its
 * object's position plus an offset, and it copies the camera's rotation. The return value reports
 * whether the object was there to follow; a missing object leaves the position alone but does not
 * stop the turn.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core;

public sealed class WorldMarkerPlacementTests
{
    private static readonly Vector3 Start = new(9f, 9f, 9f);
    private static readonly Vector3 Offset = new(0f, 2f, -1f);
    private static readonly Quaternion CameraTurn = Rotations.Euler(45f, 30f, 0f);

    [Theory]
    [InlineData("there", true, true, true)]
    [InlineData("there", false, true, false)]
    [InlineData("destroyed", true, false, true)]
    [InlineData("none", true, false, true)]
    [InlineData("none", false, false, false)]
    public void A_marker_follows_its_object_while_it_is_there_and_faces_the_camera_when_there_is_one(string followed, bool withCamera,
        bool moves, bool turns)
    {
        using var core = CoreFixture.Start();
        var target = core.Place("Target", new Vector3(3f, 0f, 4f));
        if (followed == "destroyed")
        {
            core.Scene.Destroy(target);
            // A step lets the destruction take effect; the reference passed on is then non-null
            // yet must count as absent.
            core.StepFixed(1);
        }

        var camera = core.Scene.CreateObject("Camera").Transform;
        camera.Rotation = CameraTurn;
        var marker = core.Place("Marker", Start).Transform;

        var there = WorldMarkerPlacement.Follow(marker, followed == "none" ? null : target, Offset, withCamera ? camera : null);

        Assert.Equal(moves, there);
        // The offset is added in world axes, giving (3, 2, 3), and is not turned with the camera.
        Assert.Equal(moves ? new Vector3(3f, 0f, 4f) + Offset : Start, marker.Position);
        Assert.Equal(turns ? CameraTurn : Quaternion.Identity, marker.Rotation);
    }
}
