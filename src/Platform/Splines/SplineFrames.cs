using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>Frame helpers of the curve.</summary>
internal static class SplineFrames
{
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
