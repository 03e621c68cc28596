using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A driving vehicle keeps its heading for many steps on a straight road: about two steps in five read the same
/// forward axis and set the same yaw as the step before. This remembers the last of each, so such a step skips the
/// arc tangent and the rotation it would only compute again, to the same bits.
/// </summary>
internal struct YawMemo
{
    private Vector3 forward;
    private float forwardYaw;
    private bool hasForward;
    private float yaw;
    private Quaternion rotation;
    private bool hasTurn;

    /// <summary><see cref="RoadPathFollower.YawOf"/> of <paramref name="direction"/>.</summary>
    public float YawOf(Vector3 direction)
    {
        if (!hasForward || !Bitwise.Same(direction, forward))
        {
            (forward, forwardYaw, hasForward) = (direction, RoadPathFollower.YawOf(direction), true);
        }

        return forwardYaw;
    }

    /// <summary>Sets <paramref name="transform"/>'s rotation to the yaw <paramref name="degrees"/>, unless it holds that rotation already.</summary>
    public void Turn(Transform transform, float degrees)
    {
        // Only a root's rotation is what it was given (a child's goes through its parent's). A NaN never equals what
        // the transform holds, so the transform is given it again as it would be.
        if (hasTurn && transform.Parent is null && !float.IsNaN(degrees) && Bitwise.Same(degrees, yaw)
            && Bitwise.Same(transform.LocalRotation, rotation))
        {
            return;
        }

        transform.Rotation = Rotations.Euler(0f, degrees, 0f);
        (yaw, rotation, hasTurn) = (degrees, transform.LocalRotation, true);
    }
}
