/*
 * Answers nearest-point queries on a navigation mesh by sorting polygons into a uniform x–z grid,
 * so that a query tests only those listed near the point. The constructor builds the grid once
 * from the polygon bounds. FindNearest walks the cells under its search square, discards polygons
 * by blocked flag, area and bounds, and measures the rest with ClosestPoint, which relies on
 * Contains. The blocked array is kept by reference, so a later change to it counts in the next
 * query. Queries write shared visit stamps, so two FindNearest calls must not run at once on one
 * instance.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>Finds the nearest point of the mesh to a point, through a uniform grid of polygon bounds.</summary>
internal sealed class PolygonLocator
{
    private readonly NavMeshData mesh;
    private readonly float cellSize;
    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    /// <summary>
    /// Cell c owns the entries of cellPolygons from cellFirst[c] up to, but not including,
    /// cellFirst[c + 1]; one extra entry closes the last cell.
    /// </summary>
    private readonly int[] cellFirst;
    private readonly int[] cellPolygons;
    private readonly bool[] blocked;
    /// <summary>
    /// A polygon is listed in each cell its bounds touch; visited[p] == visit marks it as handled
    /// in the current query, without clearing the array each time.
    /// </summary>
    private readonly int[] visited;
    private readonly Vector2 boundsMax;
    private int visit;

    public PolygonLocator(NavMeshData mesh, bool[] blocked, float cellSize)
    {
        this.mesh = mesh;
        this.blocked = blocked;
        this.cellSize = cellSize;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (int p = 0; p < mesh.PolygonCount; p++)
        {
            min = Vector2.Min(min, Geometry2D.Xz(mesh.Min[p]));
            max = Vector2.Max(max, Geometry2D.Xz(mesh.Max[p]));
        }

        // With no polygons the bounds are still infinite and could not size a grid; zero bounds
        // give a single empty cell.
        if (mesh.PolygonCount == 0)
        {
            min = max = Vector2.Zero;
        }

        origin = min;
        boundsMax = max;
        // The added column gives the far edge a cell of its own: width 8 with cell size 4 gives 3
        // columns, and x = 8 falls in column 2.
        columns = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cellSize) + 1);
        rows = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cellSize) + 1);
        visited = new int[mesh.PolygonCount];

        // Counting pass, then a filling pass, so the grid is two flat arrays.
        cellFirst = new int[(columns * rows) + 1];
        // Counts are stored one slot ahead so that the running sum below turns them into start
        // offsets: counts 2, 0, 3 become 0, 2, 2, 5.
        ForEachCell((cell, _) => cellFirst[cell + 1]++);
        for (int c = 0; c < columns * rows; c++)
        {
            cellFirst[c + 1] += cellFirst[c];
        }

        cellPolygons = new int[cellFirst[^1]];
        // The copy serves as a write cursor per cell, because cellFirst must keep the start
        // offsets for the queries.
        var fill = (int[])cellFirst.Clone();
        ForEachCell((cell, p) => cellPolygons[fill[cell]++] = p);
    }

    /// <summary>
    /// The polygon holding the nearest point (3D distance) within <paramref name="radius"/> among the open
    /// polygons of the given areas, or −1.
    /// </summary>
    public int FindNearest(Vector3 point, float radius, NavArea mask, out Vector3 nearest)
    {
        nearest = point;
        // The negated comparison turns away a NaN radius as well as a negative one. The bounds
        // tests are needed because CellOf would clamp a far-off point into a border cell; the Y of
        // origin and boundsMax holds z.
        if (mesh.PolygonCount == 0 || !(radius >= 0f) ||
            point.X + radius < origin.X || point.X - radius > boundsMax.X ||
            point.Z + radius < origin.Y || point.Z - radius > boundsMax.Y)
        {
            return -1;
        }

        // Stamps in use start at 1, so the zeros of a fresh or cleared array match no query.
        // Clearing before the counter overflows keeps old stamps from matching again.
        if (++visit == int.MaxValue)
        {
            Array.Clear(visited);
            visit = 1;
        }

        int best = -1;
        // The limit starts at the radius and shrinks with each hit. A point exactly at the radius
        // is accepted, and of two equal distances the later one wins.
        float bestDistance = radius * radius;
        var (x0, z0) = CellOf(point.X - radius, point.Z - radius);
        var (x1, z1) = CellOf(point.X + radius, point.Z + radius);
        for (int cz = z0; cz <= z1; cz++)
        {
            for (int cx = x0; cx <= x1; cx++)
            {
                int cell = (cz * columns) + cx;
                for (int i = cellFirst[cell]; i < cellFirst[cell + 1]; i++)
                {
                    int p = cellPolygons[i];
                    if (visited[p] == visit)
                    {
                        continue;
                    }

                    visited[p] = visit;
                    // The distance to the bounds cannot exceed the distance to the polygon within
                    // them, so this spares the exact test without losing a nearer point.
                    if (blocked[p] || (mesh.Areas[p] & mask) == 0 || BoundsDistanceSquared(p, point) > bestDistance)
                    {
                        continue;
                    }

                    var candidate = ClosestPoint(p, point);
                    float d = Vector3.DistanceSquared(candidate, point);
                    if (d <= bestDistance)
                    {
                        best = p;
                        bestDistance = d;
                        nearest = candidate;
                    }
                }
            }
        }

        return best;
    }

    /// <summary>The point of a polygon nearest to <paramref name="point"/> in 3D.</summary>
    public Vector3 ClosestPoint(int polygon, Vector3 point)
    {
        var plane = mesh.Planes[polygon];
        var normal = plane.Normal;
        // For a unit normal this is the perpendicular distance to the plane: 1 above a 45° slope,
        // normal.Y is about 0.707 and so is the offset.
        float offset = (point.Y - plane.HeightAt(point.X, point.Z)) * normal.Y;
        var projected = point - (normal * offset);
        projected.Y = plane.HeightAt(projected.X, projected.Z);
        if (Contains(polygon, Geometry2D.Xz(projected)))
        {
            return projected;
        }

        // Outside the outline the nearest point lies on an edge, so each edge is tried, with t
        // clamped to stay between its corners. An edge of zero length counts as its first corner.
        var best = projected;
        float bestDistance = float.PositiveInfinity;
        for (int e = mesh.First[polygon]; e < mesh.First[polygon + 1]; e++)
        {
            var a = mesh.CornerAt(e);
            var b = mesh.EdgeEnd(polygon, e);
            var ab = b - a;
            float lengthSquared = ab.LengthSquared();
            float t = lengthSquared > 0f ? Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f) : 0f;
            var candidate = a + (ab * t);
            float d = Vector3.DistanceSquared(candidate, point);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>
    /// Holds for convex polygons wound so that the inside gives a non-negative cross product. Cross
    /// divided by edge length is the distance from the edge, so the tolerance is 1e-5 units however
    /// long the edge is.
    /// </summary>
    public bool Contains(int polygon, Vector2 xz)
    {
        for (int e = mesh.First[polygon]; e < mesh.First[polygon + 1]; e++)
        {
            var a = Geometry2D.Xz(mesh.CornerAt(e));
            var b = Geometry2D.Xz(mesh.EdgeEnd(polygon, e));
            var edge = b - a;
            float length = edge.Length();
            if (length > 0f && Geometry2D.Cross(edge, xz - a) < -1e-5f * length)
            {
                return false;
            }
        }

        return true;
    }

    private float BoundsDistanceSquared(int polygon, Vector3 point)
    {
        var clamped = Vector3.Clamp(point, mesh.Min[polygon], mesh.Max[polygon]);
        return Vector3.DistanceSquared(clamped, point);
    }

    /// <summary>
    /// Needs origin, columns and rows to be set, since CellOf reads them. Both constructor passes
    /// must see the same pairs, or the counts would not fit the filling.
    /// </summary>
    private void ForEachCell(Action<int, int> visitCell)
    {
        for (int p = 0; p < mesh.PolygonCount; p++)
        {
            var (x0, z0) = CellOf(mesh.Min[p].X, mesh.Min[p].Z);
            var (x1, z1) = CellOf(mesh.Max[p].X, mesh.Max[p].Z);
            for (int cz = z0; cz <= z1; cz++)
            {
                for (int cx = x0; cx <= x1; cx++)
                {
                    visitCell((cz * columns) + cx, p);
                }
            }
        }
    }

    /// <summary>
    /// Clamping keeps the indices valid for points off the grid: with origin 0 and cell size 4, x =
    /// 9 gives column 2 and x = −3 gives column 0.
    /// </summary>
    private (int X, int Z) CellOf(float x, float z) => (
        Math.Clamp((int)MathF.Floor((x - origin.X) / cellSize), 0, columns - 1),
        Math.Clamp((int)MathF.Floor((z - origin.Y) / cellSize), 0, rows - 1));
}
