using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// A navigation mesh: convex polygons joined by shared edges, built from walkable pieces, with point and
/// path queries. Queries reuse internal buffers, so one mesh serves one thread at a time.
/// </summary>
public sealed class NavMesh
{
    private readonly NavMeshData data;
    private readonly bool[] blocked;
    private readonly bool[] obstacleOn;
    private readonly List<int>[] obstaclePolygons;
    private readonly PolygonLocator locator;
    private readonly NavPathfinder pathfinder;
    private readonly NavFunnel funnel;
    private readonly List<int> corridor = [];

    internal NavMesh(NavMeshData data, NavBuildSettings settings)
    {
        this.data = data;
        blocked = new bool[data.PolygonCount];
        obstacleOn = new bool[data.ObstacleCount];
        obstaclePolygons = new List<int>[data.ObstacleCount];
        for (int i = 0; i < data.ObstacleCount; i++)
        {
            obstaclePolygons[i] = [];
        }

        for (int p = 0; p < data.PolygonCount; p++)
        {
            foreach (int obstacle in data.ObstacleTags[p])
            {
                obstaclePolygons[obstacle].Add(p);
            }
        }

        locator = new PolygonLocator(data, blocked, settings.CellSize);
        pathfinder = new NavPathfinder(data, blocked);
        funnel = new NavFunnel(data);
        for (int i = 0; i < data.ObstacleCount; i++)
        {
            SetObstacleEnabled(i, true);
        }
    }

    /// <summary>Number of convex polygons.</summary>
    public int PolygonCount => data.PolygonCount;

    /// <summary>Number of obstacles, numbered in the order their pieces were given.</summary>
    public int ObstacleCount => data.ObstacleCount;

    /// <summary>Builds a mesh from pieces; where pieces overlap at about the same height, earlier ones win.</summary>
    public static NavMesh Build(IEnumerable<NavPiece> pieces, NavBuildSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        return NavMeshBuilder.Build(pieces, settings ?? NavBuildSettings.Default);
    }

    /// <summary>Whether an obstacle closes the ground under it (obstacles start switched on).</summary>
    public bool IsObstacleEnabled(int obstacle) => obstacleOn[obstacle];

    /// <summary>Switches an obstacle on (the ground under it is closed) or off (it is open again).</summary>
    public void SetObstacleEnabled(int obstacle, bool enabled)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(obstacle);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(obstacle, ObstacleCount);
        obstacleOn[obstacle] = enabled;
        foreach (int p in obstaclePolygons[obstacle])
        {
            bool closed = false;
            foreach (int tag in data.ObstacleTags[p])
            {
                closed |= obstacleOn[tag];
            }

            blocked[p] = closed;
        }
    }

    /// <summary>
    /// The nearest point (3D distance) of the open ground of the given areas within
    /// <paramref name="radius"/> of <paramref name="point"/>; false, and <paramref name="hit"/> = the point, when there is none.
    /// </summary>
    public bool TrySamplePosition(Vector3 point, float radius, out Vector3 hit, NavArea areas = NavArea.AnyWalkable) =>
        locator.FindNearest(point, radius, areas, out hit) >= 0;

    /// <summary>
    /// Computes a path from <paramref name="start"/> to <paramref name="target"/> over the open ground of
    /// the given areas. Both ends are first moved to the nearest ground within <paramref name="locateRadius"/>;
    /// a start with no ground near it gives no path, a target that cannot be reached (or has no ground near
    /// it) gives a partial path to the reachable point nearest to it. Returns whether there is a path.
    /// </summary>
    public bool CalculatePath(Vector3 start, Vector3 target, NavPath path, NavArea areas = NavArea.AnyWalkable, float locateRadius = 2f)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Begin(NavPathStatus.Invalid);
        int from = locator.FindNearest(start, locateRadius, areas, out var startPoint);
        if (from < 0)
        {
            return false;
        }

        int to = locator.FindNearest(target, locateRadius, areas, out var endPoint);
        if (!pathfinder.Search(from, startPoint, to, to >= 0 ? endPoint : target, areas))
        {
            to = NearestReached(target, out endPoint);
            path.Begin(NavPathStatus.Partial);
        }
        else
        {
            path.Begin(NavPathStatus.Complete);
        }

        pathfinder.TraceCorridor(to, corridor);
        funnel.Pull(corridor, startPoint, endPoint, path);
        return true;
    }

    /// <summary>
    /// Appends the edges of every polygon to <paramref name="output"/>, each shared edge once: borders,
    /// portals, and the edges of polygons closed by obstacles.
    /// </summary>
    public void CollectDebugSegments(List<NavDebugSegment> output)
    {
        ArgumentNullException.ThrowIfNull(output);
        for (int p = 0; p < data.PolygonCount; p++)
        {
            for (int e = data.First[p]; e < data.First[p + 1]; e++)
            {
                int next = data.Neighbours[e];
                if (next >= 0 && next < p && blocked[next] == blocked[p])
                {
                    continue;
                }

                var kind = blocked[p] ? NavDebugKind.Blocked : next < 0 ? NavDebugKind.Border : NavDebugKind.Portal;
                output.Add(new NavDebugSegment(data.CornerAt(e), data.EdgeEnd(p, e), kind));
            }
        }
    }

    /// <summary>The corners of one polygon, counter-clockwise seen from above (for tests and tools).</summary>
    internal IEnumerable<Vector3> PolygonCorners(int polygon)
    {
        for (int e = data.First[polygon]; e < data.First[polygon + 1]; e++)
        {
            yield return data.CornerAt(e);
        }
    }

    internal int NeighbourCount(int polygon)
    {
        int count = 0;
        for (int e = data.First[polygon]; e < data.First[polygon + 1]; e++)
        {
            count += data.Neighbours[e] >= 0 ? 1 : 0;
        }

        return count;
    }

    private int NearestReached(Vector3 target, out Vector3 nearest)
    {
        int best = -1;
        float bestDistance = float.PositiveInfinity;
        nearest = target;
        for (int p = 0; p < data.PolygonCount; p++)
        {
            if (!pathfinder.WasReached(p))
            {
                continue;
            }

            var candidate = locator.ClosestPoint(p, target);
            float d = Vector3.DistanceSquared(candidate, target);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = p;
                nearest = candidate;
            }
        }

        return best;
    }
}
