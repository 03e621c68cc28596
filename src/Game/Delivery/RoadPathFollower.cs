using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Drives a vehicle along the roads itself, one fixed step at a time: the navigation agent only computes the corner
/// points. A straight road is driven straight; a segment that cuts a block corner is replaced by a curve through the
/// grid corner, so the vehicle drives on along its heading and then turns onto the other street. The body yaws
/// smoothly towards where it goes, and the model leans and pitches by its owner's rules (<see cref="IRoadTrip"/>).
/// </summary>
public sealed partial class RoadPathFollower : Component
{
    /// <summary>Corners a path may have: the buffer also holds the repeated last corner and the point read after it.</summary>
    public const int MaxCorners = 198;

    /// <summary>Mid points of a curved segment.</summary>
    public const int CurvePoints = 6;

    public Vector3[] pathVector = new Vector3[200];
    public Vector3[] middlePoints = new Vector3[20];
    public int howManyCorners;
    public int whichCorner = 1;
    public int whichPoint;
    public Vector3 nextPos;
    public bool move;
    public Vector3 fwr;
    public Vector3 fwrLast;
    public Vector3 nextPointForward;
    public float distancePointForward;
    public float changeRotationTime = 0.15f;
    public float velocityTurn;
    public float changeRotationMotoTime = 0.25f;
    public float velocityRotationMoto;
    public float changeRotationMotoHorseTime = 0.25f;
    public float velocityRotationMotoHorse;
    public int numberOfTries;
    // Turned towards the next point only when the yaw falls back on it (see Aim): read its rotation through AimForward.
    public GameObject? lookAt;
    public GameObject? vehicleObject;

    /// <summary>A target is moved onto the road when the road passes within this distance of it.</summary>
    public float targetSampleRadius = 0.25f;

    // The reach tests compare squared distances: the same answers as comparing the distances, without their roots.
    private static readonly float PointReachedSquared = GameMath.SquaredDistanceBound(0.025f);
    private static readonly float CornerReachedSquared = GameMath.SquaredDistanceBound(0.1f);

    private readonly NavPath path = new();
    private HeadingMemo heading;
    private TurnMemo turn;
    private SegmentMemo segmentMemo;
    private float pitch;
    private float roll;

    /// <summary>The vehicle whose rules the follower drives by.</summary>
    public IRoadTrip? Owner { get; set; }

    /// <summary>The agent that computes paths; switched on only while it does.</summary>
    public NavAgent? Agent { get; set; }

    /// <summary>The model's pitch in degrees, as last set.</summary>
    public float ModelPitch => pitch;

    /// <summary>The model's roll in degrees, as last set.</summary>
    public float ModelRoll => roll;

    /// <summary>Asks for a path to <paramref name="finalPosition"/> and starts following it; a failure goes to the owner.</summary>
    public void calculatePath(Vector3 finalPosition)
    {
        move = false;
        whichCorner = 1;
        var agent = Agent;
        if (agent is null)
        {
            Log.LogError("{Vehicle} has no navigation agent to find paths with", GameObject.Name);
            Owner?.PathFailed();
            return;
        }

        agent.Enabled = true;
        var agentType = agent.Settings.AgentType;
        var navigation = NavigationSystem.Of(Scene);
        if (navigation.TrySamplePosition(finalPosition, targetSampleRadius, out var onRoad, agentType: agentType))
        {
            finalPosition = onRoad;
        }

        agent.CalculatePath(finalPosition, path);
        agent.Enabled = false;
        if (path.IsStale)
        {
            Log.LogInformation("pathStale");
        }

        howManyCorners = path.CornerCount;
        if (howManyCorners < 2 || howManyCorners > MaxCorners)
        {
            Owner?.PathFailed();
            return;
        }

        FollowCorners(path.Corners);
    }

    /// <summary>Starts following <paramref name="corners"/> as a successful path request would.</summary>
    public void FollowCorners(ReadOnlySpan<Vector3> corners)
    {
        var n = Math.Min(corners.Length, MaxCorners);
        howManyCorners = n;
        if (n < 2)
        {
            move = false;
            return;
        }

        corners[..n].CopyTo(pathVector);
        pathVector[n] = corners[n - 1];
        whichCorner = 1;
        whichPoint = 0;
        FillCurve();
        nextPos = pathVector[1];
        move = true;
        numberOfTries = 0;
    }

    /// <summary>The point at <paramref name="t"/> on the curve of the current segment.</summary>
    public Vector3 GetBezierPosition(float t) =>
        BezierPoint(pathVector[whichCorner - 1], pathVector[whichCorner], Transform.Forward, t);

    /// <summary>Stops following the path where the vehicle stands.</summary>
    public void Stop() => move = false;

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        if (!move)
        {
            Rest(dt);
            return;
        }

        var owner = Owner;
        fwr = Transform.Forward;
        var point = Math.Min(whichPoint, middlePoints.Length - 1);
        var position = MoveTowards(Transform.Position, middlePoints[point], dt * (owner?.Speed ?? 0f));
        Transform.Position = position;
        if (Vector3.DistanceSquared(position, middlePoints[point]) < PointReachedSquared)
        {
            whichPoint = Math.Min(whichPoint + 1, middlePoints.Length - 1);
        }

        var aim = middlePoints[whichPoint];
        Aim(aim);

        (nextPointForward, distancePointForward) = Segment(whichCorner);
        var lean = 0f;
        if (IsDiagonal(nextPointForward))
        {
            lean = LeanTarget(fwrLast, fwr);
            fwrLast = fwr;
        }

        PoseModel(owner, lean, dt);
        // Only the position and the children moved since fwr was read, so it is still this step's heading.
        Yaw(fwr, position, aim, dt);
        if (Vector3.DistanceSquared(Transform.Position, nextPos) < CornerReachedSquared)
        {
            AdvanceCorner();
        }
    }

    private void AdvanceCorner()
    {
        whichCorner++;
        whichPoint = 0;
        (nextPointForward, distancePointForward) = Segment(whichCorner);
        if (IsCurved(nextPointForward, distancePointForward))
        {
            FillCurve();
        }
        else
        {
            middlePoints[0] = pathVector[whichCorner];
            middlePoints[1] = pathVector[Math.Min(whichCorner + 1, pathVector.Length - 1)];
        }

        if (whichCorner < howManyCorners)
        {
            nextPos = pathVector[whichCorner];
            return;
        }

        move = false;
        Owner?.Arrived();
    }

    private void FillCurve()
    {
        for (var k = 1; k <= CurvePoints; k++)
        {
            middlePoints[k - 1] = GetBezierPosition(k / (float)CurvePoints);
        }
    }

    private (Vector3 Direction, float Length) Segment(int corner) =>
        segmentMemo.Of(pathVector[Math.Clamp(corner - 1, 0, pathVector.Length - 1)], pathVector[Math.Clamp(corner, 0, pathVector.Length - 1)]);

    /// <summary>The unit direction and the length of a segment, <paramref name="from"/> to <paramref name="to"/>.</summary>
    internal static (Vector3 Direction, float Length) SegmentOf(Vector3 from, Vector3 to)
    {
        var delta = to - from;
        var length = delta.Length();
        return (length > 1e-6f ? delta / length : Vector3.Zero, length);
    }

    // Every step reads the segment it drives on, which stays the same from corner to corner: the last one is kept,
    // keyed by its ends' bits.
    private struct SegmentMemo
    {
        private Vector3 from;
        private Vector3 to;
        private (Vector3 Direction, float Length) segment;
        private bool known;

        public (Vector3 Direction, float Length) Of(Vector3 from, Vector3 to)
        {
            if (!known || !Bitwise.Same(from, this.from) || !Bitwise.Same(to, this.to))
            {
                (this.from, this.to, segment, known) = (from, to, SegmentOf(from, to), true);
            }

            return segment;
        }
    }

    private void Yaw(Vector3 forward, Vector3 position, Vector3 aim, float dt)
    {
        var current = heading.Of(forward);
        var to = aim - position;
        var wanted = (to.X * to.X) + (to.Z * to.Z) > 1e-8f ? YawOf(to) : lookAt is not null ? YawOf(AimForward()) : current;
        var yaw = GameMath.SmoothDampAngle(current, wanted, ref velocityTurn, changeRotationTime, dt);
        turn.Turn(Transform, yaw * Rotations.DegToRad);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var delta = to - from;
        var distance = delta.Length();
        return distance <= maxStep || distance < 1e-6f ? to : from + (delta * (maxStep / distance));
    }
}
