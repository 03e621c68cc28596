using System.Numerics;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Conversions between System.Numerics and Jitter2 values. Jitter's maths does not depend on handedness, and its
/// quaternions rotate vectors exactly as System.Numerics does, so the game's left-handed coordinates (+x right,
/// +y up, +z forward) pass straight through component by component; only triangle winding matters, and Jitter's
/// triangle normal Cross(b - a, c - a) is the game's front side.
/// </summary>
internal static class JitterConvert
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>Inverse inertia tensor (world) applied to a vector.</summary>
    public static Vector3 Multiply(in JSymmetricMatrix m, Vector3 v) => new(
        (m.M11 * v.X) + (m.M12 * v.Y) + (m.M13 * v.Z),
        (m.M12 * v.X) + (m.M22 * v.Y) + (m.M23 * v.Z),
        (m.M13 * v.X) + (m.M23 * v.Y) + (m.M33 * v.Z));
}
