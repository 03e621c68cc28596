using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>Frame helpers shared by the curve, the sweep and the follower.</summary>
internal static class SplineFrames
{
    /// <summary>
    /// Rotation taking +z to <paramref name="forward"/> and +y as close to <paramref name="up"/> as it can.
    /// Right is Cross(up, forward), which is +x for up +y and forward +z in the game's left-handed frame.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = Vector3.Normalize(forward);
        Vector3 u = Orthogonalize(up, f);
        Vector3 r = Vector3.Cross(u, f);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The unit part of <paramref name="up"/> perpendicular to the unit vector <paramref name="forward"/>.</summary>
    public static Vector3 Orthogonalize(Vector3 up, Vector3 forward)
    {
        Vector3 u = up - (Vector3.Dot(up, forward) * forward);
        float length = u.Length();
        if (length > 1e-6f)
        {
            return u / length;
        }

        // Up along the curve (a vertical climb with a vertical up): any perpendicular keeps the frame valid.
        Vector3 other = MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Normalize(other - (Vector3.Dot(other, forward) * forward));
    }
}
