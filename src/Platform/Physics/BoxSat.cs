/*
 * Decides whether a box overlaps another box or a triangle by seeking an axis on which their
 * projections do not meet. One such axis proves them apart; if no candidate axis separates these
 * convex shapes, they overlap. Both tests try face normals before the costlier edge cross products
 * and stop at the first separation. The comparisons are strict, so shapes that just touch count as
 * overlapping.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>Separating-axis tests for boxes against boxes and triangles.</summary>
internal static class BoxSat
{
    /// <summary>
    /// Tries up to 15 axes: three face normals of each box, then the nine cross products of their
    /// edges.
    /// </summary>
    public static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        Axes(a.Rotation, axesA);
        Axes(b.Rotation, axesB);
        Vector3 offset = b.Center - a.Center;
        for (int i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], offset, a, axesA, b, axesB) || Separated(axesB[i], offset, a, axesA, b, axesB))
            {
                return false;
            }
        }

        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                Vector3 axis = Vector3.Cross(axesA[i], axesB[j]);
                // Nearly parallel edges give a cross product close to zero, whose direction is
                // mostly rounding noise; the face normals already cover that case.
                if (axis.LengthSquared() > 1e-8f && Separated(axis, offset, a, axesA, b, axesB))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Tries up to 13 axes: three box normals, the triangle's normal and nine edge cross products.
    /// </summary>
    public static bool BoxTriangle(in WorldShape box, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        // In the box's own frame the box is axis-aligned about the origin.
        Quaternion inverse = Quaternion.Conjugate(box.Rotation);
        Span<Vector3> v = stackalloc Vector3[3];
        v[0] = Vector3.Transform(p0 - box.Center, inverse);
        v[1] = Vector3.Transform(p1 - box.Center, inverse);
        v[2] = Vector3.Transform(p2 - box.Center, inverse);
        Vector3 h = box.HalfExtents;

        if (SeparatedOnAxis(Vector3.UnitX, v, h) || SeparatedOnAxis(Vector3.UnitY, v, h) || SeparatedOnAxis(Vector3.UnitZ, v, h))
        {
            return false;
        }

        Span<Vector3> edges = stackalloc Vector3[3];
        edges[0] = v[1] - v[0];
        edges[1] = v[2] - v[1];
        edges[2] = v[0] - v[2];
        Vector3 normal = Vector3.Cross(edges[0], edges[1]);
        // A triangle collapsed to a line or point has no usable normal, so only the other axes
        // decide.
        if (normal.LengthSquared() > 1e-12f && SeparatedOnAxis(normal, v, h))
        {
            return false;
        }

        ReadOnlySpan<Vector3> boxAxes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var boxAxis in boxAxes)
        {
            foreach (var edge in edges)
            {
                Vector3 axis = Vector3.Cross(boxAxis, edge);
                if (axis.LengthSquared() > 1e-12f && SeparatedOnAxis(axis, v, h))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static void Axes(Quaternion rotation, Span<Vector3> axes)
    {
        axes[0] = Vector3.Transform(Vector3.UnitX, rotation);
        axes[1] = Vector3.Transform(Vector3.UnitY, rotation);
        axes[2] = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    /// <summary>
    /// The axis need not have unit length, as both sides of the comparison grow with it. Boxes with
    /// half extents of 1, centred 3 apart along x, are separated because 3 &gt; 1 + 1; at 2 apart
    /// they touch.
    /// </summary>
    private static bool Separated(Vector3 axis, Vector3 offset, in WorldShape a, ReadOnlySpan<Vector3> axesA, in WorldShape b, ReadOnlySpan<Vector3> axesB)
    {
        float ra = Radius(axis, a.HalfExtents, axesA);
        float rb = Radius(axis, b.HalfExtents, axesB);
        return MathF.Abs(Vector3.Dot(offset, axis)) > ra + rb;
    }

    /// <summary>
    /// Half the length of the box's projection on the axis. The absolute values pick the corner
    /// reaching farthest: half extents of 1 on a unit axis at 45° between x and y give about 1.414.
    /// </summary>
    private static float Radius(Vector3 axis, Vector3 half, ReadOnlySpan<Vector3> axes) =>
        (half.X * MathF.Abs(Vector3.Dot(axes[0], axis))) +
        (half.Y * MathF.Abs(Vector3.Dot(axes[1], axis))) +
        (half.Z * MathF.Abs(Vector3.Dot(axes[2], axis)));

    /// <summary>
    /// The box is centred on the origin and so covers −r to r. The triangle is clear of it only if
    /// all its corners lie beyond the same end: 3, 4 and 5 against r = 2 are apart, −3, 4 and 5 are
    /// not.
    /// </summary>
    private static bool SeparatedOnAxis(Vector3 axis, ReadOnlySpan<Vector3> v, Vector3 h)
    {
        float d0 = Vector3.Dot(v[0], axis);
        float d1 = Vector3.Dot(v[1], axis);
        float d2 = Vector3.Dot(v[2], axis);
        float r = (h.X * MathF.Abs(axis.X)) + (h.Y * MathF.Abs(axis.Y)) + (h.Z * MathF.Abs(axis.Z));
        return Math.Min(d0, Math.Min(d1, d2)) > r || Math.Max(d0, Math.Max(d1, d2)) < -r;
    }
}
