using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// One piece of walkable geometry (or one obstacle footprint): a flat or sloped convex polygon with an area kind.
/// Pieces are what a <see cref="NavMesh"/> is built from.
/// </summary>
public sealed class NavPiece
{
    private readonly Vector3[] vertices;

    private NavPiece(Vector3[] vertices, NavArea area, float bottom, float top)
    {
        this.vertices = vertices;
        Area = area;
        Bottom = bottom;
        Top = top;
    }

    /// <summary>The polygon's corners, counter-clockwise seen from above.</summary>
    public IReadOnlyList<Vector3> Vertices => vertices;

    /// <summary>The piece's area kind; <see cref="NavArea.Obstacle"/> makes it a blocker.</summary>
    public NavArea Area { get; }

    /// <summary>Lowest height the piece occupies; an obstacle blocks ground from here to <see cref="Top"/>.</summary>
    public float Bottom { get; }

    /// <summary>Highest height the piece occupies.</summary>
    public float Top { get; }

    /// <summary>
    /// The top face of a box: flat when the rotation is about y only, sloped when the box is tilted.
    /// As an obstacle, the whole box's height range is blocked.
    /// </summary>
    public static NavPiece Box(Vector3 center, Vector3 size, Quaternion rotation, NavArea area)
    {
        var half = Vector3.Abs(size) * 0.5f;
        var unit = new[]
        {
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation),
        };
        var axes = new[] { unit[0] * half.X, unit[1] * half.Y, unit[2] * half.Z };

        // The face whose outward normal points most upwards is the one to stand on.
        int up = 0;
        for (int i = 1; i < 3; i++)
        {
            if (MathF.Abs(unit[i].Y) > MathF.Abs(unit[up].Y))
            {
                up = i;
            }
        }

        float sign = unit[up].Y >= 0f ? 1f : -1f;
        var u = axes[(up + 1) % 3];
        var v = axes[(up + 2) % 3];
        var faceCentre = center + (axes[up] * sign);
        var corners = new[] { faceCentre - u - v, faceCentre + u - v, faceCentre + u + v, faceCentre - u + v };

        float extentY = MathF.Abs(axes[0].Y) + MathF.Abs(axes[1].Y) + MathF.Abs(axes[2].Y);
        return Create(corners, area, center.Y - extentY, center.Y + extentY);
    }

    /// <summary>
    /// A straight sloped strip of the given width whose centre line runs from <paramref name="from"/>
    /// to <paramref name="to"/>; the strip stays level across its width.
    /// </summary>
    public static NavPiece Ramp(Vector3 from, Vector3 to, float width, NavArea area)
    {
        var run = new Vector2(to.X - from.X, to.Z - from.Z);
        if (run.LengthSquared() < 1e-12f || width <= 0f)
        {
            throw new ArgumentException("A ramp needs a horizontal run and a positive width.", nameof(width));
        }

        var side = Vector2.Normalize(new Vector2(run.Y, -run.X)) * (width * 0.5f);
        var s = new Vector3(side.X, 0f, side.Y);
        return Create([from - s, from + s, to + s, to - s], area, float.NaN, float.NaN);
    }

    /// <summary>A convex, planar polygon given by its corners in either winding.</summary>
    public static NavPiece Polygon(IReadOnlyList<Vector3> corners, NavArea area)
    {
        ArgumentNullException.ThrowIfNull(corners);
        return Create([.. corners], area, float.NaN, float.NaN);
    }

    private static NavPiece Create(Vector3[] corners, NavArea area, float bottom, float top)
    {
        if (corners.Length < 3)
        {
            throw new ArgumentException("A walkable piece needs at least three corners.", nameof(corners));
        }

        if (!HeightPlane.TryFit(corners, out var plane, out _))
        {
            throw new ArgumentException("A walkable piece must not stand vertically.", nameof(corners));
        }

        foreach (var c in corners)
        {
            if (MathF.Abs(plane.HeightAt(c.X, c.Z) - c.Y) > 0.01f)
            {
                throw new ArgumentException("A walkable piece must be planar.", nameof(corners));
            }
        }

        var flat = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            flat[i] = new Vector2(corners[i].X, corners[i].Z);
        }

        if (Geometry2D.SignedArea(flat) < 0f)
        {
            Array.Reverse(corners);
            Array.Reverse(flat);
        }

        if (!Geometry2D.IsConvex(flat))
        {
            throw new ArgumentException("A walkable piece must be convex.", nameof(corners));
        }

        float low = float.PositiveInfinity;
        float high = float.NegativeInfinity;
        foreach (var c in corners)
        {
            low = MathF.Min(low, c.Y);
            high = MathF.Max(high, c.Y);
        }

        return new NavPiece(
            corners,
            area,
            float.IsNaN(bottom) ? low : MathF.Min(bottom, low),
            float.IsNaN(top) ? high : MathF.Max(top, high));
    }
}
