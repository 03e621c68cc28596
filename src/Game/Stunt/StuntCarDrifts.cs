using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The drift look of the car's body: in the showroom it swings the body out at both ends of the little track, and in
/// a drift zone of a run it yaws the body by the zone's angle and blows wheel smoke while the yaw is large.
/// </summary>
public sealed class StuntCarDrifts : Component
{
    // The showroom drift: from 6.5 to 8 on the right end the body swings to -30 degrees; the left end holds 25.
    private const float RightStart = 6.5f;
    private const float RightSpan = 1.5f;
    private const float RightYaw = -30f;
    private const float LeftEnd = 4f;
    private const float LeftYaw = 25f;

    // The smoke switches at this much body yaw, in degrees, either way.
    private const float SmokeYaw = 10f;

    // The drift angle reaches the zone's full angle from this speed (km/h) on.
    private const float FullDriftSpeed = 10f;

    public StuntCar? stuntCar;
    public GameObject? carParent;
    public float refVelocity;
    public float smoothTurn = 0.35f;
    public float refVelocityDrift;
    public float smoothDriftTime = 0.5f;
    public bool drifting;
    public ParticleSystem[] smokeWheelsDrift = [];
    public float driftAngle;

    private float yaw;

    /// <summary>The scene's drift look, or null.</summary>
    public static StuntCarDrifts? Instance => Scene.Current?.Instance<StuntCarDrifts>();

    /// <summary>The body's yaw in the showroom at world x <paramref name="x"/> of the car, and whether that is a drift.</summary>
    public static (float Yaw, bool Drift) ShowroomYaw(float x)
    {
        if (x >= RightStart)
        {
            return (GameMath.Lerp(0f, RightYaw, (x - RightStart) / RightSpan), true);
        }

        return x <= LeftEnd ? (LeftYaw, true) : (0f, false);
    }

    public void activateSmokeDrift()
    {
        foreach (var smoke in smokeWheelsDrift)
        {
            smoke.Play();
        }
    }

    public void deactivateSmokeDrift()
    {
        foreach (var smoke in smokeWheelsDrift)
        {
            smoke.Stop();
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        stuntCar ??= StuntCar.Instance;
        yaw = Transform.LocalEulerAngles.Y;
        if (stuntCar is null || carParent is null)
        {
            Log.LogError("Drift look {Body} has no stunt car or car to watch", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (stuntCar is null || carParent is null)
        {
            return;
        }

        if (stuntCar.drifting)
        {
            var (target, drift) = ShowroomYaw(carParent.Transform.Position.X);
            stuntCar.makingDrift = drift;
            yaw = GameMath.SmoothDampAngle(yaw, target, ref refVelocity, smoothTurn, Time.DeltaTime);
            Transform.LocalRotation = Rotations.Euler(0f, yaw, 0f);
            return;
        }

        driftAngle = GameMath.Lerp(0f, stuntCar.driftingAngle, stuntCar.currentRigidSpeed / FullDriftSpeed);
        yaw = GameMath.SmoothDampAngle(yaw, driftAngle, ref refVelocityDrift, smoothDriftTime, Time.DeltaTime);
        Transform.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        var size = MathF.Abs(GameMath.DeltaAngle(0f, yaw));
        if (!drifting && size > SmokeYaw)
        {
            drifting = true;
            activateSmokeDrift();
        }
        else if (drifting && size < SmokeYaw)
        {
            drifting = false;
            deactivateSmokeDrift();
        }
    }
}
