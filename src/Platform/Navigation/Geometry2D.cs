using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// Plane geometry in the ground plane: a <see cref="Vector2"/> holds (x, z). Counter-clockwise means
/// a positive <see cref="Cross"/> with x to the right and z up the page, as seen from above.
/// </summary>
internal static class Geometry2D
{
    public static Vector2 Xz(Vector3 v) => new(v.X, v.Z);

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>Twice the signed area of the triangle a, b, c; positive when counter-clockwise.</summary>
    public static float Orient(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);

    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        float sum = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            sum += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        }

        return sum * 0.5f;
    }

    public static float SignedArea(List<Vector2> polygon) =>
        SignedArea(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(polygon));

    /// <summary>True for a counter-clockwise polygon with no reflex corner (collinear corners allowed).</summary>
    public static bool IsConvex(ReadOnlySpan<Vector2> polygon)
    {
        float scale = 0f;
        foreach (var p in polygon)
        {
            scale = MathF.Max(scale, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)));
        }

        float tolerance = 1e-5f * MathF.Max(1f, scale * scale);
        for (int i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var c = polygon[(i + 2) % polygon.Length];
            if (Orient(a, b, c) < -tolerance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Squared distance from p to the segment a-b, and the segment parameter of the nearest point.</summary>
    public static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b, out float t)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + (ab * t));
    }

    /// <summary>
    /// Keeps the part of a convex polygon on the left of the directed line a→b (points within
    /// <paramref name="tolerance"/> of the line count as on it) and writes it to <paramref name="output"/>.
    /// </summary>
    public static void ClipLeft(List<Vector2> polygon, Vector2 a, Vector2 b, float tolerance, List<Vector2> output)
    {
        output.Clear();
        var direction = b - a;
        float length = direction.Length();
        if (length <= 0f)
        {
            output.AddRange(polygon);
            return;
        }

        direction /= length;
        int n = polygon.Count;
        for (int i = 0; i < n; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % n];
            float dp = Cross(direction, p - a);
            float dq = Cross(direction, q - a);
            if (dp >= -tolerance)
            {
                output.Add(p);
            }

            // A crossing only where one end is clearly inside and the other clearly outside, so that
            // corners lying on the line are never doubled.
            if ((dp > tolerance && dq < -tolerance) || (dp < -tolerance && dq > tolerance))
            {
                output.Add(p + ((q - p) * (dp / (dp - dq))));
            }
        }
    }

    /// <summary>Length of the longest edge; with the area it tells a sliver from a real polygon.</summary>
    public static float LongestEdge(List<Vector2> polygon)
    {
        float longest = 0f;
        for (int i = 0; i < polygon.Count; i++)
        {
            longest = MathF.Max(longest, Vector2.Distance(polygon[i], polygon[(i + 1) % polygon.Count]));
        }

        return longest;
    }

    /// <summary>True when the polygon is more than <paramref name="tolerance"/> thick, not a point, line or sliver.</summary>
    public static bool IsSolid(List<Vector2> polygon, float tolerance)
    {
        if (polygon.Count < 3)
        {
            return false;
        }

        float longest = LongestEdge(polygon);
        return longest > tolerance && SignedArea(polygon) / longest > tolerance * 0.5f;
    }
}
