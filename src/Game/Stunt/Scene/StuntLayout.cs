using System.Numerics;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// Where everything of the stunt arena stands. The showroom oval lies at positive x round the car's waiting spot;
/// every track starts at the start line just short of x = 0 and runs towards -x over open ground.
/// </summary>
internal static class StuntLayout
{
    public const int GroundLayer = 8;
    public const int StuntManLayer = 13;
    public const int CarLayer = 14;

    /// <summary>The car's wheels: they roll on the ground and the road, and pass through thrown figures and boxes.</summary>
    public const int WheelLayer = 12;

    /// <summary>Knockable boxes: the car's body sends them flying, its wheels do not climb them.</summary>
    public const int BoxLayer = 15;

    /// <summary>Height of the car's centre over the road when it rests on its wheels.</summary>
    public const float RideHeight = 0.75f;

    public const float TrackWidth = 4.5f;

    public static readonly Vector3 ShowroomCentre = new(6f, 0f, 0f);
    public const float ShowroomHalfLength = 3.2f;
    public const float ShowroomHalfWidth = 1.6f;

    public static readonly Vector3 StartRacePos = new(-4f, RideHeight, 0f);
    public static readonly Vector3 StartLine = new(-4f, 0f, 0f);

    /// <summary>Where the road begins, a little before the start line so the car rolls onto it.</summary>
    public const float RoadStartX = 4f;

    /// <summary>Where the guidance spline begins, just past the start line.</summary>
    public const float GuidanceStartX = -6f;

    /// <summary>The camera: yaw and pitch of its view, and how far back it stands from the point it looks at.</summary>
    public const float CameraYaw = -125f;
    public const float CameraPitch = 32f;
    public const float CameraDistance = 60f;
    public const float CameraSize = 11f;
    public static readonly Vector3 CameraLooksAt = new(3.5f, 0f, -1.5f);
    public static readonly Vector3 WinningShotOffset = new(0f, 0f, 0f);

    /// <summary>
    /// The tracks in the order they are beaten. The box stacks stand past the walls, spikes and rings: a car that
    /// ploughs through boxes can come out of them bouncing, and should not meet a wall or a ring like that.
    /// </summary>
    public static readonly StuntTrackPlan[] Tracks =
    [
        new("Dune Dash", End: -125f, Finish: -118f,
            Ramps: [new(-38f, 2.5f, 10f)], Loops: [], Drifts: [new(-62f, -74f, 25f)], Stacks: [-86f], Checkpoints: [-30f, -58f, -100f], Stars: [-44f],
            Walls: [-46f], Spikes: [], Rings: [-40f], Rolls: []),
        new("Loop Canyon", End: -160f, Finish: -153f,
            Ramps: [new(-30f, 3f, 10f)], Loops: [new(-112f, 6f)], Drifts: [new(-46f, -56f, -25f)], Stacks: [-130f], Checkpoints: [-40f, -100f, -138f],
            Stars: [-36f], Walls: [], Spikes: [-38f], Rings: [-32f], Rolls: [new(-70f, 20f, 2.5f)]),
        new("Big Air", End: -165f, Finish: -158f,
            Ramps: [new(-30f, 3f, 10f), new(-120f, 4f, 12f)], Loops: [new(-80f, 6.5f)], Drifts: [new(-45f, -58f, 30f), new(-135f, -147f, -30f)], Stacks: [-100f],
            Checkpoints: [-40f, -95f, -140f], Stars: [-28f, -118f], Walls: [-129f], Spikes: [], Rings: [-123f], Rolls: []),
    ];

    /// <summary>Spectator spots along the far side of the arena, from the showroom down the tracks.</summary>
    public static IEnumerable<Vector3> Spectators()
    {
        for (var x = 10f; x >= -150f; x -= 4f)
        {
            yield return new Vector3(x, 0f, -7.5f - (MathF.Abs(x) % 8f > 4f ? 1.4f : 0f));
        }
    }

    /// <summary>The showroom oval the idle car circles, drawn anticlockwise from above.</summary>
    public static SplinePoint[] ShowroomPoints()
    {
        var points = new SplinePoint[16];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i / (float)points.Length * MathF.Tau;
            points[i] = new SplinePoint(ShowroomCentre + new Vector3(MathF.Cos(a) * ShowroomHalfLength, RideHeight, MathF.Sin(a) * ShowroomHalfWidth));
        }

        return points;
    }
}
