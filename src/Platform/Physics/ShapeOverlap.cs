using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Exact overlap tests between spheres, capsules, boxes and triangles in world space. Touching counts as
/// overlapping. Spheres are capsules with a zero-length segment, so every round pair is a segment distance.
/// </summary>
internal static class ShapeOverlap
{
    /// <summary>
    /// Each pass keeps about 0.618 of the interval, so 40 passes narrow it to roughly 4e-9 of the
    /// segment, finer than a float can resolve near 1.
    /// </summary>
    private const int SearchIterations = 40;

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (!a.BoundsOverlap(b))
        {
            return false;
        }

        // BoxRound takes the box first, so the arguments swap when only b is a box; overlap is
        // symmetric, so the answer is the same.
        return (a.Kind == ShapeKind.Box, b.Kind == ShapeKind.Box) switch
        {
            (false, false) => RoundRound(a, b),
            (true, false) => BoxRound(a, b),
            (false, true) => BoxRound(b, a),
            _ => BoxBox(a, b),
        };
    }

    public static bool OverlapsTriangle(in WorldShape shape, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        if (shape.Kind == ShapeKind.Box)
        {
            return BoxTriangle(shape, p0, p1, p2);
        }

        float r2 = shape.Radius * shape.Radius;
        if (shape.SegmentA == shape.SegmentB)
        {
            return Vector3.DistanceSquared(ClosestPointOnTriangle(shape.SegmentA, p0, p1, p2), shape.SegmentA) <= r2;
        }

        Vector3 a = shape.SegmentA;
        Vector3 ab = shape.SegmentB - shape.SegmentA;
        return MinimumAlongSegment(new ToTriangle(a, ab, p0, p1, p2), r2) <= r2;
    }

    public static Vector3 ClosestPointOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        Vector3 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // A segment shorter than about 1e-6 counts as the point a, which also keeps the division
        // below away from zero.
        if (lengthSquared <= 1e-12f)
        {
            return a;
        }

        return a + (ab * Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f));
    }

    public static Vector3 ClosestPointOnBox(Vector3 p, in WorldShape box)
    {
        // The conjugate undoes the rotation only for a unit quaternion. In box axes the closest
        // point is a per-axis clamp: with half extents of 1, (3, 0.5, 0) becomes (1, 0.5, 0). A
        // point inside comes back as itself, at distance 0.
        Vector3 local = Vector3.Transform(p - box.Center, Quaternion.Conjugate(box.Rotation));
        local = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        return box.Center + Vector3.Transform(local, box.Rotation);
    }

    /// <summary>Closest point of triangle p0 p1 p2 to <paramref name="p"/> (by regions of the triangle's Voronoi diagram).</summary>
    public static Vector3 ClosestPointOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a;
        Vector3 ac = c - a;
        Vector3 ap = p - a;
        float d1 = Vector3.Dot(ab, ap);
        float d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f)
        {
            return a;
        }

        Vector3 bp = p - b;
        float d3 = Vector3.Dot(ab, bp);
        float d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3)
        {
            return b;
        }

        // vc is the unscaled weight of corner c; at or below 0 the projection of p lies on or past
        // edge ab. As d1 - d3 equals ab squared, the quotient is the fraction along ab. With a at
        // the origin, b (4, 0, 0), c (0, 4, 0) and p (1, -2, 0), it is 4 / 16, giving (1, 0, 0).
        float vc = (d1 * d4) - (d3 * d2);
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
        {
            return a + (ab * (d1 / (d1 - d3)));
        }

        Vector3 cp = p - c;
        float d5 = Vector3.Dot(ab, cp);
        float d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6)
        {
            return c;
        }

        float vb = (d5 * d2) - (d1 * d6);
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
        {
            return a + (ac * (d2 / (d2 - d6)));
        }

        float va = (d3 * d6) - (d5 * d4);
        if (va <= 0f && (d4 - d3) >= 0f && (d5 - d6) >= 0f)
        {
            return b + ((c - b) * ((d4 - d3) / ((d4 - d3) + (d5 - d6))));
        }

        // Corners and edges are ruled out by now, so p projects inside the face and the three
        // weights, scaled to sum to 1, give the point.
        float denominator = 1f / (va + vb + vc);
        return a + (ab * (vb * denominator)) + (ac * (vc * denominator));
    }

    /// <summary>Squared distance between segments p1 q1 and p2 q2 (clamped closest points of the two lines).</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1;
        Vector3 d2 = q2 - p2;
        Vector3 r = p1 - p2;
        float a = d1.LengthSquared();
        float e = d2.LengthSquared();
        float f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a <= 1e-12f && e <= 1e-12f)
        {
            return r.LengthSquared();
        }

        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = (a * e) - (b * b);
                // Parallel segments have no single closest pair, so s starts at 0 and t is solved
                // from it.
                s = denominator > 1e-12f ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // Clamping t moves the closest point on the second segment to an end, so s must be
                // solved again for that end.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        return Vector3.DistanceSquared(p1 + (d1 * s), p2 + (d2 * t));
    }

    private static bool RoundRound(in WorldShape a, in WorldShape b)
    {
        float r = a.Radius + b.Radius;
        return SegmentSegmentDistanceSquared(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB) <= r * r;
    }

    private static bool BoxRound(WorldShape box, WorldShape round)
    {
        float r2 = round.Radius * round.Radius;
        if (round.SegmentA == round.SegmentB)
        {
            return Vector3.DistanceSquared(ClosestPointOnBox(round.SegmentA, box), round.SegmentA) <= r2;
        }

        Vector3 a = round.SegmentA;
        Vector3 ab = round.SegmentB - round.SegmentA;
        return MinimumAlongSegment(new ToBox(a, ab, box), r2) <= r2;
    }

    /// <summary>
    /// Minimum over t in [0, 1] of a convex function (the squared distance from a moving point to a convex shape),
    /// by golden-section search; stops early once a value is at or below <paramref name="enough"/>.
    /// The function is a struct rather than a delegate: the trigger sweep tests capsules against boxes for every
    /// overlapping pair every step, and a closure per test was most of what the park allocated.
    /// </summary>
    private static float MinimumAlongSegment<TDistance>(TDistance f, float enough)
        where TDistance : struct, IAlongSegment
    {
        const float InverseGolden = 0.618034f;
        float lo = 0f;
        float hi = 1f;
        float best = Math.Min(f.At(0f), f.At(1f));
        float x1 = hi - (InverseGolden * (hi - lo));
        float x2 = lo + (InverseGolden * (hi - lo));
        float f1 = f.At(x1);
        float f2 = f.At(x2);
        for (int i = 0; i < SearchIterations && best > enough; i++)
        {
            best = Math.Min(best, Math.Min(f1, f2));
            if (f1 < f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - (InverseGolden * (hi - lo));
                f1 = f.At(x1);
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + (InverseGolden * (hi - lo));
                f2 = f.At(x2);
            }
        }

        return Math.Min(best, Math.Min(f1, f2));
    }

    private static bool BoxBox(in WorldShape a, in WorldShape b) => BoxSat.BoxBox(a, b);

    private static bool BoxTriangle(in WorldShape box, Vector3 p0, Vector3 p1, Vector3 p2) => BoxSat.BoxTriangle(box, p0, p1, p2);

    /// <summary>The squared distance from the point at t along a segment to a shape.</summary>
    private interface IAlongSegment
    {
        float At(float t);
    }

    private readonly struct ToBox(Vector3 a, Vector3 ab, WorldShape box) : IAlongSegment
    {
        private readonly WorldShape box = box;

        public float At(float t) => Vector3.DistanceSquared(ClosestPointOnBox(a + (ab * t), box), a + (ab * t));
    }

    private readonly struct ToTriangle(Vector3 a, Vector3 ab, Vector3 p0, Vector3 p1, Vector3 p2) : IAlongSegment
    {
        public float At(float t) => Vector3.DistanceSquared(ClosestPointOnTriangle(a + (ab * t), p0, p1, p2), a + (ab * t));
    }
}
