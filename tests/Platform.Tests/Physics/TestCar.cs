/*
 * Builds the car that the wheel and skid mark tests share: a box collider, four wheel mounts as
 * children and one rigid body. Build is the only way to get one, and Drive then sets torques that
 * the wheels use as the scene is stepped.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Platform.Tests.Physics;

/// <summary>A box car of 1,000 kg on four ray-cast wheels: front left, front right, rear left, rear right.</summary>
internal sealed class TestCar
{
    public const float Mass = 1000f;

    private TestCar(Rigidbody body, WheelCollider[] wheels)
    {
        Body = body;
        Wheels = wheels;
    }

    public Rigidbody Body { get; }

    public WheelCollider[] Wheels { get; }

    /// <summary>
    /// Relies on the order in which Build adds the wheels: the front pair first, then the rear
    /// pair.
    /// </summary>
    public IEnumerable<WheelCollider> Rear => Wheels.Skip(2);

    public IEnumerable<WheelCollider> Front => Wheels.Take(2);

    /// <summary>
    /// Signed speed along the car's own forward axis: negative when it rolls back, near zero when
    /// it slides sideways.
    /// </summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Body.Transform.Forward);

    public static TestCar Build(Scene scene, Vector3 position, Quaternion rotation, WheelSettings? settings = null, Transform? parent = null)
    {
        var car = scene.CreateObject("car", parent);
        car.Tag = "Car";
        car.Transform.SetPositionAndRotation(position, rotation);
        car.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 0.5f, 3.6f);
        var wheels = new List<WheelCollider>();
        foreach (var (name, x, z) in new[] { ("fl", -0.8f, 1.3f), ("fr", 0.8f, 1.3f), ("rl", -0.8f, -1.3f), ("rr", 0.8f, -1.3f) })
        {
            var mount = scene.CreateObject(name, car.Transform);
            mount.Transform.LocalPosition = new Vector3(x, -0.1f, z);
            var wheel = mount.AddComponent<WheelCollider>();
            wheel.Settings = settings ?? new WheelSettings();
            wheels.Add(wheel);
        }

        var body = car.AddComponent<Rigidbody>();
        body.Mass = Mass;
        body.CenterOfMass = new Vector3(0f, -0.25f, 0f);
        return new TestCar(body, [.. wheels]);
    }

    /// <summary>
    /// The motor torque goes to each rear wheel in full, not split between them, while the brake
    /// acts on all four. Leaving out brakeTorque releases the brakes, because it writes zero.
    /// </summary>
    public void Drive(float motorTorque, float brakeTorque = 0f)
    {
        foreach (var wheel in Rear)
        {
            wheel.MotorTorque = motorTorque;
        }

        foreach (var wheel in Wheels)
        {
            wheel.BrakeTorque = brakeTorque;
        }
    }
}
