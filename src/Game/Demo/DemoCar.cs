using System.Globalization;
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// Drives the delivery car clockwise (seen from above) round a square with rounded corners, keeping to the inner
/// lane. The square is symmetric under quarter turns, so one side and its corner are worked out and turned into place.
/// </summary>
public sealed class DemoCar : Component, ISimulationReport
{
    /// <summary>Half the side of the square driven round, in world units.</summary>
    public float HalfSize { get; set; } = 5f;

    /// <summary>Radius of the rounded corners.</summary>
    public float TurnRadius { get; set; } = 1f;

    /// <summary>Speed along the road in units per second.</summary>
    public float Speed { get; set; } = 4f;

    /// <summary>Centre of the square on the ground.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Full laps driven since the scene loaded.</summary>
    public int Laps { get; private set; }

    private float travelled;

    private float Straight => 2f * (HalfSize - TurnRadius);

    private float Side => Straight + MathF.PI * TurnRadius / 2f;

    protected override void Start() => Place();

    protected override void Update()
    {
        travelled += Speed * Time.DeltaTime;
        var lap = 4f * Side;
        while (travelled >= lap)
        {
            travelled -= lap;
            Laps++;
        }

        Place();
    }

    /// <summary>The pose at <paramref name="distance"/> along the loop from its start (the west side, heading north).</summary>
    public (Vector3 Position, float Yaw) PoseAt(float distance)
    {
        var side = (int)MathF.Floor(distance / Side) % 4;
        var along = distance - MathF.Floor(distance / Side) * Side;
        Vector2 local;
        float heading;
        if (along <= Straight)
        {
            local = new Vector2(-HalfSize, -HalfSize + TurnRadius + along);
            heading = 0f;
        }
        else
        {
            var angle = (along - Straight) / TurnRadius;
            var corner = new Vector2(-HalfSize + TurnRadius, HalfSize - TurnRadius);
            local = corner + TurnRadius * new Vector2(-MathF.Cos(angle), MathF.Sin(angle));
            heading = angle * 180f / MathF.PI;
        }

        var turn = Rotations.Euler(0f, side * 90f, 0f);
        var world = Vector3.Transform(new Vector3(local.X, 0f, local.Y), turn);
        return (Centre + world, side * 90f + heading);
    }

    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        yield return ("carLaps", Laps.ToString(CultureInfo.InvariantCulture));
    }

    private void Place()
    {
        var (position, yaw) = PoseAt(travelled);
        Transform.SetPositionAndRotation(position, Rotations.Euler(0f, yaw, 0f));
    }
}
