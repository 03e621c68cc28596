using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// A navigation agent. It computes paths on the surfaces of its agent type, either for its owner to follow
/// (<see cref="CalculatePath"/>, which works whether the agent is enabled or not), or to walk itself while
/// enabled: setting <see cref="Destination"/> computes a path at once, and the scene's
/// <see cref="NavigationSystem"/> moves the object along it every frame, on the ground and turning towards
/// where it goes. There is no avoidance of other agents.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Arrived = 1e-4f;

    private readonly NavPath path = new();
    private NavAgentSettings settings;
    private Vector3 destination;
    private int nextCorner;
    private float currentSpeed;

    // A walker on a straight way moves and turns by the same amounts frame after frame.
    private HeadingMemo forwardHeading;
    private HeadingMemo velocityHeading;
    private TurnMemo turn;

    /// <summary>Creates an agent with the default settings.</summary>
    public NavAgent()
        : this(NavAgentSettings.Default)
    {
    }

    /// <summary>Creates an agent with the given settings.</summary>
    public NavAgent(NavAgentSettings settings)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        ApplySettings();
    }

    /// <summary>The agent's configuration; assigning it also resets the speeds and the stopping distance to it.</summary>
    public NavAgentSettings Settings
    {
        get => settings;
        set
        {
            settings = value ?? throw new ArgumentNullException(nameof(value));
            ApplySettings();
        }
    }

    /// <summary>Top speed along the path; may change at any time, also while walking.</summary>
    public float Speed { get; set; }

    /// <summary>Speed gained or lost per second; zero or less changes speed at once.</summary>
    public float Acceleration { get; set; }

    /// <summary>Fastest turn towards the direction of travel, in degrees per second.</summary>
    public float AngularSpeed { get; set; }

    /// <summary>The agent stops once the rest of its path is this short.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Where the agent is going: the end of its path, or the point last asked for when it has none. Setting it computes a new path.</summary>
    public Vector3 Destination
    {
        get => HasPath ? path.Corners[^1] : destination;
        set => SetDestination(value);
    }

    /// <summary>Whether the agent holds a path; it keeps it after arriving, until a new destination, a reset or a warp.</summary>
    public bool HasPath => path.CornerCount >= 2;

    /// <summary>Always false: paths are computed at once.</summary>
    public bool PathPending { get; }

    /// <summary>Whether the agent's path reaches its destination, only gets near it, or does not exist.</summary>
    public NavPathStatus PathStatus => path.Status;

    /// <summary>The path being walked (do not modify it).</summary>
    public NavPath Path => path;

    /// <summary>
    /// Holds the agent where it is without dropping its path; clearing it walks on. Unlike disabling the
    /// component, a stopped agent still answers queries and takes new destinations.
    /// </summary>
    public bool IsStopped { get; set; }

    /// <summary>Length of the rest of the path from the agent's position; zero without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath || nextCorner >= path.CornerCount)
            {
                return 0f;
            }

            var segments = path.SegmentLengths;
            float rest = Vector3.Distance(Transform.Position, path.Corners[nextCorner]);
            for (int i = nextCorner + 1; i < segments.Length; i++)
            {
                rest += segments[i];
            }

            return rest;
        }
    }

    /// <summary>The agent's movement over the last frame, in units per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Computes a path from the agent's position to <paramref name="target"/> into <paramref name="result"/>, without walking it.</summary>
    public bool CalculatePath(Vector3 target, NavPath result) =>
        NavigationSystem.Of(Scene).CalculatePath(Transform.Position, target, result, settings.AgentType, settings.Areas, settings.LocateRadius);

    /// <summary>Computes a path to <paramref name="target"/> and walks it (unless stopped); returns whether there is a path.</summary>
    public bool SetDestination(Vector3 target)
    {
        destination = target;
        bool found = CalculatePath(target, path);

        // The first corner is the agent's position put on the ground: an agent standing beside it steps
        // onto the ground first instead of cutting across to the second corner.
        nextCorner = 0;
        return found;
    }

    /// <summary>Drops the path; the agent stands still.</summary>
    public void ResetPath()
    {
        path.Clear();
        nextCorner = 0;
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Puts the agent exactly on the ground point nearest to <paramref name="position"/> and drops its path.
    /// Returns false, and leaves the agent where it was, when no ground lies within its locate radius.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        if (!NavigationSystem.Of(Scene).TrySamplePosition(position, settings.LocateRadius, out var hit, settings.Areas, settings.AgentType))
        {
            return false;
        }

        Transform.Position = hit;
        destination = hit;
        ResetPath();
        return true;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => NavigationSystem.Of(Scene).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        NavigationSystem.Of(Scene).Remove(this);
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    /// <inheritdoc />
    protected internal override void OnDestroy() => NavigationSystem.Of(Scene).Remove(this);

    /// <summary>One frame of walking: speed up or brake, move along the corners, turn.</summary>
    internal void Step(float deltaTime)
    {
        if (!HasPath || IsStopped || deltaTime <= 0f)
        {
            currentSpeed = 0f;
            Velocity = Vector3.Zero;
            return;
        }

        float free = RemainingDistance - Math.Max(0f, StoppingDistance);
        if (free <= Arrived)
        {
            currentSpeed = 0f;
            Velocity = Vector3.Zero;
            return;
        }

        currentSpeed = Acceleration > 0f
            ? GameMath.MoveTowards(currentSpeed, Speed, Acceleration * deltaTime)
            : Speed;
        if (settings.AutoBraking && Acceleration > 0f)
        {
            currentSpeed = MathF.Min(currentSpeed, MathF.Sqrt(2f * Acceleration * free));
        }

        var start = Transform.Position;
        var position = Walk(start, MathF.Min(Math.Max(currentSpeed, 0f) * deltaTime, free));
        Transform.Position = position;
        Velocity = (position - start) / deltaTime;
        Turn(Velocity, deltaTime);
    }

    private Vector3 Walk(Vector3 position, float step)
    {
        var corners = path.Corners;
        while (step > 0f && nextCorner < corners.Length)
        {
            var corner = corners[nextCorner];
            float distance = Vector3.Distance(position, corner);
            if (distance <= step)
            {
                position = corner;
                step -= distance;
                nextCorner++;
            }
            else
            {
                position += (corner - position) * (step / distance);
                step = 0f;
            }
        }

        return position;
    }

    private void Turn(Vector3 velocity, float deltaTime)
    {
        if ((velocity.X * velocity.X) + (velocity.Z * velocity.Z) < 1e-8f)
        {
            return;
        }

        const float Degrees = 180f / MathF.PI;
        float current = forwardHeading.Of(Transform.Forward);
        float wanted = velocityHeading.Of(velocity);
        float yaw = GameMath.MoveTowardsAngle(current, wanted, Math.Max(0f, AngularSpeed) * deltaTime);
        turn.Turn(Transform, yaw / Degrees);
    }

    private void ApplySettings()
    {
        Speed = settings.Speed;
        Acceleration = settings.Acceleration;
        AngularSpeed = settings.AngularSpeed;
        StoppingDistance = settings.StoppingDistance;
    }
}
