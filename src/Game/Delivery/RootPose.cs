using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The world pose of an object as its world matrix would give it, read without recomputing that matrix when the
/// object is a root: then the world pose is the local one. Vehicles are roots that set their pose every step and read
/// it back, and recomputing their world matrices after each set was most of what a step cost.
/// </summary>
internal static class RootPose
{
    /// <summary>The world position (adding zero turns a stored -0 into the +0 the matrix reads back, bit for bit).</summary>
    public static Vector3 Position(Transform transform) =>
        transform.Parent is null ? transform.LocalPosition + Vector3.Zero : transform.Position;

    /// <summary>The world forward axis.</summary>
    public static Vector3 Forward(Transform transform) =>
        transform.Parent is null ? Vector3.Transform(Vector3.UnitZ, transform.LocalRotation) : transform.Forward;

    /// <summary>
    /// Turns <paramref name="aim"/>'s forward axis towards <paramref name="target"/>, as <see cref="Transform.LookAt(Vector3)"/>
    /// does; when it is a child at the very place of a root (a vehicle's aim point), without any world matrix.
    /// </summary>
    public static void LookAt(Transform aim, Vector3 target)
    {
        if (aim.Parent is { Parent: null } root && aim.LocalPosition == Vector3.Zero)
        {
            var direction = target - Position(root);
            if (direction.LengthSquared() > 1e-12f)
            {
                aim.LocalRotation = AimRotation(root.LocalRotation, direction);
            }

            return;
        }

        aim.LookAt(target);
    }

    /// <summary>
    /// The local rotation LookAt gives a child at the place of a root turned by <paramref name="rootRotation"/>, to face
    /// along <paramref name="direction"/> (before the store normalises it, as it does any rotation it is given).
    /// </summary>
    public static Quaternion AimRotation(Quaternion rootRotation, Vector3 direction) =>
        Quaternion.Inverse(rootRotation) * Rotations.LookRotation(direction, Vector3.UnitY);

    /// <summary>The world position of <paramref name="aim"/>, as <see cref="Position"/> reads it for a child at its root's place.</summary>
    public static Vector3 AimPosition(Transform aim) =>
        aim.Parent is { Parent: null } root && aim.LocalPosition == Vector3.Zero ? Position(root) : aim.Position;
}
