/*
 * Drives a car along stored path corners by moving its transform directly, using the navigation
 * agent only to compute the path. calculatePath draws a destination, copies the corners and sets
 * move; Update then heads for pathVector[whichCorner] and steps the index on arrival. After the
 * last corner chooseNewPath clears move and schedules calculatePath again, which closes the loop.
 * nextPos must match the corner at whichCorner, since movement uses one and the arrival test the
 * other.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>An ambient car that drives straight from corner to corner between random points of the city.</summary>
public sealed class Car : Component
{
    public NavAgent? agent;
    public GameObject[] pickUpPoint = [];
    public GameObject? lookAt;
    public Vector3 nextPos;
    public bool move;
    public float speed = 500f;
    public int nextPick;
    public Vector3[] pathVector = new Vector3[10];
    public int whichCorner = 1;
    public int howManyCorners;
    public float changeRotationTime = 0.2f;
    public float velocityTurn;

    private readonly NavPath path = new();

    public void calculatePath()
    {
        if (agent is null || pickUpPoint.Length == 0)
        {
            return;
        }

        // The agent is enabled just for the path query and disabled again below, so it is off
        // while Update moves the car.
        agent.Enabled = true;
        move = false;
        whichCorner = 1;
        nextPick = Scene.Random.Range(0, pickUpPoint.Length);
        var target = pickUpPoint[nextPick].Transform.Position;
        // Snaps the drawn point to the navigation mesh within 100 units; if nothing is found, the
        // raw point is used.
        if (NavigationSystem.Of(Scene).TrySamplePosition(target, 100f, out var onRoad, agentType: agent.Settings.AgentType))
        {
            target = onRoad;
        }

        agent.CalculatePath(target, path);
        if (path.IsStale)
        {
            Log.LogInformation("pathStale");
        }

        // Only as many corners as the store holds are driven; a longer path ends at its tenth corner.
        howManyCorners = Math.Min(path.CornerCount, pathVector.Length);
        // Driving starts at corner 1, so at least two corners are needed. Entries past
        // howManyCorners may remain from an earlier path and must not be driven.
        if (howManyCorners > 1)
        {
            path.Corners[..howManyCorners].CopyTo(pathVector);
            nextPos = pathVector[1];
            move = true;
        }

        agent.Enabled = false;
    }

    public void chooseNewPath()
    {
        // Clearing move keeps Update from reaching the arrival test again and scheduling more
        // paths during the one-second wait.
        move = false;
        Invoke(nameof(calculatePath), 1f);
    }

    /// <inheritdoc />
    protected override void Awake() => agent ??= GetComponent<NavAgent>();

    /// <inheritdoc />
    protected override void Start() => calculatePath();

    /// <inheritdoc />
    protected override void Update()
    {
        if (!move)
        {
            return;
        }

        var step = Time.FixedDeltaTime;
        var corner = pathVector[whichCorner];
        Transform.Position = VectorMath.MoveTowards(Transform.Position, corner, speed * step);
        var towards = VectorMath.Flat(corner - Transform.Position);
        // On reaching the corner the direction shrinks to nothing and gives no heading, so the
        // last rotation is kept.
        if (towards.LengthSquared() > 1e-8f)
        {
            if (lookAt is not null)
            {
                lookAt.Transform.Rotation = Rotations.LookRotation(towards);
            }

            // Atan2 of X over Z gives yaw 0 along +Z and 90 degrees along +X. The car eases to
            // this yaw, while lookAt turns at once.
            var yaw = GameMath.SmoothDampAngle(Transform.EulerAngles.Y, MathF.Atan2(towards.X, towards.Z) * (180f / MathF.PI), ref velocityTurn,
                changeRotationTime, step);
            Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        }

        if (Vector3.Distance(Transform.Position, nextPos) < 0.5f)
        {
            whichCorner += 1;
            // With 4 corners the index runs 1, 2, 3; at 4 the path is finished and a new one is
            // requested.
            if (whichCorner < howManyCorners)
            {
                nextPos = pathVector[whichCorner];
            }
            else
            {
                Log.LogInformation("new");
                chooseNewPath();
            }
        }
    }
}
