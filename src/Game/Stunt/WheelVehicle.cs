using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Physics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The wheels of the stunt car. It measures the car's forward speed for the run controller and, every fixed step,
/// gives each drive wheel the torque of <see cref="WheelDriveRule"/>. It reads no player input of its own: the run
/// controller's throttle is all that drives it, so it never steers, jumps, drifts or boosts.
/// </summary>
public sealed class WheelVehicle : Component
{
    private const float KilometresPerHour = 3.6f;

    // How fast the front wheels return to straight ahead, degrees per second.
    private const float SteerReturn = 90f;

    public WheelCollider[] driveWheel = [];
    public WheelCollider[] wheels = [];
    public float diffGearing = 4f;
    public float brakeForce = 1500f;
    public bool handbrake;
    public float downforce = 1f;
    public float speed;
    public float throttle;

    /// <summary>Whether the vehicle would read its own input axes; it has none, and the stunt car leaves it off.</summary>
    public bool isPlayer = true;

    /// <summary>Boost effects, stopped whenever they play, since nothing here boosts.</summary>
    public ParticleSystem[] boostEffects = [];

    private Rigidbody? body;
    private StuntCar? car;
    private StuntCarRigidbody? guidance;
    private StuntCarDrifts? drifts;

    /// <inheritdoc />
    protected override void Start()
    {
        body = GetComponent<Rigidbody>();
        car = GetComponent<StuntCar>() ?? StuntCar.Instance;
        guidance = GetComponent<StuntCarRigidbody>() ?? StuntCarRigidbody.Instance;
        drifts = StuntCarDrifts.Instance;
        if (wheels.Length == 0)
        {
            wheels = [.. GameObject.GetComponentsInChildren<WheelCollider>()];
        }

        if (body is null || car is null)
        {
            Log.LogError("Wheel vehicle {Car} has no rigid body or stunt car to drive", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (body is null || car is null)
        {
            return;
        }

        speed = Transform.InverseTransformDirection(body.Velocity).Z * KilometresPerHour;
        car.currentRigidSpeed = speed;
        throttle = car.currentSpeed;
        foreach (var wheel in wheels)
        {
            wheel.SteerAngle = GameMath.MoveTowards(wheel.SteerAngle, 0f, SteerReturn * Time.FixedDeltaTime);
            wheel.BrakeTorque = 0f;
        }

        if (handbrake)
        {
            foreach (var wheel in wheels)
            {
                wheel.MotorTorque = 0.0001f;
                wheel.BrakeTorque = brakeForce;
            }
        }
        else
        {
            Drive(car);
        }

        foreach (var effect in boostEffects)
        {
            if (effect.IsPlaying)
            {
                effect.Stop();
            }
        }

        body.AddForce(-Transform.Up * (speed * downforce));
    }

    private void Drive(StuntCar stunt)
    {
        var inputs = new WheelDriveRule.Inputs(
            speed,
            stunt.maxSpeed,
            throttle,
            diffGearing,
            drifts?.driftAngle ?? 0f,
            stunt.gameEnded,
            guidance?.inLoop ?? false,
            stunt.speeding && !stunt.noMoreFuel && stunt.racing && !stunt.goingToPosition,
            stunt.isGroundedOneSide(),
            stunt.driftingInRace,
            stunt.racing && !stunt.goingToPosition,
            guidance?.currentBreakingSpeed ?? 0f);
        var torques = WheelDriveRule.For(inputs);
        foreach (var wheel in driveWheel)
        {
            if (torques.Motor is { } motor)
            {
                wheel.MotorTorque = motor;
            }

            if (torques.Brake is { } brake)
            {
                wheel.BrakeTorque = brake;
            }
        }
    }
}
