using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Splines;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt car's run controller: idle in the showroom until the first touch, then a run-up to the start line, a
/// race where holding the screen gives throttle and burns fuel, and an end by finish, crash, stall or empty tank.
/// The wheel drive turns <see cref="currentSpeed"/> into torque; the result pop-up's close puts the car back.
/// </summary>
public sealed partial class StuntCar : Component, IStuntResult, ITriggerHandler, ICollisionHandler
{
    // The stuck and fuel-out tests call anything below this many km/h standing still.
    private const float SlowSpeed = 5f;

    // Objects on these layers never collide: the stunt man and his props pass through the car.
    private const int PassThroughLayerA = 13;
    private const int PassThroughLayerB = 14;

    public Rigidbody? rigid;
    public bool speeding;
    public float currentRigidSpeed;
    public float currentSpeed;
    public float maxSpeed = 10f;
    public float acceleration = 2f;
    public float maxAcceleration = 100f;
    public float breakingSpeed = 3f;
    public int groundLayer;
    public float maxFuel = 10f;
    public float currentFuel;
    public float fuelSpendRate = 1f;
    public Image? fuelScale;
    public float scaleSize = 248f;
    public float scaleY = 40f;
    public Vector3 initialPos;
    public bool racing;
    public bool drifting;
    public bool gameEnded;
    public bool goingToPosition;
    public bool driftingInRace;
    public float driftingAngle;
    public bool goToTheEnd;
    public float smoothGoToTheEndTime = 2f;
    public Vector3 endGamePosition;
    public Vector3 startRacePos;
    public float smoothTimeStart = 0.75f;
    public SplineFollower? showroomFollower;
    public StuntCarRigidbody? stuntCarRigidbody;
    public GameObject? parentCar;
    public float timerOutOfFuel;
    public float timeOutOfFuel = 1.5f;
    public bool noMoreFuel;
    public Text? speedText;
    public bool makingDrift;
    public bool fullyRotatedStart;
    public bool fullyRotatedTemporary;
    public bool speedingStarted;
    public float speedingTimer;
    public float speedingTimeLimit = 1.5f;

    private GameObject? currentTrack;
    private Vector3 startVelocity;
    private Vector3 endVelocity;

    /// <summary>The scene's stunt car, or null.</summary>
    public static StuntCar? Instance => Scene.Current?.Instance<StuntCar>();

    /// <summary>The track object the car drives on during a run (the last one it was put on).</summary>
    public GameObject? CurrentTrack => currentTrack;

    /// <summary>Runs started since the scene loaded.</summary>
    public int RunsStarted { get; private set; }

    /// <summary>Runs that crossed the finish line since the scene loaded.</summary>
    public int RunsFinished { get; private set; }

    /// <summary>The car stands on ground: a sphere just below it touches the ground layers.</summary>
    public bool IsGrounded() => GroundAt(GroundCentre());

    /// <summary>Either end of the car stands on ground; the wheel drive asks this before it pushes.</summary>
    public bool isGroundedOneSide()
    {
        var centre = GroundCentre();
        var forward = Transform.Forward * 0.5f;
        return GroundAt(centre + forward) || GroundAt(centre - forward);
    }

    /// <summary>Copies the tank and drive values from the upgrade panels and fills the tank.</summary>
    public void updateCarStatus()
    {
        if (StuntFuel.Instance is { } fuel)
        {
            maxFuel = fuel.maxFuel;
            fuelSpendRate = fuel.fuelSpendRate;
        }

        if (StuntPower.Instance is { } power)
        {
            maxSpeed = power.maxSpeed;
            acceleration = power.acceleration;
            maxAcceleration = power.maxAcceleration;
            breakingSpeed = power.breakingSpeed;
        }

        currentFuel = maxFuel;
    }

    /// <summary>Puts the car on a track: its child, with the guidance on that track's spline.</summary>
    public void updateSplineTrack(GameObject track)
    {
        ArgumentNullException.ThrowIfNull(track);
        Transform.SetParent(track.Transform);
        if (stuntCarRigidbody is not null)
        {
            stuntCarRigidbody.Spline = track.GetComponent<Spline>() ?? track.GetComponentInChildren<Spline>();
        }

        currentTrack = track;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        racing = false;
        drifting = true;
        currentFuel = maxFuel;
        initialPos = Transform.Position;
        PhysicsWorld.Of(Scene).IgnoreLayerCollision(PassThroughLayerA, PassThroughLayerB);
        if (rigid is null)
        {
            Log.LogError("Stunt car {Car} has no rigid body", GameObject.Name);
        }

        if (stuntCarRigidbody is null || showroomFollower is null || parentCar is null)
        {
            Log.LogError("Stunt car {Car} is missing its guidance, showroom follower or showroom parent", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        speedText?.Value = currentRigidSpeed.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
        ReadInput();
        Move(Time.FixedDeltaTime);
        checkFuelScale();
        GlideToTheEnd(Time.FixedDeltaTime);
        checkOutOfFuel();
        CheckStuck(Time.FixedDeltaTime);
    }

    /// <inheritdoc />
    protected override void Update() => LatchEdges();

    private Vector3 GroundCentre() => Transform.Position - (Transform.Up * 0.25f);

    private bool GroundAt(Vector3 centre) => PhysicsWorld.Of(Scene).CheckSphere(centre, 0.5f, groundLayer, includeTriggers: false);
}
