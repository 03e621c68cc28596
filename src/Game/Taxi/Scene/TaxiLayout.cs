using System.Numerics;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// Where everything of the taxi city stands: a grid of streets 50 apart, one block with one building between each
/// four streets, three districts (the middle twelve blocks, the two side columns, then the rows at both ends), the
/// road blocks that keep the taxis in the middle district until the city grows, and the five monuments.
/// </summary>
public static class TaxiLayout
{
    /// <summary>Distance between two parallel streets.</summary>
    public const float Pitch = 50f;

    /// <summary>Width of a street.</summary>
    public const float RoadWidth = 10f;

    /// <summary>Side of a block between the streets.</summary>
    public const float BlockSide = Pitch - RoadWidth;

    /// <summary>How far inside its block a kerb point stands from the road's edge, within reach of the road.</summary>
    public const float KerbInset = 1.5f;

    /// <summary>The agent type of the taxis, the reward car and the ambient car, and of their surface.</summary>
    public const string AgentType = "Taxi";

    /// <summary>The streets that run along z, by their x.</summary>
    public static IReadOnlyList<float> ColumnLines { get; } = [-125f, -75f, -25f, 25f, 75f, 125f];

    /// <summary>The streets that run along x, by their z.</summary>
    public static IReadOnlyList<float> RowLines { get; } = [-150f, -100f, -50f, 0f, 50f, 100f, 150f];

    /// <summary>Every block: its centre and its district (0, 1 or 2).</summary>
    public static IReadOnlyList<(Vector2 Centre, int District)> Blocks { get; } = BuildBlocks();

    /// <summary>The blocks that hold a monument instead of a plain building, monument 0 to 4.</summary>
    public static IReadOnlyList<Vector2> MonumentBlocks { get; } =
    [
        new(0f, 25f), new(-50f, -75f), new(100f, 25f), new(-100f, -25f), new(0f, 125f),
    ];

    /// <summary>The road blocks on the streets that leave the middle district, standing while the city is at its smallest.</summary>
    public static IReadOnlyList<(Vector3 Position, bool AlongX)> Obstacles { get; } = BuildObstacles();

    /// <summary>Camera sizes per city size.</summary>
    public static float[] ZoomCity => [150f, 185f, 220f];

    /// <summary>Camera sizes per city size on a notch screen, which shows a little less width.</summary>
    public static float[] ZoomCityNotch => [160f, 195f, 230f];

    /// <summary>The camera's height over the streets.</summary>
    public const float CameraHeight = 300f;

    /// <summary>The camera's look down at the city, in degrees: steep enough that no house hides the street behind it.</summary>
    public const float CameraPitch = 60f;

    /// <summary>How far south of the point it looks at the camera stands.</summary>
    public static float CameraBack => CameraHeight / MathF.Tan(CameraPitch * MathF.PI / 180f);

    /// <summary>
    /// Pan ranges per city size: x, then z of the camera (the view's centre lies <see cref="CameraBack"/> further
    /// north). The camera opens at the first z, looking just south of the city's centre: the middle district, and
    /// every build plate over it, stand whole between the top bar and the tip bubble.
    /// </summary>
    public static float[] MinRangeX => [-12f, -45f, -60f];

    public static float[] MaxRangeX => [12f, 45f, 60f];

    public static float[] MinRangeZ => [-CameraBack - 5f, -CameraBack - 50f, -CameraBack - 90f];

    public static float[] MaxRangeZ => [-CameraBack + 25f, -CameraBack + 50f, -CameraBack + 90f];

    private static List<(Vector2, int)> BuildBlocks()
    {
        var blocks = new List<(Vector2, int)>();
        for (var r = 0; r + 1 < RowLines.Count; r++)
        {
            for (var c = 0; c + 1 < ColumnLines.Count; c++)
            {
                var centre = new Vector2((ColumnLines[c] + ColumnLines[c + 1]) / 2f, (RowLines[r] + RowLines[r + 1]) / 2f);
                var district = MathF.Abs(centre.Y) > 100f ? 2 : MathF.Abs(centre.X) > 75f ? 1 : 0;
                blocks.Add((centre, district));
            }
        }

        return blocks;
    }

    private static List<(Vector3, bool)> BuildObstacles()
    {
        var list = new List<(Vector3, bool)>();
        foreach (var z in RowLines.Where(z => MathF.Abs(z) <= 100f))
        {
            list.Add((new Vector3(-100f, 0f, z), false));
            list.Add((new Vector3(100f, 0f, z), false));
        }

        foreach (var x in ColumnLines.Where(x => MathF.Abs(x) <= 75f))
        {
            list.Add((new Vector3(x, 0f, -125f), true));
            list.Add((new Vector3(x, 0f, 125f), true));
        }

        return list;
    }
}
