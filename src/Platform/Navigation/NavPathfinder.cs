/*
 * Finds the cheapest chain of polygons between two points by best-first search with a binary heap.
 * Search fills per-polygon arrays with cost, entry point and parent, which WasReached and
 * TraceCorridor then read, so both answer for the latest search only. An entry counts only while
 * its stamp equals the current search number, which spares clearing the arrays between queries.
 * Since all this state is shared, one instance can run only one search at a time.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// A* over the polygon graph. Costs run between the midpoints of the portals the search passes through;
/// all scratch lives here and is reused, so a query allocates nothing once the corridor has grown.
/// </summary>
internal sealed class NavPathfinder
{
    /// <summary>
    /// Keeps the estimate just under the straight distance, so float rounding is less likely to
    /// push it above the real remaining cost.
    /// </summary>
    private const float HeuristicScale = 0.999f;

    private readonly NavMeshData mesh;
    /// <summary>
    /// Held by reference, so a flag flipped by the owner of the array counts from the next search
    /// on.
    /// </summary>
    private readonly bool[] blocked;
    private readonly float[] cost;
    private readonly float[] total;
    private readonly int[] parent;
    private readonly Vector3[] position;
    private readonly int[] stamp;
    private readonly bool[] closed;
    /// <summary>
    /// Slot of each polygon in the heap, meaningful only while it is open; every move in the heap
    /// must update it.
    /// </summary>
    private readonly int[] heapIndex;
    /// <summary>
    /// One slot per polygon is enough, because a polygon is pushed only when fresh or after it was
    /// popped.
    /// </summary>
    private readonly int[] heap;
    private int heapCount;
    private int search;

    public NavPathfinder(NavMeshData mesh, bool[] blocked)
    {
        this.mesh = mesh;
        this.blocked = blocked;
        int n = mesh.PolygonCount;
        cost = new float[n];
        total = new float[n];
        parent = new int[n];
        position = new Vector3[n];
        stamp = new int[n];
        closed = new bool[n];
        heapIndex = new int[n];
        heap = new int[n];
    }

    /// <summary>
    /// Searches from the start polygon towards the goal (−1 when the target is on no polygon) and tells
    /// whether it was reached; <see cref="WasReached"/> then tells every polygon the search got to.
    /// </summary>
    public bool Search(int start, Vector3 startPoint, int goal, Vector3 target, NavArea mask)
    {
        // A new number outdates all earlier stamps at once; before the counter can overflow, the
        // stamps are zeroed so that none matches a reused number.
        if (++search == int.MaxValue)
        {
            Array.Clear(stamp);
            search = 1;
        }

        heapCount = 0;
        // The start is not tested against the blocked flags or the mask, so a search can leave a
        // blocked polygon.
        Visit(start, -1, startPoint, 0f, Vector3.Distance(startPoint, target) * HeuristicScale);
        while (heapCount > 0)
        {
            int current = Pop();
            closed[current] = true;
            // With goal −1 this never matches, so the loop runs until everything reachable has
            // been visited.
            if (current == goal)
            {
                return true;
            }

            for (int e = mesh.First[current]; e < mesh.First[current + 1]; e++)
            {
                int next = mesh.Neighbours[e];
                if (next < 0 || next == parent[current] || blocked[next] || (mesh.Areas[next] & mask) == 0)
                {
                    continue;
                }

                var midpoint = (mesh.CornerAt(e) + mesh.EdgeEnd(current, e)) * 0.5f;
                float g = cost[current] + Vector3.Distance(position[current], midpoint);
                float h = next == goal ? 0f : Vector3.Distance(midpoint, target) * HeuristicScale;
                // The goal's cost includes the last leg: from (0,0,0) through a midpoint (3,0,4)
                // to a target (3,0,10), g is 5 + 6 = 11 and h is 0.
                if (next == goal)
                {
                    g += Vector3.Distance(midpoint, target);
                }

                // Totals are compared rather than costs, because another portal gives another
                // entry point and so another h.
                if (stamp[next] == search && g + h >= total[next])
                {
                    continue;
                }

                // Both flags must be read before Visit overwrites the stamp. A closed polygon can
                // be reopened by a cheaper entry.
                bool wasClosed = stamp[next] == search && closed[next];
                bool wasOpen = stamp[next] == search && !closed[next];
                Visit(next, current, midpoint, g, h);
                if (wasOpen)
                {
                    // The total has only fallen, so the entry can only move up.
                    SiftUp(heapIndex[next]);
                }
                else if (wasClosed)
                {
                    Push(next);
                }
            }
        }

        return false;
    }

    /// <summary>Whether the last search got to this polygon.</summary>
    public bool WasReached(int polygon) => stamp[polygon] == search;

    /// <summary>Writes the polygons from the last search's start to <paramref name="end"/> in order.</summary>
    public void TraceCorridor(int end, List<int> corridor)
    {
        // The end must have been reached by the last search, or its parents are left over from an
        // older one. The start's parent −1 ends the walk, and the count limit bounds it in any
        // case.
        corridor.Clear();
        for (int p = end; p >= 0 && corridor.Count < mesh.PolygonCount; p = parent[p])
        {
            corridor.Add(p);
        }

        corridor.Reverse();
    }

    private void Visit(int polygon, int from, Vector3 at, float g, float h)
    {
        bool fresh = stamp[polygon] != search;
        stamp[polygon] = search;
        parent[polygon] = from;
        position[polygon] = at;
        cost[polygon] = g;
        // Must be set before Push, which orders the heap by it.
        total[polygon] = g + h;
        if (fresh)
        {
            closed[polygon] = false;
            Push(polygon);
        }
    }

    private void Push(int polygon)
    {
        closed[polygon] = false;
        heap[heapCount] = polygon;
        heapIndex[polygon] = heapCount;
        heapCount++;
        SiftUp(heapCount - 1);
    }

    private int Pop()
    {
        int top = heap[0];
        heapCount--;
        if (heapCount > 0)
        {
            // The last entry fills the gap at the root and sinks to its place.
            heap[0] = heap[heapCount];
            heapIndex[heap[0]] = 0;
            SiftDown(0);
        }

        return top;
    }

    private void SiftUp(int i)
    {
        int item = heap[i];
        while (i > 0)
        {
            int up = (i - 1) / 2;
            if (total[heap[up]] <= total[item])
            {
                break;
            }

            heap[i] = heap[up];
            heapIndex[heap[i]] = i;
            i = up;
        }

        heap[i] = item;
        heapIndex[item] = i;
    }

    private void SiftDown(int i)
    {
        int item = heap[i];
        while (true)
        {
            int child = (2 * i) + 1;
            if (child >= heapCount)
            {
                break;
            }

            // Takes the cheaper child, so the one moved up is not dearer than its sibling.
            if (child + 1 < heapCount && total[heap[child + 1]] < total[heap[child]])
            {
                child++;
            }

            if (total[heap[child]] >= total[item])
            {
                break;
            }

            heap[i] = heap[child];
            heapIndex[heap[i]] = i;
            i = child;
        }

        heap[i] = item;
        heapIndex[item] = i;
    }
}
