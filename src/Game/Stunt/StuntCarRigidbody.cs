using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Splines;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// Keeps the running car on its track: pulls it towards the spline's centre line, pushes it round loops, turns it
/// to the spline's orientation, and works out the brake for a released throttle from how steeply the car points.
/// Enabled for a run and until the reset after it.
/// </summary>
public sealed partial class StuntCarRigidbody : Component
{
    // The loop push is this many times the throttle value, as a continuous force along the track.
    private const float LoopPushFactor = 25f;

    // In a roll below this speed (km/h) gravity pulls the car out of it.
    private const float RollGravitySpeed = 10f;

    public Spline? Spline;
    public float CenterDrag = 0.5f;
    public Rigidbody? mRigidBody;
    public float mTF;
    public Vector3 pVector;
    public float refVelocityX;
    public float refVelocityY;
    public float refVelocityZ;
    public float smoothVelocityRot = 1f;
    public float smoothVelocityRotX = 1f;
    public Vector3 tangentVector;
    public Quaternion newQuaternion = Quaternion.Identity;
    public GameObject? childLookAt;
    public bool inLoop;
    public bool inRoll;
    public float upDownValue;
    public float currentBreakingSpeed;

    private StuntCar? car;
    private Spline? searchedSpline;

    /// <summary>The scene's track guidance, or null.</summary>
    public static StuntCarRigidbody? Instance => Scene.Current?.Instance<StuntCarRigidbody>();

    /// <summary>Inside a loop: no gravity, the push along the track takes over.</summary>
    public void enterLoop()
    {
        inLoop = true;
        mRigidBody?.UseGravity = false;
    }

    /// <summary>Out of a loop: gravity back, and the camera eases back behind the car.</summary>
    public void exitLoop()
    {
        mRigidBody?.UseGravity = true;
        inLoop = false;
        CameraFollow.Instance?.leftLoop();
    }

    public void enterRoll()
    {
        Log.LogInformation("ENTERROLL");
        inRoll = true;
    }

    public void exitRoll()
    {
        Log.LogInformation("EXITROLL");
        inRoll = false;
        mRigidBody?.UseGravity = true;
    }

    public void enterRoll2()
    {
        inRoll = true;
        mRigidBody?.UseGravity = false;
    }

    /// <summary>The end of the current track's spline, in world space.</summary>
    public Vector3 getLastPoint() => Spline?.EvaluateWorldPosition(1f) ?? Vector3.Zero;

    /// <summary>
    /// The brake for a released throttle: <paramref name="b"/> on the flat, up to 1.5 times it pointing straight up,
    /// less and less downhill and none pointing nearly straight down.
    /// </summary>
    public static float SlopeBrake(float b, float u)
    {
        if (u >= 0f)
        {
            return GameMath.Lerp(b, 1.5f * b, (u - 0.25f) / 0.75f);
        }

        if (u > -0.1f)
        {
            return GameMath.Lerp(b / 2f, b, (u + 0.5f) * 2f);
        }

        if (u > -0.5f)
        {
            return GameMath.Lerp(b / 6f, b / 2f, (u + 0.5f) / 0.4f);
        }

        return u > -0.9f ? GameMath.Lerp(b / 10f, b / 6f, (u + 0.9f) / 0.4f) : 0f;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        car = GetComponent<StuntCar>() ?? StuntCar.Instance;
        mRigidBody ??= GetComponent<Rigidbody>();
        if (car is null || mRigidBody is null)
        {
            Log.LogError("Track guidance {Car} has no stunt car or rigid body", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (Spline?.Curve is null || car is null || mRigidBody is null)
        {
            return;
        }

        Guide(car, mRigidBody, Spline, Time.FixedDeltaTime);
    }

    private float Nearest(Spline spline, Vector3 local)
    {
        // A new track is searched whole once; after that near the last position, so a loop's crossing is not confused.
        if (!ReferenceEquals(searchedSpline, spline))
        {
            searchedSpline = spline;
            return spline.NearestPosition(local);
        }

        return spline.NearestPosition(local, mTF);
    }
}
