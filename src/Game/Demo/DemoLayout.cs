using System.Numerics;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// Where the demo town's pieces stand. The town is a grid of square blocks between roads; the camera looks north
/// (+z) across it, so the blocks nearest the bottom of the screen are the ones with the lowest z.
/// </summary>
internal static class DemoLayout
{
    /// <summary>Distance between neighbouring road centre lines.</summary>
    public const float BlockPitch = 12f;

    /// <summary>Width of a road, kerb to kerb.</summary>
    public const float RoadWidth = 2.6f;

    /// <summary>Half the side of the square the delivery car drives round (the inner lane of the centre block).</summary>
    public const float CarLoopHalfSize = BlockPitch / 2f - 0.65f;

    /// <summary>Radius of the car's rounded turns at the block's corners.</summary>
    public const float CarTurnRadius = 1.3f;

    /// <summary>Where the camera looks, on the ground just north of the centre block.</summary>
    public static readonly Vector3 CameraTarget = new(0f, 0f, 5f);

    /// <summary>How far down the camera looks, in degrees below the horizon.</summary>
    public const float CameraPitch = 50f;

    /// <summary>Distance from the camera to its target.</summary>
    public const float CameraDistance = 36f;

    /// <summary>Road centre lines running north-south (x) and east-west (z).</summary>
    public static IReadOnlyList<float> RoadLines { get; } = [-18f, -6f, 6f, 18f, 30f, 42f];

    /// <summary>The town's buildings: block-relative footprint centre, size, wall colour index and roof kind.</summary>
    public static IReadOnlyList<Building> Buildings { get; } =
    [
        // The centre block, round which the car drives: the restaurant faces the camera.
        new(new(-2.3f, -2.2f), new(3.6f, 1.9f, 3.2f), Wall: 5, Roof.Restaurant),
        new(new(2.4f, -2.4f), new(3f, 2.2f, 2.8f), Wall: 2, Roof.Gable),
        new(new(-2.4f, 2.3f), new(3f, 4.2f, 3f), Wall: 1, Roof.Flat),
        new(new(2.4f, 2.4f), new(2.8f, 2.4f, 2.8f), Wall: 0, Roof.Gable),

        // North of the centre: taller shops and flats.
        new(new(-2.5f, 10f), new(3.4f, 5.5f, 3.2f), Wall: 4, Roof.Flat),
        new(new(1.8f, 9.6f), new(2.6f, 3f, 2.6f), Wall: 3, Roof.Gable),
        new(new(2.8f, 14f), new(3f, 6.5f, 3f), Wall: 2, Roof.Flat),
        new(new(-2.2f, 14.2f), new(3f, 2.6f, 2.6f), Wall: 0, Roof.Gable),

        // Further north.
        new(new(-2.4f, 22f), new(3.2f, 7f, 3f), Wall: 1, Roof.Flat),
        new(new(2.4f, 22.4f), new(3f, 4f, 3f), Wall: 5, Roof.Gable),
        new(new(0f, 26.4f), new(6f, 3f, 2.4f), Wall: 3, Roof.Flat),
        new(new(-2.4f, 34f), new(3f, 5f, 3f), Wall: 2, Roof.Gable),
        new(new(2.6f, 34.5f), new(3.4f, 8f, 3.4f), Wall: 4, Roof.Flat),

        // East of the centre (right of the screen), beside the clock tower.
        new(new(14.6f, -2f), new(3f, 2.4f, 3f), Wall: 3, Roof.Gable),
        new(new(14.8f, 3f), new(3.2f, 3.4f, 3f), Wall: 1, Roof.Flat),
        new(new(10.4f, 21.6f), new(3f, 5f, 3f), Wall: 0, Roof.Flat),
        new(new(14.5f, 23f), new(3f, 3f, 3f), Wall: 2, Roof.Gable),

        // West of the centre (left of the screen), beyond the pond.
        new(new(-14.6f, 10.4f), new(3f, 2.6f, 3f), Wall: 5, Roof.Gable),
        new(new(-10.4f, 22f), new(3f, 4f, 3f), Wall: 3, Roof.Flat),
        new(new(-14.6f, 23f), new(3f, 6f, 3f), Wall: 4, Roof.Flat),
    ];

    /// <summary>Above the restaurant of the centre block: where the delivery world's shop sign floats.</summary>
    public static readonly Vector3 RestaurantSign = new(-2.3f, 4.6f, -2.2f);

    /// <summary>The clock tower east of the centre: a landmark on the right of the screen.</summary>
    public static readonly Vector3 ClockTower = new(10.2f, 0f, 9.8f);

    /// <summary>The pond in the west park: a landmark on the left of the screen.</summary>
    public static readonly Vector3 Pond = new(-10.6f, 0f, 1.2f);

    /// <summary>Trees on the verges, in the park and on the lawn at the bottom of the screen.</summary>
    public static IReadOnlyList<Vector2> Trees { get; } =
    [
        new(-8.4f, -3.6f), new(-12.6f, -3.4f), new(-14.8f, 3.4f), new(-8.2f, 5f), new(-13.6f, 6.2f),
        new(8.5f, -3.8f), new(8.4f, 2.2f), new(12.8f, 13.8f), new(14.8f, 8.6f), new(-8.6f, 14.6f),
        new(-12.2f, 15.2f), new(8.6f, 27.6f), new(-8.8f, 28f), new(-4.2f, -8.6f), new(4.4f, -8.8f),
        new(-1.2f, 30.2f), new(3.6f, 30.6f), new(-1.4f, -12.6f), new(1.8f, -13.4f),
    ];

    /// <summary>One building: footprint centre (x, z), size (width, height, depth), wall colour and roof.</summary>
    public readonly record struct Building(Vector2 Centre, Vector3 Size, int Wall, Roof Roof);

    /// <summary>How a building is topped.</summary>
    public enum Roof
    {
        /// <summary>A flat roof with a parapet.</summary>
        Flat,

        /// <summary>A pitched roof with its ridge running north-south, gable end to the street.</summary>
        Gable,

        /// <summary>The restaurant: a flat roof, a striped awning over the door and a round sign.</summary>
        Restaurant,
    }
}
