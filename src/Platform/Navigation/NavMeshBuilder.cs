using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// Turns overlapping and touching pieces into one graph of convex polygons that share exact edges.
/// </summary>
/// <remarks>
/// The pieces are cut against each other in the ground plane, exactly rather than on a raster, so
/// corners stay where the scene put them and rotated pieces keep straight edges. A piece yields to
/// every earlier piece it overlaps at about the same height: only its part outside them is kept, as
/// convex fragments sliced along the earlier piece's edge lines. Obstacles then slice the ground under
/// them and tag the fragments inside, so switching an obstacle only flips flags. Finally corners are
/// welded, every corner lying on another polygon's edge is inserted into that edge (a street ending on
/// the side of a crossing road splits that side), and polygons whose edges run between the same two
/// corners become neighbours through that portal. Pieces that overlap with more than a climbable
/// height between them anywhere in the overlap (a bridge over a road) stay separate layers, so a ramp
/// should meet the road it starts from edge to edge rather than lie across it.
/// </remarks>
internal sealed class NavMeshBuilder
{
    private readonly NavBuildSettings settings;
    private readonly List<Vector2> scratchA = [];
    private readonly List<Vector2> scratchB = [];

    private NavMeshBuilder(NavBuildSettings settings) => this.settings = settings;

    public static NavMesh Build(IEnumerable<NavPiece> pieces, NavBuildSettings settings)
    {
        var builder = new NavMeshBuilder(settings);
        var ground = new List<Shape>();
        var obstacles = new List<Shape>();
        float maxSlopeCos = MathF.Cos(settings.MaxSlopeDegrees * MathF.PI / 180f);
        foreach (var piece in pieces)
        {
            var shape = Shape.From(piece);
            if (piece.Area == NavArea.Obstacle)
            {
                obstacles.Add(shape);
            }
            else if (shape.Plane.Normal.Y >= maxSlopeCos)
            {
                ground.Add(shape);
            }
        }

        var fragments = builder.CutGround(ground);
        for (int i = 0; i < obstacles.Count; i++)
        {
            fragments = builder.CutObstacle(fragments, obstacles[i], i);
        }

        return new NavMeshAssembler(settings).Assemble(fragments, obstacles.Count);
    }

    private List<Fragment> CutGround(List<Shape> ground)
    {
        var result = new List<Fragment>();
        var pending = new List<Fragment>();
        var next = new List<Fragment>();
        for (int i = 0; i < ground.Count; i++)
        {
            pending.Clear();
            pending.Add(new Fragment([.. ground[i].Points], ground[i].Plane, ground[i].Area, null));
            for (int j = 0; j < i && pending.Count > 0; j++)
            {
                if (!ground[i].Overlaps(ground[j], settings.WeldTolerance))
                {
                    continue;
                }

                next.Clear();
                foreach (var fragment in pending)
                {
                    Split(fragment, ground[j], -1, next, sameLayer: true);
                }

                (pending, next) = (next, pending);
            }

            result.AddRange(pending);
        }

        return result;
    }

    private List<Fragment> CutObstacle(List<Fragment> fragments, Shape obstacle, int index)
    {
        var result = new List<Fragment>(fragments.Count + 8);
        foreach (var fragment in fragments)
        {
            Split(fragment, obstacle, index, result, sameLayer: false);
        }

        return result;
    }

    /// <summary>
    /// Adds to <paramref name="output"/> the parts of a fragment outside the cutter; the part inside is
    /// dropped when cutting ground, or kept with the obstacle's tag when cutting an obstacle.
    /// </summary>
    private void Split(Fragment fragment, Shape cutter, int obstacle, List<Fragment> output, bool sameLayer)
    {
        float tolerance = settings.WeldTolerance;
        if (!Intersect(fragment.Points, cutter, scratchA) || !Geometry2D.IsSolid(scratchA, tolerance) ||
            !HeightsMeet(fragment, cutter, scratchA, sameLayer))
        {
            output.Add(fragment);
            return;
        }

        var remainder = new List<Vector2>(fragment.Points);
        var n = cutter.Points.Length;
        for (int e = 0; e < n && remainder.Count >= 3; e++)
        {
            var a = cutter.Points[e];
            var b = cutter.Points[(e + 1) % n];
            Geometry2D.ClipLeft(remainder, b, a, tolerance, scratchB);
            if (Geometry2D.IsSolid(scratchB, tolerance))
            {
                output.Add(fragment with { Points = [.. scratchB] });
            }

            Geometry2D.ClipLeft(remainder, a, b, tolerance, scratchB);
            remainder.Clear();
            remainder.AddRange(scratchB);
        }

        if (obstacle >= 0 && Geometry2D.IsSolid(remainder, tolerance))
        {
            var tags = fragment.Obstacles is null ? new List<int>() : new List<int>(fragment.Obstacles);
            tags.Add(obstacle);
            output.Add(fragment with { Points = remainder, Obstacles = tags });
        }
    }

    private bool Intersect(List<Vector2> polygon, Shape cutter, List<Vector2> output)
    {
        output.Clear();
        output.AddRange(polygon);
        var n = cutter.Points.Length;
        for (int e = 0; e < n && output.Count >= 3; e++)
        {
            Geometry2D.ClipLeft(output, cutter.Points[e], cutter.Points[(e + 1) % n], settings.WeldTolerance, scratchB);
            output.Clear();
            output.AddRange(scratchB);
        }

        return output.Count >= 3;
    }

    private bool HeightsMeet(Fragment fragment, Shape cutter, List<Vector2> overlap, bool sameLayer)
    {
        float climb = settings.MaxClimb;
        foreach (var p in overlap)
        {
            float height = fragment.Plane.HeightAt(p);
            bool meets = sameLayer
                ? MathF.Abs(height - cutter.Plane.HeightAt(p)) <= climb
                : height >= cutter.Bottom - climb && height <= cutter.Top + climb;
            if (!meets)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A piece flattened onto the ground plane, with its height plane and bounds.</summary>
    internal sealed record Shape(Vector2[] Points, HeightPlane Plane, NavArea Area, float Bottom, float Top, Vector2 Min, Vector2 Max)
    {
        public static Shape From(NavPiece piece)
        {
            var points = new Vector2[piece.Vertices.Count];
            var min = new Vector2(float.PositiveInfinity);
            var max = new Vector2(float.NegativeInfinity);
            for (int i = 0; i < points.Length; i++)
            {
                points[i] = Geometry2D.Xz(piece.Vertices[i]);
                min = Vector2.Min(min, points[i]);
                max = Vector2.Max(max, points[i]);
            }

            HeightPlane.TryFit(piece.Vertices, out var plane, out _);
            return new Shape(points, plane, piece.Area, piece.Bottom, piece.Top, min, max);
        }

        public bool Overlaps(Shape other, float tolerance) =>
            Min.X < other.Max.X - tolerance && other.Min.X < Max.X - tolerance &&
            Min.Y < other.Max.Y - tolerance && other.Min.Y < Max.Y - tolerance;
    }

    /// <summary>A convex part of a piece, with the obstacles that cover it.</summary>
    internal sealed record Fragment(List<Vector2> Points, HeightPlane Plane, NavArea Area, List<int>? Obstacles);
}
