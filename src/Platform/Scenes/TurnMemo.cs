using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>
/// The last yaw a root object was turned to. On a straight way the same yaw is set again step after step; while the
/// object still holds the rotation that yaw gave, setting it again would only build the same rotation and find it
/// unchanged, so the turn is skipped.
/// </summary>
public struct TurnMemo
{
    private float yaw;
    private Quaternion rotation;
    private bool known;

    /// <summary>Turns <paramref name="transform"/> to the yaw <paramref name="radians"/> about the up axis, as setting its rotation would.</summary>
    public void Turn(Transform transform, float radians)
    {
        ArgumentNullException.ThrowIfNull(transform);

        // Only a root's rotation is what it was given (a child's goes through its parent's). A NaN never equals what
        // the transform holds, so the transform is given it again as it would be.
        if (known && transform.Parent is null && !float.IsNaN(radians) && Bitwise.Same(radians, yaw)
            && Bitwise.Same(transform.LocalRotation, rotation))
        {
            return;
        }

        transform.Rotation = Quaternion.CreateFromYawPitchRoll(radians, 0f, 0f);
        (yaw, rotation, known) = (radians, transform.LocalRotation, true);
    }
}
