using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// String-pulls a polygon corridor into corner points (the simple stupid funnel algorithm), then adds
/// a corner wherever the straight path crosses onto a polygon of another slope, so that each segment
/// lies on the ground instead of tunnelling under or flying over a ramp's edge.
/// </summary>
internal sealed class NavFunnel
{
    private const float SamePointSquared = 1e-6f;

    private readonly NavMeshData mesh;
    private Vector3[] lefts = new Vector3[32];
    private Vector3[] rights = new Vector3[32];
    private bool[] slopeChanges = new bool[32];

    public NavFunnel(NavMeshData mesh) => this.mesh = mesh;

    public void Pull(List<int> corridor, Vector3 start, Vector3 end, NavPath path)
    {
        int last = corridor.Count;
        BuildPortals(corridor, start, end);
        path.Add(start);
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        var apex = start;
        var left = start;
        var right = start;
        int guard = (4 * last) + 16;
        for (int i = 1; i <= last && guard-- > 0; i++)
        {
            var l = lefts[i];
            var r = rights[i];

            // A funnel whose apex lies on the portal is flat and cannot tell inside from outside; the
            // apex is already through such a portal (a start on a shared edge, a corner shared by a fan).
            if (Same(apex, left) && Same(apex, right) && i < last && OnSegment(apex, l, r))
            {
                continue;
            }
            if (Orient(apex, right, r) >= 0f)
            {
                if (Same(apex, right) || Orient(apex, left, r) < 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    AddCorner(path, apex, apexIndex, left, leftIndex);
                    apex = right = left;
                    apexIndex = rightIndex = leftIndex;
                    i = apexIndex;
                    continue;
                }
            }

            if (Orient(apex, left, l) <= 0f)
            {
                if (Same(apex, left) || Orient(apex, right, l) > 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    AddCorner(path, apex, apexIndex, right, rightIndex);
                    apex = left = right;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }

        AddSlopeCrossings(path, apex, apexIndex, end, last);
        Append(path, end);
        path.AddEnd(end);
    }

    /// <summary>
    /// Appends a corner, first dropping the last one when it lies on the line from the one before to the
    /// new one: collinear portal corners (float noise along a straight border) add nothing, and the
    /// straight segment covers the same ground.
    /// </summary>
    private static void Append(NavPath path, Vector3 corner)
    {
        int n = path.CornerCount;
        if (n >= 2)
        {
            var a = path.Corners[n - 2];
            var b = path.Corners[n - 1];
            var ac = corner - a;
            float length = ac.Length();
            if (length > 1e-4f && Vector3.Cross(ac, b - a).Length() / length < 1e-3f)
            {
                path.RemoveLast();
            }
        }

        path.Add(corner);
    }

    private void AddCorner(NavPath path, Vector3 from, int fromIndex, Vector3 corner, int cornerIndex)
    {
        AddSlopeCrossings(path, from, fromIndex, corner, cornerIndex);
        Append(path, corner);
    }

    /// <summary>Adds where the segment from → to crosses the slope-changing portals strictly between them.</summary>
    private void AddSlopeCrossings(NavPath path, Vector3 from, int fromIndex, Vector3 to, int toIndex)
    {
        var p = Geometry2D.Xz(from);
        var d = Geometry2D.Xz(to) - p;
        for (int i = fromIndex + 1; i < toIndex; i++)
        {
            if (!slopeChanges[i])
            {
                continue;
            }

            var a = Geometry2D.Xz(rights[i]);
            var ab = Geometry2D.Xz(lefts[i]) - a;
            float denominator = Geometry2D.Cross(ab, d);
            if (MathF.Abs(denominator) < 1e-9f)
            {
                continue;
            }

            float t = Math.Clamp(Geometry2D.Cross(p - a, d) / denominator, 0f, 1f);
            Append(path, Vector3.Lerp(rights[i], lefts[i], t));
        }
    }

    private void BuildPortals(List<int> corridor, Vector3 start, Vector3 end)
    {
        int count = corridor.Count + 1;
        if (lefts.Length < count)
        {
            int size = Math.Max(count, lefts.Length * 2);
            lefts = new Vector3[size];
            rights = new Vector3[size];
            slopeChanges = new bool[size];
        }

        lefts[0] = rights[0] = start;
        lefts[corridor.Count] = rights[corridor.Count] = end;
        slopeChanges[0] = slopeChanges[corridor.Count] = false;
        for (int i = 1; i < corridor.Count; i++)
        {
            int from = corridor[i - 1];
            int to = corridor[i];
            Portal(from, to, out rights[i], out lefts[i]);
            slopeChanges[i] = !mesh.Planes[from].HasSameSlope(mesh.Planes[to], 1e-3f);
        }
    }

    /// <summary>
    /// The shared boundary of two neighbours. Leaving a counter-clockwise polygon through an edge, the
    /// edge's first corner is on the right and its last on the left; collinear sub-edges to the same
    /// neighbour are joined into one portal.
    /// </summary>
    private void Portal(int from, int to, out Vector3 right, out Vector3 left)
    {
        int first = mesh.First[from];
        int count = mesh.First[from + 1] - first;
        int begin = 0;
        for (int k = 0; k < count; k++)
        {
            if (mesh.Neighbours[first + k] == to && mesh.Neighbours[first + ((k + count - 1) % count)] != to)
            {
                begin = k;
                break;
            }
        }

        right = mesh.CornerAt(first + begin);
        left = right;
        for (int k = 0; k < count && mesh.Neighbours[first + ((begin + k) % count)] == to; k++)
        {
            left = mesh.EdgeEnd(from, first + ((begin + k) % count));
        }
    }

    private static float Orient(Vector3 a, Vector3 b, Vector3 c) =>
        ((b.X - a.X) * (c.Z - a.Z)) - ((b.Z - a.Z) * (c.X - a.X));

    private static bool OnSegment(Vector3 p, Vector3 a, Vector3 b) =>
        Geometry2D.SegmentDistanceSquared(Geometry2D.Xz(p), Geometry2D.Xz(a), Geometry2D.Xz(b), out _) < SamePointSquared;

    private static bool Same(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X;
        float dz = a.Z - b.Z;
        return (dx * dx) + (dz * dz) < SamePointSquared;
    }
}
