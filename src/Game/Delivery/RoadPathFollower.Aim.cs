using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The aim point, a child at the vehicle's own place that LookAt turns towards the next point of the path every step.
/// Only the yaw reads it, when the next point is right under the vehicle, so each step keeps what LookAt would have been
/// given and the point is turned from that when it is read: the same rotation, bit for bit, without a look rotation and
/// an inverse per vehicle and step.
/// </summary>
public sealed partial class RoadPathFollower
{
    private Quaternion aimRootRotation;
    private Vector3 aimDirection;
    private bool aimPending;

    private void Aim(Vector3 at)
    {
        if (lookAt is null)
        {
            return;
        }

        var look = lookAt.Transform;
        if (look.Parent is not { Parent: null } root || look.LocalPosition != Vector3.Zero)
        {
            TurnAim();
            look.LookAt(new Vector3(at.X, look.Position.Y, at.Z));
            return;
        }

        // As LookAt: a target at the point's own place leaves it as it was.
        var from = root.Position;
        var direction = new Vector3(at.X, from.Y, at.Z) - from;
        if (direction.LengthSquared() > 1e-12f)
        {
            (aimRootRotation, aimDirection, aimPending) = (root.LocalRotation, direction, true);
        }
    }

    /// <summary>The aim point's forward axis in the world, once it is turned as the last aim asked.</summary>
    private Vector3 AimForward()
    {
        TurnAim();
        return lookAt!.Transform.Forward;
    }

    private void TurnAim()
    {
        if (aimPending && lookAt is not null)
        {
            lookAt.Transform.LocalRotation = AimRotation(aimRootRotation, aimDirection);
            aimPending = false;
        }
    }

    /// <summary>
    /// The local rotation LookAt gives a child at the place of a root turned by <paramref name="rootRotation"/>, to face
    /// along <paramref name="direction"/> (before the transform normalises it, as it does any rotation it is given).
    /// </summary>
    internal static Quaternion AimRotation(Quaternion rootRotation, Vector3 direction) =>
        Quaternion.Inverse(rootRotation) * Rotations.LookRotation(direction, Vector3.UnitY);
}
