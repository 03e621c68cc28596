using System.Numerics;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Platform.Tests.Navigation;

/// <summary>Small road layouts, in the ground plane, for the navigation tests.</summary>
internal static class NavFixtures
{
    /// <summary>A flat road slab covering x0..x1 by z0..z1 with its top at height y.</summary>
    public static NavPiece Road(float x0, float z0, float x1, float z1, float y = 0f, NavArea area = NavArea.Road) =>
        NavPiece.Box(
            new Vector3((x0 + x1) / 2f, y - 0.1f, (z0 + z1) / 2f),
            new Vector3(x1 - x0, 0.2f, z1 - z0),
            Quaternion.Identity,
            area);

    /// <summary>A block standing on the ground over x0..x1 by z0..z1 that closes the road while switched on.</summary>
    public static NavPiece Block(float x0, float z0, float x1, float z1) =>
        NavPiece.Box(
            new Vector3((x0 + x1) / 2f, 0.5f, (z0 + z1) / 2f),
            new Vector3(x1 - x0, 1f, z1 - z0),
            Quaternion.Identity,
            NavArea.Obstacle);

    /// <summary>A square ring of roads 20 wide with 4-wide sides, so every trip has a way round.</summary>
    public static NavPiece[] Ring() =>
    [
        Road(0, 0, 20, 4),
        Road(0, 16, 20, 20),
        Road(0, 4, 4, 16),
        Road(16, 4, 20, 16),
    ];

    /// <summary>
    /// A city grid: square blocks of 10 with streets of 4 between and around them, rising by
    /// <paramref name="slope"/> per unit of z. Each street is one strip crossing the others, or, when
    /// <paramref name="stretches"/>, one piece per stretch between crossings and one per crossing.
    /// </summary>
    public static NavPiece[] StreetGrid(int blocks, float slope = 0f, bool stretches = false)
    {
        const float Street = 4f;
        const float Pitch = 14f;
        float size = (blocks * Pitch) + Street;
        var pieces = new List<NavPiece>();
        for (int i = 0; i <= blocks; i++)
        {
            if (!stretches)
            {
                pieces.Add(SlopedRoad(0, i * Pitch, size, (i * Pitch) + Street, slope));
                pieces.Add(SlopedRoad(i * Pitch, 0, (i * Pitch) + Street, size, slope));
                continue;
            }

            for (int j = 0; j <= blocks; j++)
            {
                float x = i * Pitch;
                float z = j * Pitch;
                pieces.Add(SlopedRoad(x, z, x + Street, z + Street, slope));
                if (i < blocks)
                {
                    pieces.Add(SlopedRoad(x + Street, z, x + Pitch, z + Street, slope));
                }

                if (j < blocks)
                {
                    pieces.Add(SlopedRoad(x, z + Street, x + Street, z + Pitch, slope));
                }
            }
        }

        return [.. pieces];
    }

    /// <summary>A road over x0..x1 by z0..z1 whose height is <paramref name="slope"/> × z.</summary>
    public static NavPiece SlopedRoad(float x0, float z0, float x1, float z1, float slope) =>
        NavPiece.Polygon(
            [new(x0, slope * z0, z0), new(x1, slope * z0, z0), new(x1, slope * z1, z1), new(x0, slope * z1, z1)],
            NavArea.Road);

    public static Vector3[] CornersOf(NavPath path) => path.Corners.ToArray();

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"expected {expected}, got {actual}");
}
