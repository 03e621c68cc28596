using System.Numerics;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Where everything of the green city stands: the power plant around x = 0, the city to its east, and the camera's
/// two view points looking north at each. Positions of the city are relative to its centre.
/// </summary>
internal static class GreenLayout
{
    /// <summary>How far east of the power plant the city lies.</summary>
    public const float CityX = 90f;

    /// <summary>The camera's downward pitch at both views.</summary>
    public const float CameraPitch = 55f;

    /// <summary>The camera's distance from the point it looks at.</summary>
    public const float CameraDistance = 42f;

    /// <summary>Where the camera looks at the power plant.</summary>
    public static readonly Vector3 PlantTarget = new(0f, 0f, 6.5f);

    /// <summary>Where the camera looks at the city.</summary>
    public static readonly Vector3 CityTarget = new(CityX, 0f, 5f);

    public static readonly Vector3[] Windmills = [new(-9f, 0f, 18.5f), new(0f, 0f, 21f), new(9f, 0f, 18.5f)];
    public static readonly Vector3[] SolarPanels = [new(-8.5f, 0f, 9.5f), new(0f, 0f, 11f), new(8.5f, 0f, 9.5f)];
    public static readonly Vector3[] Towers = [new(-6.5f, 0f, 1f), new(6.5f, 0f, 1f)];
    public static readonly Vector3[] Dams = [new(0f, 0f, -6.5f)];

    /// <summary>The river the dam holds back runs east to west across the front of the plant.</summary>
    public const float RiverZ = -6.5f;

    // The city, relative to its centre.
    public static readonly Vector3[] OldBuildings =
    [
        new(-1f, 0f, 8f), new(4f, 0f, 8f), new(-1f, 0f, 13f), new(4f, 0f, 13f), new(1.5f, 0f, 18f),
        new(9f, 0f, 16f), new(9f, 0f, 22f), new(-6f, 0f, 21f), new(1.5f, 0f, 24f), new(-6f, 0f, 27f),
    ];

    public static readonly Vector3[] Factories = [new(10.5f, 0f, 4f), new(-4f, 0f, 32f), new(8f, 0f, 30f)];

    public static readonly Vector3[] Trees =
    [
        new(-3.5f, 0f, 4f), new(6.5f, 0f, 4.5f), new(-3.5f, 0f, 10.5f), new(6.5f, 0f, 10.5f), new(-3.8f, 0f, 15.5f), new(6.8f, 0f, 16f),
        new(-1f, 0f, 20.5f), new(4.5f, 0f, 21f), new(12f, 0f, 11f), new(12.5f, 0f, 19f), new(-9f, 0f, 17f), new(-2.5f, 0f, 27f),
        new(5f, 0f, 27.5f), new(12f, 0f, 26f), new(-11f, 0f, 24f), new(-8.5f, 0f, 31f), new(2f, 0f, 31f), new(11.5f, 0f, -2f),
        new(7f, 0f, -4f), new(-1.5f, 0f, -3f), new(2.5f, 0f, 1f), new(12.5f, 0f, 7f), new(-9.5f, 0f, 28f), new(0.5f, 0f, 36f),
    ];

    public static readonly Vector3[] CleaningTrees =
    [
        new(-12f, 0f, -4f), new(-6.5f, 0f, -5f), new(-13f, 0f, 3f), new(-5.5f, 0f, 1f), new(-13f, 0f, 10f), new(-5.5f, 0f, 8f),
        new(-12.5f, 0f, 15f), new(-6.5f, 0f, 14f),
    ];

    public static readonly Vector3[] Renewables = [new(-3.5f, 0f, -6.5f), new(1f, 0f, -7.5f), new(5.5f, 0f, -6.5f), new(10f, 0f, -7.5f), new(11.5f, 0f, 0.5f), new(-9f, 0f, -8f)];

    public static readonly Vector3[] Gardens =
    [
        new(1.5f, 0f, 3.5f), new(-1f, 0f, -1f), new(4.5f, 0f, -1f), new(10f, 0f, 9f), new(-9f, 0f, 21f), new(10.5f, 0f, 13f),
        new(-3.5f, 0f, 23.5f), new(8f, 0f, 25f), new(0f, 0f, 28.5f), new(6f, 0f, 34f),
    ];

    /// <summary>The lake of the city, which the water upgrades clean: x range, z range.</summary>
    public static readonly (float X0, float X1, float Z0, float Z1) Lake = (-12f, -6.5f, -4f, 16f);

    public static readonly Vector3[] Mountains = [new(-12f, 0f, 48f), new(0f, 0f, 52f), new(13f, 0f, 47f)];

    public static readonly Vector3[] Stains = [new(-9f, 0.06f, 2f), new(-10f, 0.06f, 9f), new(-8f, 0.06f, 13f), new(1.5f, 0.03f, 29f)];

    /// <summary>The avenue the cars use: north on the polluted lane, back south on the green one.</summary>
    public const float PollutedLaneX = 14.5f;
    public const float GreenLaneX = 16f;
    public const float LaneSouthZ = -14f;
    public const float LaneNorthZ = 34f;
}
