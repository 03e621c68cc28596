using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Platform.Tests.Splines;

/// <summary>Curves shared by the spline and vehicle tests.</summary>
internal static class SplineFixtures
{
    public static SplineCurve FlatCircle(float radius, int points = 16)
    {
        var list = new List<SplinePoint>();
        for (int i = 0; i < points; i++)
        {
            float angle = MathF.Tau * i / points;
            list.Add(new SplinePoint(CirclePoint(radius, angle)));
        }

        return new SplineCurve(list, closed: true);
    }

    /// <summary>Point at <paramref name="angle"/> radians on a flat circle in the xz plane, starting on +z.</summary>
    public static Vector3 CirclePoint(float radius, float angle) => new(radius * MathF.Sin(angle), 0f, radius * MathF.Cos(angle));

    /// <summary>
    /// A straight run-up along +z, a vertical loop of <paramref name="radius"/> that drifts sideways by
    /// <paramref name="sideShift"/> so that its exit passes beside its entry, and a straight run-out.
    /// </summary>
    public static SplineCurve Loop(float radius, float sideShift, float runUp, float runOut, float startY = 0f)
    {
        var list = new List<SplinePoint>();
        for (float z = -runUp; z < -0.01f; z += 4f)
        {
            list.Add(new SplinePoint(new Vector3(0f, startY, z)));
        }

        const int Steps = 24;
        for (int i = 0; i <= Steps; i++)
        {
            float angle = MathF.Tau * i / Steps;
            float x = sideShift * SmoothStep(i / (float)Steps);
            var position = new Vector3(x, startY + radius - (radius * MathF.Cos(angle)), radius * MathF.Sin(angle));
            var up = new Vector3(0f, MathF.Cos(angle), -MathF.Sin(angle));
            list.Add(new SplinePoint(position, up));
        }

        for (float z = 4f; z <= runOut + 0.01f; z += 4f)
        {
            list.Add(new SplinePoint(new Vector3(sideShift, startY, z)));
        }

        return new SplineCurve(list);
    }

    private static float SmoothStep(float u) => u * u * (3f - (2f * u));
}
