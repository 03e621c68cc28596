/*
 * Turns flat fragments into a linked navigation mesh in three passes. Assemble first welds each
 * fragment's corners into shared vertex ids, then splits edges wherever a welded corner lies on
 * them, and finally Link pairs edges that run between the same two ids in opposite directions. The
 * order matters: splitting needs the corners of all fragments, and linking compares ids only, so
 * touching edges must already have identical ends. The vertex list and its lookup grid are filled
 * during welding, only read afterwards and not cleared, so an instance serves one build.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// Last step of a build: welds the fragments' corners, splits edges at corners that lie on them and
/// links polygons through the edges they share.
/// </summary>
internal sealed class NavMeshAssembler
{
    private readonly NavBuildSettings settings;
    private readonly List<Vector3> vertices = [];
    /// <summary>
    /// Maps a horizontal grid cell to the ids of the vertices in it, so that welding and edge
    /// splitting test nearby corners instead of the whole list.
    /// </summary>
    private readonly Dictionary<(int X, int Z), List<int>> cells = [];

    public NavMeshAssembler(NavBuildSettings settings) => this.settings = settings;

    public NavMesh Assemble(List<NavMeshBuilder.Fragment> fragments, int obstacleCount)
    {
        var polygons = new List<List<int>>(fragments.Count);
        var kept = new List<NavMeshBuilder.Fragment>(fragments.Count);
        foreach (var fragment in fragments)
        {
            var ids = new List<int>(fragment.Points.Count);
            foreach (var p in fragment.Points)
            {
                // Fragment points are horizontal, so their Y is the world Z; the height comes from
                // the fragment's plane.
                int id = Weld(new Vector3(p.X, fragment.Plane.HeightAt(p), p.Y));
                if (ids.Count == 0 || ids[^1] != id)
                {
                    ids.Add(id);
                }
            }

            // The loop above compares only consecutive corners, so a last corner welded to the
            // first is dropped here; it would otherwise leave an edge of zero length.
            while (ids.Count > 1 && ids[0] == ids[^1])
            {
                ids.RemoveAt(ids.Count - 1);
            }

            // Welding can shrink a sliver to a point or a line. Both lists grow together, so that
            // index p means the same polygon in each when Link reads them.
            if (ids.Count >= 3)
            {
                polygons.Add(ids);
                kept.Add(fragment);
            }
        }

        foreach (var polygon in polygons)
        {
            InsertCornersOnEdges(polygon);
        }

        return Link(polygons, kept, obstacleCount);
    }

    private NavMesh Link(List<List<int>> polygons, List<NavMeshBuilder.Fragment> fragments, int obstacleCount)
    {
        int edgeCount = 0;
        foreach (var polygon in polygons)
        {
            edgeCount += polygon.Count;
        }

        // One entry more than there are polygons, so that the edges of p run from first[p] up to
        // first[p + 1], even for the last one.
        var first = new int[polygons.Count + 1];
        var corners = new int[edgeCount];
        var neighbours = new int[edgeCount];
        var owner = new int[edgeCount];
        var open = new Dictionary<(int From, int To), int>(edgeCount);
        int edge = 0;
        for (int p = 0; p < polygons.Count; p++)
        {
            first[p] = edge;
            var polygon = polygons[p];
            for (int k = 0; k < polygon.Count; k++, edge++)
            {
                int a = polygon[k];
                int b = polygon[(k + 1) % polygon.Count];
                corners[edge] = a;
                neighbours[edge] = -1;
                owner[edge] = p;
                // Neighbours wound the same way run along a shared edge in opposite directions: if
                // polygon 0 stored 5→7, polygon 1 arrives with 7→5 and looks up (5, 7). Removing
                // the match limits an edge to two polygons; edges left unmatched keep -1 and are
                // borders.
                if (open.Remove((b, a), out int twin))
                {
                    neighbours[edge] = owner[twin];
                    neighbours[twin] = p;
                }
                else
                {
                    open.TryAdd((a, b), edge);
                }
            }
        }

        first[polygons.Count] = edge;
        var areas = new NavArea[polygons.Count];
        var planes = new HeightPlane[polygons.Count];
        var tags = new List<int>[polygons.Count];
        for (int p = 0; p < polygons.Count; p++)
        {
            areas[p] = fragments[p].Area;
            planes[p] = fragments[p].Plane;
            tags[p] = fragments[p].Obstacles ?? [];
        }

        return new NavMesh(
            new NavMeshData([.. vertices], first, corners, neighbours, areas, planes, tags, obstacleCount),
            settings);
    }

    /// <summary>
    /// Returns the nearest existing vertex within the weld tolerance, or adds the point as a new
    /// one. The first corner keeps its position: with a climb of 0.3, a corner 0.2 higher takes the
    /// earlier one's height, which joins the two pieces across the step.
    /// </summary>
    private int Weld(Vector3 point)
    {
        float tolerance = settings.WeldTolerance;
        var cell = CellOf(point.X, point.Z);
        int best = -1;
        float bestDistance = tolerance * tolerance;
        // A match may lie just across a cell border, so the eight surrounding cells are searched
        // too; this suffices while the tolerance is no larger than a cell.
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (!cells.TryGetValue((cell.X + dx, cell.Z + dz), out var ids))
                {
                    continue;
                }

                foreach (int id in ids)
                {
                    var v = vertices[id];
                    float d = ((v.X - point.X) * (v.X - point.X)) + ((v.Z - point.Z) * (v.Z - point.Z));
                    if (d <= bestDistance && MathF.Abs(v.Y - point.Y) <= settings.MaxClimb)
                    {
                        best = id;
                        bestDistance = d;
                    }
                }
            }
        }

        if (best >= 0)
        {
            return best;
        }

        vertices.Add(point);
        if (!cells.TryGetValue(cell, out var list))
        {
            list = [];
            cells[cell] = list;
        }

        list.Add(vertices.Count - 1);
        return vertices.Count - 1;
    }

    /// <summary>
    /// Inserts into each edge every welded corner that lies on it, so that two polygons meeting along
    /// part of an edge end up with the same sub-edge on both sides.
    /// </summary>
    private void InsertCornersOnEdges(List<int> polygon)
    {
        float tolerance = settings.WeldTolerance;
        var found = new List<(float T, int Id)>();
        for (int k = 0; k < polygon.Count; k++)
        {
            int a = polygon[k];
            int b = polygon[(k + 1) % polygon.Count];
            var pa = vertices[a];
            var pb = vertices[b];
            float length = Vector2.Distance(Geometry2D.Xz(pa), Geometry2D.Xz(pb));
            found.Clear();
            var low = CellOf(MathF.Min(pa.X, pb.X) - tolerance, MathF.Min(pa.Z, pb.Z) - tolerance);
            var high = CellOf(MathF.Max(pa.X, pb.X) + tolerance, MathF.Max(pa.Z, pb.Z) + tolerance);
            for (int cx = low.X; cx <= high.X; cx++)
            {
                for (int cz = low.Z; cz <= high.Z; cz++)
                {
                    if (cells.TryGetValue((cx, cz), out var ids))
                    {
                        CollectOnEdge(ids, a, b, length, found);
                    }
                }
            }

            if (found.Count == 0)
            {
                continue;
            }

            // Corners were gathered in grid order; they must be inserted in order from a to b or
            // the outline would double back.
            found.Sort((x, y) => x.T.CompareTo(y.T));
            int at = k + 1;
            foreach (var (_, id) in found)
            {
                // A corner already in this polygon is skipped, since a repeat would make the
                // outline touch itself.
                if (!polygon.Contains(id))
                {
                    polygon.Insert(at++, id);
                }
            }

            // Continues at the edge starting at b, past the new sub-edges: with k = 0 and two
            // insertions, at is 3, k becomes 2 and the loop moves on to 3.
            k = at - 1;
        }
    }

    private void CollectOnEdge(List<int> ids, int a, int b, float length, List<(float T, int Id)> found)
    {
        float tolerance = settings.WeldTolerance;
        var pa = vertices[a];
        var pb = vertices[b];
        foreach (int id in ids)
        {
            if (id == a || id == b)
            {
                continue;
            }

            var v = vertices[id];
            float d = Geometry2D.SegmentDistanceSquared(Geometry2D.Xz(v), Geometry2D.Xz(pa), Geometry2D.Xz(pb), out float t);
            // Measured in distance rather than as a fraction: on an edge 2 long with tolerance
            // 0.01, t = 0.004 is only 0.008 from a and is rejected, which avoids tiny sub-edges.
            bool inside = t * length > tolerance && (1f - t) * length > tolerance;
            if (inside && d <= tolerance * tolerance &&
                MathF.Abs(v.Y - (pa.Y + ((pb.Y - pa.Y) * t))) <= settings.MaxClimb)
            {
                found.Add((t, id));
            }
        }
    }

    /// <summary>
    /// Floor rather than a plain cast, which rounds towards zero: with cells of 4, -0.5 belongs to
    /// cell -1, not to cell 0.
    /// </summary>
    private (int X, int Z) CellOf(float x, float z) =>
        ((int)MathF.Floor(x / settings.CellSize), (int)MathF.Floor(z / settings.CellSize));
}
