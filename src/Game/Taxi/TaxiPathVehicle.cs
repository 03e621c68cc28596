using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// A vehicle of the taxi city that drives its own paths: the navigation agent only computes the corners, and the
/// vehicle moves itself one fixed step at a time, straight along legs close to a street axis and along a curve on
/// diagonal legs, so that turns look rounded. What a failed path, a passed corner and a finished path mean is up to
/// the vehicle.
/// </summary>
public abstract class TaxiPathVehicle : Component
{
    /// <summary>The longest path kept: the store also holds the repeated last corner and the point read after it.</summary>
    public const int MaxCorners = 198;

    /// <summary>Points of a rounded leg.</summary>
    public const int CurvePoints = 6;

    /// <summary>A target this close to the roads is moved onto them.</summary>
    public const float TargetSampleRadius = 2.5f;

    public NavAgent? agent;
    public GameObject? lookAt;
    public Vector3 nextPos;
    public bool move;
    public float speed = 20f;
    public Vector3[] pathVector = new Vector3[200];
    public Vector3[] middlePoints = new Vector3[20];
    public int whichCorner = 1;
    public int whichPoint;
    public int howManyCorners;
    public float changeRotationTime = 0.15f;
    public float velocityTurn;
    public Vector3 nextPointForward;
    public float distancePointForward;

    private readonly NavPath path = new();

    // How many middle points the current leg filled; looking past them would aim at a stale point.
    private int middleCount;

    /// <summary>Whether a leg of this direction and length is rounded; a component of exactly 0.8 still counts as diagonal.</summary>
    public static bool IsDiagonal(Vector3 direction, float length) =>
        MathF.Abs(direction.X) <= 0.8f && MathF.Abs(direction.Z) <= 0.8f && length > 0.4f;

    /// <summary>Computes a path to <paramref name="finalPosition"/> and starts following it; on success <see cref="move"/> is set.</summary>
    public void calculatePath(Vector3 finalPosition)
    {
        if (agent is null)
        {
            Log.LogError("{Vehicle} has no navigation agent to find paths with", GameObject.Name);
            move = false;
            PathFailed();
            return;
        }

        agent.Enabled = true;
        move = false;
        whichCorner = 1;
        var navigation = NavigationSystem.Of(Scene);
        var target = navigation.TrySamplePosition(finalPosition, TargetSampleRadius, out var onRoad, agentType: agent.Settings.AgentType)
            ? onRoad
            : finalPosition;
        agent.CalculatePath(target, path);
        if (path.IsStale)
        {
            Log.LogInformation("pathStale");
        }

        LoadCorners(path.Corners);
        agent.Enabled = false;
    }

    /// <summary>Starts following <paramref name="corners"/> as a computed path; fewer than two (or too many) run the failure hook.</summary>
    public void LoadCorners(ReadOnlySpan<Vector3> corners)
    {
        var n = corners.Length;
        howManyCorners = n;
        move = false;
        whichCorner = 1;
        PathMeasured(0f);
        if (n < 2 || n > MaxCorners)
        {
            // A path too long for the store is refused like a missing one, so the vehicle never reads past it.
            if (n < 2)
            {
                Log.LogInformation("path < 2");
            }
            else
            {
                Log.LogWarning("A path of {Corners} corners is too long to follow", n);
            }

            PathFailed();
            return;
        }

        var length = 0f;
        for (var i = 0; i < n; i++)
        {
            pathVector[i] = corners[i];
            pathVector[i + 1] = corners[i];
            if (i >= 1)
            {
                length += Vector3.Distance(corners[i - 1], corners[i]);
            }
        }

        PathMeasured(length);
        whichPoint = 0;
        FillCurve();
        nextPos = pathVector[1];
        move = true;
    }

    /// <summary>A point of the current leg's curve at <paramref name="t"/> (0 to 1).</summary>
    public Vector3 GetBezierPosition(float t)
    {
        var a = pathVector[whichCorner - 1];
        var d = pathVector[whichCorner];
        // The curve first keeps to the axis the vehicle is heading along, then bends toward the corner.
        var c = MathF.Abs(Transform.Forward.Z) > 0.5f ? new Vector3(a.X, a.Y, d.Z) : new Vector3(d.X, a.Y, a.Z);
        var u = 1f - t;
        return (u * u * u * a) + (3f * u * u * t * c) + (3f * u * t * t * c) + (t * t * t * d);
    }

    /// <summary>The middle point the vehicle is approaching.</summary>
    public Vector3 CurrentTarget => middlePoints[Math.Min(whichPoint, Math.Max(middleCount - 1, 0))];

    /// <summary>One fixed step along the path.</summary>
    protected void FollowPath(float step)
    {
        if (!move)
        {
            return;
        }

        Transform.Position = VectorMath.MoveTowards(Transform.Position, CurrentTarget, speed * step);
        if (Vector3.Distance(Transform.Position, CurrentTarget) < 0.025f)
        {
            whichPoint += 1;
        }

        Turn(CurrentTarget, step);
        if (Vector3.Distance(Transform.Position, nextPos) >= 0.1f)
        {
            return;
        }

        whichCorner += 1;
        var w = whichCorner;
        var leg = pathVector[w] - pathVector[w - 1];
        distancePointForward = leg.Length();
        nextPointForward = VectorMath.NormalizedOrZero(leg);
        whichPoint = 0;
        if (IsDiagonal(nextPointForward, distancePointForward))
        {
            FillCurve();
        }
        else
        {
            middlePoints[0] = pathVector[w];
            middlePoints[1] = pathVector[w + 1];
            middleCount = 2;
        }

        if (CornerPassed())
        {
            return;
        }

        if (w < howManyCorners)
        {
            nextPos = pathVector[w];
        }
        else
        {
            move = false;
            PathEnded();
        }
    }

    /// <summary>The path had fewer than two corners (or too many to keep).</summary>
    protected abstract void PathFailed();

    /// <summary>A corner was passed and the next leg prepared; true when the vehicle left its path and the step ends.</summary>
    protected virtual bool CornerPassed() => false;

    /// <summary>The last corner was reached.</summary>
    protected abstract void PathEnded();

    /// <summary>A path was loaded; <paramref name="length"/> sums the straight distances between its corners.</summary>
    protected virtual void PathMeasured(float length) => _ = length;

    private void FillCurve()
    {
        for (var k = 1; k <= CurvePoints; k++)
        {
            middlePoints[k - 1] = GetBezierPosition(k / (float)CurvePoints);
        }

        middleCount = CurvePoints;
    }

    private void Turn(Vector3 point, float step)
    {
        var towards = VectorMath.Flat(point - Transform.Position);
        if (towards.LengthSquared() < 1e-8f)
        {
            return;
        }

        var aim = Rotations.LookRotation(towards);
        if (lookAt is not null)
        {
            lookAt.Transform.Rotation = aim;
        }

        var targetYaw = MathF.Atan2(towards.X, towards.Z) * (180f / MathF.PI);
        var yaw = GameMath.SmoothDampAngle(Transform.EulerAngles.Y, targetYaw, ref velocityTurn, changeRotationTime, step);
        Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
    }
}
