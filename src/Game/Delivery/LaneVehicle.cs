using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A bonus vehicle on its lane: it sets off from the lane's start at a speed drawn for its kind, goes straight to the
/// lane's end one fixed step at a time, and once its z is within 0.5 of the end's it frees the lane and goes away
/// with its button.
/// </summary>
public abstract class LaneVehicle : Component
{
    /// <summary>How near the end's z a vehicle must come to have arrived.</summary>
    public const float ArriveDistance = 0.5f;

    public float speed = 2f;
    public bool moving;
    public int whichCity;

    private LaneScheduler? scheduler;

    /// <summary>The vehicle's floating button.</summary>
    public abstract GameObject? ButtonObject { get; set; }

    /// <summary>The scheduler of this vehicle's kind.</summary>
    protected LaneScheduler? Scheduler => scheduler;

    /// <summary>Slowest and fastest speed of this kind, drawn when the vehicle starts.</summary>
    protected abstract (float Min, float Max) SpeedRange { get; }

    /// <summary>Sideways shift of the vehicle's path along world x (the plane's; 0 for the others).</summary>
    protected virtual float PathOffsetX => 0f;

    /// <summary>Sets off again from the lane's start at a fresh speed.</summary>
    public virtual void startAgain()
    {
        speed = Scene.Random.Range(SpeedRange.Min, SpeedRange.Max);
        Transform.Position = StartPosition + new Vector3(PathOffsetX, 0f, 0f);
        var heading = EndPosition - StartPosition;
        if (heading.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Rotations.Euler(0f, RoadPathFollower.YawOf(heading), 0f);
        }

        moving = true;
    }

    /// <summary>Frees the lane and removes the vehicle and its button.</summary>
    public void removeVehicle()
    {
        scheduler?.removeVehicle(whichCity);
        Destroy(ButtonObject);
        Destroy(GameObject);
    }

    /// <summary>What a tap on the vehicle's button gives.</summary>
    public abstract void giveReward();

    /// <summary>Finds this kind's scheduler.</summary>
    protected abstract LaneScheduler? FindScheduler();

    /// <inheritdoc />
    protected override void Start()
    {
        scheduler = FindScheduler();
        startAgain();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!moving)
        {
            return;
        }

        var target = EndPosition + new Vector3(PathOffsetX, 0f, 0f);
        var position = Transform.Position;
        var delta = target - position;
        var step = speed * Time.FixedDeltaTime;
        var distance = delta.Length();
        Transform.Position = distance <= step || distance < 1e-6f ? target : position + (delta * (step / distance));
        if (MathF.Abs(Transform.Position.Z - target.Z) < ArriveDistance)
        {
            moving = false;
            removeVehicle();
        }
    }

    private Vector3 StartPosition => Point(scheduler?.startPoint);

    private Vector3 EndPosition => Point(scheduler?.endPoint);

    private Vector3 Point(GameObject[]? points) =>
        points is not null && whichCity >= 0 && whichCity < points.Length && points[whichCity] is { } point
            ? point.Transform.Position
            : Transform.Position;
}
