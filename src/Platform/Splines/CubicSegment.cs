using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>One piece of the curve between two control points, as cubic polynomials in u from 0 to 1.</summary>
internal readonly struct CubicSegment
{
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;
    private readonly Vector3 d;
    private readonly Vector3 upA;
    private readonly Vector3 upB;
    private readonly Vector3 upC;
    private readonly Vector3 upD;

    private CubicSegment(Vector3 p1, Vector3 p2, Vector3 m1, Vector3 m2, Vector3 u1, Vector3 u2, Vector3 um1, Vector3 um2)
    {
        (a, b, c, d) = Hermite(p1, p2, m1, m2);
        (upA, upB, upC, upD) = Hermite(u1, u2, um1, um2);
    }

    /// <summary>
    /// Centripetal Catmull-Rom between p1 and p2, written as a Hermite cubic. Knot spacing by the square root of
    /// the chord keeps tight, unevenly spaced points (a loop after a straight) free of overshoot and cusps.
    /// Up vectors are blended with a uniform Catmull-Rom, which is smooth and needs no knot spacing.
    /// </summary>
    public static CubicSegment Centripetal(SplinePoint p0, SplinePoint p1, SplinePoint p2, SplinePoint p3)
    {
        float t01 = MathF.Sqrt(Vector3.Distance(p0.Position, p1.Position));
        float t12 = MathF.Sqrt(Vector3.Distance(p1.Position, p2.Position));
        float t23 = MathF.Sqrt(Vector3.Distance(p2.Position, p3.Position));
        Vector3 chord = p2.Position - p1.Position;
        Vector3 m1 = t01 > 1e-6f
            ? chord + (t12 * (((p1.Position - p0.Position) / t01) - ((p2.Position - p0.Position) / (t01 + t12))))
            : chord;
        Vector3 m2 = t23 > 1e-6f
            ? chord + (t12 * (((p3.Position - p2.Position) / t23) - ((p3.Position - p1.Position) / (t12 + t23))))
            : chord;
        Vector3 up0 = Unit(p0.Up);
        Vector3 up1 = Unit(p1.Up);
        Vector3 up2 = Unit(p2.Up);
        Vector3 up3 = Unit(p3.Up);
        return new CubicSegment(p1.Position, p2.Position, m1, m2, up1, up2, (up2 - up0) * 0.5f, (up3 - up1) * 0.5f);
    }

    public Vector3 Position(float u) => (((((a * u) + b) * u) + c) * u) + d;

    public Vector3 Derivative(float u) => (((3f * a * u) + (2f * b)) * u) + c;

    public Vector3 Up(float u) => (((((upA * u) + upB) * u) + upC) * u) + upD;

    private static (Vector3 A, Vector3 B, Vector3 C, Vector3 D) Hermite(Vector3 p1, Vector3 p2, Vector3 m1, Vector3 m2)
        => ((2f * (p1 - p2)) + m1 + m2, (3f * (p2 - p1)) - (2f * m1) - m2, m1, p1);

    private static Vector3 Unit(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-9f ? v / length : Vector3.UnitY;
    }
}
