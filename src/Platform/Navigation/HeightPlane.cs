using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>The ground height of a flat or sloped piece as a function of x and z: y = A·x + B·z + C.</summary>
internal readonly record struct HeightPlane(float A, float B, float C)
{
    public float HeightAt(float x, float z) => (A * x) + (B * z) + C;

    public float HeightAt(Vector2 xz) => HeightAt(xz.X, xz.Y);

    /// <summary>Upward unit normal of the plane.</summary>
    public Vector3 Normal => Vector3.Normalize(new Vector3(-A, 1f, -B));

    /// <summary>Whether two planes rise the same way (a step between parallel planes is no change of slope).</summary>
    public bool HasSameSlope(HeightPlane other, float tolerance) =>
        MathF.Abs(A - other.A) <= tolerance && MathF.Abs(B - other.B) <= tolerance;

    /// <summary>
    /// Fits a plane through points that lie (nearly) on one, using Newell's normal, which stays stable
    /// for polygons with collinear or nearly coincident vertices.
    /// </summary>
    public static bool TryFit(IReadOnlyList<Vector3> points, out HeightPlane plane, out Vector3 normal)
    {
        var n = Vector3.Zero;
        var centre = Vector3.Zero;
        for (int i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            n.X += (a.Y - b.Y) * (a.Z + b.Z);
            n.Y += (a.Z - b.Z) * (a.X + b.X);
            n.Z += (a.X - b.X) * (a.Y + b.Y);
            centre += a;
        }

        centre /= points.Count;
        if (n.Y < 0f)
        {
            n = -n;
        }

        float length = n.Length();
        if (length < 1e-9f || n.Y < 1e-6f * length)
        {
            plane = default;
            normal = Vector3.UnitY;
            return false;
        }

        normal = n / length;
        float a2 = -n.X / n.Y;
        float b2 = -n.Z / n.Y;
        plane = new HeightPlane(a2, b2, centre.Y - (a2 * centre.X) - (b2 * centre.Z));
        return true;
    }
}
