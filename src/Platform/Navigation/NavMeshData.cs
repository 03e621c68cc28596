using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// The polygon graph in flat arrays. Polygon p owns edges First[p] to First[p + 1] − 1; edge e runs from
/// corner Corners[e] to the next corner of its polygon and leads to polygon Neighbours[e] (−1: a wall).
/// </summary>
internal sealed class NavMeshData
{
    public NavMeshData(
        Vector3[] vertices,
        int[] first,
        int[] corners,
        int[] neighbours,
        NavArea[] areas,
        HeightPlane[] planes,
        List<int>[] obstacleTags,
        int obstacleCount)
    {
        Vertices = vertices;
        First = first;
        Corners = corners;
        Neighbours = neighbours;
        Areas = areas;
        Planes = planes;
        ObstacleTags = obstacleTags;
        ObstacleCount = obstacleCount;
        PolygonCount = areas.Length;
        Min = new Vector3[PolygonCount];
        Max = new Vector3[PolygonCount];
        for (int p = 0; p < PolygonCount; p++)
        {
            var min = new Vector3(float.PositiveInfinity);
            var max = new Vector3(float.NegativeInfinity);
            for (int e = first[p]; e < first[p + 1]; e++)
            {
                min = Vector3.Min(min, vertices[corners[e]]);
                max = Vector3.Max(max, vertices[corners[e]]);
            }

            Min[p] = min;
            Max[p] = max;
        }
    }

    public int PolygonCount { get; }

    public int ObstacleCount { get; }

    public Vector3[] Vertices { get; }

    public int[] First { get; }

    public int[] Corners { get; }

    public int[] Neighbours { get; }

    public NavArea[] Areas { get; }

    public HeightPlane[] Planes { get; }

    public List<int>[] ObstacleTags { get; }

    public Vector3[] Min { get; }

    public Vector3[] Max { get; }

    public Vector3 CornerAt(int edge) => Vertices[Corners[edge]];

    /// <summary>The corner an edge runs to: the first corner of the polygon after its last edge.</summary>
    public Vector3 EdgeEnd(int polygon, int edge) =>
        Vertices[Corners[edge + 1 < First[polygon + 1] ? edge + 1 : First[polygon]]];
}
